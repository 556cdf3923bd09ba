namespace vatoro.quay.brivane
{
    /// <summary>The first run's gender choice: left for male, right for female, select to confirm.</summary>
    public class SelectPlayerView : BaseView
    {
        public Button? btnLeft;
        public Button? btnRight;
        public Button? btnSelect;
    }
}

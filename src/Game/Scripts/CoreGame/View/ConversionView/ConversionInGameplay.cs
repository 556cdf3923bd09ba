namespace vatoro.quay.brivane
{
    /// <summary>The step hint during a gameplay: typed, then closed on its own.</summary>
    public class ConversionInGameplay : PopupConversion
    {
        public override void ShowPopupAutoOff(string message, float timeShow, float timeOff) => base.ShowPopupAutoOff(message, timeShow, timeOff);
    }
}

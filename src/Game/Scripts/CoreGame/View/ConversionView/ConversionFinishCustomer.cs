namespace vatoro.quay.brivane
{
    /// <summary>The line of a guest whose every defect is fixed: typed, then closed on its own.</summary>
    public class ConversionFinishCustomer : PopupConversion
    {
        public override void ShowPopupAutoOff(string message, float timeShow, float timeOff) => base.ShowPopupAutoOff(message, timeShow, timeOff);
    }
}

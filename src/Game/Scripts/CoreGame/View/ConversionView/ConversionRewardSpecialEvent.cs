namespace vatoro.quay.brivane
{
    /// <summary>The reward event's timed offer: take the gift by rewarded ad before the countdown ends.</summary>
    public class ConversionRewardSpecialEvent : PopupConversionCountdown
    {
    }
}

/*
 * Pairs a code with a message for failure callbacks. As a record it compares by value, which
 * MediationSdk.ShowAd uses to discard the ad on DisplayFailed alone.
 */
namespace Nightdoor.Services;

/// <summary>Why a load or a display failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public static readonly AdError NoFill = new(204, "No fill");
    public static readonly AdError NetworkError = new(-1009, "No network connection");
    public static readonly AdError NotReady = new(-24, "Ad not ready");
    public static readonly AdError AnotherAdShowing = new(-23, "Another ad is on screen");
    public static readonly AdError DisplayFailed = new(-5201, "Ad failed to display");
}

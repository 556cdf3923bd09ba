// Declared beside the impression record; the reports send the network's own format string instead.
public enum AdFormat
{
    interstitial = 0,
    video_rewarded = 1,
    banner = 2,
}

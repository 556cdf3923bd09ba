namespace Nightdoor.Services;

/// <summary>The publisher's account data for the ad mediation: the SDK key and the four ad units. The defaults are placeholders.</summary>
public sealed class MediationSettings
{
    public string SdkKey { get; set; } = "Qm3vLw8Tz-Ra5Ny2Hk7Xe0Ub4Jd9Fs6Pq1Wc_Gt3Mz8Vb5Ln2Yh7Ke0Rd4Sx9Fa6Jp1Uw3Tc8Nq5Hv2Mg7Zb0E";
    public string AppOpenAdUnitId { get; set; } = "7e90fa13b4d6c258";
    public string BannerAdUnitId { get; set; } = "e3a71f09c6b25d84";
    public string InterstitialAdUnitId { get; set; } = "95fb0e2ad7c41368";
    /// <summary>The rewarded unit is registered with two trailing blanks, and is passed on with them.</summary>
    public string RewardedAdUnitId { get; set; } = "4d8e6a0f71c9b35e  ";
}

using Nightdoor.Services;

namespace Nightdoor.Game.Authoring;

/// <summary>The ad and analytics managers of the game scene, with their authored fields.</summary>
public static class AdsAuthoring
{
    /// <summary>Every ad kind on until the remote value says otherwise.</summary>
    public const string DefaultRemoteSwitches = "{\"inter_ads_status\":1,\"banner_ads_status\":1,\"open_ads_status\":1}";

    /// <summary>
    /// Builds the managers under <paramref name="parent"/>. The analytics manager is always a root object of its own,
    /// since it keeps itself across scene loads. Returns the ad manager.
    /// </summary>
    public static AdManager Create(Transform? parent = null)
    {
        var analytics = new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        analytics.default_config_Brivane_Tolmark = DefaultRemoteSwitches;

        // The publisher's account data comes from the service settings, never from code.
        var account = ServiceSettings.Current.Mediation;
        var mediation = Child(parent, "MediationManager").AddComponent<MediationManager>();
        mediation.MediationSdkKey = account.SdkKey;
        mediation.AppOpenAdUnitId = account.AppOpenAdUnitId;
        mediation.bannerAdUnitId = account.BannerAdUnitId;
        mediation.interId = account.InterstitialAdUnitId;
        mediation.rewardID = account.RewardedAdUnitId;

        var ads = Child(parent, "AdManager").AddComponent<AdManager>();
        ads.mediation = mediation;
        ads.isTest = false;
        ads.timeAdsInter = 60f;

        Child(parent, "ConsentManager").AddComponent<ConsentManager>();
        Child(parent, "CheckInternetReconnect").AddComponent<CheckInternetReconnect>();
        Child(parent, "AppTracking").AddComponent<AppTracking>();
        return ads;
    }

    static GameObject Child(Transform? parent, string name)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }
}

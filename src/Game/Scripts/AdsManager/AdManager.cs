using Nightdoor.Services;
using R3;
using vatoro.quay.brivane;

/// <summary>
/// The only entry to advertising: decides whether an app-open ad, an interstitial or the banner may show (tester mode,
/// the remote switches, the interstitial cool-down), passes rewarded requests on, and sends the ad analytics events.
/// </summary>
public class AdManager : SingletonComponent<AdManager>
{
    const string Tag = "AdManager";

    public MediationManager? mediation;
    public bool isTest;
    public float timeAdsInter = 60f;
    public bool isCanShowAds;
    IDisposable? coolDown;

    public bool IsRewardAvailable => mediation is not null && mediation.IsRewardAvailable;
    /// <summary>Screen pixels at the bottom that the banner covers while it shows, which screens keep their controls out of.</summary>
    public float BannerBottomInset => mediation is { IsAlive: true } ads ? ads.BannerInsetPixels : 0f;

    static bool IsTesterMode => PrefsSave.CheatGame == 1;
    static Config_Brivane_Tolmark Switches => AnalyticsManager.Instance.config_Brivane_Tolmark;

    protected override void Start()
    {
        PartnerAdNetwork.Instance.Initialize();
        AttributionSdk.Instance.StartAdRevenue();
        ReduceTimeAdsInter();
    }

    protected override void OnDestroy()
    {
        coolDown?.Dispose();
        base.OnDestroy();
    }

    /// <summary>Starts the mediation; a failure is logged and the game goes on without ads.</summary>
    public void Init()
    {
        try
        {
            if (mediation is null) throw new InvalidOperationException("no mediation manager is set on the ad manager");
            ((IMediationManager)mediation).Init(isTest);
        }
        catch (Exception e)
        {
            DebugBrivane.Error(Tag, e.ToString());
        }
    }

    public void ShowOpen()
    {
        if (IsTesterMode || Switches.open_ads_status == 0 || Mediation() is not { } ads) return;
        if (!Guard(ads.ShowOpenAd)) return;
        SendEvent("open_ads");
    }

    /// <summary>The cool-down restarts when the interstitial closes; one that was not shown leaves the next placement free to try.</summary>
    public void ShowInter(Action? complete, Action? fail, string placement)
    {
        if (IsTesterMode || Switches.inter_ads_status == 0 || !isCanShowAds || Mediation() is not { } ads) return;
        var asked = Guard(() => ads.ShowInterstitialAd(() =>
        {
            try { complete?.Invoke(); }
            finally { ReduceTimeAdsInter(); }
        }, fail, placement));
        if (!asked)
        {
            fail?.Invoke();
            return;
        }
        SendEvent("inter_ads");
    }

    /// <summary>No gate: tester mode and development runs complete at once without an ad.</summary>
    public void ShowReward(Action? complete, Action? fail, string placement)
    {
        if (IsTesterMode || Application.isDevelopmentRun)
        {
            complete?.Invoke();
            return;
        }
        if (Mediation() is not { } ads)
        {
            fail?.Invoke();
            return;
        }
        if (!Guard(() => ads.ShowRewardedAd(complete, fail, placement)))
        {
            fail?.Invoke();
            return;
        }
        SendEvent("reward_ads");
        AnalyticsManager.Instance.SendEventWithParam("reward_ads_with_param", "placement", placement);
    }

    public void ShowBanner()
    {
        if (IsTesterMode || Switches.banner_ads_status == 0 || Mediation() is not { } ads) return;
        Guard(ads.ShowBanner);
    }

    public void HideBanner()
    {
        if (Mediation() is { } ads) Guard(ads.HideBanner);
    }

    /// <summary>Interstitials wait timeAdsInter seconds of game time, and stay off if the player is still on the first level then.</summary>
    public void ReduceTimeAdsInter()
    {
        if (!IsAlive) return;
        isCanShowAds = false;
        coolDown?.Dispose();
        coolDown = Observable.Timer(TimeSpan.FromSeconds(timeAdsInter)).Subscribe(_ =>
        {
            if (PrefsSave.Level >= 1) isCanShowAds = true;
        });
    }

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus) ShowOpen();
    }

    IMediationManager? Mediation()
    {
        if (mediation is not null && mediation.IsAlive) return mediation;
        DebugBrivane.Error(Tag, "no mediation manager is set on the ad manager");
        return null;
    }

    // Whatever the ad network throws stays here: the caller (the loading state, a button) goes on as if no ad was ready.
    static bool Guard(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception e)
        {
            DebugBrivane.Error(Tag, e.ToString());
            return false;
        }
    }

    static void SendEvent(string nameEvent) => AnalyticsManager.Instance.SendEvent(nameEvent);
}

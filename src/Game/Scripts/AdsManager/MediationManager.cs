using System.Collections;
using Nightdoor.Services;
using vatoro.quay.brivane;

/// <summary>
/// Wraps the ad-mediation SDK: attaches its callbacks, loads every format once it initialised, retries failed loads with
/// a back-off, shows ads for the ad front and forwards every paid impression to the revenue reports. Nothing is loaded
/// or shown until the player's consent is in: a banner asked for before then comes up once the loads may start.
/// </summary>
public class MediationManager : Behaviour, IMediationManager
{
    const string Tag = "MediationManager";
    const int MaxBackOffExponent = 6;

    // The publisher's account data, set from the service settings by the authoring.
    public string MediationSdkKey = "";
    public string AppOpenAdUnitId = "";
    public string bannerAdUnitId = "";
    public string interId = "";
    public string rewardID = "";

    public bool isInitComplete;
    public int retryAttempt;
    public int retryAttemptReward;
    Action? inter_complete;
    Action? inter_fail;
    Action? reward_complete;
    Action? reward_fail;
    bool initCalled;
    bool initBodyRan;
    bool hasUserConsent;
    bool consentAnswered;
    bool bannerWanted;
    // One retry chain per format: a load that fails while a retry waits starts no second one.
    Coroutine? interRetry;
    Coroutine? rewardRetry;

    static MediationSdk Sdk => MediationSdk.Instance;

    public bool IsAdAvailable => Sdk.IsAdReady(AdKind.AppOpen, AppOpenAdUnitId);
    public bool IsInterAvailable => Sdk.IsAdReady(AdKind.Interstitial, interId);
    public bool IsRewardAvailable => Sdk.IsAdReady(AdKind.Rewarded, rewardID);
    /// <summary>Screen pixels the bottom banner takes while it shows; 0 otherwise.</summary>
    public float BannerInsetPixels => Sdk.BannerInsetPixels(BannerPosition.BottomCenter);
    /// <summary>An ad of any kind is on screen.</summary>
    public bool IsAdShowing => Sdk.IsShowingAd;

    /// <summary>Seconds before the next load after this many failures in a row: 2, 4, 8, 16, 32, then 64.</summary>
    public static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Min(MaxBackOffExponent, attempt));

    /// <summary>The SDK delivers every callback on the main thread already, so they are attached directly.</summary>
    public void Init(bool isTest)
    {
        if (initCalled)
        {
            DebugBrivane.Warning(Tag, "Init was called again; ignored");
            return;
        }
        initCalled = true;
        var sdk = Sdk;
        AttachCallbacks(sdk);
        sdk.Initialized += OnSdkInitialized;
        sdk.SetSdkKey(MediationSdkKey);
        // The player's consent goes in before anything is requested.
        sdk.SetHasUserConsent(hasUserConsent);
        sdk.InitializeSdk();
        if (isTest && Application.isDevelopmentRun) sdk.ShowMediationDebugger();
        if (Application.isDevelopmentRun) sdk.SetVerboseLogging(true);
    }

    /// <summary>Adds the initialised handler again for an SDK that has not initialised yet. Its body still runs only once.</summary>
    public void InitAgain()
    {
        if (!initCalled) return;
        var sdk = Sdk;
        sdk.Initialized -= OnSdkInitialized;
        sdk.Initialized += OnSdkInitialized;
    }

    /// <summary>
    /// The consent the player gave: true allows personalised ads. Passed to the SDK at once and again at Init; the first
    /// answer lets the loads start if the SDK is already up.
    /// </summary>
    public void ApplyConsent(bool consent)
    {
        hasUserConsent = consent;
        Sdk.SetHasUserConsent(consent);
        if (consentAnswered) return;
        consentAnswered = true;
        if (initBodyRan) LoadEveryFormat();
    }

    public void LoadOpenAd()
    {
        if (MayRequest()) Sdk.LoadAd(AdKind.AppOpen, AppOpenAdUnitId);
    }

    public void ShowOpenAd()
    {
        if (IsAdAvailable) Sdk.ShowAd(AdKind.AppOpen, AppOpenAdUnitId);
    }

    public void LoadInterstitialAd()
    {
        if (MayRequest()) Sdk.LoadAd(AdKind.Interstitial, interId);
    }

    public void ShowInterstitialAd(Action? complete, Action? fail, string placement)
    {
        inter_complete = complete;
        inter_fail = fail;
        if (IsInterAvailable)
        {
            Sdk.ShowAd(AdKind.Interstitial, interId, placement);
            return;
        }
        Run(fail);
        // A waiting retry is already on its way; a load now would only start a second chain.
        if (interRetry is null) LoadInterstitialAd();
    }

    public void LoadRewardedAd()
    {
        if (MayRequest()) Sdk.LoadAd(AdKind.Rewarded, rewardID);
    }

    public void ShowRewardedAd(Action? complete, Action? fail, string placement)
    {
        reward_complete = complete;
        reward_fail = fail;
        if (IsRewardAvailable)
        {
            Sdk.ShowAd(AdKind.Rewarded, rewardID, placement);
            return;
        }
        Run(fail);
        if (rewardRetry is null) LoadRewardedAd();
    }

    /// <summary>Creates the banner at the bottom centre, adaptive, on opaque black, and loads it.</summary>
    public void LoadBanner()
    {
        if (!MayRequest()) return;
        var sdk = Sdk;
        sdk.CreateBanner(bannerAdUnitId, BannerPosition.BottomCenter);
        sdk.SetBannerExtraParameter(bannerAdUnitId, "adaptive_banner", "true");
        sdk.SetBannerBackgroundColor(bannerAdUnitId, new Color(0f, 0f, 0f, 1f));
        sdk.LoadBanner(bannerAdUnitId);
    }

    public void ShowBanner()
    {
        bannerWanted = true;
        if (consentAnswered) Sdk.ShowBanner(bannerAdUnitId);
    }

    public void HideBanner()
    {
        bannerWanted = false;
        Sdk.HideBanner(bannerAdUnitId);
    }

    // The SDK outlives the scene: a reloaded scene's wrapper must be the only one it calls.
    protected override void OnDestroy()
    {
        if (ServiceObject.Find<MediationSdk>() is not { } sdk) return;
        sdk.Initialized -= OnSdkInitialized;
        DetachCallbacks(sdk);
    }

    void OnSdkInitialized(SdkConfiguration configuration)
    {
        if (initBodyRan) return;
        initBodyRan = true;
        isInitComplete = true;
        if (consentAnswered) LoadEveryFormat();
        else DebugBrivane.Log(Tag, "The ads wait for the player's consent");
    }

    void LoadEveryFormat()
    {
        LoadOpenAd();
        LoadBanner();
        LoadInterstitialAd();
        LoadRewardedAd();
        if (bannerWanted) Sdk.ShowBanner(bannerAdUnitId);
    }

    bool MayRequest()
    {
        if (consentAnswered) return true;
        DebugBrivane.Log(Tag, "No ad is requested before the player's consent");
        return false;
    }

    void AttachCallbacks(MediationSdk sdk)
    {
        sdk.Banner.Loaded += OnBannerAdLoadedEvent;
        sdk.Banner.LoadFailed += OnBannerAdLoadFailedEvent;
        sdk.Banner.Clicked += OnBannerAdClickedEvent;
        sdk.Banner.Expanded += OnBannerAdExpandedEvent;
        sdk.Banner.Collapsed += OnBannerAdCollapsedEvent;
        sdk.Banner.RevenuePaid += OnAdRevenuePaidEvent;

        sdk.AppOpen.Hidden += OnAppOpenHiddenEvent;
        sdk.AppOpen.RevenuePaid += OnAdRevenuePaidEvent;

        sdk.Interstitial.Loaded += OnInterstitialLoadedEvent;
        sdk.Interstitial.LoadFailed += OnInterstitialLoadFailedEvent;
        sdk.Interstitial.Hidden += OnInterstitialHiddenEvent;
        sdk.Interstitial.DisplayFailed += OnInterstitialDisplayFailedEvent;
        sdk.Interstitial.RevenuePaid += OnAdRevenuePaidEvent;

        sdk.Rewarded.Loaded += OnRewardedAdLoadedEvent;
        sdk.Rewarded.LoadFailed += OnRewardedAdLoadFailedEvent;
        sdk.Rewarded.RewardReceived += OnRewardedAdReceivedRewardEvent;
        sdk.Rewarded.Hidden += OnRewardedAdHiddenEvent;
        sdk.Rewarded.DisplayFailed += OnRewardedAdDisplayFailedEvent;
        sdk.Rewarded.RevenuePaid += OnAdRevenuePaidEvent;
    }

    void DetachCallbacks(MediationSdk sdk)
    {
        sdk.Banner.Loaded -= OnBannerAdLoadedEvent;
        sdk.Banner.LoadFailed -= OnBannerAdLoadFailedEvent;
        sdk.Banner.Clicked -= OnBannerAdClickedEvent;
        sdk.Banner.Expanded -= OnBannerAdExpandedEvent;
        sdk.Banner.Collapsed -= OnBannerAdCollapsedEvent;
        sdk.Banner.RevenuePaid -= OnAdRevenuePaidEvent;

        sdk.AppOpen.Hidden -= OnAppOpenHiddenEvent;
        sdk.AppOpen.RevenuePaid -= OnAdRevenuePaidEvent;

        sdk.Interstitial.Loaded -= OnInterstitialLoadedEvent;
        sdk.Interstitial.LoadFailed -= OnInterstitialLoadFailedEvent;
        sdk.Interstitial.Hidden -= OnInterstitialHiddenEvent;
        sdk.Interstitial.DisplayFailed -= OnInterstitialDisplayFailedEvent;
        sdk.Interstitial.RevenuePaid -= OnAdRevenuePaidEvent;

        sdk.Rewarded.Loaded -= OnRewardedAdLoadedEvent;
        sdk.Rewarded.LoadFailed -= OnRewardedAdLoadFailedEvent;
        sdk.Rewarded.RewardReceived -= OnRewardedAdReceivedRewardEvent;
        sdk.Rewarded.Hidden -= OnRewardedAdHiddenEvent;
        sdk.Rewarded.DisplayFailed -= OnRewardedAdDisplayFailedEvent;
        sdk.Rewarded.RevenuePaid -= OnAdRevenuePaidEvent;
    }

    void OnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo) => DebugBrivane.Log(Tag, "OnBannerAdLoadedEvent");
    void OnBannerAdLoadFailedEvent(string adUnitId, AdError error) => DebugBrivane.Log(Tag, "OnBannerAdLoadFailedEvent");
    void OnBannerAdClickedEvent(string adUnitId, AdInfo adInfo) => DebugBrivane.Log(Tag, "OnBannerAdClickedEvent");
    void OnBannerAdExpandedEvent(string adUnitId, AdInfo adInfo) => DebugBrivane.Log(Tag, "OnBannerAdExpandedEvent");
    void OnBannerAdCollapsedEvent(string adUnitId, AdInfo adInfo) => DebugBrivane.Log(Tag, "OnBannerAdCollapsedEvent");

    void OnAppOpenHiddenEvent(string adUnitId, AdInfo adInfo) => LoadOpenAd();

    void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo) => retryAttempt = 0;

    void OnInterstitialLoadFailedEvent(string adUnitId, AdError error)
    {
        retryAttempt++;
        if (interRetry is not null) return;
        interRetry = StartCoroutine(LoadAfter(RetryDelay(retryAttempt), () =>
        {
            interRetry = null;
            LoadInterstitialAd();
        }));
    }

    void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        LoadInterstitialAd();
        Run(inter_complete);
        SendAnalytics("inter_ads_success");
    }

    void OnInterstitialDisplayFailedEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        LoadInterstitialAd();
        Run(inter_fail);
    }

    void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) => retryAttemptReward = 0;

    void OnRewardedAdLoadFailedEvent(string adUnitId, AdError error)
    {
        retryAttemptReward++;
        if (rewardRetry is not null) return;
        rewardRetry = StartCoroutine(LoadAfter(RetryDelay(retryAttemptReward), () =>
        {
            rewardRetry = null;
            LoadRewardedAd();
        }));
    }

    void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        Run(reward_complete);
        SendAnalytics("reward_ads_success");
    }

    void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo) => LoadRewardedAd();

    void OnRewardedAdDisplayFailedEvent(string adUnitId, AdError error, AdInfo adInfo)
    {
        LoadRewardedAd();
        Run(reward_fail);
    }

    void OnAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        AnalyticsRevenueAds.SendEventRealtime(new ImpressionData
        {
            AdFormat = adInfo.AdFormat,
            AdUnitIdentifier = adInfo.AdUnitIdentifier,
            NetworkName = adInfo.NetworkName,
            Placement = adInfo.Placement,
            Revenue = adInfo.Revenue,
            CountryCode = Sdk.Configuration?.CountryCode,
        });
    }

    static IEnumerator LoadAfter(float seconds, Action load)
    {
        yield return new WaitForSeconds(seconds);
        load();
    }

    static void SendAnalytics(string nameEvent) => AnalyticsManager.getInstance?.SendEvent(nameEvent);

    // A caller's callback that throws is logged; the wrapper's own bookkeeping goes on.
    static void Run(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { DebugBrivane.Error(Tag, e.ToString()); }
    }
}

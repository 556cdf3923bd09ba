using Nightdoor.Services;
using R3;
using vatoro.quay.brivane;

/// <summary>Probes the connection every few seconds and reloads the ads after it comes back.</summary>
public class CheckInternetReconnect : Behaviour
{
    public const float TIME_INTERVAL_CHECK = 5.0f;
    public const float TIME_OUT_CHECK = 4.0f;
    const string Tag = "CheckInternetReconnect";

    public bool isReconnect;
    bool probing;
    CancellationTokenSource? life;

    protected override void Start()
    {
        life = new CancellationTokenSource();
        Observable.Interval(TimeSpan.FromSeconds(TIME_INTERVAL_CHECK)).Subscribe(_ => CheckInternet().Forget()).AddTo(this);
    }

    protected override void OnDestroy() => life?.Cancel();

    /// <summary>Only the first good answer after start, or after a failed probe, reloads; an unreachable device is not probed.</summary>
    public async Task CheckInternet()
    {
        var probe = ConnectivityProbe.Instance;
        if (probing || probe.internetReachability == NetworkReachability.NotReachable) return;
        probing = true;
        try
        {
            var reply = await probe.GetAsync(TIME_OUT_CHECK, life?.Token ?? CancellationToken.None);
            if (!reply.IsSuccess)
            {
                isReconnect = false;
                return;
            }
            if (isReconnect) return;
            DebugBrivane.Warning(Tag, "Reconnect Internet");
            isReconnect = true;
            ReloadAds();
        }
        finally
        {
            probing = false;
        }
    }

    /// <summary>An SDK that never initialised is asked again; otherwise every format that is not loaded is loaded again.</summary>
    public void ReloadAds()
    {
        var ads = AdManager.Instance;
        if (ads.mediation is not { } mediation)
        {
            DebugBrivane.Error(Tag, "no mediation manager is set on the ad manager");
            return;
        }
        if (!mediation.isInitComplete)
        {
            mediation.InitAgain();
            return;
        }
        if (!mediation.IsAdAvailable) mediation.LoadOpenAd();
        ads.ShowBanner();
        if (!mediation.IsInterAvailable) mediation.LoadInterstitialAd();
        if (!mediation.IsRewardAvailable) mediation.LoadRewardedAd();
    }
}

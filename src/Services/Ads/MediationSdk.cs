namespace Nightdoor.Services;

/// <summary>
/// Desktop stand-in of the ad-mediation SDK, with a simulated network ("SimNetwork") behind it. Loads answer after a short
/// delay on the engine's real-time clock; a shown full-screen ad draws a modal card that counts down, and a rewarded ad
/// grants its reward only when the countdown ends. Every impression pays one revenue callback. Fill, failures, latency
/// and silence come from the settings; headless runs close each ad when its countdown ends instead of drawing it.
/// All callbacks arrive on the main thread.
/// </summary>
public sealed partial class MediationSdk : Behaviour
{
    public const string PlatformName = "SimMediation";
    public const string NetworkName = "SimNetwork";
    const string Service = "Mediation";

    [NonSerialized] readonly Dictionary<(AdKind, string), AdUnit> units = [];
    [NonSerialized] readonly List<AdRecord> records = [];
    [NonSerialized] string sdkKey = "";
    [NonSerialized] bool initialising;
    [NonSerialized] AdShow? showing;

    public static MediationSdk Instance => ServiceObject.Get<MediationSdk>();

    public AdUnitEvents AppOpen { get; } = new();
    public AdUnitEvents Interstitial { get; } = new();
    public AdUnitEvents Rewarded { get; } = new();
    public AdUnitEvents Banner { get; } = new();
    public event Action<SdkConfiguration>? Initialized;

    public bool IsInitialized { get; private set; }
    public SdkConfiguration? Configuration { get; private set; }
    /// <summary>The consent the game passed on: true allows personalised ads.</summary>
    public bool HasUserConsent { get; private set; }
    public bool VerboseLogging { get; private set; }
    public IReadOnlyList<AdRecord> Records => records;
    public bool IsShowingAd => showing is not null;
    public AdKind? ShowingKind => showing?.Kind;
    /// <summary>The card on screen, if one is drawn.</summary>
    public GameObject? CardObject => showing?.Card?.gameObject;

    static AdNetworkSettings Settings => ServiceSettings.Current.Ads;
    static bool Draw => Settings.Draw ?? !Application.isHeadless;

    public void SetSdkKey(string key) => sdkKey = key ?? "";

    public void SetVerboseLogging(bool enabled) => VerboseLogging = enabled;

    public void SetHasUserConsent(bool consent)
    {
        HasUserConsent = consent;
        ServiceLog.Info(Service, consent ? "consent recorded: personalised ads" : "consent recorded: non-personalised ads only");
    }

    /// <summary>Reports <see cref="Initialized"/> after the settings' delay. Without an SDK key it refuses, as the real one would.</summary>
    public void InitializeSdk()
    {
        if (IsInitialized || initialising) return;
        if (string.IsNullOrWhiteSpace(sdkKey))
        {
            ServiceLog.Error(Service, "no SDK key set; the SDK does not initialise");
            return;
        }
        initialising = true;
        if (Settings.NeverAnswer) return;
        var country = Settings.CountryCode;
        ServiceTimer.After(this, Settings.InitSeconds, () =>
        {
            initialising = false;
            IsInitialized = true;
            Configuration = new SdkConfiguration(country);
            Verbose("initialised");
            RaiseInitialized(Configuration);
        });
    }

    /// <summary>The desktop debugger is a dump of every unit's state to the log.</summary>
    public void ShowMediationDebugger()
    {
        ServiceLog.Info(Service, $"debugger: initialised {IsInitialized}, personalised ads {HasUserConsent}");
        foreach (var unit in units.Values)
            ServiceLog.Info(Service, $"debugger: {unit.Kind} '{unit.Id}' {(unit.Ready is not null ? "ready" : unit.Loading ? "loading" : "empty")}");
        foreach (var banner in banners.Values)
            ServiceLog.Info(Service, $"debugger: banner '{banner.Id}' {(banner.Loaded is not null ? "loaded" : banner.Loading ? "loading" : "empty")}, {(banner.Visible ? "shown" : "hidden")}");
    }

    public AdUnitEvents EventsOf(AdKind kind) => kind switch
    {
        AdKind.AppOpen => AppOpen,
        AdKind.Interstitial => Interstitial,
        AdKind.Rewarded => Rewarded,
        _ => Banner,
    };

    /// <summary>Starts loading a full-screen ad. A unit already loading or holding an ad ignores it; so does an SDK that has not initialised.</summary>
    public void LoadAd(AdKind kind, string adUnitId)
    {
        if (kind == AdKind.Banner)
        {
            LoadBanner(adUnitId);
            return;
        }
        if (!IsInitialized)
        {
            ServiceLog.Warning(Service, $"{kind} load before the SDK initialised; ignored");
            return;
        }
        var unit = UnitOf(kind, adUnitId);
        if (unit.Loading || unit.Ready is not null) return;
        unit.Loading = true;
        var personalised = HasUserConsent;
        Record(kind, adUnitId, "load", null, personalised);
        if (Settings.NeverAnswer) return;
        var error = LoadOutcome();
        ServiceTimer.After(this, Settings.LoadSeconds, () => FinishLoad(unit, error, personalised));
    }

    public bool IsAdReady(AdKind kind, string adUnitId) =>
        IsInitialized && units.TryGetValue((kind, adUnitId), out var unit) && unit.Ready is not null;

    /// <summary>Shows a ready ad. The display, the revenue and any failure are reported from the engine's next timer pass.</summary>
    public void ShowAd(AdKind kind, string adUnitId, string? placement = null)
    {
        Record(kind, adUnitId, "show", placement, HasUserConsent);
        var events = EventsOf(kind);
        units.TryGetValue((kind, adUnitId), out var unit);
        var info = (unit?.Ready ?? NewInfo(kind, adUnitId, HasUserConsent)) with { Placement = placement ?? "" };
        var error = !IsInitialized || unit?.Ready is null ? AdError.NotReady
            : showing is not null ? AdError.AnotherAdShowing
            : Settings.FailShow ? AdError.DisplayFailed
            : null;
        if (error is not null)
        {
            // A failed display uses up the ad, as on the real network; an ad refused for another on screen stays ready.
            if (error == AdError.DisplayFailed) unit!.Ready = null;
            ServiceTimer.After(this, 0, () =>
            {
                Record(kind, adUnitId, "display_failed", placement, info.Personalised);
                events.RaiseDisplayFailed(adUnitId, error, info);
            });
            return;
        }

        unit!.Ready = null;
        info = info with { Revenue = Settings.Revenue };
        var show = new AdShow(kind, adUnitId, info, Time.unscaledTimeAsDouble + Math.Max(0f, Settings.CountdownSeconds));
        showing = show;
        if (Draw) show.Card = AdCard.Open(this, show);
        ServiceTimer.After(this, 0, () =>
        {
            Record(kind, adUnitId, "displayed", placement, info.Personalised);
            events.RaiseDisplayed(adUnitId, info);
            Record(kind, adUnitId, "impression", placement, info.Personalised);
            events.RaiseRevenuePaid(adUnitId, info);
        });
        ServiceTimer.After(this, Math.Max(0f, Settings.CountdownSeconds), () => EndCountdown(show));
    }

    /// <summary>The player closes the ad on screen. A rewarded ad closed before its countdown ended grants nothing.</summary>
    public void CloseAd()
    {
        if (showing is not { } show) return;
        showing = null;
        if (show.Card is not null) Object.Destroy(show.Card.gameObject);
        Record(show.Kind, show.AdUnitId, "hidden", show.Info.Placement, show.Info.Personalised);
        EventsOf(show.Kind).RaiseHidden(show.AdUnitId, show.Info);
    }

    /// <summary>The player taps the ad itself. The desktop has no landing page to open.</summary>
    public void ClickAd()
    {
        if (showing is not { } show) return;
        Record(show.Kind, show.AdUnitId, "clicked", show.Info.Placement, show.Info.Personalised);
        EventsOf(show.Kind).RaiseClicked(show.AdUnitId, show.Info);
    }

    void EndCountdown(AdShow show)
    {
        if (!ReferenceEquals(showing, show)) return;
        show.CountdownDone = true;
        if (show.Kind == AdKind.Rewarded)
        {
            Record(show.Kind, show.AdUnitId, "reward", show.Info.Placement, show.Info.Personalised);
            Rewarded.RaiseRewardReceived(show.AdUnitId, new AdReward("coins", 1), show.Info);
        }
        // With no card there is no player to close it.
        if (show.Card is null) CloseAd();
    }

    void FinishLoad(AdUnit unit, AdError? error, bool personalised)
    {
        unit.Loading = false;
        var events = EventsOf(unit.Kind);
        if (error is not null)
        {
            Record(unit.Kind, unit.Id, "load_failed", null, personalised);
            Verbose($"{unit.Kind} '{unit.Id}' failed to load: {error.Message}");
            events.RaiseLoadFailed(unit.Id, error);
            return;
        }
        unit.Ready = NewInfo(unit.Kind, unit.Id, personalised);
        Record(unit.Kind, unit.Id, "loaded", null, personalised);
        Verbose($"{unit.Kind} '{unit.Id}' loaded");
        events.RaiseLoaded(unit.Id, unit.Ready);
    }

    static AdError? LoadOutcome() => Settings.FailLoad ? AdError.NetworkError : Settings.Fill ? null : AdError.NoFill;

    static AdInfo NewInfo(AdKind kind, string adUnitId, bool personalised) =>
        new(adUnitId, FormatName(kind), NetworkName, "", 0, personalised);

    static string FormatName(AdKind kind) => kind switch
    {
        AdKind.AppOpen => "APPOPEN",
        AdKind.Interstitial => "INTER",
        AdKind.Rewarded => "REWARDED",
        _ => "BANNER",
    };

    AdUnit UnitOf(AdKind kind, string adUnitId)
    {
        if (!units.TryGetValue((kind, adUnitId), out var unit)) units[(kind, adUnitId)] = unit = new AdUnit(kind, adUnitId);
        return unit;
    }

    void RaiseInitialized(SdkConfiguration configuration)
    {
        if (Initialized is null) return;
        foreach (var handler in Initialized.GetInvocationList())
        {
            try { ((Action<SdkConfiguration>)handler)(configuration); }
            catch (Exception e) { Debug.LogException(e, "mediation initialised callback"); }
        }
    }

    void Record(AdKind kind, string adUnitId, string what, string? placement, bool personalised) =>
        records.Add(new AdRecord(kind, adUnitId, what, placement, personalised, Time.unscaledTimeAsDouble));

    void Verbose(string message)
    {
        if (VerboseLogging) ServiceLog.Info(Service, message);
    }
}

using System.Text.Json;
using Nightdoor.Services;
using vatoro.quay.brivane;

/// <summary>
/// Starts analytics and remote config, tells the loading state when analytics is ready, keeps the remote ad switches and
/// sends the game's analytics events. It keeps itself across scene loads.
/// </summary>
public class AnalyticsManager : SingletonComponent<AnalyticsManager>
{
    public const string Key_Config_Brivane_Tolmark = "Config_Brivane_Tolmark";
    /// <summary>Sent once, when analytics is ready.</summary>
    public const string EventInit = "Init_Firebase";
    const string Tag = "AnalyticsManager";

    static readonly JsonSerializerOptions configOptions = new() { IncludeFields = true };

    public string default_config_Brivane_Tolmark = "";
    public Config_Brivane_Tolmark config_Brivane_Tolmark;
    bool isReady;
    AnalyticsSdk? app;
    CancellationTokenSource? life;

    public bool IsReady => isReady;

    /// <summary>The analytics SDK once its dependencies resolved; null before.</summary>
    public AnalyticsSdk? App => app;

    protected override void Start()
    {
        // A copy that arrived with a reloaded scene loses its component at wake-up; it must not start anything meanwhile.
        if (!ReferenceEquals(Instance, this)) return;
        // Only a root is kept across loads: detach first so the rest of the scene is not kept with it.
        if (transform.parent is not null) transform.SetParent(null, true);
        DontDestroyOnLoad(gameObject);
        ParseConfig(default_config_Brivane_Tolmark);
        life = new CancellationTokenSource();
        StartUp(life.Token).Forget();
    }

    protected override void OnDestroy()
    {
        life?.Cancel();
        base.OnDestroy();
    }

    public void SendEvent(string nameEvent)
    {
        try { AnalyticsSdk.Instance.LogEvent(nameEvent); }
        catch (Exception e) { DebugBrivane.Error(Tag, e.ToString()); }
    }

    public void SendEventWithParam(string nameEvent, string nameParam, string param)
    {
        try { AnalyticsSdk.Instance.LogEvent(nameEvent, new AnalyticsParameter(nameParam, param)); }
        catch (Exception e) { DebugBrivane.Error(Tag, e.ToString()); }
    }

    public void SendEventWithParam(string nameEvent, string nameParam1, string param1, string nameParam2, string param2)
    {
        try { AnalyticsSdk.Instance.LogEvent(nameEvent, new AnalyticsParameter(nameParam1, param1), new AnalyticsParameter(nameParam2, param2)); }
        catch (Exception e) { DebugBrivane.Error(Tag, e.ToString()); }
    }

    async Task StartUp(CancellationToken token)
    {
        var status = await AnalyticsSdk.Instance.CheckAndFixDependenciesAsync();
        if (token.IsCancellationRequested) return;
        if (status != DependencyStatus.Available)
        {
            DebugBrivane.Error(Tag, "Could not resolve all analytics dependencies: " + status);
            return;
        }
        app = AnalyticsSdk.Instance;
        isReady = true;
        var remote = RemoteConfigSdk.Instance;
        var defaults = remote.SetDefaultsAsync(new Dictionary<string, object> { [Key_Config_Brivane_Tolmark] = default_config_Brivane_Tolmark });
        SendEvent(EventInit);
        await defaults;
        if (token.IsCancellationRequested) return;

        DebugBrivane.Log(Tag, "Fetching data...");
        var fetch = remote.FetchAsync(TimeSpan.Zero);
        try { await fetch; }
        catch (Exception) { /* the fetch's state is read below */ }
        if (token.IsCancellationRequested) return;
        await FetchComplete(fetch, remote);
    }

    async Task FetchComplete(Task fetch, RemoteConfigSdk remote)
    {
        if (!fetch.IsCompletedSuccessfully)
        {
            DebugBrivane.Error(Tag, "Retrieval hasn't finished.");
            return;
        }
        var info = remote.Info;
        if (info.LastFetchStatus != LastFetchStatus.Success)
        {
            DebugBrivane.Error(Tag, string.Format("{0} was unsuccessful\n{1}: {2}", "FetchComplete", "LastFetchStatus", info.LastFetchStatus));
            return;
        }
        await remote.ActivateAsync();
        DebugBrivane.Log(Tag, string.Format("Remote data loaded and ready for use. Last fetch time {0}.", info.FetchTime));
        ParseConfig(remote.GetValue(Key_Config_Brivane_Tolmark).StringValue);
    }

    /// <summary>A value that is not a valid record is logged and the switches stay as they were.</summary>
    void ParseConfig(string json)
    {
        try
        {
            config_Brivane_Tolmark = JsonSerializer.Deserialize<Config_Brivane_Tolmark>(json, configOptions);
        }
        catch (Exception e) when (e is JsonException or ArgumentException or NotSupportedException)
        {
            DebugBrivane.Error(Tag, Key_Config_Brivane_Tolmark + " is not a valid record, the previous switches stay: " + e.Message);
        }
    }
}

using System.Globalization;
using System.Text.Json;
namespace Nightdoor.Services;

/// <summary>
/// Desktop stand-in of the remote-configuration SDK. A fetch reads <c>remote_config.json</c> in the data directory (an
/// object of key to value; a value that is not a string is taken as its JSON text); with no file the fetch succeeds with
/// nothing new, so the defaults stay. Whether the fetch succeeds, fails or times out is a setting.
/// </summary>
public sealed class RemoteConfigSdk : Behaviour
{
    public const string FileName = "remote_config.json";
    const string Service = "RemoteConfig";

    [NonSerialized] readonly Dictionary<string, string> defaults = [];
    [NonSerialized] Dictionary<string, string> active = [];
    [NonSerialized] Dictionary<string, string>? fetched;

    public static RemoteConfigSdk Instance => ServiceObject.Get<RemoteConfigSdk>();

    public ConfigInfo Info { get; private set; } = new(LastFetchStatus.NoFetchYet, FetchFailureReason.None, 0);

    static AnalyticsSettings Settings => ServiceSettings.Current.Analytics;

    public Task SetDefaultsAsync(IDictionary<string, object> values)
    {
        foreach (var (key, value) in values)
            defaults[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return Task.CompletedTask;
    }

    /// <summary>Ends on the main thread after the settings' delay. A zero expiry always fetches afresh.</summary>
    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var now = Time.unscaledTimeAsDouble;
        if (cacheExpiration > TimeSpan.Zero && Info.LastFetchStatus == LastFetchStatus.Success && now - Info.FetchTime < cacheExpiration.TotalSeconds)
            return Task.CompletedTask;

        var done = new TaskCompletionSource();
        Info = Info with { LastFetchStatus = LastFetchStatus.Pending };
        var outcome = Settings.Fetch;
        var seconds = outcome == FetchOutcome.Timeout ? Settings.FetchTimeoutSeconds : Settings.FetchSeconds;
        ServiceTimer.After(this, seconds, () =>
        {
            Finish(outcome);
            done.TrySetResult();
        });
        return done.Task;
    }

    /// <summary>Makes the last fetched values the active ones; true if there was a fetch to activate.</summary>
    public Task<bool> ActivateAsync()
    {
        if (fetched is null) return Task.FromResult(false);
        active = fetched;
        fetched = null;
        return Task.FromResult(true);
    }

    public ConfigValue GetValue(string key)
    {
        if (active.TryGetValue(key, out var remote)) return new ConfigValue(remote, ConfigValueSource.Remote);
        if (defaults.TryGetValue(key, out var fallback)) return new ConfigValue(fallback, ConfigValueSource.Default);
        return new ConfigValue("", ConfigValueSource.Static);
    }

    void Finish(FetchOutcome outcome)
    {
        var now = Time.unscaledTimeAsDouble;
        if (outcome == FetchOutcome.Timeout)
        {
            Info = new ConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Timeout, Info.FetchTime);
            return;
        }
        if (outcome == FetchOutcome.Failure || !TryReadFile(out var values))
        {
            Info = new ConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Error, Info.FetchTime);
            return;
        }
        fetched = values;
        Info = new ConfigInfo(LastFetchStatus.Success, FetchFailureReason.None, now);
    }

    static bool TryReadFile(out Dictionary<string, string> values)
    {
        values = [];
        var path = Path.Combine(Application.persistentDataPath, FileName);
        if (!File.Exists(path)) return true;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not a JSON object");
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            ServiceLog.Warning(Service, $"{FileName} could not be read: {e.Message}");
            return false;
        }
    }
}

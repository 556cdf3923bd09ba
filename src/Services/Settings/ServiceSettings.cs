using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nightdoor.Services;

/// <summary>
/// Settings of the service stand-ins, read from <c>services.json</c> in the data directory; anything absent keeps its
/// default. The publisher's keys and ad units live here so that no code carries them. Tests change them in place.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";
    const string Service = "Settings";
    // Beyond an hour a simulated wait means nothing, and far beyond it the timers cannot hold it.
    const float MaxSeconds = 3600f;
    const double MaxRevenue = 1000.0;

    static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public MediationSettings Mediation { get; set; } = new();
    public AdNetworkSettings Ads { get; set; } = new();
    public AnalyticsSettings Analytics { get; set; } = new();
    public ConsentSettings Consent { get; set; } = new();
    public AppUpdateSettings Update { get; set; } = new();
    public ConnectivitySettings Connectivity { get; set; } = new();

    /// <summary>The settings of this run, loaded from the data directory on first use.</summary>
    public static ServiceSettings Current => ServiceObject.Get<ServiceSettingsHolder>().Settings;

    /// <summary>Reads the file in the directory; a missing file gives the defaults, a broken one the defaults and a warning.</summary>
    public static ServiceSettings Load(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path)) return new ServiceSettings();
        try
        {
            var loaded = JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), options) ?? new ServiceSettings();
            loaded.FillMissingSections();
            loaded.CheckRanges();
            return loaded;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            ServiceLog.Warning(Service, $"{FileName} could not be read ({e.Message}); the defaults are used");
            return new ServiceSettings();
        }
    }

    // A value out of its range is replaced by its default, with a warning naming it.
    void CheckRanges()
    {
        var ads = new AdNetworkSettings();
        Ads.InitSeconds = Seconds("ads.initSeconds", Ads.InitSeconds, ads.InitSeconds);
        Ads.LoadSeconds = Seconds("ads.loadSeconds", Ads.LoadSeconds, ads.LoadSeconds);
        Ads.CountdownSeconds = Seconds("ads.countdownSeconds", Ads.CountdownSeconds, ads.CountdownSeconds);
        if (!(Ads.Revenue >= 0.0 && Ads.Revenue <= MaxRevenue))
        {
            OutOfRange("ads.revenue", Ads.Revenue, $"0 to {MaxRevenue}", ads.Revenue);
            Ads.Revenue = ads.Revenue;
        }
        var analytics = new AnalyticsSettings();
        Analytics.ReadySeconds = Seconds("analytics.readySeconds", Analytics.ReadySeconds, analytics.ReadySeconds);
        Analytics.FetchSeconds = Seconds("analytics.fetchSeconds", Analytics.FetchSeconds, analytics.FetchSeconds);
        Analytics.FetchTimeoutSeconds = Seconds("analytics.fetchTimeoutSeconds", Analytics.FetchTimeoutSeconds, analytics.FetchTimeoutSeconds);
        var update = new AppUpdateSettings();
        Update.CheckSeconds = Seconds("update.checkSeconds", Update.CheckSeconds, update.CheckSeconds);
        Update.DownloadSeconds = Seconds("update.downloadSeconds", Update.DownloadSeconds, update.DownloadSeconds);
    }

    static float Seconds(string name, float value, float fallback)
    {
        if (value >= 0f && value <= MaxSeconds) return value;
        OutOfRange(name, value, $"0 to {MaxSeconds} seconds", fallback);
        return fallback;
    }

    static void OutOfRange(string name, double value, string range, double fallback) =>
        ServiceLog.Warning(Service, $"{FileName}: {name} {value.ToString(System.Globalization.CultureInfo.InvariantCulture)} is out of range ({range}); the default {fallback.ToString(System.Globalization.CultureInfo.InvariantCulture)} is used");

    // "ads": null in the file must not leave a section missing.
    void FillMissingSections()
    {
        Mediation ??= new MediationSettings();
        Ads ??= new AdNetworkSettings();
        Analytics ??= new AnalyticsSettings();
        Consent ??= new ConsentSettings();
        Update ??= new AppUpdateSettings();
        Connectivity ??= new ConnectivitySettings();
    }
}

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
            return loaded;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            ServiceLog.Warning(Service, $"{FileName} could not be read ({e.Message}); the defaults are used");
            return new ServiceSettings();
        }
    }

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

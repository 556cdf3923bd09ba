namespace Nightdoor.Services;

/// <summary>
/// Desktop stand-in of the attribution SDK's ad-revenue module. Reports go to the same local event log as analytics
/// (source "attribution"); reports sent before the module was started are dropped, as the real module would.
/// </summary>
public sealed class AttributionSdk : Behaviour
{
    const string Service = "Attribution";
    public const string Source = "attribution";
    /// <summary>This SDK's identifier of the mediation platform the game uses.</summary>
    public const string MediationSimMediation = "sim_mediation";

    [NonSerialized] readonly List<AnalyticsEvent> reports = [];

    public static AttributionSdk Instance => ServiceObject.Get<AttributionSdk>();

    public bool IsAdRevenueStarted { get; private set; }
    public IReadOnlyList<AnalyticsEvent> Reports => reports;

    public void StartAdRevenue()
    {
        if (IsAdRevenueStarted) return;
        IsAdRevenueStarted = true;
        ServiceLog.Info(Service, "ad revenue module started");
    }

    public void TrackAdRevenue(AdRevenueReport report)
    {
        ArgumentNullException.ThrowIfNull(report);
        if (!IsAdRevenueStarted)
        {
            ServiceLog.Warning(Service, "ad revenue reported before the module was started; dropped");
            return;
        }
        List<AnalyticsParameter> parameters =
        [
            new("monetization_network", report.MonetizationNetwork),
            new("mediation_network", report.MediationNetwork),
            new("currency", report.Currency),
            new("revenue", report.Revenue),
        ];
        foreach (var (key, value) in report.AdditionalParameters) parameters.Add(new(key, value));
        var e = new AnalyticsEvent(Source, "ad_revenue", parameters, Time.unscaledTimeAsDouble);
        reports.Add(e);
        EventLog.Append(e);
    }
}

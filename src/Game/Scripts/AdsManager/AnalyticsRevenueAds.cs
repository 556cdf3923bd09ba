/*
 * Turns the ImpressionData that MediationManager builds in its revenue-paid callback into reports
 * for analytics and attribution. The amount is checked and missing texts are replaced once, then
 * the three sends run in sequence from the same locals. No state is kept, so a second call with
 * the same impression reports it again.
 */
using Nightdoor.Services;
using vatoro.quay.brivane;

/// <summary>Reports each paid impression three times: two analytics events and one attribution ad-revenue report.</summary>
public static class AnalyticsRevenueAds
{
    const string Tag = "AnalyticsRevenueAds";
    const string Currency = "USD";

    public static void SendEvent(ImpressionData data) => SendEventRealtime(data);

    /// <summary>Each send has its own guard, so one failing does not stop the next. A revenue that is not a finite, non-negative amount is not reported.</summary>
    public static void SendEventRealtime(ImpressionData data)
    {
        if (data is null) return;
        // NaN fails every comparison, so the test for a negative amount alone would let it
        // through; IsFinite stops it and both infinities. A revenue of 0 passes and is reported.
        if (!double.IsFinite(data.Revenue) || data.Revenue < 0)
        {
            DebugBrivane.Warning(Tag, "Impression revenue " + data.Revenue + " is not a valid amount; not reported");
            return;
        }
        // The texts may be null, as CountryCode is while the SDK has no configuration; they go out
        // empty, so each event keeps its full set of parameters.
        var source = data.NetworkName ?? "";
        var unit = data.AdUnitIdentifier ?? "";
        var placement = data.Placement ?? "";
        var country = data.CountryCode ?? "";
        var format = data.AdFormat ?? "";

        try
        {
            // Unlike ad_impression below, this event lower-cases the platform name, by invariant
            // rules so the device's language cannot change the letters, and carries placement and
            // country_code.
            AnalyticsSdk.Instance.LogEvent("ad_impression_tarsel_max",
                new AnalyticsParameter("ad_platform", MediationSdk.PlatformName.ToLowerInvariant()),
                new AnalyticsParameter("ad_source", source),
                new AnalyticsParameter("ad_unit_name", unit),
                new AnalyticsParameter("currency", Currency),
                new AnalyticsParameter("value", data.Revenue),
                new AnalyticsParameter("placement", placement),
                new AnalyticsParameter("country_code", country),
                new AnalyticsParameter("ad_format", format));
        }
        catch (Exception e) { DebugBrivane.Error(Tag, "Analytics: " + e.Message); }

        try
        {
            AnalyticsSdk.Instance.LogEvent("ad_impression",
                new AnalyticsParameter("ad_platform", MediationSdk.PlatformName),
                new AnalyticsParameter("ad_source", source),
                new AnalyticsParameter("ad_unit_name", unit),
                new AnalyticsParameter("ad_format", format),
                new AnalyticsParameter("value", data.Revenue),
                new AnalyticsParameter("currency", Currency));
        }
        catch (Exception e) { DebugBrivane.Error(Tag, "Analytics: " + e.Message); }

        try
        {
            // Built inside the guard, so a throw here is logged too. The format travels under the
            // key ad_type, not ad_format.
            var report = new AdRevenueReport(AttributionSdk.MediationSimMediation, data.Revenue, Currency) { MonetizationNetwork = source };
            report.AddAdditionalParameter("country", country);
            report.AddAdditionalParameter("ad_type", format);
            AttributionSdk.Instance.TrackAdRevenue(report);
        }
        catch (Exception e) { DebugBrivane.Error(Tag, "Attribution: " + e.Message); }
    }
}

/*
 * Shows one ad per case and compares what reaches the three outlets: two analytics events and one
 * attribution report. Show starts the ad and returns its unit id, Run lets it play, and Names and
 * Values turn a report into two parallel arrays so that order and content are checked apart. The
 * last test reads the same reports back from the event log on disk.
 */
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Ads;

/// <summary>Every paid impression gives exactly one report of each kind, with its parameters in order.</summary>
[Collection(WorldCollection.Name)]
public sealed class RevenueReportTests
{
    [Theory]
    [InlineData(AdKind.Interstitial, "inter_checklist", "INTER")]
    [InlineData(AdKind.Rewarded, "rv_pass_guest", "REWARDED")]
    [InlineData(AdKind.AppOpen, "", "APPOPEN")]
    [InlineData(AdKind.Banner, "", "BANNER")]
    public void One_impression_gives_one_report_of_each_kind_with_the_parameters_in_order(AdKind kind, string placement, string format)
    {
        using var w = new AdsWorld();
        w.StartAds();
        var unit = Show(w, kind, placement);
        // A banner already on screen counts no second impression.
        if (kind == AdKind.Banner) w.Mediation.ShowBanner();
        w.Run(6f);

        var detailed = w.Events("ad_impression_tarsel_max").Single();
        // The sequence is compared item by item, so a moved parameter fails as well as a missing
        // one. ad_format comes last here and fourth in ad_impression.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "currency", "value", "placement", "country_code", "ad_format"], Names(detailed));
        // The platform is lower case in this event and mixed case in ad_impression; both spellings
        // must hold.
        Assert.Equal<object>(["simmediation", "SimNetwork", unit, "USD", 0.0015, placement, "", format], Values(detailed));

        var impression = w.Events("ad_impression").Single();
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], Names(impression));
        Assert.Equal<object>(["SimMediation", "SimNetwork", unit, format, 0.0015, "USD"], Values(impression));

        var revenue = AttributionSdk.Instance.Reports.Single();
        Assert.Equal(["monetization_network", "mediation_network", "currency", "revenue", "country", "ad_type"], Names(revenue));
        Assert.Equal<object>(["SimNetwork", AttributionSdk.MediationSimMediation, "USD", 0.0015, "", format], Values(revenue));
    }

    /// <summary>
    /// Zero is the lowest amount reported; NaN, infinity and a negative amount give a warning in
    /// place of the reports.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, 0)]
    [InlineData(-0.01, 0)]
    [InlineData(0.0, 1)]
    public void A_revenue_that_is_not_a_finite_non_negative_amount_is_logged_and_not_reported(double revenue, int reports)
    {
        using var w = new AdsWorld();
        w.StartAds();
        w.Settings.Ads.Revenue = revenue;

        Show(w, AdKind.Interstitial, "inter_result");
        w.Run(6f);

        Assert.Equal(reports, w.Count("ad_impression_tarsel_max"));
        Assert.Equal(reports, w.Count("ad_impression"));
        // A bad amount is held back from all three outlets together, not from some of them.
        Assert.Equal(reports, AttributionSdk.Instance.Reports.Count);
        Assert.Equal(reports == 0, w.Logs(LogLevel.Warning).Any(m => m.Contains("not reported")));
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("DE", "DE")]
    public void The_country_code_comes_from_the_SDK_and_a_missing_one_is_sent_empty(string? country, string sent)
    {
        using var w = new AdsWorld(configure: s => s.Ads.CountryCode = country);
        w.StartAds();

        Show(w, AdKind.Rewarded, "rv_skip_level");
        w.Run(6f);

        // A null from the SDK becomes an empty string, so the parameter is still present.
        Assert.Equal(sent, w.Events("ad_impression_tarsel_max").Single()["country_code"]);
        Assert.Equal(sent, AttributionSdk.Instance.Reports.Single()["country"]);
    }

    [Fact]
    public void Each_report_is_written_to_the_local_event_log_in_the_data_directory()
    {
        using var w = new AdsWorld();
        w.StartAds();

        Show(w, AdKind.Interstitial, "inter_main_menu");
        w.Run(6f);

        // Read while the world is still open, so each line must already be on disk and the file
        // open to other readers.
        var lines = File.ReadAllLines(EventLog.PathIn(w.Fixture.DataDirectory));
        Assert.Single(lines, l => l.Contains("\"event\":\"ad_impression_tarsel_max\"") && l.Contains("\"source\":\"analytics\""));
        Assert.Single(lines, l => l.Contains("\"event\":\"ad_revenue\"") && l.Contains("\"source\":\"attribution\""));
    }

    /// <summary>
    /// Returns the unit id that the report must carry. Only interstitial and rewarded ads take the
    /// placement; the callers pass it empty for the other kinds. A kind without a case of its own
    /// falls to the banner.
    /// </summary>
    static string Show(AdsWorld w, AdKind kind, string placement)
    {
        switch (kind)
        {
            case AdKind.Interstitial: w.Mediation.ShowInterstitialAd(null, null, placement); return w.Mediation.interId;
            case AdKind.Rewarded: w.Mediation.ShowRewardedAd(null, null, placement); return w.Mediation.rewardID;
            case AdKind.AppOpen: w.Mediation.ShowOpenAd(); return w.Mediation.AppOpenAdUnitId;
            default: w.Mediation.ShowBanner(); return w.Mediation.bannerAdUnitId;
        }
    }

    static string[] Names(AnalyticsEvent e) => [.. e.Parameters.Select(p => p.Name)];

    static object[] Values(AnalyticsEvent e) => [.. e.Parameters.Select(p => p.Value)];
}

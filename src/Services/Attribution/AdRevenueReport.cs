/*
 * Carries one ad's revenue figures to AttributionSdk.TrackAdRevenue, which copies them into a
 * logged event.
 */
namespace Nightdoor.Services;

/// <summary>One ad-revenue report to the attribution service; the additional parameters keep their order.</summary>
public sealed class AdRevenueReport
{
    public AdRevenueReport(string mediationNetwork, double revenue, string currency)
    {
        MediationNetwork = mediationNetwork;
        Revenue = revenue;
        Currency = currency;
    }

    public string MediationNetwork { get; }
    public double Revenue { get; }
    public string Currency { get; }
    public string MonetizationNetwork { get; set; } = "";
    public List<KeyValuePair<string, string>> AdditionalParameters { get; } = [];

    /// <summary>
    /// Appends without checking for duplicates, so a repeated key is kept twice; a null value
    /// becomes an empty string.
    /// </summary>
    public void AddAdditionalParameter(string key, string value) => AdditionalParameters.Add(new(key, value ?? ""));
}

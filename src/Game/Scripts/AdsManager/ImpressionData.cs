/// <summary>One paid ad impression, as the revenue reports need it.</summary>
public class ImpressionData
{
    public string? CountryCode { get; set; }
    /// <summary>The ad network that served the ad.</summary>
    public string? NetworkName { get; set; }
    public string? AdUnitIdentifier { get; set; }
    public string? Placement { get; set; }
    /// <summary>US dollars.</summary>
    public double Revenue { get; set; }
    public string? AdFormat { get; set; }
}

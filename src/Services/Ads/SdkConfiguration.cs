namespace Nightdoor.Services;

/// <summary>What the mediation SDK reports once it initialised. The country code is null when the network does not know it.</summary>
public sealed record SdkConfiguration(string? CountryCode);

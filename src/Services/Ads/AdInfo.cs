namespace Nightdoor.Services;

/// <summary>What the network tells about one ad: its unit, format, the network that served it, placement and revenue.</summary>
public sealed record AdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string Placement,
    double Revenue,
    bool Personalised);

namespace Nightdoor.Services;

/// <summary>The connectivity probe's address. With none, the device reads as not reachable and nothing is fetched.</summary>
public sealed class ConnectivitySettings
{
    /// <summary>An absolute http or https address that answers quickly.</summary>
    public string? ProbeUrl { get; set; }
}

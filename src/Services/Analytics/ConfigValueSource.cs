namespace Nightdoor.Services;

/// <summary>Where a remote-config value came from.</summary>
public enum ConfigValueSource
{
    /// <summary>No default and no remote value: an empty string.</summary>
    Static,
    Default,
    Remote,
}

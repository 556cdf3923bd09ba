namespace Nightdoor.Services;

/// <summary>How the analytics and remote-config stand-ins answer.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>Seconds of engine real time until the dependency check answers.</summary>
    public float ReadySeconds { get; set; } = 0.5f;
    /// <summary>True: the dependency check never answers, so analytics never gets ready.</summary>
    public bool NeverReady { get; set; }
    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus DependencyStatus { get; set; } = DependencyStatus.Available;
    /// <summary>How a remote-config fetch ends.</summary>
    public FetchOutcome Fetch { get; set; } = FetchOutcome.Success;
    /// <summary>Seconds of engine real time a fetch takes.</summary>
    public float FetchSeconds { get; set; } = 0.3f;
    /// <summary>Seconds a fetch that times out waits before it gives up.</summary>
    public float FetchTimeoutSeconds { get; set; } = 10f;
}

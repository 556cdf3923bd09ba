namespace Nightdoor.Services;

/// <summary>What the last fetch did. The fetch time is in seconds of the engine's real-time clock since start.</summary>
public sealed record ConfigInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, double FetchTime);

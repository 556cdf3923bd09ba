namespace Nightdoor.Services;

/// <summary>How the remote-config stand-in's fetch ends.</summary>
public enum FetchOutcome
{
    Success,
    Failure,
    Timeout,
}

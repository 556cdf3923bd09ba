namespace Nightdoor.Services;

/// <summary>How one probe ended: the HTTP status when an answer came, and a short reason otherwise.</summary>
public sealed record ProbeResult(ProbeOutcome Outcome, int StatusCode, string Message)
{
    public bool IsSuccess => Outcome == ProbeOutcome.Ok;
}

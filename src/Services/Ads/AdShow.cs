namespace Nightdoor.Services;

/// <summary>One full-screen ad on screen, from show to close.</summary>
internal sealed class AdShow(AdKind kind, string adUnitId, AdInfo info, double endsAt)
{
    public AdKind Kind { get; } = kind;
    public string AdUnitId { get; } = adUnitId;
    public AdInfo Info { get; } = info;
    /// <summary>Engine real time at which the countdown reaches zero.</summary>
    public double EndsAt { get; } = endsAt;
    public bool CountdownDone;
    public AdCard? Card;
}

namespace Nightdoor.Services;

/// <summary>The network's state of one full-screen ad unit: loading, or holding a ready ad.</summary>
internal sealed class AdUnit(AdKind kind, string id)
{
    public AdKind Kind { get; } = kind;
    public string Id { get; } = id;
    public bool Loading;
    public AdInfo? Ready;
}

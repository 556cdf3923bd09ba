namespace Nightdoor.Services;

/// <summary>The network's state of one banner: where it sits, how it looks, whether it is loaded and on screen.</summary>
internal sealed class BannerUnit(string id, BannerPosition position)
{
    public string Id { get; } = id;
    public BannerPosition Position { get; } = position;
    public readonly Dictionary<string, string> ExtraParameters = [];
    public Color BackgroundColor = Color.black;
    public bool Loading;
    public AdInfo? Loaded;
    public bool Visible;
    public bool ImpressionCounted;
    public BannerStrip? Strip;
}

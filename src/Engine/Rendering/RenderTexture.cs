namespace Nightdoor.Engine;

/// <summary>An image a camera draws into (icons, previews), shown by materials and UI pictures like any texture.</summary>
public sealed class RenderTexture : Texture
{
    readonly int w;
    readonly int h;

    public RenderTexture(int width, int height, int depth = 24)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a render texture needs a positive size, not {width}x{height}");
        w = width;
        h = height;
        this.depth = depth;
    }

    public override int width => w;
    public override int height => h;
    public int depth { get; }

    /// <summary>False once released: the GPU image is freed at the next draw and nothing renders into it.</summary>
    public bool IsCreated() => !released;

    /// <summary>Frees the GPU image; the texture cannot be drawn into again.</summary>
    public void Release()
    {
        if (released) return;
        released = true;
        version++;
    }

    /// <summary>How many times a camera has drawn into it (the window counts its draws; headless stays 0).</summary>
    public int renderCount { get; internal set; }

    internal bool released;
}

namespace Nightdoor.Engine;

/// <summary>
/// An RGBA image in memory. Pixel (0, 0) is the bottom-left; call <see cref="Apply"/> after changing pixels. A texture
/// made by <see cref="PaintedLater"/> paints itself the first time its pixels are read, or on a worker after
/// <see cref="PaintInBackground"/>, whichever comes first.
/// </summary>
public sealed class Texture2D : Texture
{
    readonly int w;
    readonly int h;
    readonly object paintGate = new();
    Color32[]? store;
    Action<Color32[]>? painter;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a texture needs a positive size, not {width}x{height}");
        w = width;
        h = height;
        store = new Color32[width * height];
    }

    Texture2D(int width, int height, Action<Color32[]> paint)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"a texture needs a positive size, not {width}x{height}");
        w = width;
        h = height;
        painter = paint;
    }

    /// <summary>
    /// A texture whose pixels <paramref name="paint"/> fills (row by row from the bottom) when they are first needed:
    /// for pictures that are costly to paint and shown late, if at all. The painter must touch nothing but the array.
    /// </summary>
    public static Texture2D PaintedLater(int width, int height, Action<Color32[]> paint, string name = "")
    {
        ArgumentNullException.ThrowIfNull(paint);
        return new Texture2D(width, height, paint) { name = name };
    }

    /// <summary>True once the pixels exist (always, for a texture not painted later).</summary>
    public bool isPainted => Volatile.Read(ref store) is not null;

    /// <summary>Paints a texture made by <see cref="PaintedLater"/> on a worker thread, so its first showing does not wait.</summary>
    public void PaintInBackground()
    {
        if (isPainted) return;
        ThreadPool.QueueUserWorkItem(static texture => texture.PaintNow(), this, preferLocal: false);
    }

    Color32[] pixels => Volatile.Read(ref store) ?? PaintNow();

    Color32[] PaintNow()
    {
        lock (paintGate)
        {
            if (store is { } done) return done;
            var fresh = new Color32[w * h];
            painter!(fresh);
            painter = null;
            Volatile.Write(ref store, fresh);
            return fresh;
        }
    }

    public override int width => w;
    public override int height => h;

    /// <summary>One white texel: what a material without a texture samples.</summary>
    public static Texture2D whiteTexture { get; } = Filled(1, 1, new Color32(255, 255, 255, 255), "White");

    /// <summary>A new texture of one colour.</summary>
    public static Texture2D Filled(int width, int height, Color32 color, string name = "")
    {
        var texture = new Texture2D(width, height) { name = name };
        Array.Fill(texture.store!, color);
        return texture;
    }

    public Color GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => pixels[Index(x, y)] = color;

    /// <summary>The pixels row by row from the bottom; the span is the texture's own storage.</summary>
    public Span<Color32> GetPixels32() => pixels;

    public void SetPixels32(ReadOnlySpan<Color32> source)
    {
        if (source.Length != pixels.Length) throw new ArgumentException($"{source.Length} pixels given for a {w}x{h} texture", nameof(source));
        source.CopyTo(pixels);
    }

    /// <summary>Sends the changed pixels to the GPU at the next draw.</summary>
    public void Apply() => version++;

    /// <summary>The colour at a texture coordinate, nearest texel, clamped.</summary>
    public Color GetPixelNearest(float u, float v)
    {
        var x = Math.Clamp((int)MathF.Floor(u * w), 0, w - 1);
        var y = Math.Clamp((int)MathF.Floor(v * h), 0, h - 1);
        return pixels[y * w + x];
    }

    internal Color32[] Pixels => pixels;

    int Index(int x, int y)
    {
        if ((uint)x >= (uint)w || (uint)y >= (uint)h) throw new ArgumentOutOfRangeException(nameof(x), $"pixel ({x}, {y}) is outside a {w}x{h} texture");
        return y * w + x;
    }
}

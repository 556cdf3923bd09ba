using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Paint on a renderer's surface in texture space (tattoo ink): a mask of texels, painted from a pattern when the
/// object wakes and erased by a round brush where a ray meets the posed mesh. It counts the painted texels left.
/// The renderer on the same object draws the ink over its colour; the GPU copy is refreshed only after a change.
/// </summary>
public sealed class PaintMask : Behaviour
{
    /// <summary>Painted where its alpha is at least one half; sampled over the whole mask.</summary>
    public Texture2D? pattern;
    public Color inkColor = new(0.08f, 0.08f, 0.16f, 0.92f);
    /// <summary>Texels along each side of the mask.</summary>
    public int resolution = 128;

    [NonSerialized] byte[] texels = [];
    [NonSerialized] int remaining;
    [NonSerialized] int initial;
    [NonSerialized] Texture2D? texture;
    [NonSerialized] Renderer? target;

    /// <summary>Painted texels left.</summary>
    public int paintedTexels => remaining;
    /// <summary>Painted texels right after the pattern was applied.</summary>
    public int initialTexels => initial;
    /// <summary>Share of the initial paint left, 1 to 0 (0 when nothing was painted).</summary>
    public float paintedFraction => initial > 0 ? (float)remaining / initial : 0f;

    /// <summary>The ink as an image: ink colour, alpha where paint is left.</summary>
    public Texture2D maskTexture
    {
        get
        {
            if (texture is null) ResetPaint();
            return texture!;
        }
    }

    public Renderer? targetRenderer => target ??= GetComponent<Renderer>();

    /// <summary>Paints the pattern again, forgetting every erase.</summary>
    public void ResetPaint()
    {
        var size = Math.Max(1, resolution);
        if (texels.Length != size * size) texels = new byte[size * size];
        Array.Clear(texels);
        remaining = 0;
        if (pattern is not null)
        {
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                {
                    var c = pattern.GetPixelNearest((x + 0.5f) / size, (y + 0.5f) / size);
                    if (c.a < 0.5f) continue;
                    texels[y * size + x] = 1;
                    remaining++;
                }
            }
        }
        initial = remaining;
        RefreshTexture(size);
    }

    /// <summary>Adds paint in a disc around a texture coordinate; counts towards what is left and what was there.</summary>
    public int PaintUv(Vector2 uv, float radiusUv) => Brush(uv, radiusUv, 1);

    /// <summary>Erases a disc around a texture coordinate; returns how many painted texels it cleared.</summary>
    public int EraseUv(Vector2 uv, float radiusUv) => Brush(uv, radiusUv, 0);

    /// <summary>Erases a disc of <paramref name="radius"/> world units where the ray meets the surface; false when it misses.</summary>
    public bool Erase(Ray ray, float radius, float maxDistance = float.PositiveInfinity)
    {
        var renderer = targetRenderer;
        if (renderer is null || !MeshRaycast.Raycast(ray, renderer, out var hit, maxDistance)) return false;
        EraseUv(hit.textureCoord, radius * hit.uvPerWorldUnit);
        return true;
    }

    /// <summary>
    /// Erases like a decal placed at <paramref name="point"/> and facing along <paramref name="rotation"/>'s forward
    /// (into the surface): the surface within <paramref name="depth"/> of the point takes the brush.
    /// </summary>
    public bool EraseAt(Vector3 point, Quaternion rotation, float radius, float depth = 0.25f)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return Erase(new Ray(point - forward * depth, forward), radius, depth * 2f);
    }

    protected override void Awake()
    {
        if (texture is null) ResetPaint();
    }

    protected override void OnEnable()
    {
        var renderer = targetRenderer;
        if (renderer is not null) renderer.paintMask = this;
    }

    protected override void OnDisable()
    {
        if (target is not null && ReferenceEquals(target.paintMask, this)) target.paintMask = null;
    }

    int Brush(Vector2 uv, float radiusUv, byte value)
    {
        if (texture is null) ResetPaint();
        var size = texture!.width;
        var r = MathF.Max(radiusUv * size, 0.5f);
        var cx = uv.X * size;
        var cy = uv.Y * size;
        int x0 = Math.Max(0, (int)MathF.Floor(cx - r)), x1 = Math.Min(size - 1, (int)MathF.Ceiling(cx + r));
        int y0 = Math.Max(0, (int)MathF.Floor(cy - r)), y1 = Math.Min(size - 1, (int)MathF.Ceiling(cy + r));
        var pixels = texture.Pixels;
        var changed = 0;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                if (dx * dx + dy * dy > r * r) continue;
                var i = y * size + x;
                if (texels[i] == value) continue;
                texels[i] = value;
                pixels[i] = Ink(value);
                changed++;
            }
        }
        if (changed == 0) return 0;
        if (value == 0) remaining -= changed;
        else
        {
            remaining += changed;
            initial += changed;
        }
        texture.Apply();
        return changed;
    }

    void RefreshTexture(int size)
    {
        if (texture is null || texture.width != size)
            texture = new Texture2D(size, size) { name = name + " paint", filterMode = FilterMode.Bilinear };
        var pixels = texture.Pixels;
        for (var i = 0; i < texels.Length; i++) pixels[i] = Ink(texels[i]);
        texture.Apply();
    }

    Color32 Ink(byte painted)
    {
        Color32 ink = inkColor;
        // Erased texels keep the ink's colour at zero alpha so the bilinear edge does not fade through black.
        return new Color32(ink.r, ink.g, ink.b, painted != 0 ? ink.a : (byte)0);
    }
}

/*
 * Holds the street's look in two layers: static colours that other classes can read without a
 * palette, and one set of materials made anew with each instance. Passing a single instance to the
 * builders is what makes their parts share materials, so changing one material changes every part
 * that uses it. Sky and Pool stand apart from that set: they are static and return a new material
 * on each call, so a caller that wants to share the result has to keep it.
 */
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Club;

/// <summary>The club street's colours and the materials its parts share, made once per build.</summary>
internal sealed class ClubPalette
{
    public static readonly Color NightSky = Color.FromRgb(0x1B1433);
    public static readonly Color NightHorizon = Color.FromRgb(0x2A1F4D);
    public static readonly Color DaySky = Color.FromRgb(0x8CC8F0);
    public static readonly Color DayHorizon = Color.FromRgb(0xCFE8F7);
    /// <summary>
    /// Besides tinting the glow materials below, NeonPink and LampWarm colour the point lights in
    /// ClubLighting, so a change here shifts both the lamps' look and the light they cast.
    /// </summary>
    public static readonly Color NeonPink = Color.FromRgb(0xFF4FA3);
    public static readonly Color NeonCyan = Color.FromRgb(0x3FE0FF);
    public static readonly Color LampWarm = Color.FromRgb(0xFFC873);
    public static readonly Color Gold = Color.FromRgb(0xFFC234);

    public readonly Material Asphalt = Surface("Asphalt", Color.FromRgb(0x2B2B38), gloss: 0.5f, shine: 60f);
    public readonly Material RoadPaint = Surface("RoadPaint", Color.FromRgb(0xB9B4C8), gloss: 0.2f);
    public readonly Material Sidewalk = Surface("Sidewalk", Color.FromRgb(0x46425A), gloss: 0.25f, shine: 30f);
    public readonly Material PavingJoint = Surface("PavingJoint", Color.FromRgb(0x322E42));
    public readonly Material Kerb = Surface("Kerb", Color.FromRgb(0x6A6580));
    public readonly Material Ground = Surface("Ground", Color.FromRgb(0x1E1D29));

    public readonly Material ClubWall = Surface("ClubWall", Color.FromRgb(0x5E3844));
    public readonly Material ClubTrim = Surface("ClubTrim", Color.FromRgb(0x3A2435));
    public readonly Material DoorWood = Surface("DoorWood", Color.FromRgb(0x2E1A26), gloss: 0.3f, shine: 24f);
    /// <summary>
    /// Made with Glow, not Surface, so the curtain at the back of the vestibule shows pink without
    /// a lamp on it.
    /// </summary>
    public readonly Material Velvet = Glow("Velvet", Color.FromRgb(0x8C1F5A), 0.45f);
    public readonly Material Brass = Surface("Brass", Color.FromRgb(0xC9A03A), gloss: 0.9f, shine: 40f);
    public readonly Material Rope = RopeSurface();
    public readonly Material LampMetal = Surface("LampMetal", Color.FromRgb(0x24222E), gloss: 0.6f, shine: 30f);
    /// <summary>
    /// The strongest glow in the set at 1.6, against 1.2 for the neon and 0.5 to 0.7 for the
    /// windows, so bulbs stand out from the panes that share their colour.
    /// </summary>
    public readonly Material Bulb = Glow("Bulb", LampWarm, 1.6f);
    public readonly Material WindowWarm = Glow("WindowWarm", LampWarm, 0.7f);
    public readonly Material WindowCool = Glow("WindowCool", Color.FromRgb(0x9FD8FF), 0.5f);
    public readonly Material WindowPink = Glow("WindowPink", NeonPink, 0.55f);
    /// <summary>
    /// The material's own name is "NeonPink", shorter than the field's; the cyan one follows the
    /// same pattern.
    /// </summary>
    public readonly Material NeonPinkGlow = Glow("NeonPink", NeonPink, 1.2f);
    public readonly Material NeonCyanGlow = Glow("NeonCyan", NeonCyan, 1.2f);
    public readonly Material Wood = Surface("Wood", Color.FromRgb(0x8A5A3C), gloss: 0.2f);
    public readonly Material DarkWood = Surface("DarkWood", Color.FromRgb(0x4A2E22), gloss: 0.3f, shine: 24f);
    public readonly Material Paper = Surface("Paper", Color.FromRgb(0xF4F1EA));
    /// <summary>Vertex colours carry the colour (posters, goods, stripes).</summary>
    public readonly Material Painted = Surface("Painted", Color.white, gloss: 0.1f);
    public readonly Material Leaf = Surface("Leaf", Color.FromRgb(0x3E9A5C), gloss: 0.1f);
    public readonly Material Pot = Surface("Pot", Color.FromRgb(0xC46A4A));
    public readonly Material Bin = Surface("Bin", Color.FromRgb(0x2F6B58), gloss: 0.35f, shine: 30f);
    public readonly Material Scooter = Surface("Scooter", Color.FromRgb(0xF0524F), gloss: 0.7f, shine: 50f);
    public readonly Material Rubber = Surface("Rubber", Color.FromRgb(0x18171F), gloss: 0.1f);
    public readonly Material Chrome = Surface("Chrome", Color.FromRgb(0xC8CCD8), gloss: 0.9f, shine: 60f);
    public readonly Material Mirror = Surface("Mirror", Color.FromRgb(0xB8E2F2), gloss: 1f, shine: 80f);
    public readonly Material StageRing = Glow("StageRing", Gold, 0.8f);

    static Material RopeSurface()
    {
        // Starts from an ordinary surface and switches on a rim tint. The keyword and the colour
        // belong together: the keyword turns the effect on and the property says what it looks
        // like.
        var rope = Surface("Rope", Color.FromRgb(0xC8283C), gloss: 0.3f);
        rope.EnableKeyword(Material.RimKeyword);
        rope.SetColor(Material.RimColorProperty, new Color(1f, 0.5f, 0.6f, 0.5f));
        return rope;
    }

    /// <summary>A flat colour that ignores the lights: sky bands.</summary>
    public static Material Sky(string name, Color color)
    {
        // Black with no gloss gives the lights nothing to reflect, so the emission colour alone is
        // what shows.
        var m = Surface(name, Color.black, gloss: 0f);
        m.SetColor(Material.EmissionColorProperty, color);
        return m;
    }

    /// <summary>A soft round pool of lamp light laid on the ground: blended, brightest in the middle.</summary>
    public static Material Pool(string name, Color color, float strength)
    {
        const int Size = 64;
        var falloff = new Texture2D(Size, Size) { name = name + "Falloff" };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Maps pixel centres to -1..1. The half-pixel shift keeps the disc centred: column
                // 0 gives -0.984 and column 63 gives +0.984.
                var dx = (x + 0.5f) / Size * 2f - 1f;
                var dy = (y + 0.5f) / Size * 2f - 1f;
                // Distance from the middle turned round, so 1 is the centre and 0 the rim. Corners
                // lie about 1.39 out and would go negative without the clamp.
                var t = Mathf.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
                // Only alpha varies; the tint comes from the material. The smooth curve flattens
                // both ends: halfway out t is 0.5 and alpha 0.5, but three quarters out t is 0.25
                // and alpha about 0.16.
                falloff.SetPixel(x, y, new Color(1f, 1f, 1f, t * t * (3f - 2f * t)));
            }
        }
        // Has to follow the loops, so that the texture is handed over with all its pixels written.
        falloff.Apply();
        var m = new Material(name) { color = color.WithAlpha(strength), mainTexture = falloff, renderQueue = 3000 };
        m.SetColor(Material.EmissionColorProperty, color * 0.9f);
        return m;
    }
}

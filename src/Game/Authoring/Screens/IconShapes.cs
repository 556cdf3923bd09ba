using System.Numerics;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// Distance functions for drawing small pictures at start-up (negative inside, in pixels), and the painter that turns them
/// into smooth-edged sprites. Points are in pixels from the picture's centre, y down.
/// </summary>
static class IconShapes
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => Vector2.Distance(p, centre) - radius;

    /// <summary>A rounded box of half-size <paramref name="half"/>.</summary>
    public static float Box(Vector2 p, Vector2 centre, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - centre) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>A stroke of thickness 2 × <paramref name="radius"/> from <paramref name="a"/> to <paramref name="b"/>, round-ended.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    /// <summary>A square turned 45°: its corners point up, down, left and right, <paramref name="half"/> × √2 from the centre.</summary>
    public static float Diamond(Vector2 p, Vector2 centre, float half)
    {
        var d = p - centre;
        var turned = new Vector2(d.X + d.Y, d.Y - d.X) * (1f / MathF.Sqrt(2f));
        return Box(turned, Vector2.Zero, new Vector2(half), 2f);
    }

    /// <summary>A drop of water with its point upwards.</summary>
    public static float Drop(Vector2 p, Vector2 centre, float radius) =>
        MathF.Min(Circle(p, centre, radius), Diamond(p, centre - new Vector2(0f, radius * 0.35f), radius * 0.7f));

    /// <summary>A heart around <paramref name="centre"/>, <paramref name="size"/> pixels across.</summary>
    public static float Heart(Vector2 p, Vector2 centre, float size)
    {
        var r = size * 0.27f;
        var lobes = MathF.Min(Circle(p, centre + new Vector2(-r * 0.8f, -r * 0.5f), r), Circle(p, centre + new Vector2(r * 0.8f, -r * 0.5f), r));
        return MathF.Min(lobes, Diamond(p, centre + new Vector2(0f, r * 0.35f), r * 1.05f));
    }

    /// <summary>A triangle through three corners in either winding; the distance is exact inside and near the edges.</summary>
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var winding = MathF.Sign((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X));
        return MathF.Max(Edge(p, a, b, winding), MathF.Max(Edge(p, b, c, winding), Edge(p, c, a, winding)));
    }

    /// <summary>How much of a pixel a shape covers, from its distance: a one-pixel soft edge.</summary>
    public static float Cover(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    // Signed distance to the line through a and b, positive on the side away from the triangle.
    static float Edge(Vector2 p, Vector2 a, Vector2 b, float winding)
    {
        var ab = b - a;
        var cross = ab.X * (p.Y - a.Y) - ab.Y * (p.X - a.X);
        return -winding * cross / ab.Length();
    }

    /// <summary>Paints a sprite; <paramref name="paint"/> gets each pixel's centre relative to the middle, y down.</summary>
    public static Sprite Paint(string name, int width, int height, Func<Vector2, Color> paint)
    {
        var middle = new Vector2(width, height) * 0.5f;
        return Sprite.Paint(name, width, height, (x, y) => paint(new Vector2(x + 0.5f, y + 0.5f) - middle));
    }

    /// <summary><paramref name="top"/> laid over <paramref name="under"/> where it covers <paramref name="cover"/> of the pixel.</summary>
    public static Color Over(Color under, Color top, float cover)
    {
        var a = top.a * cover;
        var outA = a + under.a * (1f - a);
        if (outA <= 0f) return Color.clear;
        var rgb = (new Vector3(top.r, top.g, top.b) * a + new Vector3(under.r, under.g, under.b) * under.a * (1f - a)) / outA;
        return new Color(rgb.X, rgb.Y, rgb.Z, outA);
    }
}

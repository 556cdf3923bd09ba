using System.Numerics;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The HUD's small pictures, painted at start-up in white (images tint them): a guest, and the zoom in and out glasses.</summary>
static class HudIcons
{
    /// <summary>A head over round shoulders: the guest counter's mark.</summary>
    public static Sprite Guest()
    {
        const int size = 72;
        return Paint("HudGuest", size, p =>
        {
            var head = Vector2.Distance(p, new Vector2(36f, 22f)) - 14f;
            // The shoulders: the top of a big circle, cut flat at the bottom.
            var shoulders = MathF.Max(Vector2.Distance(p, new Vector2(36f, 72f)) - 30f, p.Y - 66f);
            return MathF.Min(head, shoulders);
        });
    }

    public static Sprite ZoomIn() => Glass("HudZoomIn", plus: true);

    public static Sprite ZoomOut() => Glass("HudZoomOut", plus: false);

    static Sprite Glass(string name, bool plus)
    {
        const int size = 96;
        var centre = new Vector2(40f, 40f);
        return Paint(name, size, p =>
        {
            var ring = MathF.Abs(Vector2.Distance(p, centre) - 26f) - 5f;
            var handle = Segment(p, new Vector2(60f, 60f), new Vector2(84f, 84f), 8f);
            var across = Segment(p, new Vector2(28f, 40f), new Vector2(52f, 40f), 4.5f);
            var sign = plus ? MathF.Min(across, Segment(p, new Vector2(40f, 28f), new Vector2(40f, 52f), 4.5f)) : across;
            return MathF.Min(MathF.Min(ring, handle), sign);
        });
    }

    static float Segment(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - radius;
    }

    // White where the distance is negative, with a one-pixel soft edge; points are pixel centres, y down.
    static Sprite Paint(string name, int size, Func<Vector2, float> distance) =>
        Sprite.Paint(name, size, size, (x, y) =>
        {
            var cover = Math.Clamp(0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)), 0f, 1f);
            return Color.white.WithAlpha(cover);
        });
}

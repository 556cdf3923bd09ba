using System.Numerics;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>One letter of <see cref="StrokeLetters"/> placed in a picture: its stroke segments in pixels and the columns it can colour.</summary>
sealed class StrokeGlyph
{
    Vector2[] from = [];
    Vector2[] to = [];
    // Each segment's bounding box, to skip segments that cannot be nearer than the best so far.
    Vector2[] low = [];
    Vector2[] high = [];

    /// <summary>Pixels left of this, or right of <see cref="right"/>, are too far from every stroke to be touched.</summary>
    public float left { get; private set; }
    public float right { get; private set; }

    /// <summary>The strokes scaled to <paramref name="cap"/> pixels tall at <paramref name="origin"/>; <paramref name="reach"/> is how far colour spreads from a stroke's centre line.</summary>
    public static StrokeGlyph Place(Vector2[][] strokes, Vector2 origin, float cap, float reach)
    {
        var from = new List<Vector2>();
        var to = new List<Vector2>();
        var left = float.MaxValue;
        var right = float.MinValue;
        foreach (var stroke in strokes)
        {
            foreach (var point in stroke)
            {
                left = MathF.Min(left, origin.X + point.X * cap);
                right = MathF.Max(right, origin.X + point.X * cap);
            }
            for (var i = 0; i + 1 < stroke.Length; i++)
            {
                from.Add(origin + stroke[i] * cap);
                to.Add(origin + stroke[i + 1] * cap);
            }
        }
        var low = new Vector2[from.Count];
        var high = new Vector2[from.Count];
        for (var i = 0; i < from.Count; i++)
        {
            low[i] = Vector2.Min(from[i], to[i]);
            high[i] = Vector2.Max(from[i], to[i]);
        }
        return new StrokeGlyph { from = [.. from], to = [.. to], low = low, high = high, left = left - reach, right = right + reach };
    }

    /// <summary>
    /// The distance from <paramref name="p"/> to the nearest stroke's centre line when it is below <paramref name="limit"/>,
    /// else <paramref name="limit"/>; a zero-length stroke is a dot.
    /// </summary>
    public float Distance(Vector2 p, float limit)
    {
        var best = limit * limit;
        for (var i = 0; i < from.Length; i++)
        {
            var outside = Vector2.Max(Vector2.Max(low[i] - p, p - high[i]), Vector2.Zero);
            if (outside.LengthSquared() >= best) continue;
            var ab = to[i] - from[i];
            var length = ab.LengthSquared();
            var t = length > 0f ? Math.Clamp(Vector2.Dot(p - from[i], ab) / length, 0f, 1f) : 0f;
            best = MathF.Min(best, Vector2.DistanceSquared(p, from[i] + ab * t));
        }
        return MathF.Sqrt(best);
    }
}

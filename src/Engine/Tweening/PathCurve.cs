using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A path through points, straight or smooth, measured along its length so it can be walked at an even speed.</summary>
internal sealed class PathCurve
{
    readonly Vector3[] points;
    readonly PathType type;
    readonly int steps;
    // Length along the path at each sample; steps samples per segment, plus the first point.
    readonly float[] lengths;

    public PathCurve(Vector3[] points, PathType type, int resolution)
    {
        this.points = points;
        this.type = type;
        steps = type == PathType.Linear ? 1 : Math.Max(1, resolution);
        var segments = Math.Max(0, points.Length - 1);
        lengths = new float[segments * steps + 1];
        var previous = points[0];
        for (var i = 1; i < lengths.Length; i++)
        {
            var point = Evaluate(i / (float)steps);
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => lengths[^1];

    public Vector3 First => points[0];

    public Vector3 Last => points[^1];

    /// <summary>The point at a share of the length, clamped to [0, 1]; the ends are the first and last points exactly.</summary>
    public Vector3 PointAt(float progress)
    {
        if (progress <= 0f || points.Length == 1) return points[0];
        if (progress >= 1f || Length <= 0f) return progress >= 1f ? points[^1] : points[0];
        var distance = progress * Length;
        // The last sample at or before this distance.
        int low = 0, high = lengths.Length - 1;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (lengths[middle] <= distance) low = middle;
            else high = middle;
        }
        var span = lengths[high] - lengths[low];
        var within = span > 0f ? (distance - lengths[low]) / span : 0f;
        return Evaluate((low + within) / steps);
    }

    /// <summary>The point at <paramref name="u"/> segments along: the whole part picks the segment, the rest is how far into it.</summary>
    Vector3 Evaluate(float u)
    {
        var last = points.Length - 1;
        var segment = Math.Clamp((int)MathF.Floor(u), 0, last - 1);
        var t = u - segment;
        var a = points[segment];
        var b = points[segment + 1];
        if (type == PathType.Linear) return a + (b - a) * t;
        // Past either end, a mirrored point keeps the curve heading straight out.
        var before = segment > 0 ? points[segment - 1] : 2f * a - b;
        var after = segment + 2 <= last ? points[segment + 2] : 2f * b - a;
        return CatmullRom(before, a, b, after, t);
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1
            + (p2 - p0) * t
            + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2
            + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}

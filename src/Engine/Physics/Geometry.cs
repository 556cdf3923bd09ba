/*
 * Finds nearest points on segments and boxes, keeping no state between calls. The segment methods
 * solve for a position along each segment, clamp it to 0..1, and treat a squared length below
 * 1e-12 as a point, so they never divide by zero. The box search narrows an interval instead,
 * comparing DistanceToBox at two inner points on each pass.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Closest-point helpers for segments and boxes.</summary>
internal static class Geometry
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var ab = b - a;
        var lengthSq = ab.LengthSquared();
        if (lengthSq < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSq, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The closest points of two segments (p1-q1 and p2-q2).</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // Parallel segments bring denom to about 0; s = 0 is then as good a start as
                // another, and t follows from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                // The best t for this s. If it leaves 0..1 it is clamped, and s must be solved
                // again for that end of the second segment, or c1 would not be the point nearest
                // c2.
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Distance from a point to a box shape (0 inside).</summary>
    public static float DistanceToBox(in WorldShape box, Vector3 point) =>
        Vector3.Distance(point, box.ClosestPoint(point));

    /// <summary>The point of segment a-b nearest the box. The distance along the segment is convex, so a ternary search finds it.</summary>
    public static Vector3 SegmentPointNearestBox(in WorldShape box, Vector3 a, Vector3 b)
    {
        float lo = 0f, hi = 1f;
        // Each pass keeps two thirds of the interval, so 32 passes leave about 2e-6 of it. A tie
        // drops the upper third, so a segment that runs through the box gives roughly the point
        // where it enters, coming from a.
        for (var i = 0; i < 32; i++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            if (DistanceToBox(box, Vector3.Lerp(a, b, m1)) <= DistanceToBox(box, Vector3.Lerp(a, b, m2))) hi = m2;
            else lo = m1;
        }
        return Vector3.Lerp(a, b, (lo + hi) * 0.5f);
    }

    /// <summary>Any unit vector perpendicular to <paramref name="v"/>.</summary>
    public static Vector3 Perpendicular(Vector3 v)
    {
        // A cross product with a nearly parallel axis would be close to zero. For a unit v with X
        // of 0.9 or more, Y is at most about 0.44, so UnitY is well off its line. v must not be
        // zero.
        var other = MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Normalize(Vector3.Cross(v, other));
    }
}

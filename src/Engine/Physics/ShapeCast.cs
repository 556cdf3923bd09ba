/*
 * Casts use unit directions, so every ray parameter is also a world distance. Ray and Sphere are
 * the entry points and branch on the shape's kind. A sphere swept against a round shape becomes a
 * ray against that shape with its radius enlarged. Against a box, RayBox first skips ahead on a
 * grown box and SphereBox then closes the remaining gap in steps. A miss returns false with zero
 * distance and normal.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Rays and swept spheres against one shape. Like the engine the game was made on, a cast that starts inside a shape
/// (or, for a sphere, already touching it) does not hit that shape.
/// </summary>
internal static class ShapeCast
{
    /// <summary>A ray (unit direction) against a shape; the hit distance, the point and the surface normal.</summary>
    public static bool Ray(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        switch (shape.kind)
        {
            case ShapeKind.Box:
                return RayBox(shape, shape.halfExtents, origin, direction, maxDistance, out distance, out normal);
            // Spheres share the capsule path: both ends of their segment are the centre, so only
            // the end-sphere tests can hit.
            default:
                return RayCapsule(shape.p0, shape.p1, shape.radius, origin, direction, maxDistance, out distance, out normal);
        }
    }

    /// <summary>A sphere of <paramref name="radius"/> swept along a ray; the travel distance, the normal and the point touched on the shape.</summary>
    public static bool Sphere(in WorldShape shape, Vector3 origin, Vector3 direction, float radius, float maxDistance, out float distance, out Vector3 normal, out Vector3 point)
    {
        if (shape.kind != ShapeKind.Box)
        {
            var hit = RayCapsule(shape.p0, shape.p1, shape.radius + radius, origin, direction, maxDistance, out distance, out normal);
            // At the hit the moving centre is one swept radius off the surface, so stepping back
            // along the normal gives the touched point. Shape radius 1 at x = 5, swept radius 0.5
            // from x = 0 along +X: distance 3.5, normal -X, point x = 4.
            point = origin + direction * distance - normal * radius;
            return hit;
        }
        return SphereBox(shape, origin, direction, radius, maxDistance, out distance, out normal, out point);
    }

    /// <summary>
    /// Takes the nearest entry among two end spheres and the cylinder between them.
    /// </summary>
    static bool RayCapsule(Vector3 p0, Vector3 p1, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var spineStart = Geometry.ClosestOnSegment(p0, p1, origin);
        // An origin inside the capsule leaves here, before any root is solved.
        if (Vector3.DistanceSquared(spineStart, origin) < radius * radius) return false;

        var best = float.PositiveInfinity;
        if (RaySphere(p0, radius, origin, direction, out var t) && t < best) best = t;
        if (RaySphere(p1, radius, origin, direction, out t) && t < best) best = t;
        var spine = p1 - p0;
        var length = spine.Length();
        if (length > 1e-6f)
        {
            var axis = spine / length;
            var m = origin - p0;
            // Removing the part along the axis turns the endless cylinder into a circle in a
            // plane, leaving a quadratic in t.
            var dPerp = direction - axis * Vector3.Dot(direction, axis);
            var mPerp = m - axis * Vector3.Dot(m, axis);
            var a = dPerp.LengthSquared();
            // A ray parallel to the axis cannot enter through the side, and dividing by a would
            // blow up; the end spheres cover it.
            if (a > 1e-12f)
            {
                var b = 2f * Vector3.Dot(mPerp, dPerp);
                var c = mPerp.LengthSquared() - radius * radius;
                var disc = b * b - 4f * a * c;
                if (disc >= 0f)
                {
                    t = (-b - MathF.Sqrt(disc)) / (2f * a);
                    // The smaller root is the entry. It counts only between the segment ends,
                    // since beyond them the surface belongs to the end spheres.
                    var along = Vector3.Dot(m + direction * t, axis);
                    if (t >= 0f && along >= 0f && along <= length && t < best) best = t;
                }
            }
        }
        if (best > maxDistance) return false;
        distance = best;
        var point = origin + direction * best;
        // Measuring from the nearest spine point gives the right normal on both the side and the
        // round ends.
        normal = Vector3.Normalize(point - Geometry.ClosestOnSegment(p0, p1, point));
        return true;
    }

    static bool RaySphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float distance)
    {
        distance = 0f;
        var m = origin - center;
        var b = Vector3.Dot(m, direction);
        var c = m.LengthSquared() - radius * radius;
        // Outside and heading away: the sphere is behind the ray.
        if (c > 0f && b > 0f) return false;
        // The unit direction makes the quadratic's leading factor 1, so the halved form works.
        // Centre 5 ahead, radius 1: b = -5, c = 24, disc = 1, distance 4.
        var disc = b * b - c;
        if (disc < 0f) return false;
        distance = -b - MathF.Sqrt(disc);
        return distance >= 0f;
    }

    /// <summary>Slab test in the box's frame, against a box of half sizes <paramref name="half"/>.</summary>
    static bool RayBox(in WorldShape box, Vector3 half, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var o = box.ToBoxLocal(origin);
        // Directions are only rotated, not shifted by the centre, and keep their length, so
        // distances in the box's frame equal world distances.
        var d = new Vector3(Vector3.Dot(direction, box.axisX), Vector3.Dot(direction, box.axisY), Vector3.Dot(direction, box.axisZ));
        var tEnter = float.NegativeInfinity;
        var tExit = float.PositiveInfinity;
        var enterAxis = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(d[axis]) < 1e-12f)
            {
                // Parallel to this pair of faces: the ray either stays between them throughout or
                // can never hit.
                if (MathF.Abs(o[axis]) > half[axis]) return false;
                continue;
            }
            var t1 = (-half[axis] - o[axis]) / d[axis];
            var t2 = (half[axis] - o[axis]) / d[axis];
            // A negative direction component meets the positive face first, so the pair is
            // reordered to entry, then exit.
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > tEnter)
            {
                tEnter = t1;
                enterAxis = axis;
            }
            tExit = MathF.Min(tExit, t2);
            // The ray is inside the box only while it is between all three pairs of faces; leaving
            // one before entering another is a miss.
            if (tEnter > tExit) return false;
        }
        // A negative entry means the origin is inside the box or the box lies behind.
        if (enterAxis < 0 || tEnter < 0f || tEnter > maxDistance) return false;
        distance = tEnter;
        // The normal opposes the ray on the axis entered last.
        normal = box.Axis(enterAxis) * (d[enterAxis] > 0f ? -1f : 1f);
        return true;
    }

    /// <summary>Conservative advancement: step the sphere forward by its gap to the box until it touches. Exact for a convex box.</summary>
    static bool SphereBox(in WorldShape box, Vector3 origin, Vector3 direction, float radius, float maxDistance, out float distance, out Vector3 normal, out Vector3 point)
    {
        distance = 0f;
        normal = Vector3.Zero;
        point = Vector3.Zero;
        if (Geometry.DistanceToBox(box, origin) <= radius) return false;
        // The grown box encloses every centre position that touches the real box, so reaching it
        // can never overshoot the first contact.
        var grown = box.halfExtents + new Vector3(radius);
        var local = Vector3.Abs(box.ToBoxLocal(origin));
        // Near an edge or corner the centre can be in the grown box without touching: half size 1,
        // radius 0.5, centre (1.4, 1.4, 0) is about 0.57 away. RayBox would reject that start as
        // inside, so stepping begins at zero.
        var startsInGrown = local.X <= grown.X && local.Y <= grown.Y && local.Z <= grown.Z;
        var t = 0f;
        if (!startsInGrown && !RayBox(box, grown, origin, direction, maxDistance, out t, out _)) return false;
        for (var i = 0; i < 64 && t <= maxDistance; i++)
        {
            var center = origin + direction * t;
            var nearest = box.ClosestPoint(center);
            // Nothing on the box is closer than this gap, so advancing by it cannot pass through.
            var gap = Vector3.Distance(center, nearest) - radius;
            if (gap < 1e-5f)
            {
                distance = t;
                point = nearest;
                var away = center - nearest;
                // A centre practically on the box gives no usable offset to normalize, so the
                // normal faces back along the sweep.
                normal = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : -direction;
                return true;
            }
            t += gap;
        }
        return false;
    }
}

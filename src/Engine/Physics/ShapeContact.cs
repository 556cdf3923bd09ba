using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Overlap of two shapes: the normal that pushes <c>a</c> out of <c>b</c>, the depth (negative while apart), and a contact point.
/// Spheres and capsules are exact; boxes against boxes use the separating-axis test and push along the axis of least overlap.
/// </summary>
internal static class ShapeContact
{
    /// <summary>True when the shapes overlap or are within <paramref name="margin"/> of touching.</summary>
    public static bool Test(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.kind == ShapeKind.Box)
        {
            if (b.kind == ShapeKind.Box) return BoxBox(a, b, margin, out normal, out depth, out point);
            var hit = Test(b, a, margin, out normal, out depth, out point);
            normal = -normal;
            // The point came back on a's surface; move it onto b's.
            point -= normal * depth;
            return hit;
        }
        if (b.kind == ShapeKind.Box)
        {
            if (a.kind == ShapeKind.Sphere) return RoundBox(a.center, a.radius, b, margin, out normal, out depth, out point);
            var nearest = Geometry.SegmentPointNearestBox(b, a.p0, a.p1);
            if (Geometry.DistanceToBox(b, nearest) > 1e-5f) return RoundBox(nearest, a.radius, b, margin, out normal, out depth, out point);
            // The capsule's spine is inside the box: fall back to its bounding box.
            return BoxBox(CapsuleAsBox(a), b, margin, out normal, out depth, out point);
        }
        // Both round: the nearest points of their spines, then two spheres.
        Geometry.ClosestBetweenSegments(a.p0, a.p1, b.p0, b.p1, out var ca, out var cb);
        return Spheres(ca, a.radius, cb, b.radius, margin, out normal, out depth, out point);
    }

    static bool Spheres(Vector3 ca, float ra, Vector3 cb, float rb, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        var d = ca - cb;
        var distance = d.Length();
        normal = distance > 1e-6f ? d / distance : Vector3.UnitY;
        depth = ra + rb - distance;
        point = cb + normal * rb;
        return depth > -margin;
    }

    /// <summary>A sphere (or a capsule's nearest spine point) against a box.</summary>
    static bool RoundBox(Vector3 c, float r, in WorldShape box, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        var local = box.ToBoxLocal(c);
        var h = box.halfExtents;
        var clamped = Vector3.Clamp(local, -h, h);
        if (clamped != local)
        {
            point = box.FromBoxLocal(clamped);
            var d = c - point;
            var distance = d.Length();
            normal = distance > 1e-6f ? d / distance : box.axisY;
            depth = r - distance;
            return depth > -margin;
        }
        // The centre is inside: leave by the nearest face.
        var best = 0;
        var bestGap = h.X - MathF.Abs(local.X);
        for (var axis = 1; axis < 3; axis++)
        {
            var gap = h[axis] - MathF.Abs(local[axis]);
            if (gap < bestGap)
            {
                bestGap = gap;
                best = axis;
            }
        }
        var sign = local[best] < 0f ? -1f : 1f;
        normal = box.Axis(best) * sign;
        depth = r + bestGap;
        var onFace = local;
        onFace[best] = h[best] * sign;
        point = box.FromBoxLocal(onFace);
        return true;
    }

    static bool BoxBox(in WorldShape a, in WorldShape b, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        var between = b.center - a.center;
        depth = float.MaxValue;
        normal = Vector3.UnitY;
        point = b.ClosestPoint(a.center);
        // Face axes first; an edge axis wins only when clearly shallower, which keeps resting contacts on faces.
        for (var i = 0; i < 6; i++)
        {
            var axis = i < 3 ? a.Axis(i) : b.Axis(i - 3);
            if (!TryAxis(a, b, axis, between, 0f, margin, ref depth, ref normal)) return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                var lengthSq = axis.LengthSquared();
                if (lengthSq < 1e-6f) continue;
                if (!TryAxis(a, b, axis / MathF.Sqrt(lengthSq), between, 1e-3f, margin, ref depth, ref normal)) return false;
            }
        }
        return true;
    }

    /// <summary>Overlap along one axis, kept when it is the least so far; false once the axis parts the boxes by more than the margin.</summary>
    static bool TryAxis(in WorldShape a, in WorldShape b, Vector3 axis, Vector3 between, float bias, float margin, ref float depth, ref Vector3 normal)
    {
        var distance = Vector3.Dot(between, axis);
        var overlap = Reach(a, axis) + Reach(b, axis) - MathF.Abs(distance);
        if (overlap + bias < depth)
        {
            depth = overlap;
            // Push a away from b: against the direction from a to b.
            normal = distance > 0f ? -axis : axis;
        }
        return overlap > -margin;
    }

    static float Reach(in WorldShape box, Vector3 axis) =>
        MathF.Abs(Vector3.Dot(box.axisX, axis)) * box.halfExtents.X +
        MathF.Abs(Vector3.Dot(box.axisY, axis)) * box.halfExtents.Y +
        MathF.Abs(Vector3.Dot(box.axisZ, axis)) * box.halfExtents.Z;

    static WorldShape CapsuleAsBox(in WorldShape capsule)
    {
        var spine = capsule.p1 - capsule.p0;
        var length = spine.Length();
        var z = length > 1e-6f ? spine / length : Vector3.UnitY;
        var rotation = Rotation.LookRotation(z, Geometry.Perpendicular(z));
        return WorldShape.Box(capsule.center, rotation, new Vector3(capsule.radius, capsule.radius, length * 0.5f + capsule.radius));
    }
}

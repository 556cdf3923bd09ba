/*
 * Gives casts and contact tests one value type for all collider shapes, so they need no collider
 * or transform. The factories fill it once, including world-aligned bounds for a cheap first
 * rejection, and Translate then moves it without rebuilding. Box queries go through the box's own
 * frame, where clamping is per axis; round shapes work from their segment and radius.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A collider's shape in world space for one query or one step: a sphere, a capsule (segment and radius) or an oriented box.</summary>
internal struct WorldShape
{
    public ShapeKind kind;
    public Vector3 center;
    public Quaternion rotation;
    /// <summary>
    /// The rotation's unit axes, worked out once by Box; round shapes carry the world axes.
    /// </summary>
    public Vector3 axisX, axisY, axisZ;
    /// <summary>Box half sizes along its axes.</summary>
    public Vector3 halfExtents;
    public float radius;
    /// <summary>Capsule segment ends (both at the centre for a sphere).</summary>
    public Vector3 p0, p1;
    /// <summary>
    /// World-aligned bounds, which must change whenever the position does.
    /// </summary>
    public Vector3 min, max;

    public static WorldShape Sphere(Vector3 center, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            kind = ShapeKind.Sphere, center = center, rotation = Quaternion.Identity,
            axisX = Vector3.UnitX, axisY = Vector3.UnitY, axisZ = Vector3.UnitZ,
            radius = radius, p0 = center, p1 = center, min = center - r, max = center + r,
        };
    }

    public static WorldShape Capsule(Vector3 p0, Vector3 p1, float radius)
    {
        var r = new Vector3(radius);
        return new WorldShape
        {
            kind = ShapeKind.Capsule, center = (p0 + p1) * 0.5f, rotation = Quaternion.Identity,
            axisX = Vector3.UnitX, axisY = Vector3.UnitY, axisZ = Vector3.UnitZ,
            radius = radius, p0 = p0, p1 = p1, min = Vector3.Min(p0, p1) - r, max = Vector3.Max(p0, p1) + r,
        };
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var x = Vector3.Transform(Vector3.UnitX, rotation);
        var y = Vector3.Transform(Vector3.UnitY, rotation);
        var z = Vector3.Transform(Vector3.UnitZ, rotation);
        // Each axis adds its absolute share to the bounds. A box of half sizes 1 turned 45 degrees
        // about Z reaches 0.707 + 0.707 = 1.414 along X.
        var reach = Vector3.Abs(x) * halfExtents.X + Vector3.Abs(y) * halfExtents.Y + Vector3.Abs(z) * halfExtents.Z;
        return new WorldShape
        {
            kind = ShapeKind.Box, center = center, rotation = rotation, axisX = x, axisY = y, axisZ = z,
            halfExtents = halfExtents, p0 = center, p1 = center, min = center - reach, max = center + reach,
        };
    }

    public readonly Bounds bounds
    {
        get
        {
            var b = new Bounds();
            b.SetMinMax(min, max);
            return b;
        }
    }

    /// <summary>
    /// Shifts every stored position together, so bounds and segment stay in step with the centre.
    /// Axes, sizes and radius do not depend on position. It changes the instance in place, so
    /// calling it on a copy leaves the source unmoved.
    /// </summary>
    public void Translate(Vector3 delta)
    {
        center += delta;
        p0 += delta;
        p1 += delta;
        min += delta;
        max += delta;
    }

    /// <summary>
    /// Boxes that just touch count as overlapping. The margin widens this shape only, so it is the
    /// whole allowed gap: 0.1 apart passes with margin 0.2.
    /// </summary>
    public readonly bool BoundsOverlap(in WorldShape other, float margin) =>
        min.X - margin <= other.max.X && max.X + margin >= other.min.X &&
        min.Y - margin <= other.max.Y && max.Y + margin >= other.min.Y &&
        min.Z - margin <= other.max.Z && max.Z + margin >= other.min.Z;

    /// <summary>A box point in the box's own frame.</summary>
    public readonly Vector3 ToBoxLocal(Vector3 point)
    {
        var d = point - center;
        // Dot products undo the rotation because the axes are unit length and perpendicular.
        return new Vector3(Vector3.Dot(d, axisX), Vector3.Dot(d, axisY), Vector3.Dot(d, axisZ));
    }

    /// <summary>
    /// Inverse of ToBoxLocal.
    /// </summary>
    public readonly Vector3 FromBoxLocal(Vector3 local) => center + axisX * local.X + axisY * local.Y + axisZ * local.Z;

    /// <summary>
    /// Any index other than 0 or 1 gives Z, so callers keep within 0 to 2.
    /// </summary>
    public readonly Vector3 Axis(int index) => index switch { 0 => axisX, 1 => axisY, _ => axisZ };

    /// <summary>The point of this shape nearest <paramref name="point"/>; the point itself when inside.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        switch (kind)
        {
            case ShapeKind.Box:
                // Clamping leaves inside coordinates alone and pulls outside ones to the nearest
                // face, edge or corner.
                var local = Vector3.Clamp(ToBoxLocal(point), -halfExtents, halfExtents);
                return FromBoxLocal(local);
            default:
                var onSegment = Geometry.ClosestOnSegment(p0, p1, point);
                var d = point - onSegment;
                var length = d.Length();
                // The inside test also keeps a point on the spine from dividing by zero. Outside,
                // the offset is scaled to the radius: length 4 and radius 1 give a quarter of d.
                return length <= radius ? point : onSegment + d * (radius / length);
        }
    }
}

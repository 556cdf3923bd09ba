using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A sphere around <see cref="center"/> (local space); the largest scale axis grows its radius.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;

    internal override WorldShape ComputeShape()
    {
        var t = transform;
        var s = t.lossyScale;
        return WorldShape.Sphere(t.TransformPoint(center), MathF.Abs(radius) * MaxAbs(s.X, s.Y, s.Z));
    }
}

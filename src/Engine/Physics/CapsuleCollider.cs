/*
 * Turns a capsule set in local space into a world-space segment with a radius, worked out afresh
 * from the transform at each ComputeShape call.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A capsule around <see cref="center"/>: <see cref="height"/> end to end (caps included) along local axis <see cref="direction"/> (0 x, 1 y, 2 z).</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 center { get; set; }
    public float radius { get; set; } = 0.5f;
    public float height { get; set; } = 2f;
    public int direction { get; set; } = 1;

    internal override WorldShape ComputeShape()
    {
        var t = transform;
        var s = t.lossyScale;
        var axisIndex = Math.Clamp(direction, 0, 2);
        var localAxis = axisIndex switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
        var (along, across1, across2) = axisIndex switch
        {
            0 => (s.X, s.Y, s.Z),
            1 => (s.Y, s.X, s.Z),
            _ => (s.Z, s.X, s.Y),
        };
        // The cross-section stays round, so the larger cross scale wins: radius 0.5 with scales 1
        // and 3 gives 1.5.
        var r = MathF.Abs(radius) * MathF.Max(MathF.Abs(across1), MathF.Abs(across2));
        // The caps use up r at each end, so height 2 and r 0.5 leave 0.5 each way. When the caps
        // need more than the height, the spine clamps to 0 and the shape is a sphere.
        var halfSpine = MathF.Max(0f, MathF.Abs(height * along) * 0.5f - r);
        var mid = t.TransformPoint(center);
        var axis = Vector3.Transform(localAxis, t.rotation);
        return WorldShape.Capsule(mid - axis * halfSpine, mid + axis * halfSpine, r);
    }
}

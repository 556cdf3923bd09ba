/*
 * Supplies the rotation arithmetic for quaternion value tweens through one shared, stateless
 * instance, normalizing blends and sums so rounding cannot pull them off unit length.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Rotations: a change is a turn applied after the value in its own frame (value * change), distance is in degrees.</summary>
internal sealed class QuaternionMath : ValueMath<Quaternion>
{
    public static readonly QuaternionMath Instance = new();

    public override Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));
    public override Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(value * change);
    /// <summary>
    /// Inverse of Add: from * (inverse(from) * to) gives to, so the operand order matters.
    /// </summary>
    public override Quaternion Subtract(Quaternion to, Quaternion from) => Quaternion.Normalize(Quaternion.Inverse(from) * to);
    public override float Distance(Quaternion a, Quaternion b) => Rotation.Angle(a, b);

    public override Quaternion Repeat(Quaternion change, int times)
    {
        change = Quaternion.Normalize(change);
        var sinHalf = MathF.Sqrt(MathF.Max(0f, 1f - change.W * change.W));
        // Near zero turn the axis is undefined, and dividing by sinHalf would blow up.
        if (sinHalf < 1e-6f) return Quaternion.Identity;
        var axis = new Vector3(change.X, change.Y, change.Z) / sinHalf;
        // Scaling the angle repeats the turn: 90° (W about 0.707) three times gives 270°.
        var angle = 2f * MathF.Acos(Math.Clamp(change.W, -1f, 1f));
        return Quaternion.CreateFromAxisAngle(axis, angle * times);
    }
}

/*
 * Supplies value tweens with stateless arithmetic on four-component vectors.
 */
using System.Numerics;

namespace Nightdoor.Engine;

internal sealed class Vector4Math : ValueMath<Vector4>
{
    public static readonly Vector4Math Instance = new();

    public override Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * t;
    public override Vector4 Add(Vector4 value, Vector4 change) => value + change;
    public override Vector4 Subtract(Vector4 to, Vector4 from) => to - from;
    public override Vector4 Repeat(Vector4 change, int times) => change * times;
    /// <summary>
    /// Straight-line length over all four components, so W moving alone from 0 to 3 counts as
    /// distance 3.
    /// </summary>
    public override float Distance(Vector4 a, Vector4 b) => Vector4.Distance(a, b);
}

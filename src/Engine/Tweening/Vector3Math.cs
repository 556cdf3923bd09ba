/*
 * Gives value tweens their arithmetic on three-component vectors, holding no state, so one
 * instance can be shared.
 */
using System.Numerics;

namespace Nightdoor.Engine;

internal sealed class Vector3Math : ValueMath<Vector3>
{
    public static readonly Vector3Math Instance = new();

    public override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public override Vector3 Add(Vector3 value, Vector3 change) => value + change;
    public override Vector3 Subtract(Vector3 to, Vector3 from) => to - from;
    /// <summary>
    /// One multiplication replaces repeated adding: (2, 0, 1) taken 3 times gives (6, 0, 3).
    /// </summary>
    public override Vector3 Repeat(Vector3 change, int times) => change * times;
    public override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

/*
 * Does the component-wise arithmetic value tweens need for two-component vectors, through one
 * shared, stateless instance.
 */
using System.Numerics;

namespace Nightdoor.Engine;

internal sealed class Vector2Math : ValueMath<Vector2>
{
    public static readonly Vector2Math Instance = new();

    /// <summary>
    /// Blending 0 to 10 at t 1.1 gives 11, so overshooting eases pass the end.
    /// </summary>
    public override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public override Vector2 Add(Vector2 value, Vector2 change) => value + change;
    public override Vector2 Subtract(Vector2 to, Vector2 from) => to - from;
    public override Vector2 Repeat(Vector2 change, int times) => change * times;
    public override float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

/*
 * Supplies float arithmetic through ValueMath<float>; Lerp leaves t unclamped, so progress beyond
 * [0, 1], as Back eases give, carries the value past its ends.
 */
namespace Nightdoor.Engine;

internal sealed class FloatMath : ValueMath<float>
{
    public static readonly FloatMath Instance = new();

    public override float Lerp(float a, float b, float t) => a + (b - a) * t;
    public override float Add(float value, float change) => value + change;
    public override float Subtract(float to, float from) => to - from;
    public override float Repeat(float change, int times) => change * times;
    public override float Distance(float a, float b) => MathF.Abs(b - a);
}

namespace Nightdoor.Engine;

/// <summary>A value type the caller knows how to blend and nothing more.</summary>
internal sealed class LerpOnlyMath<T>(Func<T, T, float, T> lerp) : ValueMath<T>
{
    public override T Lerp(T a, T b, float t) => lerp(a, b, t);
    public override bool CanOffset => false;
    public override T Add(T value, T change) => value;
    public override T Subtract(T to, T from) => to;
    public override T Repeat(T change, int times) => change;
    public override float Distance(T a, T b) => -1f;
}

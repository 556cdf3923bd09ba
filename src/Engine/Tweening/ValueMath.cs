namespace Nightdoor.Engine;

/// <summary>What a value tween needs to know about its value type: how to blend, and how to add a change to a value.</summary>
internal abstract class ValueMath<T>
{
    /// <summary>Unclamped: t may leave [0, 1] for back and elastic eases.</summary>
    public abstract T Lerp(T a, T b, float t);

    /// <summary>False for a type that can only blend: no relative, incremental or speed-based tweens.</summary>
    public virtual bool CanOffset => true;

    /// <summary>The value after applying <paramref name="change"/> to <paramref name="value"/>.</summary>
    public abstract T Add(T value, T change);

    /// <summary>The change that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    public abstract T Subtract(T to, T from);

    /// <summary><paramref name="change"/> applied <paramref name="times"/> times.</summary>
    public abstract T Repeat(T change, int times);

    /// <summary>How far apart two values are, for speed-based tweens.</summary>
    public abstract float Distance(T a, T b);
}

using System.Numerics;

namespace Nightdoor.Engine;

// The ways to make a tween that are not tied to a target type. Start values are read when the tween starts.
public abstract partial class Tween
{
    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new ValueTween<float>(getter, setter, endValue, duration, FloatMath.Instance);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new ValueTween<Vector2>(getter, setter, endValue, duration, Vector2Math.Instance);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new ValueTween<Vector3>(getter, setter, endValue, duration, Vector3Math.Instance);

    /// <summary>Four channels at once: a colour as (r, g, b, a), or any 4-vector.</summary>
    public static Tween To(Func<Vector4> getter, Action<Vector4> setter, Vector4 endValue, float duration) =>
        new ValueTween<Vector4>(getter, setter, endValue, duration, Vector4Math.Instance);

    /// <summary>The shortest turn to the end rotation.</summary>
    public static Tween To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) =>
        new ValueTween<Quaternion>(getter, setter, endValue, duration, QuaternionMath.Instance);

    /// <summary>Any value type that can blend: <paramref name="lerp"/>(a, b, t) with t mostly in [0, 1] (back and elastic eases step outside). It cannot be relative, speed-based or incremental.</summary>
    public static Tween To<T>(Func<T> getter, Action<T> setter, T endValue, float duration, Func<T, T, float, T> lerp) =>
        new ValueTween<T>(getter, setter, endValue, duration, new LerpOnlyMath<T>(lerp));

    /// <summary>A virtual value: calls <paramref name="onUpdate"/> with a float going from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Tween Float(float from, float to, float duration, Action<float> onUpdate) =>
        new ValueTween<float>(() => from, onUpdate, to, duration, FloatMath.Instance);

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="seconds"/> (scaled time unless set otherwise).</summary>
    public static Tween Delay(float seconds, Action callback) => new IdleTween(seconds).OnComplete(callback);

    /// <summary>An empty sequence to fill with Append, Join and Insert before it starts.</summary>
    public static Sequence Sequence() => new();
}

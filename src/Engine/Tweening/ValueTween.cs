namespace Nightdoor.Engine;

/// <summary>Animates one value through a getter and a setter, from the value at its start to an end value.</summary>
internal sealed class ValueTween<T> : Tween
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly ValueMath<T> math;
    T startValue = default!;
    T endValue;
    T change = default!;

    /// <summary>When set, the end value is worked out at the start (a look-at needs the position then).</summary>
    internal Func<T>? endAtStart;

    internal ValueTween(Func<T> getter, Action<T> setter, T endValue, float duration, ValueMath<T> math)
        : base(duration, Ease.Default)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.math = math;
    }

    internal override void ReadStartValues()
    {
        startValue = getter();
        if (endAtStart is not null) endValue = endAtStart();
        if (relative || loopType == LoopType.Incremental)
        {
            if (!math.CanOffset)
            {
                Debug.LogWarning($"{Describe("start")}: this value type cannot be relative or incremental");
                relative = false;
                if (loopType == LoopType.Incremental) loopType = LoopType.Restart;
            }
        }
        if (relative) endValue = math.Add(startValue, endValue);
        if (math.CanOffset) change = math.Subtract(endValue, startValue);
    }

    internal override float SpeedDistance => math.CanOffset ? math.Distance(startValue, endValue) : -1f;

    internal override void Render(int loop, float local, bool fire)
    {
        var t = EasedProgress(loop, local);
        T from = startValue, to = endValue;
        var gathered = IncrementalLoops(loop);
        if (gathered > 0)
        {
            var offset = math.Repeat(change, gathered);
            from = math.Add(from, offset);
            to = math.Add(to, offset);
        }
        // The ends are applied as given, so a finished tween lands exactly on its value.
        setter(t == 0f ? from : t == 1f ? to : math.Lerp(from, to, t));
    }
}

namespace Nightdoor.Engine;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. Fill it before it starts; once it
/// started, or once it is nested in another sequence, it is fixed. Its own time runs linear unless an ease is set,
/// and incremental loops play as restarts. Nested tweens read their start values when the sequence reaches them;
/// their delays count as part of their place, and their own loops must end.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Tween> children = new(8);
    readonly List<TimedCallback> callbacks = new(2);
    float lastStart;
    double innerTime = -1;
    int innerLoop = -1;

    internal Sequence() : base(0f, Ease.Linear) { }

    /// <summary>Adds a tween at the end of what is there.</summary>
    public Sequence Append(Tween tween) => Place(tween, duration);

    /// <summary>Adds a tween starting with the last thing added.</summary>
    public Sequence Join(Tween tween) => Place(tween, lastStart);

    /// <summary>Adds a tween at <paramref name="atTime"/> seconds; the sequence grows if it ends later.</summary>
    public Sequence Insert(float atTime, Tween tween) => Place(tween, MathF.Max(0f, atTime));

    /// <summary>Adds a pause at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!CanEdit(nameof(AppendInterval))) return this;
        lastStart = duration;
        duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Adds a pause at the start, moving everything later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!CanEdit(nameof(PrependInterval))) return this;
        seconds = MathF.Max(0f, seconds);
        for (var i = 0; i < children.Count; i++) children[i].sequenceStart += seconds;
        for (var i = 0; i < callbacks.Count; i++) callbacks[i] = callbacks[i] with { Time = callbacks[i].Time + seconds };
        duration += seconds;
        lastStart += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when play reaches the end of what is there.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    /// <summary>Calls <paramref name="callback"/> when play reaches <paramref name="atTime"/> seconds going forward.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        if (!CanEdit(nameof(InsertCallback))) return this;
        atTime = MathF.Max(0f, atTime);
        var index = callbacks.Count;
        while (index > 0 && callbacks[index - 1].Time > atTime) index--;
        callbacks.Insert(index, new TimedCallback(atTime, callback));
        lastStart = atTime;
        duration = MathF.Max(duration, atTime);
        return this;
    }

    internal override void ReadStartValues() { }

    internal override void Render(int loop, float local, bool fire)
    {
        var backward = loopType == LoopType.Yoyo && (loop & 1) == 1;
        var time = duration * Mathf.Clamp01(EasedProgress(loop, local));
        if (loop != innerLoop)
        {
            // A restart loop begins with everything put back; a yoyo's forward loop carries on from where the backward one left it.
            if (innerLoop >= 0 && loopType != LoopType.Yoyo) RenderChildren(0, fire: false);
            if (!backward) innerTime = -1;
            innerLoop = loop;
        }
        RenderChildren(time, fire && !backward);
    }

    internal override void OnRewound()
    {
        innerTime = -1;
        innerLoop = -1;
    }

    internal override void OnKilled()
    {
        for (var i = 0; i < children.Count; i++) children[i].Kill();
    }

    /// <summary>Moves every child and passes every callback between the last inner time and <paramref name="to"/>, in time order.</summary>
    void RenderChildren(double to, bool fire)
    {
        var from = innerTime;
        innerTime = to;
        if (to < from)
        {
            // Backwards: later children first, and only those play has reached.
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (child.killed || child.sequenceStart > from) continue;
                child.Goto(Math.Clamp(to - child.sequenceStart, 0, child.Span), fire: false);
                if (killed) return;
            }
            return;
        }
        int c = 0, k = 0;
        while (c < children.Count || k < callbacks.Count)
        {
            if (k < callbacks.Count && (c == children.Count || callbacks[k].Time <= children[c].sequenceStart))
            {
                var callback = callbacks[k++];
                if (callback.Time > to) k = callbacks.Count;
                else if (fire && callback.Time > from) Invoke(callback.Callback, "sequence callback");
            }
            else
            {
                var child = children[c++];
                if (child.sequenceStart > to) c = children.Count;
                else if (!child.killed) StepChild(child, to, fire);
            }
            if (killed) return;
        }
    }

    void StepChild(Tween child, double to, bool fire)
    {
        if (!child.TargetsAlive)
        {
            child.Kill();
            return;
        }
        child.Goto(Math.Min(to - child.sequenceStart, child.Span), fire);
    }

    Sequence Place(Tween tween, float at)
    {
        if (!CanEdit("Append") || !CanNest(tween)) return this;
        if (tween.loops < 0)
        {
            Debug.LogWarning($"{tween.Describe("nesting")}: endless loops cannot nest in a sequence; it plays once");
            tween.loops = 1;
        }
        if (tween.speedBased)
        {
            Debug.LogWarning($"{tween.Describe("nesting")}: a speed-based tween cannot nest in a sequence; its duration is read as seconds");
            tween.speedBased = false;
        }
        tween.parent = this;
        tween.sequenceStart = at;
        var index = children.Count;
        while (index > 0 && children[index - 1].sequenceStart > at) index--;
        children.Insert(index, tween);
        lastStart = at;
        duration = MathF.Max(duration, at + tween.Span);
        return this;
    }

    bool CanEdit(string what)
    {
        if (!killed && parent is null && !IsBegun) return true;
        Debug.LogWarning($"{Describe(what)}: a sequence cannot change once it started, was nested or was killed");
        return false;
    }

    bool CanNest(Tween tween)
    {
        var ok = !tween.killed && tween.parent is null && !tween.IsBegun;
        for (Tween? s = this; ok && s is not null; s = s.parent) ok = !ReferenceEquals(s, tween);
        if (!ok) Debug.LogWarning($"{tween.Describe("nesting")}: only a fresh tween, not yet started, killed or nested, can join a sequence");
        return ok;
    }

    readonly record struct TimedCallback(float Time, Action Callback);
}

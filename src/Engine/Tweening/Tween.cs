namespace Nightdoor.Engine;

/// <summary>
/// One animation on the engine clock: a value tween, a path, a punch, a shake or a whole <see cref="Sequence"/>.
/// Made by the factories (<see cref="To(Func{float}, Action{float}, float, float)"/>, <see cref="Float"/>,
/// <see cref="Delay"/>, <see cref="Sequence()"/>) and the transform shortcuts, set up with the fluent settings in
/// <see cref="TweenSettings"/>, and played by the frame loop from the next tween update on.
/// </summary>
public abstract partial class Tween
{
    // Settings, written by TweenSettings.
    internal float delay;
    /// <summary>One loop in seconds; a speed in units per second until a speed-based tween starts.</summary>
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal bool ignoreTimeScale;
    internal UpdatePhase phase;
    internal bool relative;
    internal bool speedBased;
    internal bool autoKill = true;
    internal object? id;
    internal object? target;
    internal Object? targetObject;
    internal GameObject? link;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    // Where it sits when nested in a sequence.
    internal Sequence? parent;
    internal float sequenceStart;

    // Run state. Position is seconds along the timeline, delay included; below zero: not begun.
    double position = -1;
    bool started;
    bool valuesRead;
    bool complete;
    internal bool killed;
    internal bool playing = true;
    int completedLoops;

    private protected Tween(float duration, Ease ease)
    {
        this.duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
        this.ease = ease;
        Tweens.Register(this);
    }

    /// <summary>Seconds played after the delay, every loop counted.</summary>
    public float Elapsed => (float)Math.Max(0, position - delay);

    /// <summary>Seconds of every loop, without the delay; infinite for endless loops. A speed-based tween knows it once it starts.</summary>
    public float Duration => loops < 0 ? float.PositiveInfinity : duration * loops;

    public int CompletedLoops => completedLoops;

    /// <summary>False once killed (which includes finishing, unless auto-kill is off).</summary>
    public bool IsActive() => !killed;

    public bool IsPlaying() => !killed && playing && !complete;

    /// <summary>True once it played to its end.</summary>
    public bool IsComplete() => complete;

    /// <summary>Stops it where it is; with <paramref name="complete"/>, first jumps to the end and fires OnComplete. Safe inside any callback.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete && parent is null) Finish();
        if (killed) return;
        killed = true;
        playing = false;
        OnKilled();
        Invoke(onKill, "OnKill");
    }

    /// <summary>Jumps to the end, firing what it passes and OnComplete. An endless tween ends after the loop it is in.</summary>
    public void Complete()
    {
        if (killed || complete || Nested(nameof(Complete))) return;
        Finish();
        AfterStep();
    }

    public void Pause()
    {
        if (killed || Nested(nameof(Pause))) return;
        playing = false;
    }

    public void Play()
    {
        if (killed || Nested(nameof(Play))) return;
        playing = true;
    }

    /// <summary>Back to the start values and plays again from the beginning, delay included. Start values are not read again.</summary>
    public void Restart()
    {
        if (killed || Nested(nameof(Restart))) return;
        GoBack(0);
        position = -1;
        playing = true;
    }

    /// <summary>Reads the start values (and works out anything that depends on them). Called once, when it first starts.</summary>
    internal abstract void ReadStartValues();

    /// <summary>Applies the state at <paramref name="local"/> seconds into loop <paramref name="loop"/>.</summary>
    internal abstract void Render(int loop, float local, bool fire);

    /// <summary>The distance a speed-based tween covers; below zero when it cannot be speed-based.</summary>
    internal virtual float SpeedDistance => -1f;

    /// <summary>Rewound to before its start: forget what this run did.</summary>
    internal virtual void OnRewound() { }

    internal virtual void OnKilled() { }

    /// <summary>Delay plus every loop: the room it takes in a sequence.</summary>
    internal float Span => delay + duration * Math.Max(loops, 1);

    /// <summary>True once play reached it, even inside its delay.</summary>
    internal bool IsBegun => position >= 0 || valuesRead;

    internal bool TargetsAlive => (targetObject is null || !targetObject.destroyed) && (link is null || !link.destroyed);

    double End => loops < 0 ? double.PositiveInfinity : delay + (double)duration * loops;

    /// <summary>The frame loop's step: <paramref name="deltaTime"/> more seconds of play.</summary>
    internal void Advance(float deltaTime)
    {
        Goto(Math.Max(position, 0) + deltaTime, fire: true);
        AfterStep();
    }

    /// <summary>Moves to <paramref name="to"/> seconds along the timeline. Callbacks fire only when <paramref name="fire"/> and time moves forward.</summary>
    internal void Goto(double to, bool fire)
    {
        if (killed) return;
        if (to < 0) to = 0;
        var from = position;
        if (to == from) return;
        if (to < from)
        {
            GoBack(to);
            return;
        }
        position = to;
        if (to < delay) return;
        if (!started && !Begin(fire)) return;
        var end = End;
        if (to > end) position = to = end;

        Locate(to - delay, out var loop, out var local, out var atEnd);
        while (completedLoops < loop)
        {
            // A loop ended since the last step: let it finish (a sequence fires what was left in it).
            Render(completedLoops, duration, fire);
            completedLoops++;
            if (killed) return;
            if (fire) Invoke(onStepComplete, "OnStepComplete");
            if (killed) return;
        }
        Render(loop, local, fire);
        if (killed) return;
        if (fire) Invoke(onUpdate, "OnUpdate");
        if (!atEnd || killed || complete) return;
        completedLoops = loop + 1;
        complete = true;
        if (!fire) return;
        Invoke(onStepComplete, "OnStepComplete");
        if (!killed) Invoke(onComplete, "OnComplete");
    }

    /// <summary>The eased progress through one loop, played backwards on the odd loops of a yoyo.</summary>
    internal float EasedProgress(int loop, float local)
    {
        var t = duration > 0f ? local / duration : 1f;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        return EaseFunctions.Evaluate(ease, t);
    }

    /// <summary>How many loops of change an incremental tween has gathered by this loop.</summary>
    internal int IncrementalLoops(int loop) => loopType == LoopType.Incremental ? loop : 0;

    internal string Describe(string what) => $"tween {what} ({target?.ToString() ?? id?.ToString() ?? GetType().Name})";

    internal void Invoke(Action? callback, string name)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Debug.LogException(e, Describe(name)); }
    }

    bool Begin(bool fire)
    {
        started = true;
        if (!valuesRead)
        {
            valuesRead = true;
            ReadStartValues();
            if (speedBased)
            {
                var distance = SpeedDistance;
                if (distance >= 0f) duration = duration > 0f ? distance / duration : 0f;
            }
        }
        if (fire) Invoke(onStart, "OnStart");
        return !killed;
    }

    /// <summary>Moves back without callbacks; back to (or before) the start it shows the start values and counts as not begun.</summary>
    void GoBack(double to)
    {
        position = to;
        complete = false;
        if (!started) return;
        if (to <= delay)
        {
            Render(0, 0f, fire: false);
            started = false;
            completedLoops = 0;
            position = -1;
            OnRewound();
            return;
        }
        Locate(to - delay, out var loop, out var local, out _);
        completedLoops = loop;
        Render(loop, local, fire: false);
    }

    void Locate(double played, out int loop, out float local, out bool atEnd)
    {
        if (duration <= 0f || (loops > 0 && played >= (double)duration * loops))
        {
            loop = Math.Max(loops, 1) - 1;
            local = duration;
            atEnd = loops > 0 || duration <= 0f;
            return;
        }
        loop = (int)Math.Floor(played / duration);
        local = (float)(played - loop * (double)duration);
        atEnd = false;
    }

    void Finish()
    {
        if (complete) return;
        // Ending an endless tween: it ends with the loop it is in.
        if (loops < 0) loops = completedLoops + 1;
        Goto(double.PositiveInfinity, fire: true);
    }

    void AfterStep()
    {
        if (!complete || parent is not null || killed) return;
        if (autoKill) Kill();
        else playing = false;
    }

    bool Nested(string what)
    {
        if (parent is null) return false;
        Debug.LogWarning($"{Describe(what)}: it is nested in a sequence, which controls it");
        return true;
    }
}

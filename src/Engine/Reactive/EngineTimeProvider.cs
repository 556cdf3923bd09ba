namespace Nightdoor.Engine;

/// <summary>
/// A TimeProvider on the engine clock (scaled or real). Timestamps are TimeSpan ticks and the frequency says so;
/// timers fire in the reactive phase of the loop, never from another thread.
/// </summary>
public sealed class EngineTimeProvider : TimeProvider
{
    readonly TimeKind kind;
    readonly List<EngineTimer> timers = new(32);
    readonly Predicate<EngineTimer> disposed = static t => t.Disposed;

    public EngineTimeProvider(TimeKind kind) => this.kind = kind;

    public TimeKind Kind => kind;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new EngineTimer(this, callback, state);
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    internal double Now => kind == TimeKind.Scaled ? Time.timeAsDouble : Time.unscaledTimeAsDouble;

    internal int Count => timers.Count;

    /// <summary>Fires every timer that came due, as often as its period fits in the time that passed.</summary>
    internal void Tick()
    {
        if (timers.Count == 0) return;
        var now = Now;
        var end = timers.Count;
        for (var i = 0; i < end; i++) timers[i].FireIfDue(now);
        timers.RemoveAll(disposed);
    }

    internal void Clear()
    {
        foreach (var t in timers) t.Dispose();
        timers.Clear();
    }
}

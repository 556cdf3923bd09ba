/*
 * Holds one callback and its next due time and period, in seconds on the provider's clock.
 * CreateTimer arms it through Change, the provider's Tick calls FireIfDue, and Dispose only sets a
 * flag that ends firing and lets Tick drop the timer from its list.
 */
namespace Nightdoor.Engine;

/// <summary>One timer of an EngineTimeProvider.</summary>
internal sealed class EngineTimer : ITimer
{
    const int MaxFiresPerFrame = 10_000;

    readonly EngineTimeProvider provider;
    readonly TimerCallback callback;
    readonly object? state;
    double due = double.PositiveInfinity;
    double period;

    public EngineTimer(EngineTimeProvider provider, TimerCallback callback, object? state)
    {
        this.provider = provider;
        this.callback = callback;
        this.state = state;
    }

    public bool Disposed { get; private set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        if (Disposed) return false;
        due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : provider.Now + Math.Max(0, dueTime.TotalSeconds);
        this.period = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? 0 : period.TotalSeconds;
        return true;
    }

    internal void FireIfDue(double now)
    {
        for (var fired = 0; !Disposed && due <= now && fired < MaxFiresPerFrame; fired++)
        {
            // Moved on before the callback, so a Change or Dispose made inside it stands. Stepping
            // from the old due time keeps the beat: due 1.0, period 0.5, now 2.1 fires three times
            // and leaves 2.5.
            if (period > 0) due += period;
            else due = double.PositiveInfinity;
            try { callback(state); }
            catch (Exception e) { Debug.LogException(e, "reactive timer"); }
        }
    }

    public void Dispose() => Disposed = true;

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}

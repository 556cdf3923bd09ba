/*
 * Keeps a list of waiters, each pairing a TaskCompletionSource with one test: a frame number, a
 * due time or a condition. Add hooks up cancellation, queues the waiter and hands out its task.
 * Tick tests the waiters, settles those that are due, removes the done ones and then pumps the
 * installed context. Done is shared by Tick and the cancellation callback: the one that finds it
 * false sets it and settles the task.
 */
namespace Nightdoor.Engine;

/// <summary>The waits behind GameTask: frames, delays on either clock and conditions, resolved once a frame on the main thread.</summary>
internal static class GameTaskScheduler
{
    sealed class Waiter
    {
        public required TaskCompletionSource Source;
        /// <summary>
        /// Must be -1 for a clock wait: Tick takes a value from 0 up as a frame wait, so the
        /// default of 0 would come due at once.
        /// </summary>
        public int ResumeFrame;
        public double Due;
        public TimeKind Kind;
        public Func<bool>? Condition;
        public Action? OnDue;
        public CancellationToken Token;
        public CancellationTokenRegistration Registration;
        public bool Done;
    }

    static readonly List<Waiter> waiters = new(64);
    static readonly List<Waiter> batch = new(64);
    static readonly Predicate<Waiter> isDone = static w => w.Done;

    internal static MainThreadContext? Context { get; private set; }

    internal static int Count => waiters.Count;

    internal static void Install(MainThreadContext context) => Context = context;

    /// <summary>
    /// A count below 1 acts as 1. One frame gives World.NextFrame itself, three give
    /// World.NextFrame + 2.
    /// </summary>
    internal static Task Frames(int frames, CancellationToken token) =>
        Add(new Waiter { Source = NewSource(), ResumeFrame = World.NextFrame + Math.Max(1, frames) - 1, Token = token });

    internal static Task Delay(double seconds, TimeKind kind, CancellationToken token)
    {
        var waiter = new Waiter { Source = NewSource(), Kind = kind, Token = token, ResumeFrame = -1 };
        waiter.Due = Now(kind) + Math.Max(0, seconds);
        return Add(waiter);
    }

    internal static Task Until(Func<bool> condition, CancellationToken token) =>
        Add(new Waiter { Source = NewSource(), Condition = condition, Token = token, ResumeFrame = -1 });

    /// <summary>Runs an action once a delay on the engine clock has passed (used for game-time cancel-after).</summary>
    internal static void After(double seconds, TimeKind kind, Action action, CancellationToken token)
    {
        var waiter = new Waiter { Source = NewSource(), Kind = kind, Token = token, ResumeFrame = -1, OnDue = action };
        waiter.Due = Now(kind) + Math.Max(0, seconds);
        Add(waiter);
    }

    /// <summary>
    /// Without RunContinuationsAsynchronously, a continuation can run inside TrySetResult, and so
    /// during Tick.
    /// </summary>
    static TaskCompletionSource NewSource() => new(TaskCreationOptions.None);

    static Task Add(Waiter waiter)
    {
        if (waiter.Token.IsCancellationRequested)
        {
            waiter.Source.TrySetCanceled(waiter.Token);
            return waiter.Source.Task;
        }
        if (waiter.Token.CanBeCanceled)
        {
            // Cancelling settles the task at once rather than at the next Tick, but only marks the
            // waiter; its entry stays in the list until Tick removes it.
            waiter.Registration = waiter.Token.Register(static state =>
            {
                var w = (Waiter)state!;
                if (w.Done) return;
                w.Done = true;
                w.Source.TrySetCanceled(w.Token);
            }, waiter);
        }
        waiters.Add(waiter);
        return waiter.Source.Task;
    }

    /// <summary>Completes every wait that came due. Continuations run inline here, on the main thread.</summary>
    internal static void Tick()
    {
        if (waiters.Count > 0)
        {
            // The loop walks a copy, since conditions, actions and continuations may add waiters,
            // and changing a list while enumerating it throws. Waiters added meanwhile are first
            // tested in a later Tick.
            batch.AddRange(waiters);
            foreach (var w in batch)
            {
                if (w.Done) continue;
                bool due;
                if (w.Condition is not null)
                {
                    try { due = w.Condition(); }
                    catch (Exception e)
                    {
                        w.Done = true;
                        w.Registration.Dispose();
                        w.Source.TrySetException(e);
                        continue;
                    }
                }
                else if (w.ResumeFrame >= 0) due = Time.frameCount >= w.ResumeFrame;
                else due = Now(w.Kind) >= w.Due;
                if (!due) continue;
                // Marked before the action and the continuations run, so a cancellation they
                // trigger finds the waiter done and leaves it alone.
                w.Done = true;
                w.Registration.Dispose();
                if (w.OnDue is not null)
                {
                    try { w.OnDue(); }
                    catch (Exception e) { Debug.LogException(e, "timed action"); }
                }
                w.Source.TrySetResult();
            }
            batch.Clear();
            waiters.RemoveAll(isDone);
        }
        // Pumped last, so a continuation posted to the context by a wait that just ended still
        // runs in this frame.
        Context?.Pump();
    }

    static double Now(TimeKind kind) => kind == TimeKind.Scaled ? Time.timeAsDouble : Time.unscaledTimeAsDouble;

    internal static void Reset()
    {
        foreach (var w in waiters) w.Registration.Dispose();
        waiters.Clear();
        batch.Clear();
        Context = null;
    }
}

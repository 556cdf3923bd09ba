namespace Nightdoor.Engine;

/// <summary>Awaitables on the engine clock. Continuations run on the main thread in the frame the wait ends.</summary>
public static class GameTask
{
    /// <summary>Resumes in the next frame's task phase.</summary>
    public static Task NextFrame(CancellationToken cancellationToken = default) => GameTaskScheduler.Frames(1, cancellationToken);

    public static Task DelayFrame(int frames, CancellationToken cancellationToken = default) => GameTaskScheduler.Frames(frames, cancellationToken);

    /// <summary>Resumes after <paramref name="seconds"/> of scaled (default) or real time.</summary>
    public static Task Delay(float seconds, TimeKind kind = TimeKind.Scaled, CancellationToken cancellationToken = default) =>
        GameTaskScheduler.Delay(seconds, kind, cancellationToken);

    public static Task Delay(TimeSpan delay, TimeKind kind = TimeKind.Scaled, CancellationToken cancellationToken = default) =>
        GameTaskScheduler.Delay(delay.TotalSeconds, kind, cancellationToken);

    /// <summary>Resumes in the first frame the condition holds (checked once a frame).</summary>
    public static Task WaitUntil(Func<bool> condition, CancellationToken cancellationToken = default)
    {
        if (!cancellationToken.IsCancellationRequested && condition()) return Task.CompletedTask;
        return GameTaskScheduler.Until(condition, cancellationToken);
    }

    public static Task WaitWhile(Func<bool> condition, CancellationToken cancellationToken = default) =>
        WaitUntil(() => !condition(), cancellationToken);

    /// <summary>Gives way until the next frame; the same as NextFrame.</summary>
    public static Task Yield(CancellationToken cancellationToken = default) => NextFrame(cancellationToken);

    /// <summary>Cancels the source after seconds of game time (never the wall clock).</summary>
    public static void CancelAfter(CancellationTokenSource source, float seconds, TimeKind kind = TimeKind.Scaled)
    {
        if (source.IsCancellationRequested) return;
        GameTaskScheduler.After(seconds, kind, () =>
        {
            try { source.Cancel(); }
            catch (ObjectDisposedException) { }
        }, default);
    }

    /// <summary>Runs a task without awaiting it: a fault is logged, a cancellation is silent.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            Report(task);
            return;
        }
        task.ContinueWith(static t => Report(t), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void Forget<T>(this Task<T> task) => ((Task)task).Forget();

    static void Report(Task task)
    {
        if (!task.IsFaulted) return;
        var error = task.Exception!.InnerExceptions.Count == 1 ? task.Exception.InnerException! : task.Exception;
        if (error is OperationCanceledException) return;
        Debug.LogException(error, "forgotten task");
    }
}

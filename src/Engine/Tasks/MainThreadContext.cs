using System.Collections.Concurrent;

namespace Nightdoor.Engine;

/// <summary>
/// The main loop's synchronisation context: every continuation posted to it runs on the main thread when the
/// host pumps it once a frame. Only work posted before a pump began runs in that pump; the rest waits a frame.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback callback, object? state)> queue = new();

    public MainThreadContext() => MainThreadId = Environment.CurrentManagedThreadId;

    public int MainThreadId { get; }

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId != MainThreadId)
            throw new InvalidOperationException("Send from another thread would block the main loop; use Post");
        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    internal int Pending => queue.Count;

    internal void Pump()
    {
        for (var n = queue.Count; n > 0 && queue.TryDequeue(out var item); n--)
        {
            try { item.callback(item.state); }
            catch (Exception e) { Debug.LogException(e, "task continuation"); }
        }
    }
}

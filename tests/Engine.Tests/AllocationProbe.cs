namespace Nightdoor.Engine.Tests;

/// <summary>
/// Bytes a piece of work allocates on this thread. The least of a few runs is reported: the runtime itself now and
/// then allocates on a test thread (thread-pool bookkeeping while other tests run in parallel), and a real per-frame
/// allocation shows in every run.
/// </summary>
public static class AllocationProbe
{
    public static long LeastOf(int runs, Action work)
    {
        var least = long.MaxValue;
        for (var i = 0; i < runs; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}

using System.Diagnostics;
using Nightdoor.Engine.Hosting;

namespace Nightdoor.Game.Tests.Services;

/// <summary>Steps frames while real I/O runs, so its answer can come back to the main thread; bounded by the wall clock.</summary>
static class RealIo
{
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(15);

    public static void StepUntil(HeadlessHost host, Func<bool> condition, float deltaSeconds = 1f / 60f)
    {
        var wall = Stopwatch.StartNew();
        while (!condition() && wall.Elapsed < Limit)
        {
            host.Step(deltaSeconds);
            Thread.Sleep(2);
        }
        Assert.True(condition(), $"the I/O did not finish within {Limit.TotalSeconds} s of wall time");
    }

    public static T Await<T>(HeadlessHost host, Task<T> task)
    {
        StepUntil(host, () => task.IsCompleted);
        return task.Result;
    }

    public static void Await(HeadlessHost host, Task task)
    {
        StepUntil(host, () => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }
}

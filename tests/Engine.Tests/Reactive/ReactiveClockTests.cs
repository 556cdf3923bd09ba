/*
 * Checks that R3 timers, delays, intervals and per-frame streams run on the engine's game clock.
 * The tests subscribe first and then advance time by stepping the host, so nothing waits on the
 * wall clock. xUnit builds a new instance, and so a new host, for each test, and the shared
 * collection keeps these tests from running in parallel with others that use the same static
 * engine state.
 */
using R3;

namespace Nightdoor.Engine.Tests.Reactive;

[Collection(WorldCollection.Name)]
public sealed class ReactiveClockTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void OneSecondOfGameTimeIsOneSecondToTimerAndDelay()
    {
        var timerFired = false;
        var delayed = new List<int>();
        using var timer = Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => timerFired = true);
        using var subject = new Subject<int>();
        using var delay = subject.Delay(TimeSpan.FromSeconds(1)).Subscribe(delayed.Add);
        subject.OnNext(7);

        // Nine steps reach 0.9 s and two more reach 1.1 s, so float rounding at exactly 1.0 s
        // cannot decide the result.
        fx.Host.StepFrames(9, 0.1f);
        Assert.False(timerFired);
        Assert.Empty(delayed);
        fx.Host.StepFrames(2, 0.1f);
        Assert.True(timerFired);
        Assert.Equal([7], delayed);
    }

    [Fact]
    public void ElapsedTimeAgreesWithTheEngineClock()
    {
        var provider = ObservableSystem.DefaultTimeProvider;
        var start = provider.GetTimestamp();
        fx.Host.StepFrames(10, 0.1f);
        Assert.Equal(1.0, provider.GetElapsedTime(start).TotalSeconds, 3);
    }

    [Fact]
    public void IntervalFreezesWithTimeScaleUnlessOnRealTime()
    {
        var scaled = 0;
        var real = 0;
        using var a = Observable.Interval(TimeSpan.FromSeconds(0.25)).Subscribe(_ => scaled++);
        using var b = Observable.Interval(TimeSpan.FromSeconds(0.25), ReactiveClock.Real).Subscribe(_ => real++);
        Time.timeScale = 0f;
        fx.Host.StepFrames(10, 0.1f);
        Assert.Equal(0, scaled);
        // Ten unscaled frames of 0.1 s make 1 s, which holds four intervals of 0.25 s.
        Assert.Equal(4, real);
    }

    [Fact]
    public void EveryUpdateTicksOncePerFrameAndAddToEndsItWithTheComponent()
    {
        var owner = new GameObject("owner").AddComponent<Tests.Core.Recorder>();
        var count = 0;
        Observable.EveryUpdate().Subscribe(_ => count++).AddTo(owner);
        fx.Host.StepFrames(5);
        Assert.Equal(5, count);
        Object.Destroy(owner.gameObject);
        fx.Host.Step();
        // The count is read after the frame that destroys the owner, so a tick within that frame
        // does not matter, only ticks after it.
        var atDestroy = count;
        fx.Host.StepFrames(5);
        Assert.Equal(atDestroy, count);
    }
}

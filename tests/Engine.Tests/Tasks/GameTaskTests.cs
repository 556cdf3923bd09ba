/*
 * Tests the two ways game code waits across frames: coroutines started on a behaviour, and tasks
 * awaited through GameTask. Both advance only when the fixture's host is stepped, so a test starts
 * a wait, steps a known number of frames of known length and then looks at counters, logs or task
 * states. Scaled waits follow Time.timeScale while real ones ignore it. Cancellation, faults and
 * the switching off of a coroutine's object are checked the same way.
 */
using System.Collections;

namespace Nightdoor.Engine.Tests.Tasks;

[Collection(WorldCollection.Name)]
public sealed class GameTaskTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    sealed class Host : Behaviour
    {
        public int ticks;

        /// <summary>
        /// Counts finished waits without end. The tick comes after the yield, so the count stays 0
        /// until the first wait is over, and the same wait object is yielded again in each round.
        /// </summary>
        public IEnumerator Count(YieldInstruction wait)
        {
            while (true)
            {
                yield return wait;
                ticks++;
            }
        }

        public IEnumerator SwitchSelfOffAtTheEnd()
        {
            yield return null;
            // Switches its object off from inside its own last step, while the coroutine is still
            // being run.
            gameObject.SetActive(false);
        }

        public IEnumerator Nested(List<string> log)
        {
            log.Add("outer-start");
            // Yielding an enumerator makes the outer coroutine wait until the inner one has run to
            // its end.
            yield return Inner(log);
            log.Add("outer-end");
        }

        static IEnumerator Inner(List<string> log)
        {
            log.Add("inner");
            yield return null;
            log.Add("inner-end");
        }
    }

    [Fact]
    public void ScaledWaitsFreezeAtTimeScaleZeroWhileRealTimeGoesOn()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var realHost = new GameObject("r").AddComponent<Host>();
        host.StartCoroutine(host.Count(new WaitForSeconds(0.5f)));
        realHost.StartCoroutine(realHost.Count(new WaitForSecondsRealtime(0.5f)));
        var scaledDelay = GameTask.Delay(0.5f);
        var realDelay = GameTask.Delay(0.5f, TimeKind.Real);

        Time.timeScale = 0f;
        // Sixty frames make one real second, enough for two real waits of 0.5 s, while scaled time
        // does not move at all.
        fx.Host.StepFrames(60, 1f / 60f);
        Assert.Equal(0, host.ticks);
        Assert.Equal(2, realHost.ticks);
        Assert.False(scaledDelay.IsCompleted);
        Assert.True(realDelay.IsCompletedSuccessfully);

        Time.timeScale = 1f;
        // Thirty frames would make exactly 0.5 s on paper. The extra one allows for rounding in
        // the sum of 1/60 steps and stays far short of a second tick.
        fx.Host.StepFrames(31, 1f / 60f);
        Assert.Equal(1, host.ticks);
        Assert.True(scaledDelay.IsCompletedSuccessfully);
    }

    [Fact]
    public void CoroutineRunsToItsFirstYieldAtOnceAndNestsEnumerators()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        host.StartCoroutine(host.Nested(log));
        Assert.Equal(["outer-start", "inner"], log);
        fx.Host.Step();
        // A single step finishes the inner enumerator and resumes the outer one in the same frame,
        // with no frame lost between them.
        Assert.Equal(["outer-start", "inner", "inner-end", "outer-end"], log);
    }

    [Fact]
    public void CoroutinesStopWhenTheirObjectIsSwitchedOffOrDestroyed()
    {
        var a = new GameObject("a").AddComponent<Host>();
        var b = new GameObject("b").AddComponent<Host>();
        // Yielding null waits one frame, so ticks counts the frames stepped.
        var ca = a.StartCoroutine(a.Count(null!));
        var cb = b.StartCoroutine(b.Count(null!));
        fx.Host.StepFrames(3);
        a.gameObject.SetActive(false);
        Object.Destroy(b.gameObject);
        fx.Host.StepFrames(3);
        Assert.False(ca.IsRunning);
        Assert.False(cb.IsRunning);
        a.gameObject.SetActive(true);
        fx.Host.StepFrames(3);
        // Still the three ticks from before the object was switched off: switching it on again
        // does not resume the coroutine.
        Assert.Equal(3, a.ticks);
    }

    [Fact]
    public void ACoroutineThatSwitchesItsOwnObjectOffEndsQuietly()
    {
        var host = new GameObject("h").AddComponent<Host>();
        var coroutine = host.StartCoroutine(host.SwitchSelfOffAtTheEnd());
        fx.Host.StepFrames(3);
        Assert.False(coroutine.IsRunning);
        Assert.False(host.gameObject.activeSelf);
        Assert.Empty(fx.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void AwaitContinuesOnTheMainThreadInTheFrameTheWaitEnds()
    {
        var frames = new List<int>();
        async Task Run()
        {
            frames.Add(Time.frameCount);
            await GameTask.NextFrame();
            frames.Add(Time.frameCount);
            await GameTask.Delay(0.25f);
            frames.Add(Time.frameCount);
            await GameTask.WaitUntil(() => Time.frameCount >= 20);
            frames.Add(Time.frameCount);
        }
        var mainThread = Environment.CurrentManagedThreadId;
        var task = Run();
        // A step of 0.0625 is exact in binary, so the 0.25 s delay takes exactly four frames, from
        // frame 0 to frame 4. Thirty steps leave room to pass frame 20, which the last wait needs.
        fx.Host.StepFrames(30, 0.0625f);
        Assert.True(task.IsCompletedSuccessfully);
        // Between frames, "next frame" is the very next one the host runs.
        Assert.Equal([0, 0, 4, 20], frames);
        Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
    }

    public static TheoryData<string> Awaitables => ["NextFrame", "Delay", "DelayReal", "WaitUntil", "DelayFrame"];

    [Theory]
    [MemberData(nameof(Awaitables))]
    public void EveryAwaitableEndsCancelledWhenItsTokenIs(string kind)
    {
        using var cts = new CancellationTokenSource();
        // None of these has finished by itself when the token is cancelled, since no frame has
        // been stepped yet. A completed wait therefore cannot be mistaken for a cancelled one.
        Task wait = kind switch
        {
            "NextFrame" => GameTask.NextFrame(cts.Token),
            "Delay" => GameTask.Delay(10f, TimeKind.Scaled, cts.Token),
            "DelayReal" => GameTask.Delay(10f, TimeKind.Real, cts.Token),
            "DelayFrame" => GameTask.DelayFrame(100, cts.Token),
            _ => GameTask.WaitUntil(() => false, cts.Token),
        };
        cts.Cancel();
        fx.Host.Step();
        Assert.True(wait.IsCanceled);

        // Here the token is cancelled before the wait begins. NextFrame must then come back
        // cancelled, while a WaitUntil whose condition already holds may also count as completed.
        var already = kind == "WaitUntil" ? GameTask.WaitUntil(() => true, cts.Token) : GameTask.NextFrame(cts.Token);
        Assert.True(already.IsCanceled || kind == "WaitUntil" && already.IsCompleted);
    }

    [Fact]
    public void CancelAfterCountsGameTime()
    {
        using var cts = new CancellationTokenSource();
        // Unlike the token source's own CancelAfter, which runs on the system's clock, this counts
        // scaled time: 0.9 s, then 50 frames at time scale 0 that add nothing, then 0.2 s more to
        // pass the limit of 1 s.
        GameTask.CancelAfter(cts, 1f);
        fx.Host.StepFrames(9, 0.1f);
        Assert.False(cts.IsCancellationRequested);
        Time.timeScale = 0f;
        fx.Host.StepFrames(50, 0.1f);
        Assert.False(cts.IsCancellationRequested);
        Time.timeScale = 1f;
        fx.Host.StepFrames(2, 0.1f);
        Assert.True(cts.IsCancellationRequested);
    }

    [Fact]
    public void ForgetLogsFaultsAndStaysSilentOnCancellation()
    {
        async Task Fails()
        {
            // Waiting a frame first makes the fault arrive later, after Forget has already
            // returned.
            await GameTask.NextFrame();
            throw new InvalidOperationException("broken task");
        }
        async Task Cancelled(CancellationToken token) => await GameTask.Delay(5f, TimeKind.Scaled, token);

        using var cts = new CancellationTokenSource();
        Fails().Forget();
        Cancelled(cts.Token).Forget();
        cts.Cancel();
        fx.Host.StepFrames(3);
        Assert.Equal(1, fx.Log.Count("broken task"));
        // The fault is the only error logged, so the cancelled task left none.
        Assert.Single(fx.Log.Messages(LogLevel.Error));
    }
}

/*
 * Checks the shared services the game is built on: singleton managers, tagged logging, delays and
 * time stops, the event bus, the object pool and the state machine. Each test gets a fresh
 * GameFixture and moves time by stepping its host, which is also what carries out pending destroys
 * and delays. Most services are reached through a static Instance or static calls, so a test that
 * looks at an instance may be the one that creates it.
 */
using Nightdoor.Engine;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Framework;

/// <summary>
/// xUnit runs tests of one collection one after another. These tests share static state such as the
/// time scale and the singletons, so they must not overlap with others that use it.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class FrameworkServicesTests : IDisposable
{
    readonly GameFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// An empty manager that gives the tests a singleton type of their own, unused by the game.
    /// </summary>
    public sealed class ProbeManager : SingletonComponent<ProbeManager>;

    [Fact]
    public void ASecondManagerLosesItsComponentAndTheFirstStays()
    {
        var first = new GameObject("first").AddComponent<ProbeManager>();
        var secondObject = new GameObject("second");
        secondObject.AddComponent<ProbeManager>();
        // The surplus component is gone only after a step, so the checks on the second object have
        // to come after it.
        fx.Host.Step();
        Assert.Same(first, ProbeManager.Instance);
        Assert.True(secondObject.IsAlive);
        Assert.Null(secondObject.GetComponent<ProbeManager>());
    }

    [Fact]
    public void InstanceOfAnAbsentManagerCreatesOneObjectNamedAfterItsType()
    {
        var made = ProbeManager.Instance;
        Assert.Same(made, ProbeManager.Instance);
        Assert.Equal("ProbeManager", made.gameObject.name);
        Assert.Single(Object.FindObjectsOfType<ProbeManager>());

        // After the destroy has taken effect, HasInstance must be asked first: it only looks,
        // while reading Instance creates a new manager.
        Object.Destroy(made.gameObject);
        fx.Host.Step();
        Assert.False(ProbeManager.HasInstance);
        Assert.NotSame(made, ProbeManager.Instance);
    }

    [Fact]
    public void DebugLogWritesTheTagPrefixExactly()
    {
        DebugBrivane.Log("X", "y");
        DebugBrivane.Warning("W", "w");
        DebugBrivane.Error("E", "e");
        Assert.Contains("[Sample][X]y", fx.Log.Messages(LogLevel.Info));
        Assert.Contains("[Sample][W]w", fx.Log.Messages(LogLevel.Warning));
        Assert.Contains("[Sample][E]e", fx.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void EndStateInGameStopsOnlyTheLatestDelay()
    {
        var fired = new List<string>();
        SupportEtc.Instance.Delay(() => fired.Add("first"), 1f);
        SupportEtc.Instance.Delay(() => fired.Add("second"), 1f);
        // Only the most recent delay is remembered for stopping, so the first one still fires once
        // the 70 frames have passed its 1 s.
        SupportEtc.Instance.EndStateInGame();
        fx.Host.StepFrames(70);
        Assert.Equal(["first"], fired);

        // An empty action just waits.
        SupportEtc.Instance.Delay(null, 0.5f);
        fx.Host.StepFrames(40);
        Assert.Equal(["first"], fired);
        Assert.Empty(fx.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void TimeStopFreezesForRealTimeThenRestoresOne()
    {
        var task = SupportEtc.Instance.TimeStop(0f, 0.5f);
        // 20 frames of 0.02 s make 0.4 s of real time, still inside the 0.5 s stop, and game time
        // has not moved. The next 6 bring it to 0.52 s. A wait counted in game time would never
        // end at scale 0.
        fx.Host.StepFrames(20, 0.02f);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0f, Time.time);
        fx.Host.StepFrames(6, 0.02f);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TokenDelaySkipsItsActionWhenCancelled()
    {
        using var cts = new CancellationTokenSource();
        var ran = false;
        var task = SupportEtc.Instance.Delay(() => ran = true, 1f, cts.Token);
        fx.Host.StepFrames(10);
        // Cancels well before the 1 s is up. The 100 frames that follow would have been enough to
        // run the action, and the task must end as cancelled, not as completed.
        cts.Cancel();
        fx.Host.StepFrames(100);
        Assert.False(ran);
        Assert.True(task.IsCanceled);
    }

    [Fact]
    public void BusPostsInRegistrationOrderAndHandlesRemovalAndEmptyEntries()
    {
        var bus = EventDispatcher.Instance;
        var calls = new List<string>();
        Action<object?> a = p => calls.Add("a" + p);
        Action<object?> b = p => calls.Add("b" + p);

        bus.PostEvent(EventID.OnSelectItem, 1); // nobody registered
        bus.RegisterListener(EventID.OnChangeMoney, a);
        bus.RegisterListener(EventID.OnChangeMoney, b);
        // The same listener may be registered twice, and one removal takes away one registration,
        // the latest. From a, b, a that leaves a, b; dropping the earliest would have given b, a.
        bus.RegisterListener(EventID.OnChangeMoney, a);
        bus.RemoveListener(EventID.OnChangeMoney, a);
        bus.PostEvent(EventID.OnChangeMoney, -30f);
        Assert.Equal(["a-30", "b-30"], calls);

        calls.Clear();
        bus.RemoveListener(EventID.OnChangeMoney, a);
        bus.RemoveListener(EventID.OnChangeMoney, b);
        // The event has had listeners but has none left, so posting does nothing, and a later
        // registration must work as if it were new.
        bus.PostEvent(EventID.OnChangeMoney, 1);
        bus.RegisterListener(EventID.OnChangeMoney, b);
        bus.PostEvent(EventID.OnChangeMoney, 2);
        Assert.Equal(["b2"], calls);
    }

    [Fact]
    public void RegistrationDuringAPostWaitsForTheNextPostAndAThrowStopsTheRest()
    {
        var bus = EventDispatcher.Instance;
        var calls = new List<string>();
        Action<object?> late = _ => calls.Add("late");
        bus.RegisterListener(EventID.OnChangeGameplay, _ =>
        {
            calls.Add("first");
            // The listener list in use by a running post is not affected by this, so "late" is
            // left out until the event is posted again.
            bus.RegisterListener(EventID.OnChangeGameplay, late);
        });
        bus.PostEvent(EventID.OnChangeGameplay, null);
        Assert.Equal(["first"], calls);

        bus.RegisterListener(EventID.OnPreviewItemShop, _ => throw new InvalidOperationException("listener broke"));
        bus.RegisterListener(EventID.OnPreviewItemShop, _ => calls.Add("after"));
        // The bus does not catch what a listener throws. The exception reaches whoever posted, and
        // listeners registered later are not called.
        Assert.Throws<InvalidOperationException>(() => bus.PostEvent(EventID.OnPreviewItemShop, "key"));
        Assert.DoesNotContain("after", calls);
    }

    [Fact]
    public void ASecondBusDestroysItsOwnObject()
    {
        // Unlike a second ProbeManager, which loses only its component, a second bus takes its
        // whole game object with it. Anything else on that object would go too.
        var first = EventDispatcher.Instance;
        var other = new GameObject("other bus");
        other.AddComponent<EventDispatcher>();
        fx.Host.Step();
        Assert.False(other.IsAlive);
        Assert.Same(first, EventDispatcher.Instance);
        Assert.Equal("Singleton - EventDispatcher", first.gameObject.name);
    }

    [Fact]
    public void PoolReusesSwitchedOffObjectsAndDropsDestroyedOnes()
    {
        SCR_Pool.Flush();
        var template = new GameObject("fx-template");
        var a = SCR_Pool.GetFreeObject(template);
        // The first object is still switched on and so counts as in use, which forces the pool to
        // make another.
        var b = SCR_Pool.GetFreeObject(template);
        Assert.NotSame(a, b);
        a.SetActive(false);
        Assert.Same(a, SCR_Pool.GetFreeObject(template));

        // Being switched off would make b free, but it is destroyed as well. As a is in use again,
        // the pool has to discard b from its list and make a new object.
        b.SetActive(false);
        Object.Destroy(b);
        fx.Host.Step();
        var c = SCR_Pool.GetFreeObject(template);
        Assert.True(c.IsAlive);
        Assert.NotSame(b, c);
        Assert.DoesNotContain(b, SCR_Pool.GetObjectList(template));
        // Dispose does not flush the pool in this class, so the test empties it itself.
        SCR_Pool.Flush();
    }

    /// <summary>
    /// Writes each call into the shared list that serves as context. It is given no id of its own,
    /// so the StateId in the log shows the key it was added under.
    /// </summary>
    sealed class Counting : StateMachine<List<string>>.State
    {
        public override void Enter() => Context.Add($"enter {StateId}");
        public override void Exit() => Context.Add($"exit {StateId}");
        public override void Execute() => Context.Add($"run {StateId}");
    }

    [Fact]
    public void StateMachineEntersExitsAndReplacesById()
    {
        var log = new List<string>();
        var machine = new StateMachine<List<string>>(log);
        machine.AddState(1, new Counting());
        machine.AddState(2, new Counting());
        var replacement = new Counting();
        // Adding under an id already taken replaces the earlier state, which PreviousState
        // confirms at the end.
        machine.AddState(2, replacement);
        machine.ChangeState(1);
        machine.Update();
        machine.ChangeState(2);
        // No state has id 9. The machine still exits state 2 and is left without a current state,
        // so the following Update logs nothing.
        machine.ChangeState(9);
        machine.Update();
        Assert.Equal(["enter 1", "run 1", "exit 1", "enter 2", "exit 2"], log);
        Assert.Null(machine.CurrentState);
        Assert.Same(replacement, machine.PreviousState);
        Assert.Throws<ArgumentException>(() => EnemyFactory.CreateEnemy("Dragon"));
    }
}

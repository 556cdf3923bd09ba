/*
 * Pins down when behaviour callbacks run: waking, starting, updating, disabling, destroying, and
 * focus or pause reports. Recorder components write each callback to one static journal as
 * "name.Callback", and the tests step the host and compare what Take returns. Take also empties
 * the journal, so each check covers only the callbacks since the previous one. The small
 * behaviours at the end provoke special cases during a frame, such as spawning, reparenting and
 * throwing.
 */
namespace Nightdoor.Engine.Tests.Core;

[Collection(WorldCollection.Name)]
public sealed class LifecycleTests : IDisposable
{
    readonly HostFixture fx = new();

    /// <summary>
    /// The journal is static and outlives each test, so entries left by an earlier one must go
    /// first.
    /// </summary>
    public LifecycleTests() => Recorder.Journal.Clear();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Copies the list before clearing it, so the result keeps its entries while the journal starts
    /// empty for the next check.
    /// </summary>
    static List<string> Take()
    {
        var copy = Recorder.Journal.ToList();
        Recorder.Journal.Clear();
        return copy;
    }

    [Fact]
    public void CallbacksRunInFrameOrderAndEveryStartComesBeforeAnyUpdate()
    {
        new GameObject("a").AddComponent<Recorder>();
        new GameObject("b").AddComponent<Recorder>();
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], Take());

        // A frame of 0.02 s is long enough for one fixed step, so FixedUpdate appears once for
        // each object.
        fx.Host.Step(0.02f);
        Assert.Equal(
            ["a.Start", "b.Start", "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"],
            Take());
    }

    [Fact]
    public void ComponentAddedDuringUpdateStartsNextFrameBeforeItsFirstUpdate()
    {
        var spawner = new GameObject("spawner").AddComponent<SpawnOnUpdate>();
        // The spawner adds its child in this frame. The Take below drops whatever that frame
        // wrote, so child.Start at index 0 afterwards shows that the child started in the second
        // frame.
        fx.Host.Step();
        Take();
        fx.Host.Step();
        var frame = Take();
        Assert.Equal("child.Start", frame[0]);
        Assert.Contains("child.Update", frame);
        Assert.True(spawner.spawned);
    }

    [Fact]
    public void DisablingAParentDisablesChildrenAndReEnablingDoesNotStartAgain()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        child.AddComponent<Recorder>();
        fx.Host.Step();
        Take();

        parent.SetActive(false);
        // Only the parent was switched off: the child keeps its own flag but no longer counts as
        // active in the hierarchy.
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        Assert.Equal(["child.OnDisable"], Take());
        fx.Host.Step();
        Assert.Empty(Take());

        parent.SetActive(true);
        // The frame is so short that no fixed step falls due, which keeps FixedUpdate out of the
        // exact list below. Start is missing because it already ran before the parent was
        // disabled.
        fx.Host.Step(0.001f);
        Assert.Equal(["child.OnEnable", "child.Update", "child.LateUpdate"], Take());
    }

    [Fact]
    public void InactiveObjectWakesOnlyWhenFirstSwitchedOn()
    {
        var go = new GameObject("late");
        go.SetActive(false);
        // Adding a component to an inactive object runs no callback; Awake and OnEnable both wait
        // for the first SetActive(true).
        go.AddComponent<Recorder>();
        fx.Host.Step();
        Assert.Empty(Take());
        go.SetActive(true);
        Assert.Equal(["late.Awake", "late.OnEnable"], Take());
    }

    [Fact]
    public void DestroyIsDeferredToTheEndOfTheFrameAndHarmlessTwice()
    {
        var go = new GameObject("doomed");
        var recorder = go.AddComponent<Recorder>();
        fx.Host.Step();
        Take();

        Object.Destroy(go);
        Object.Destroy(go);
        // Destroy only marks the object. It stays alive and can be found until the frame ends, so
        // Update and LateUpdate still run once more.
        Assert.True(go.IsAlive);
        Assert.Same(recorder, Object.FindObjectOfType<Recorder>());

        fx.Host.Step(0.001f);
        // Two Destroy calls give one OnDisable and one OnDestroy.
        Assert.Equal(["doomed.Update", "doomed.LateUpdate", "doomed.OnDisable", "doomed.OnDestroy"], Take());
        Assert.False(go.IsAlive);
        Assert.False(recorder.IsAlive);
        Assert.Null(Object.FindObjectOfType<Recorder>());

        // Destroying an object that is already dead must add no further callbacks.
        Object.Destroy(go);
        fx.Host.Step();
        Assert.Empty(Take());
    }

    [Fact]
    public void DestroyingAComponentLeavesItsObject()
    {
        var go = new GameObject("keeper");
        var recorder = go.AddComponent<Recorder>();
        Object.Destroy(recorder);
        fx.Host.Step();
        Assert.True(go.IsAlive);
        Assert.Null(go.GetComponent<Recorder>());
        Assert.Contains("keeper.OnDestroy", Take());
    }

    [Fact]
    public void DelayedDestroyWaitsForScaledTime()
    {
        var go = new GameObject("timed");
        Object.Destroy(go, 1f);
        // Nine frames of 0.1 s reach 0.9 s, short of the 1 s delay. The 20 frames at time scale 0
        // add nothing, and two more at scale 1 bring the total to about 1.1 s, past the delay even
        // if the float sums fall slightly short.
        fx.Host.StepFrames(9, 0.1f);
        Assert.True(go.IsAlive);
        Time.timeScale = 0f;
        fx.Host.StepFrames(20, 0.1f);
        Assert.True(go.IsAlive);
        Time.timeScale = 1f;
        fx.Host.StepFrames(2, 0.1f);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void DestroyingAParentTakesItsChildren()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform);
        child.AddComponent<Recorder>();
        Object.Destroy(parent);
        fx.Host.Step();
        Assert.False(child.IsAlive);
        Assert.Contains("c.OnDestroy", Take());
    }

    [Fact]
    public void AChildHandedOutOfADyingTreeByADisableCallbackLivesOn()
    {
        var keeper = new GameObject("keeper");
        var parent = new GameObject("p");
        var child = new GameObject("c");
        var grandchild = new GameObject("g");
        child.transform.SetParent(parent.transform);
        grandchild.transform.SetParent(child.transform);
        var recorder = grandchild.AddComponent<Recorder>();
        // When the parent is destroyed, its OnDisable moves the child under keeper, so the tree
        // has already changed by the time the destroying goes on.
        parent.AddComponent<HandsBack>().Set(child, keeper.transform);

        Object.Destroy(parent);
        fx.Host.Step();

        Assert.False(parent.IsAlive);
        // The whole branch that was moved out must survive, not only the child that was handed
        // over.
        Assert.True(child.IsAlive && grandchild.IsAlive && recorder.IsAlive);
        Assert.Same(keeper.transform, child.transform.parent);
        Assert.DoesNotContain("g.OnDestroy", Take());
        // The handover switched off the child alone. The grandchild's own flag is still on, so
        // turning the child on brings both back and OnEnable runs again.
        child.SetActive(true);
        Assert.True(grandchild.activeInHierarchy);
        Assert.Contains("g.OnEnable", Take());
        fx.Host.Step();
        Assert.Contains("g.Update", Take());
    }

    [Fact]
    public void AThrowingCallbackIsLoggedWithItsSourceAndTheFrameGoesOn()
    {
        // The throwing object is created first, so good.Update in the journal shows that the frame
        // carried on after the exception.
        new GameObject("bad").AddComponent<ThrowsOnUpdate>();
        new GameObject("good").AddComponent<Recorder>();
        fx.Host.Step();
        Assert.Contains("good.Update", Take());
        Assert.True(fx.Log.Contains("ThrowsOnUpdate.Update on 'bad'"));
        Assert.True(fx.Log.Contains("boom"));
    }

    [Fact]
    public void EnabledFlagTogglesCallbacksWithoutAnotherAwake()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        fx.Host.Step();
        Take();
        // Both changes act at once, with no frame between them, and neither Awake nor Start runs
        // again.
        r.enabled = false;
        r.enabled = true;
        Assert.Equal(["r.OnDisable", "r.OnEnable"], Take());
    }

    [Fact]
    public void FocusLossSendsOnlyFocusAndAPauseOnlyPause()
    {
        new GameObject("f").AddComponent<Recorder>();
        Take();
        fx.Host.SetFocus(false);
        fx.Host.SetFocus(true);
        Assert.Equal(["f.Focus(False)", "f.Focus(True)"], Take());
        fx.Host.SetPaused(true);
        // Repeats the current state, so it must send no second Pause(True).
        fx.Host.SetPaused(true);
        fx.Host.SetPaused(false);
        Assert.Equal(["f.Pause(True)", "f.Pause(False)"], Take());
    }

    [Fact]
    public void FixedStepsFollowScaledTime()
    {
        var counter = new GameObject("fixed").AddComponent<FixedCounter>();
        fx.Host.StepFrames(10, 0.05f);
        // Ten frames of 0.05 s make 0.5 s, which is 25 fixed steps of 0.02 s. At time scale 0 the
        // same frames add none.
        Assert.Equal(25, counter.steps);
        Time.timeScale = 0f;
        fx.Host.StepFrames(10, 0.05f);
        Assert.Equal(25, counter.steps);
    }

    sealed class SpawnOnUpdate : Behaviour
    {
        public bool spawned;

        protected override void Update()
        {
            if (spawned) return;
            // Set before the child is made, so later frames don't spawn another one.
            spawned = true;
            new GameObject("child").AddComponent<Recorder>();
            // Drops the child's Awake and OnEnable entries, which were written during
            // AddComponent.
            Recorder.Journal.Clear();
        }
    }

    /// <summary>Like a pool's owner: hands a child, switched off, to another parent when it is switched off.</summary>
    sealed class HandsBack : Behaviour
    {
        GameObject? child;
        Transform? keeper;

        /// <summary>
        /// Must be called before the object is first disabled, because OnDisable uses child without
        /// a null check.
        /// </summary>
        public void Set(GameObject c, Transform k) => (child, keeper) = (c, k);

        protected override void OnDisable()
        {
            child!.SetActive(false);
            child.transform.SetParent(keeper, true);
        }
    }

    sealed class ThrowsOnUpdate : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    sealed class FixedCounter : Behaviour
    {
        public int steps;

        protected override void FixedUpdate() => steps++;
    }
}

/*
 * Checks when clip events reach the methods of a component on the animator's own object. Each test
 * builds a clip, lets Play wrap it in a one-state controller, steps the host in frames of 0.1 s
 * and compares the listener's calls or the log. xUnit makes a new instance per test, so each has
 * its own fixture.
 */
namespace Nightdoor.Engine.Tests.Animation;

[Collection(WorldCollection.Name)]
public sealed class AnimationEventTests : IDisposable
{
    const float Dt = 0.1f;
    readonly HostFixture fx = new();
    readonly GameObject guest = new("guest");
    readonly EventListener listener;
    readonly Animator animator;

    public AnimationEventTests()
    {
        listener = guest.AddComponent<EventListener>();
        animator = guest.AddComponent<Animator>();
    }

    public void Dispose() => fx.Dispose();

    void Play(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Walk", clip);
        animator.runtimeAnimatorController = controller;
    }

    [Fact]
    public void EventsCallTheirMethodOnceEachTimeTheClipPassesThem()
    {
        var clip = new AnimationClip("walk", 1f);
        clip.AddEvent(0.45f, "Step");
        clip.AddEvent(0.95f, "Hit").floatParameter = 2.5f;
        clip.AddEvent(0f, "Say").stringParameter = "hi";
        Play(clip);

        // After n frames of 0.1 s the clip has played n * 0.1 s, and the engine clock reads the same.
        fx.Host.StepFrames(19, Dt);
        // Frame 5 is the first past 0.45 s and frame 10 the first past 0.95 s, hence 0.5 and 1.0.
        // Frame 10 also begins the next loop, so Say follows Hit; a second Hit at 1.95 s would
        // need frame 20.
        Assert.Equal(["Say(hi)", "Step@0.5", "Hit(2.5)@1.0", "Say(hi)", "Step@1.5"], listener.calls);
    }

    [Fact]
    public void AOneShotClipFiresItsEventsOnceAndAnExceptionIsLogged()
    {
        var clip = new AnimationClip("punch", 0.3f, isLooping: false);
        clip.AddEvent(0.3f, "Broken");
        // Shares its time with Broken, so it is called only if that exception does not stop the
        // remaining events.
        clip.AddEvent(0.3f, "Step");
        Play(clip);
        fx.Host.StepFrames(10, Dt);
        Assert.Equal(["Step@0.3"], listener.calls);
        Assert.Equal(1, fx.Log.Count("listener broke"));
        Assert.True(fx.Log.Contains("animation event Broken on 'guest'"));
    }

    [Fact]
    public void AnEventWithNoReceiverIsReportedOnce()
    {
        var clip = new AnimationClip("walk", 0.2f);
        clip.AddEvent(0.1f, "NoSuchMethod");
        clip.AddEvent(0.1f, "Ignored");
        Play(clip);
        fx.Host.StepFrames(10, Dt);
        // One second plays the 0.2 s clip five times, yet each name is logged once.
        Assert.Equal(1, fx.Log.Count("'NoSuchMethod' on 'guest' has no receiver"));
        Assert.Equal(1, fx.Log.Count("'Ignored' on 'guest' has no receiver"));
    }

    [Fact]
    public void SpeedScalesPlaybackAndEvents()
    {
        var clip = new AnimationClip("walk", 1f);
        clip.AddEvent(0.5f, "Step");
        Play(clip);
        animator.speed = 2f;
        // Three frames at double speed play 0.6 s, so the third passes 0.5 s while the clock reads
        // 0.3.
        fx.Host.StepFrames(3, Dt);
        Assert.Equal(["Step@0.3"], listener.calls);
        Assert.Equal(0.6f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        animator.enabled = false;
        fx.Host.StepFrames(3, Dt);
        Assert.Equal(0.6f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }
}

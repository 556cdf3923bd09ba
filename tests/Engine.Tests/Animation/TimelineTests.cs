/*
 * Plays a half-second timeline through PlayableDirector on a stepped host and checks its signals,
 * activation clips, animation clips, wrap modes and bindings. The constructor builds a
 * switched-off cutscene whose director drives a signal receiver and a prop; most tests switch it
 * on, step by Dt and read what was heard or posed. Ten steps reach the end. The heard list and the
 * timeline belong to one test, since xUnit constructs the class anew for each.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Animation;

[Collection(WorldCollection.Name)]
public sealed class TimelineTests : IDisposable
{
    const float Dt = 0.05f;
    readonly HostFixture fx = new();
    readonly List<string> heard = [];
    readonly GameObject cutscene = new("cutscene");
    readonly PlayableDirector director;
    readonly GameObject prop = new("prop");
    readonly SignalReceiver receiver;
    readonly TimelineAsset timeline = new("ThrowOut");

    public TimelineTests()
    {
        // Switched off before the director is added, so nothing plays until a test switches the
        // object on.
        cutscene.SetActive(false);
        director = cutscene.AddComponent<PlayableDirector>();
        var manager = new GameObject("manager");
        receiver = manager.AddComponent<SignalReceiver>();
        // The time comes from this director, whichever director sent the signal, so the test with
        // a second director checks only the count.
        receiver.AddReaction("Throw", () => heard.Add($"Throw@{director.time:0.00}"));
        receiver.AddReaction("TimeStop", () => heard.Add($"TimeStop@{director.time:0.00}"));

        var signals = timeline.AddSignalTrack("Signals");
        signals.AddSignal(0, "Throw");
        signals.AddSignal(0.3, "TimeStop");
        signals.AddSignal(0.5, "Throw");
        timeline.AddActivationTrack("Prop").CreateClip(0.1, 0.2);
        // The timeline goes in before the bindings: SetBinding finds a track by name and returns
        // false while there is no timeline to search.
        director.playableAsset = timeline;
        director.SetBinding("Signals", manager);
        director.SetBinding("Prop", prop);
        prop.SetActive(false);
    }

    public void Dispose() => fx.Dispose();

    [Fact]
    public void SwitchingItsObjectOnPlaysItAndTheEndSwitchesItOff()
    {
        var stops = 0;
        director.stopped += _ => stops++;
        // The last signal sets the length; the prop's clip ends earlier, at 0.1 + 0.2 = 0.3.
        Assert.Equal(0.5, director.duration, 6);

        cutscene.SetActive(true);
        Assert.Equal(PlayState.Playing, director.state);
        var propSeen = new List<bool>();
        for (var i = 0; i < 9; i++)
        {
            fx.Host.Step(Dt);
            propSeen.Add(prop.activeSelf);
        }
        // Signals land in the frame the playhead passes them; the one at 0 with the first step.
        Assert.Equal(["Throw@0.05", "TimeStop@0.30"], heard);
        // On from 0.1 to 0.3: the frames at 0.1, 0.15, 0.2 and 0.25 (the clock's 0.3 is a hair past the end).
        Assert.Equal([false, true, true, true, true, false, false, false, false], propSeen);
        Assert.True(cutscene.activeSelf);

        // The tenth step reaches 0.5: the last signal must still be heard before the director
        // stops and switches its object off.
        fx.Host.Step(Dt);
        Assert.Equal(["Throw@0.05", "TimeStop@0.30", "Throw@0.50"], heard);
        Assert.False(cutscene.activeSelf);
        Assert.Equal(PlayState.Paused, director.state);
        Assert.Equal(1, stops);
        Assert.False(prop.activeSelf);

        // Switched on again, it plays again from the start.
        heard.Clear();
        cutscene.SetActive(true);
        fx.Host.StepFrames(10, Dt);
        Assert.Equal(3, heard.Count);
        Assert.Equal(2, stops);
    }

    [Fact]
    public void ADirectorGivenItsTimelineAfterItWasSwitchedOnStillPlays()
    {
        // This object is active from the start and has no timeline yet, so switching on cannot be
        // what starts it. Twelve steps, 0.6 s, run past the end.
        var late = new GameObject("late").AddComponent<PlayableDirector>();
        Assert.False(late.SetBinding("Signals", receiver));
        late.playableAsset = timeline;
        Assert.True(late.SetBinding("Signals", receiver));
        fx.Host.StepFrames(12, Dt);
        Assert.Equal(3, heard.Count);
        Assert.False(late.gameObject.activeSelf);
    }

    [Fact]
    public void HoldKeepsTheLastFrameAndLoopStartsAgain()
    {
        director.extrapolationMode = DirectorWrapMode.Hold;
        cutscene.SetActive(true);
        fx.Host.StepFrames(20, Dt);
        Assert.True(cutscene.activeSelf);
        Assert.Equal(0.5, director.time, 6);
        Assert.Equal(3, heard.Count);

        heard.Clear();
        // Hold left the playhead at 0.5; stopping first makes the loop count below start from 0.
        director.Stop();
        director.extrapolationMode = DirectorWrapMode.Loop;
        director.Play();
        // 0.5 s a loop: two loops and a bit pass the three signals twice and the first again.
        fx.Host.StepFrames(21, Dt);
        Assert.Equal(7, heard.Count);
        Assert.Equal(0.05, director.time, 3);
    }

    [Fact]
    public void RevertPutsAnActivationTargetBackAsItWas()
    {
        // The constructor left the prop off. It is on here so that the track's off state at 0.05,
        // before the clip, differs from the state Stop must restore.
        prop.SetActive(true);
        cutscene.SetActive(true);
        fx.Host.Step(Dt);
        Assert.False(prop.activeSelf);
        director.Stop();
        Assert.True(prop.activeSelf);
    }

    [Fact]
    public void AnAnimationTrackPosesTheBoundAnimatorAndItsClipsCanBeSwapped()
    {
        var player = new GameObject("player");
        var hand = new GameObject("Hand");
        hand.transform.SetParent(player.transform, false);
        var animator = player.AddComponent<Animator>();
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Idle", new AnimationClip("idle", 1f).Rotate("Hand", Curves.Constant(new Vector3(0, 10, 0))));
        animator.runtimeAnimatorController = controller;

        var track = timeline.AddAnimationTrack();
        track.CreateClip(0, 0.4, "Dance").animationClip = new AnimationClip("placeholder", 0.4f);
        // The outputs also include the signal and activation tracks, so the loop picks by type and
        // by the name an unnamed animation track gets. The binding is keyed by the track itself,
        // and the placeholder clip is replaced before play begins.
        foreach (var output in director.playableAsset!.GetOutputTracks())
        {
            if (output is not AnimationTrack || output.name != "Animation Track") continue;
            director.SetGenericBinding(output, animator);
            foreach (var clip in output.GetClips())
                if (clip.displayName == "Dance") clip.animationClip = new AnimationClip("dance", 0.4f).Rotate("Hand", Curves.Constant(new Vector3(0, 70, 0)));
        }

        // The cutscene is still off, so this is the animator's idle pose of 10 degrees.
        fx.Host.Step(Dt);
        Assert.Equal(10f, Rotation.ToEuler(hand.transform.localRotation).Y, 2);
        cutscene.SetActive(true);
        // At 0.1 s the playhead is inside the 0 to 0.4 clip. The ten steps after the check bring
        // the total to 0.6 s, past the clip and the whole timeline.
        fx.Host.StepFrames(2, Dt);
        Assert.Equal(70f, Rotation.ToEuler(hand.transform.localRotation).Y, 2);
        // Past the clip the animator's own states pose the hand again.
        fx.Host.StepFrames(10, Dt);
        Assert.Equal(10f, Rotation.ToEuler(hand.transform.localRotation).Y, 2);
    }

    [Fact]
    public void ACopyOfADirectorBindsTheCopiesOfItsOwnObjects()
    {
        var root = new GameObject("scene");
        // Kept off so that neither the original nor its copy starts playing.
        root.SetActive(false);
        var dir = root.AddComponent<PlayableDirector>();
        var child = new GameObject("light");
        child.transform.SetParent(root.transform, false);
        var asset = new TimelineAsset();
        asset.AddActivationTrack("Light").CreateClip(0, 1);
        dir.playableAsset = asset;
        dir.SetBinding("Light", child);

        var copy = Object.Instantiate(root);
        var copyDirector = copy.GetComponent<PlayableDirector>()!;
        var copyChild = copy.transform.Find("light")!.gameObject;
        // The asset is shared, not copied, so the original's track is a valid key for the copy's
        // bindings, while the bound child is swapped for the copy's own.
        Assert.Same(copyChild, copyDirector.GetGenericBinding(asset.GetOutputTracks()[0]));
        Assert.Same(asset, copyDirector.playableAsset);
    }
}

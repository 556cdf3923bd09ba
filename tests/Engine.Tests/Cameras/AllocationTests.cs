/*
 * Checks that a scene with animation, a ragdoll, eye look, a looping timeline and blending cameras
 * runs its frames without allocating managed memory. One test builds the scene, steps the host
 * through a warm-up round and then a measured round, and compares the thread's allocation counter
 * before and after the second. Counts of footsteps and signals then show that the scene was really
 * at work.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Cameras;

[Collection(WorldCollection.Name)]
public sealed class AllocationTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void AnimationTimelinesAndCamerasRunWithoutAllocating()
    {
        var guest = new GameObject("guest");
        var hips = new GameObject("Hips").transform;
        hips.SetParent(guest.transform, false);
        var eye = new GameObject("Eye").transform;
        eye.SetParent(hips, false);
        var footsteps = guest.AddComponent<Footsteps>();

        var walk = new AnimationClip("walk", 0.5f).Rotate("Hips", Curves.Sine(new Vector3(0, 20, 0), 2f)).Move("Hips", Curves.Sine(new Vector3(0, 0.05f, 0), 4f));
        // The event names its method as a string, and nameof keeps that string in step with a
        // rename of Footsteps.Step.
        walk.AddEvent(0.25f, nameof(Footsteps.Step));
        var controller = new AnimatorController();
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float);
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", new AnimationClip("idle", 1f).Rotate("Hips", Curves.Sine(new Vector3(2, 0, 0), 0.5f)));
        var moving = layer.AddState("Walk", walk);
        idle.AddTransition(moving).AddCondition(AnimatorConditionMode.Greater, 0.5f, "Speed").duration = 0.2f;
        moving.AddTransition(idle).AddCondition(AnimatorConditionMode.Less, 0.5f, "Speed").duration = 0.2f;
        var animator = guest.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        var ragdoll = guest.AddComponent<Ragdoll>();
        ragdoll.blendWeight = 0.5f;
        var look = guest.AddComponent<EyeLook>();
        look.eyes = [eye];

        var tool = new GameObject("tool").transform;
        look.LookAt(tool);
        var receiver = guest.AddComponent<SignalReceiver>();
        receiver.AddReaction("Beat", footsteps.Signal);
        var timeline = new TimelineAsset();
        timeline.AddSignalTrack("Beats").AddSignal(0.1, "Beat");
        timeline.AddActivationTrack("Tool").CreateClip(0, 0.3);
        var director = new GameObject("cutscene").AddComponent<PlayableDirector>();
        director.playableAsset = timeline;
        // The signal sits at 0.1 s and the activation clip ends at 0.3 s, so without looping the
        // timeline would fire once during the warm-up and leave little to measure.
        director.extrapolationMode = DirectorWrapMode.Loop;
        // Bindings are found by track name, so these strings must match the names given to the
        // tracks above.
        director.SetBinding("Beats", guest);
        director.SetBinding("Tool", tool.gameObject);

        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        brain.gameObject.AddComponent<Camera>();
        var body = new GameObject("body cam").AddComponent<VirtualCamera>();
        body.gameObject.AddComponent<CameraNoise>();
        var face = new GameObject("face cam").AddComponent<VirtualCamera>();
        face.LookAt = guest.transform;
        face.transform.position = new Vector3(0, 1, -2);

        // Keep the machinery busy: states change, cameras swap and blend. The first round binds clips and warms up the
        // code paths; the second is measured.
        long before = 0;
        for (var i = 0; i < 720; i++)
        {
            // The counter covers this thread only, so other threads do not disturb it, but work
            // moved onto them would not be counted either.
            if (i == 360) before = GC.GetAllocatedBytesForCurrentThread();
            // Speed changes sides of the 0.5 threshold every 60 steps, a full cycle of 120, and
            // the priority below has a cycle of 180. Both fit into 360, so the measured round
            // repeats the schedule of the warm-up. Changing the round length should keep that.
            if (i % 60 == 0) animator.SetFloat("Speed", i % 120 == 0 ? 1f : 0f);
            if (i % 90 == 0) face.priority = face.priority == 20 ? 0 : 20;
            fx.Host.Step();
        }
        // Read before the assertions, because the message string below allocates.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(footsteps.steps > 10 && footsteps.signals > 10, $"steps {footsteps.steps}, signals {footsteps.signals}");
    }
}

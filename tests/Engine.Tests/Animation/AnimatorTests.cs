/*
 * Checks the animator's state machine and the poses it writes: transitions, triggers, blends,
 * layers, blend trees and clip overrides. The constructor builds guest/Body/Arm with an animator
 * on the guest, and most tests give that animator a small controller, change parameters, step the
 * host in frames of 0.1 s and read back the state name or the arm. Hold makes clips with a
 * constant yaw, so the angle ArmYaw reads tells which state, or what mix of states, posed the arm.
 * Parameters are set after the controller is assigned, because the controller defines them. xUnit
 * makes a new instance per test, so no pose or parameter carries over.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Animation;

[Collection(WorldCollection.Name)]
public sealed class AnimatorTests : IDisposable
{
    const float Dt = 0.1f;
    readonly HostFixture fx = new();
    readonly GameObject guest;
    readonly Transform arm;
    readonly Animator animator;

    public AnimatorTests()
    {
        guest = new GameObject("guest");
        var body = new GameObject("Body");
        body.transform.SetParent(guest.transform, false);
        var armObject = new GameObject("Arm");
        armObject.transform.SetParent(body.transform, false);
        arm = armObject.transform;
        // A rest position away from zero lets the pose test tell an offset added to the rest pose
        // from an absolute position.
        arm.localPosition = new Vector3(0.5f, 1f, 0f);
        animator = guest.AddComponent<Animator>();
    }

    public void Dispose() => fx.Dispose();

    /// <summary>A clip that holds the arm turned by <paramref name="yaw"/> degrees.</summary>
    static AnimationClip Hold(string name, float yaw, float length = 1f, bool loop = true) =>
        new AnimationClip(name, length, loop).Rotate("Body/Arm", Curves.Constant(new Vector3(0, yaw, 0)));

    /// <summary>
    /// Reads the local rotation, so only what is applied to the arm itself counts, in the same
    /// degrees that Hold takes.
    /// </summary>
    static float ArmYaw(Transform t) => Rotation.ToEuler(t.localRotation).Y;

    /// <summary>
    /// Each row pairs a value just outside its condition with one that meets it. The float rows
    /// hold back with the threshold itself: 0.5 must not satisfy Greater 0.5 while 0.51 does, and
    /// -0.5 must not satisfy Less -0.5 while -0.6 does, so both comparisons are strict.
    /// </summary>
    public static TheoryData<string, AnimatorControllerParameterType, AnimatorConditionMode, float, Action<Animator>, Action<Animator>> TransitionCases() => new()
    {
        // parameter, type, condition, threshold, a change that must not fire, the change that fires
        { "Go", AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0f, a => a.ResetTrigger("Go"), a => a.SetTrigger("Go") },
        { "Walk", AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, a => a.SetBool("Walk", false), a => a.SetBool("Walk", true) },
        { "Walk", AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, a => a.SetBool("Walk", true), a => a.SetBool("Walk", false) },
        { "Speed", AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, a => a.SetFloat("Speed", 0.5f), a => a.SetFloat("Speed", 0.51f) },
        { "Speed", AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, -0.5f, a => a.SetFloat("Speed", -0.5f), a => a.SetFloat("Speed", -0.6f) },
        { "Index", AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 2f, a => a.SetInteger("Index", 3), a => a.SetInteger("Index", 2) },
        { "Index", AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 0f, a => a.SetInteger("Index", 0), a => a.SetInteger("Index", 1) },
    };

    [Theory]
    [MemberData(nameof(TransitionCases))]
    public void TransitionsFireOnTheirConditions(string parameter, AnimatorControllerParameterType type, AnimatorConditionMode mode, float threshold, Action<Animator> holdBack, Action<Animator> fire)
    {
        var controller = new AnimatorController("Guest");
        var p = controller.AddParameter(parameter, type);
        // IfNot is met by false, so the parameter has to start true or the transition would be
        // open from the start.
        if (mode == AnimatorConditionMode.IfNot) p.defaultBool = true;
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", Hold("idle", 0));
        var target = layer.AddState("Target", Hold("target", 90));
        // With no blend time the layer is wholly in Target once the transition fires, so the state
        // name can be checked after a single step.
        idle.AddTransition(target).AddCondition(mode, threshold, parameter).WithDuration(0f);
        animator.runtimeAnimatorController = controller;

        // Three frames with the condition unmet show that Idle stays and that its clip keeps the
        // arm at 0 degrees.
        holdBack(animator);
        fx.Host.StepFrames(3, Dt);
        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        Assert.Equal(0f, ArmYaw(arm), 3);

        fire(animator);
        fx.Host.Step(Dt);
        Assert.Equal("Target", animator.GetCurrentStateName(0));
        // The step before this one changes the state; the pose is read after a further frame, in
        // which Target plays from start to finish of the step.
        fx.Host.Step(Dt);
        Assert.Equal(90f, ArmYaw(arm), 2);
        // Firing uses a trigger up, which GetBool shows as false. Bool, float and int parameters
        // keep their values, so they are left out of this check.
        if (type == AnimatorControllerParameterType.Trigger) Assert.False(animator.GetBool(parameter));
    }

    /// <summary>
    /// Five frames of 0.1 s are 0.5 s, and the clip lasts 1 s, so the expected normalized time is
    /// 0.5 times the rate. At rate 2 the clip, which does not loop, has just reached its end at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    public void ASpeedParameterScalesHowFastItsStatePlays(float rate, float normalizedAfterHalfASecond)
    {
        var controller = new AnimatorController();
        controller.AddParameter("Rate", AnimatorControllerParameterType.Float);
        var layer = controller.AddLayer("Base");
        layer.AddState("Walk", Hold("walk", 0, length: 1f, loop: false)).speedParameter = "Rate";
        animator.runtimeAnimatorController = controller;
        animator.SetFloat("Rate", rate);

        fx.Host.StepFrames(5, Dt);

        Assert.Equal(normalizedAfterHalfASecond, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void ExitTimeLeavesAOneShotStateWhenItEnds()
    {
        var controller = new AnimatorController();
        controller.AddParameter("TakeDamage", AnimatorControllerParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Free", Hold("free", 0));
        var hit = layer.AddState("Hit", Hold("hit", 45, length: 0.5f, loop: false));
        // An any-state transition also applies while Hit is playing; this setting keeps it from
        // entering Hit again from Hit itself.
        layer.AddAnyStateTransition(hit).OnTrigger("TakeDamage").WithDuration(0f).canTransitionToSelf = false;
        hit.AddTransition(idle).WithExitTime(1f).WithDuration(0f);
        animator.runtimeAnimatorController = controller;
        // Lets the layer play Free before the trigger is set, so Hit is entered from a running
        // state.
        fx.Host.Step(Dt);

        animator.SetTrigger("TakeDamage");
        fx.Host.Step(Dt);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Hit"));
        // A state answers to its short name and to the name with its layer in front.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Base.Hit"));
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("Free"));

        var seen = new List<(string state, float normalized)>();
        for (var i = 0; i < 6; i++)
        {
            // The frame that entered Hit added no time to it, so the first reading here is 0.1 /
            // 0.5 = 0.2.
            fx.Host.Step(Dt);
            seen.Add((animator.GetCurrentStateName(0), animator.GetCurrentAnimatorStateInfo(0).normalizedTime));
        }
        // 0.5 s at 0.1 s a frame: 0.2, 0.4, 0.6, 0.8, then 1.0 reaches the exit and the layer is back in Free.
        Assert.Equal(["Hit", "Hit", "Hit", "Hit", "Free", "Free"], seen.Select(s => s.state));
        // The fifth frame would read 1.0 but leaves for Free instead, so 0.8 is the last value
        // seen in Hit.
        Assert.Equal(0.8f, seen[3].normalized, 3);
    }

    [Fact]
    public void ExitTimeBelowOneComesRoundOnEveryLoopAndWaitsForItsCondition()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Done", AnimatorControllerParameterType.Bool);
        var layer = controller.AddLayer("Base");
        var loop = layer.AddState("Loop", Hold("loop", 0, length: 1f));
        var after = layer.AddState("After", Hold("after", 10));
        loop.AddTransition(after).WithExitTime(0.5f).WithDuration(0f).AddCondition(AnimatorConditionMode.If, 0, "Done");
        animator.runtimeAnimatorController = controller;

        fx.Host.StepFrames(7, Dt);
        // Set only after 0.5 s has gone by: a true condition must not fire late for an exit point
        // already passed.
        animator.SetBool("Done", true);
        // At 0.7 s the half-way point of this loop has passed; the next is at 1.5 s.
        fx.Host.StepFrames(7, Dt);
        Assert.Equal("Loop", animator.GetCurrentStateName(0));
        // Frame 15 brings the clip to 1.5 s, the half-way point of the second loop, and now both
        // the exit time and the condition hold.
        fx.Host.Step(Dt);
        Assert.Equal("After", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void ABlendMixesTheTwoStatesOverItsDuration()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Go", AnimatorControllerParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", Hold("idle", 0));
        var turned = layer.AddState("Turned", Hold("turned", 90));
        idle.AddTransition(turned).OnTrigger("Go").WithDuration(0.4f);
        animator.runtimeAnimatorController = controller;
        fx.Host.Step(Dt);

        animator.SetTrigger("Go");
        fx.Host.Step(Dt);
        // The frame that uses the trigger only starts the blend. Until it ends, the current state
        // is still the source and the target is reported as the next state.
        Assert.True(animator.IsInTransition(0));
        Assert.Equal("Idle", animator.GetCurrentStateName(0));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("Turned"));
        fx.Host.Step(Dt);
        fx.Host.Step(Dt);
        // Half of the 0.4 s blend: half-way between 0 and 90 degrees.
        Assert.Equal(45f, ArmYaw(arm), 1);
        // Two more frames bring the blend to its full 0.4 s, and only then does Turned become the
        // current state.
        fx.Host.StepFrames(2, Dt);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal("Turned", animator.GetCurrentStateName(0));
        Assert.Equal(90f, ArmYaw(arm), 2);
    }

    [Fact]
    public void ATriggerWaitsUntilATransitionUsesItOrItIsReset()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Free", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Arrive", AnimatorControllerParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var walk = layer.AddState("Walk", Hold("walk", 0));
        var wait = layer.AddState("WaitAction", Hold("wait", 0));
        var free = layer.AddState("Free", Hold("free", 0));
        walk.AddTransition(wait).OnTrigger("Arrive").WithDuration(0f);
        wait.AddTransition(free).OnTrigger("Free").WithDuration(0f);
        animator.runtimeAnimatorController = controller;

        // Walk has no transition that reads Free, so the trigger stays set through the three
        // frames; GetBool shows it still waiting.
        animator.SetTrigger("Free");
        fx.Host.StepFrames(3, Dt);
        Assert.Equal("Walk", animator.GetCurrentStateName(0));
        Assert.True(animator.GetBool("Free"));

        animator.SetTrigger("Arrive");
        // One step takes one transition here. Free is already set when WaitAction is entered, but
        // it is used on the following step, which is why the two states are checked a frame apart.
        fx.Host.Step(Dt);
        Assert.Equal("WaitAction", animator.GetCurrentStateName(0));
        fx.Host.Step(Dt);
        Assert.Equal("Free", animator.GetCurrentStateName(0));

        // Reset before it is used: nothing happens.
        animator.Play("WaitAction");
        // Setting and resetting happen with no step between them, so no transition ever sees the
        // trigger.
        animator.SetTrigger("Free");
        animator.ResetTrigger("Free");
        fx.Host.StepFrames(2, Dt);
        Assert.Equal("WaitAction", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void ClipsPoseTransformsByPathRelativeToTheirRestPose()
    {
        // The move is an offset from rest: the arm rests at y = 1 and ends at 1.25, with x still
        // 0.5. The path Missing/Bone matches no object, and the other two curves must still be
        // applied.
        var clip = new AnimationClip("wave", 1f)
            .Move("Body/Arm", Curves.Constant(new Vector3(0, 0.25f, 0)))
            .Scale("Body", Curves.Constant(new Vector3(2, 1, 1)))
            .Rotate("Missing/Bone", Curves.Constant(new Vector3(0, 90, 0)));
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Wave", clip);
        animator.runtimeAnimatorController = controller;
        fx.Host.Step(Dt);

        Assert.Equal(new Vector3(0.5f, 1.25f, 0f), arm.localPosition);
        Assert.Equal(new Vector3(2, 1, 1), arm.parent!.localScale);

        // Taking the controller away puts everything back at rest.
        animator.runtimeAnimatorController = null;
        Assert.Equal(new Vector3(0.5f, 1f, 0f), arm.localPosition);
        Assert.Equal(Vector3.One, arm.parent.localScale);
        Assert.Equal("", animator.GetCurrentStateName(0));
    }

    [Fact]
    public void BonesOfARigAreFoundByName()
    {
        var model = new GameObject("model");
        var rig = model.AddComponent<Rig>();
        var hips = rig.AddBone("Hips", null, Vector3.Zero);
        var head = rig.AddBone("Head", hips, new Vector3(0, 1, 0));
        var anim = model.AddComponent<Animator>();
        var controller = new AnimatorController();
        // Head sits under Hips, yet the clip names it without its parent: on a rig the bone's name
        // alone is enough, where the other tests give a path such as Body/Arm.
        controller.AddLayer("Base").AddState("Nod", new AnimationClip("nod", 1f).Rotate("Head", Curves.Constant(new Vector3(20, 0, 0))));
        anim.runtimeAnimatorController = controller;
        fx.Host.Step(Dt);
        Assert.Equal(20f, Rotation.ToEuler(head.localRotation).X, 2);
    }

    [Fact]
    public void UpperLayersOverrideTheBonesTheyAnimateByTheirWeight()
    {
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Body", Hold("body", 0).Move("Body", Curves.Constant(new Vector3(1, 0, 0))));
        var face = controller.AddLayer("Face");
        // Becomes the layer's weight when the controller is assigned; later changes go through
        // SetLayerWeight on the animator.
        face.defaultWeight = 0.5f;
        face.AddState("Smile", Hold("smile", 80));
        animator.runtimeAnimatorController = controller;
        fx.Host.Step(Dt);

        // The Face layer at weight 0.5 pulls the arm half-way from the base layer's 0 to its own
        // 80 degrees. It has no curve for Body, so the base layer's move of 1 is kept in full.
        Assert.Equal(40f, ArmYaw(arm), 1);
        Assert.Equal(1f, arm.parent!.localPosition.X, 4);
        animator.SetLayerWeight(animator.GetLayerIndex("Face"), 1f);
        fx.Host.Step(Dt);
        Assert.Equal(80f, ArmYaw(arm), 1);
    }

    [Fact]
    public void ABlendTreeMixesItsChildrenByAFloat()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Blend", AnimatorControllerParameterType.Float);
        // The children sit at 0, 1 and 2 on the Blend axis with yaws of 0, 60 and 90. A value of
        // 0.5 is half-way between the first two and gives 30; a value of 2 lands on the last child
        // and gives 90.
        var tree = new BlendTree("moves", "Blend").AddChild(0, Hold("a", 0)).AddChild(1, Hold("b", 60)).AddChild(2, Hold("c", 90));
        controller.AddLayer("Base").AddState("Dance", tree);
        animator.runtimeAnimatorController = controller;

        animator.SetFloat("Blend", 0.5f);
        fx.Host.Step(Dt);
        Assert.Equal(30f, ArmYaw(arm), 1);
        animator.SetFloat("Blend", 2f);
        fx.Host.Step(Dt);
        Assert.Equal(90f, ArmYaw(arm), 1);
    }

    [Fact]
    public void AnOverrideControllerSwapsClipsByName()
    {
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Dance", Hold("Dance", 10));
        // Only the clip is swapped. The state keeps the name Dance, while the arm turns by the 70
        // degrees of the new clip and not the 10 of the one it replaces.
        var kidnapper = new AnimatorOverrideController(controller) { ["Dance"] = Hold("Drag", 70) };
        animator.runtimeAnimatorController = kidnapper;
        fx.Host.Step(Dt);
        Assert.Equal("Dance", animator.GetCurrentStateName(0));
        Assert.Equal(70f, ArmYaw(arm), 2);
    }

    [Fact]
    public void SwitchingTheObjectOffStartsItAgainUnlessAskedToKeepItsState()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Go", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float);
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", Hold("idle", 0));
        idle.AddTransition(layer.AddState("Walk", Hold("walk", 30))).OnTrigger("Go").WithDuration(0f);
        animator.runtimeAnimatorController = controller;

        // Both passes use the same animator, so each one returns to Idle and sets the trigger and
        // the float again. The step before the switch-off uses Go to reach Walk, so no trigger is
        // pending afterwards. Without keeping, the layer restarts in Idle and Speed falls back to
        // 0; with it, Walk and 1 survive.
        foreach (var keep in new[] { false, true })
        {
            animator.keepAnimatorStateOnDisable = keep;
            animator.Play("Idle");
            animator.SetTrigger("Go");
            animator.SetFloat("Speed", 1f);
            fx.Host.Step(Dt);
            guest.SetActive(false);
            guest.SetActive(true);
            fx.Host.Step(Dt);
            Assert.Equal(keep ? "Walk" : "Idle", animator.GetCurrentStateName(0));
            Assert.Equal(keep ? 1f : 0f, animator.GetFloat("Speed"));
        }
    }

    [Fact]
    public void UnknownParametersAndTypeMismatchesWarnOnceAndChangeNothing()
    {
        var controller = new AnimatorController();
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float);
        controller.AddLayer("Base").AddState("Idle");
        animator.runtimeAnimatorController = controller;

        animator.SetTrigger("Nope");
        // The same unknown name twice must leave a single warning in the log.
        animator.SetTrigger("Nope");
        // Speed is a Float, so setting it as an integer is refused and the value stays 0.
        animator.SetInteger("Speed", 3);
        Assert.Equal(0f, animator.GetFloat("Speed"));
        Assert.Equal(1, fx.Log.Count("parameter 'Nope' does not exist"));
        Assert.Equal(1, fx.Log.Count("'Speed' is a Float, not a Int"));
        // The hash of a name reaches the same parameter as the name itself, and a call of the
        // right type still works after the refused one.
        animator.SetFloat(Animator.StringToHash("Speed"), 2f);
        Assert.Equal(2f, animator.GetFloat("Speed"));
    }
}

/*
 * Steps a headless host to check how Ragdoll lays sway over bones and how EyeLook turns an eye to
 * a target. Each test builds its objects, sets the component, steps the host by Dt and reads
 * localRotation, so a setting shows only after a step. xUnit makes a new instance, and so a new
 * host, for each case; the shared collection keeps these tests from running in parallel with
 * others in it.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Animation;

[Collection(WorldCollection.Name)]
public sealed class RagdollAndEyeLookTests : IDisposable
{
    const float Dt = 0.05f;
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The bones nest with identity local rotations, so their angle from identity is pure sway.
    /// "Hips/Arm" is also the path the animator test's clip uses.
    /// </summary>
    static (GameObject root, Transform hips, Transform arm) Body()
    {
        var root = new GameObject("guest");
        var hips = new GameObject("Hips").transform;
        hips.SetParent(root.transform, false);
        var arm = new GameObject("Arm").transform;
        arm.SetParent(hips, false);
        return (root, hips, arm);
    }

    /// <summary>The largest turn of a bone away from its rest pose (no rotation) over two seconds.</summary>
    float LargestSway(Transform bone)
    {
        var largest = 0f;
        for (var i = 0; i < 40; i++)
        {
            // Moves the shared host on, so settings must be in place before the call. The maximum
            // is kept because a wobble can pass near zero on a single frame.
            fx.Host.Step(Dt);
            largest = MathF.Max(largest, Rotation.Angle(Quaternion.Identity, bone.localRotation));
        }
        return largest;
    }

    [Theory]
    // blend, muscle power, hard matching, match limits, expected sway amplitude in degrees (10 at most)
    [InlineData(0f, 0.5f, 0f, false, 0f)]
    [InlineData(0.3f, 0.5f, 0f, false, 2.25f)]
    [InlineData(1f, 0.5f, 0f, false, 7.5f)]
    [InlineData(1f, 0f, 0f, false, 10f)]
    [InlineData(1f, 0.5f, 0.5f, false, 3.75f)]
    [InlineData(1f, 0.5f, 1f, false, 0f)]
    [InlineData(1f, 0.5f, 0f, true, 4f)]
    public void SwayGrowsWithTheBlendWeightAndTheMatchingSettingsHoldItBack(float blend, float muscle, float hard, bool limits, float amplitude)
    {
        var (root, hips, arm) = Body();
        var ragdoll = root.AddComponent<Ragdoll>();
        ragdoll.anchor = hips;
        ragdoll.blendWeight = blend;
        ragdoll.musclePower = muscle;
        ragdoll.hardMatching = hard;
        ragdoll.animationMatchLimits = limits;
        // Initialize is not called: one step is enough for the ragdoll to set itself up and
        // collect the anchor and its child.
        fx.Host.Step(Dt);
        Assert.True(ragdoll.isInitialized);
        Assert.Equal([hips, arm], ragdoll.bones);
        // At blend 1, muscle 0.5 takes 10 degrees to 7.5; hard matching 0.5 halves that to 3.75.
        Assert.Equal(amplitude, ragdoll.swayAmplitude, 4);

        // Three axes of wobble, each within the amplitude (the side-to-side one within half).
        var sway = LargestSway(arm);
        // The upper factor 1.5 is the length of (1, 1, 0.5), all three axes peaking together.
        if (amplitude == 0f) Assert.True(sway < 1e-2f, $"sway {sway}");
        else Assert.InRange(sway, amplitude * 0.3f, amplitude * 1.5f);
    }

    [Fact]
    public void LoweringTheBlendReturnsTheBonesToTheAnimation()
    {
        var (root, hips, arm) = Body();
        var ragdoll = root.AddComponent<Ragdoll>();
        ragdoll.anchor = hips;
        ragdoll.blendWeight = 1f;
        Assert.True(LargestSway(arm) > 1f);
        ragdoll.blendWeight = 0f;
        fx.Host.Step(Dt);
        Assert.True(Rotation.Angle(Quaternion.Identity, arm.localRotation) < 1e-2f);
    }

    [Fact]
    public void AKinematicAnchorStaysOnTheAnimation()
    {
        var (root, hips, arm) = Body();
        var ragdoll = root.AddComponent<Ragdoll>();
        ragdoll.anchor = hips;
        ragdoll.blendWeight = 1f;
        ragdoll.anchorKinematicAtMaxSpring = true;
        fx.Host.Step(Dt);
        Assert.Equal(0f, LargestSway(hips));
        Assert.True(LargestSway(arm) > 1f);
    }

    [Fact]
    public void SwayRidesOnTopOfWhatTheAnimatorPoses()
    {
        var (root, _, arm) = Body();
        var animator = root.AddComponent<Animator>();
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Raise", new AnimationClip("raise", 1f).Rotate("Hips/Arm", Curves.Constant(new Vector3(0, 0, 60))));
        animator.runtimeAnimatorController = controller;
        var ragdoll = root.AddComponent<Ragdoll>();
        // With self-setup off, the animator poses the arm first and Initialize then meets an arm
        // already raised.
        ragdoll.initializeOnStart = false;
        fx.Host.Step(Dt);
        ragdoll.Initialize();
        ragdoll.blendWeight = 1f;

        var raised = Rotation.Euler(0, 0, 60);
        for (var i = 0; i < 20; i++)
        {
            fx.Host.Step(Dt);
            // Measured from the raised pose: sway that replaced the animation would be about 60
            // degrees off.
            Assert.True(Rotation.Angle(raised, arm.localRotation) <= ragdoll.swayDegrees * 1.2f);
        }
        ragdoll.blendWeight = 0f;
        fx.Host.Step(Dt);
        Assert.True(Rotation.Angle(raised, arm.localRotation) < 1e-2f);
    }

    /// <summary>
    /// Yaw is atan(x / z): 45 degrees for (1, 0, 1) is cut to 35, and 26.565 is halved by weight
    /// 0.5. Looking up 63.4 degrees is cut to -25.
    /// </summary>
    public static TheoryData<Vector3, float, float, float> EyeCases() => new()
    {
        // target position (eye at the origin looking down +z), weight, expected yaw, expected pitch (positive looks down)
        { new Vector3(1, 0, 1), 1f, 35f, 0f },
        { new Vector3(0.5f, 0, 1), 1f, 26.565f, 0f },
        { new Vector3(0.5f, 0, 1), 0.5f, 13.283f, 0f },
        { new Vector3(0, -0.3f, 1), 1f, 0f, 16.699f },
        { new Vector3(0, 2f, 1), 1f, 0f, -25f },
        { new Vector3(-0.5f, 0, 1), 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(EyeCases))]
    public void EyesAimAtTheTargetWithinTheirLimits(Vector3 targetPosition, float weight, float yaw, float pitch)
    {
        var head = new GameObject("head");
        var eye = new GameObject("eye").transform;
        eye.SetParent(head.transform, false);
        var look = head.AddComponent<EyeLook>();
        look.eyes = [eye];
        look.weight = weight;
        var target = new GameObject("tool").transform;
        target.position = targetPosition;
        look.LookAt(target);

        fx.Host.Step(Dt);
        var angles = Rotation.ToEuler(eye.localRotation);
        Assert.Equal(yaw, Signed(angles.Y), 2);
        Assert.Equal(pitch, Signed(angles.X), 2);
    }

    /// <summary>
    /// Brings an angle above 180 into the table's signed form, so 335 becomes -25.
    /// </summary>
    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}

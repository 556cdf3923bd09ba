/*
 * Checks how CameraBrain picks a virtual camera and moves its own transform and lens to it, by cut
 * or by blend, and how follow, look-at and noise shape the result. Each test places cameras with
 * Cam, changes priorities or settings, steps the host by a fixed time and reads the brain. A
 * change shows only after a step, and the step that starts a blend still shows the old view, so
 * frame counts in the blend tests are one higher than the time blended.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Cameras;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters here
/// because objects are created without naming the host they belong to.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class CameraBrainTests : IDisposable
{
    /// <summary>
    /// A tenth of the 0.7 s blend time, so each frame into a blend is one tenth of the way in time.
    /// </summary>
    const float Dt = 0.07f;
    readonly HostFixture fx = new();
    readonly CameraBrain brain;

    public CameraBrainTests()
    {
        // Field initializers run before the constructor body, so the host already exists when this
        // object is created.
        brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Adding the component enables the camera, so the order of calls to Cam decides ties. Priority
    /// and lens are set after that, but before the next step reads them.
    /// </summary>
    static VirtualCamera Cam(string name, Vector3 position, int priority, float fov = 40f, float yaw = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Rotation.Euler(0, yaw, 0);
        var cam = go.AddComponent<VirtualCamera>();
        cam.priority = priority;
        cam.fieldOfView = fov;
        return cam;
    }

    [Fact]
    public void TheEnabledCameraWithTheHighestPriorityIsShownAndTheLastEnabledWinsTies()
    {
        var body = Cam("body", new Vector3(0, 1, 0), 10);
        var face = Cam("face", new Vector3(0, 2, 0), 10);
        var low = Cam("low", new Vector3(0, 3, 0), 5);
        // With cuts, each single step shows the winner at its final position instead of partway
        // through a blend.
        brain.defaultBlendStyle = CameraBlendStyle.Cut;
        fx.Host.Step(Dt);
        Assert.Same(face, brain.activeVirtualCamera);
        Assert.Equal(new Vector3(0, 2, 0), brain.transform.position);

        // Switching it off and on makes body the last one enabled, so it now wins the tie against
        // face.
        body.enabled = false;
        body.enabled = true;
        fx.Host.Step(Dt);
        Assert.Same(body, brain.activeVirtualCamera);

        body.gameObject.SetActive(false);
        face.enabled = false;
        fx.Host.Step(Dt);
        Assert.Same(low, brain.activeVirtualCamera);

        face.enabled = true;
        // Being enabled last helps only in a tie: 4 is below the 5 of low, so low stays.
        face.priority = 4;
        fx.Host.Step(Dt);
        Assert.Same(low, brain.activeVirtualCamera);
        Assert.Equal(new Vector3(0, 3, 0), brain.transform.position);
    }

    [Theory]
    // frames into the 0.7 s blend (0.07 s each), then the share of the way expected: 3t² - 2t³
    [InlineData(0, 0f)]
    [InlineData(2, 0.104f)]
    [InlineData(5, 0.5f)]
    [InlineData(8, 0.896f)]
    [InlineData(10, 1f)]
    [InlineData(14, 1f)]
    public void ABlendEasesInAndOutOverItsTime(int frames, float share)
    {
        Cam("from", new Vector3(0, 0, 0), 10, fov: 30f, yaw: 0f);
        var to = Cam("to", new Vector3(10, 0, 0), 5, fov: 50f, yaw: 90f);
        // The first camera is shown at once, with nothing to blend from.
        fx.Host.Step(Dt);
        Assert.Equal(Vector3.Zero, brain.transform.position);

        to.priority = 20;
        // This step starts the blend with a share of 0, which is why the row with 0 frames expects
        // the old view.
        fx.Host.Step(Dt);
        Assert.True(brain.isBlending);
        fx.Host.StepFrames(frames, Dt);

        // For 2 frames, t is 0.2 and the share 3 * 0.04 - 2 * 0.008 = 0.104, so X is 1.04. Lens
        // and rotation follow the same share.
        Assert.Equal(10f * share, brain.transform.position.X, 2);
        Assert.Equal(30f + 20f * share, brain.fieldOfView, 2);
        Assert.Equal(90f * share, Rotation.Angle(Quaternion.Identity, brain.transform.rotation), 1);
        Assert.Equal(frames < 10, brain.isBlending);
        // The target counts as active from the start of the blend, not only once it is reached.
        Assert.Same(to, brain.activeVirtualCamera);
    }

    [Fact]
    public void AnInterruptedBlendStartsTheNextFromWhereTheViewWas()
    {
        Cam("a", new Vector3(0, 0, 0), 10);
        var b = Cam("b", new Vector3(10, 0, 0), 5);
        var c = Cam("c", new Vector3(0, 10, 0), 1);
        fx.Host.Step(Dt);
        b.priority = 20;
        // The first of the six steps only starts the blend; the other five bring it to half its
        // time, which is also half the way.
        fx.Host.StepFrames(6, Dt);
        var midway = brain.transform.position;
        Assert.Equal(5f, midway.X, 2);

        c.priority = 30;
        fx.Host.Step(Dt);
        // The new blend starts from the view as it was, not from the position of b, so its first
        // step must not move the picture at all.
        Assert.Equal(midway, brain.transform.position);
        fx.Host.StepFrames(10, Dt);
        Assert.Equal(new Vector3(0, 10, 0), brain.transform.position);
    }

    [Fact]
    public void TheBlendTimeCanBeSetAndACutJumps()
    {
        Cam("a", Vector3.Zero, 10);
        var b = Cam("b", new Vector3(4, 0, 0), 5);
        brain.defaultBlendTime = 0.14f;
        fx.Host.Step(Dt);
        b.priority = 20;
        // The blend of 0.14 s takes two frames. The first step starts it, the second is half way,
        // and the next one arrives.
        fx.Host.StepFrames(2, Dt);
        Assert.Equal(2f, brain.transform.position.X, 2);
        fx.Host.Step(Dt);
        Assert.Equal(4f, brain.transform.position.X, 4);

        brain.defaultBlendStyle = CameraBlendStyle.Cut;
        // Dropping b below a hands the view back, this time in one step because the style is now a
        // cut.
        b.priority = 0;
        fx.Host.Step(Dt);
        Assert.Equal(0f, brain.transform.position.X, 4);
    }

    [Fact]
    public void FollowAndLookAtPlaceTheCameraAndItsTransform()
    {
        var guest = new GameObject("guest").transform;
        guest.position = new Vector3(2, 0, 5);
        var cam = Cam("follow", Vector3.Zero, 10);
        cam.Follow = guest;
        cam.followOffset = new Vector3(0, 1, -3);
        cam.LookAt = guest;
        cam.lookAtOffset = new Vector3(0, 1, 0);
        fx.Host.Step(Dt);

        // The guest at (2, 0, 5) plus the offset (0, 1, -3) gives (2, 1, 2). The point looked at
        // is (2, 1, 5), straight ahead, so the view must face along Z.
        Assert.Equal(new Vector3(2, 1, 2), brain.transform.position);
        Assert.Equal(new Vector3(2, 1, 2), cam.transform.position);
        var forward = Vector3.Transform(Vector3.UnitZ, brain.transform.rotation);
        Assert.True(Vector3.Distance(Vector3.UnitZ, forward) < 1e-4f, $"forward {forward}");
    }

    [Fact]
    public void TheBrainReadsPosesMovedInLateUpdateAndDrivesTheCameraLens()
    {
        var camera = brain.gameObject.AddComponent<Camera>();
        var cam = Cam("late", Vector3.Zero, 10, fov: 44.4f);
        cam.gameObject.AddComponent<LateMover>().to = new Vector3(0, 0, -7);
        fx.Host.Step(Dt);
        // The move made during this step already shows, so the brain has to read poses after
        // LateUpdate; reading earlier would lag a frame behind.
        Assert.Equal(new Vector3(0, 0, -7), brain.transform.position);
        Assert.Equal(44.4f, camera.fieldOfView);
    }

    [Fact]
    public void NoiseShakesTheViewAroundThePoseAndGainsOfZeroStopIt()
    {
        var cam = Cam("shaky", new Vector3(1, 2, 3), 10);
        var noise = cam.gameObject.AddComponent<CameraNoise>();
        noise.amplitudeGain = 0f;
        noise.frequencyGain = 0f;
        for (var i = 0; i < 5; i++)
        {
            fx.Host.Step(Dt);
            Assert.Equal(new Vector3(1, 2, 3), brain.transform.position);
            Assert.Equal(Quaternion.Identity, brain.transform.rotation);
        }

        noise.amplitudeGain = 5f;
        noise.frequencyGain = 5f;
        var offsets = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            fx.Host.Step(Dt);
            offsets.Add(Vector3.Distance(new Vector3(1, 2, 3), brain.transform.position));
            // Both limits grow with amplitudeGain: a gain of 5 allows a turn of 5 degrees here and
            // a shift of 5 * 0.03 = 0.15 below.
            Assert.True(Rotation.Angle(Quaternion.Identity, brain.transform.rotation) <= 5f * 1f + 1e-3f);
        }
        Assert.True(offsets.Max() > 0.02f, $"largest shake {offsets.Max()}");
        Assert.True(offsets.Max() <= 5f * 0.03f + 1e-4f, $"largest shake {offsets.Max()}");
        // The blended pose underneath stays put.
        Assert.Equal(new Vector3(1, 2, 3), brain.pose.position);

        // frequencyGain stays at 5, so this shows that zero amplitude alone is enough to still the
        // view.
        noise.amplitudeGain = 0f;
        fx.Host.Step(Dt);
        Assert.Equal(new Vector3(1, 2, 3), brain.transform.position);
    }

    [Fact]
    public void NoiseIsRepeatable()
    {
        var first = Shake();
        // Ends the first host before the second begins. xUnit disposes the test class afterwards
        // as well, so the fixture has to accept a second Dispose.
        fx.Dispose();
        using var again = new HostFixture();
        var second = ShakeIn(again);
        Assert.Equal(first, second);
        // Two paths without any shake would be equal too, so at least one position has to be off
        // zero.
        Assert.Contains(first, p => p != Vector3.Zero);

        List<Vector3> Shake() => ShakeIn(fx);
    }

    /// <summary>
    /// The host given here is only used for stepping, so it has to be the live one when the objects
    /// are created.
    /// </summary>
    static List<Vector3> ShakeIn(HostFixture host)
    {
        var brain = new GameObject("Main Camera").AddComponent<CameraBrain>();
        var cam = Cam("shaky", Vector3.Zero, 10);
        cam.gameObject.AddComponent<CameraNoise>().profile = NoiseProfile.Handheld;
        var path = new List<Vector3>();
        for (var i = 0; i < 10; i++)
        {
            host.Host.Step(Dt);
            path.Add(brain.transform.position);
        }
        return path;
    }
}

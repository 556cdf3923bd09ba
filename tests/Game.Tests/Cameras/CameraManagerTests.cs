/*
 * Exercises the camera manager's switching, shaking and lookup against the authored club cameras.
 * The constructor runs one frame so that the manager has started before a test calls it. ChangeCam
 * toggles the virtual cameras' objects, and the brain then carries the real camera to the active
 * one over the following frames. ShakeCamera sets the gains on the cameras' noise components,
 * which the brain turns into movement until the duration runs out.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Cameras;

[Collection(WorldCollection.Name)]
public sealed class CameraManagerTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, so the host exists by the time
    /// CameraWorld creates its objects.
    /// </summary>
    readonly GameFixture fx = new(width: 1080, height: 1920);
    readonly CameraWorld world;

    public CameraManagerTests()
    {
        world = new CameraWorld();
        fx.Host.Step();
    }

    public void Dispose() => fx.Dispose();

    public static TheoryData<TypeCamZoom> Kinds() => new(Enum.GetValues<TypeCamZoom>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ChangeCamSwitchesOnExactlyThatKindAndTheBrainShowsIt(TypeCamZoom kind)
    {
        // The distance is an absolute value and cannot be negative, so -1 would reveal that
        // ChangeCam left it unwritten.
        var distance = -1f;
        world.Manager.ChangeCam(kind, ref distance);
        // Enough frames for the blend to end; before that the brain's position would lie between
        // two cameras.
        fx.Host.StepFrames(60);

        Assert.Equal(kind, world.Manager.typeCam);
        foreach (var item in world.Manager.cameraArray)
            Assert.Equal(item.typeCam == kind, item.virtualCamera!.gameObject.activeSelf);
        var shown = world.Camera(kind);
        Assert.Same(shown, world.Brain.activeVirtualCamera);
        Assert.Equal(MathF.Abs(shown.transform.position.Z), distance);
        Assert.False(world.Brain.isBlending);
        Assert.Equal(shown.transform.position, world.Brain.transform.position);
    }

    [Fact]
    public void BodyMoveComesBackToItsPoseAndReportsDepthThree()
    {
        var moving = world.Camera(TypeCamZoom.CameraBodyMove);
        // Its depth of 2 differs from the expected 3, so a distance read before the pose is
        // restored would come out as 2.
        moving.transform.position = new Vector3(0.4f, 1.1f, 2f);
        var distance = 0f;

        world.Manager.ChangeCam(TypeCamZoom.CameraBodyMove, ref distance);

        Assert.Equal(new Vector3(0f, 2f, 3f), moving.transform.position);
        Assert.Equal(3f, distance);
    }

    [Fact]
    public void AKindWithoutCamerasSwitchesEveryCameraOffAndKeepsTheDistance()
    {
        // No camera matches kind 42, so nothing supplies a distance and the caller's 7 has to
        // survive.
        var distance = 7f;
        world.Manager.ChangeCam((TypeCamZoom)42, ref distance);

        Assert.Equal(7f, distance);
        Assert.All(world.Manager.cameraArray, item => Assert.False(item.virtualCamera!.gameObject.activeSelf));
    }

    [Fact]
    public void EveryCameraGetsAStillNoiseAtStartAndAnAuthoredOneIsKept()
    {
        // The world from the constructor has already started, so a second one is needed to add a
        // noise component before start-up looks for it.
        using var fresh = new GameFixture(width: 1080, height: 1920);
        var other = new CameraWorld();
        var authored = other.Camera(TypeCamZoom.CameraFace).gameObject.AddComponent<CameraNoise>();
        authored.amplitudeGain = 0.5f;
        fresh.Host.Step();

        // Exactly one per camera: start-up adds a component where none exists and must not put a
        // second beside the authored one.
        Assert.All(other.Manager.cameraArray, item => Assert.Single(item.virtualCamera!.gameObject.GetComponents<CameraNoise>()));
        Assert.Same(authored, other.Noise(TypeCamZoom.CameraFace));
        Assert.Equal(0.5f, authored.amplitudeGain);
        Assert.Equal(0f, other.Noise(TypeCamZoom.CameraBody).amplitudeGain);
        Assert.Equal(0f, other.Noise(TypeCamZoom.CameraBody).frequencyGain);
    }

    /// <summary>
    /// For the explosion, 19 frames make 0.57 s and 21 make 0.63 s. Frame 20 falls on 0.6 s itself,
    /// where float rounding could decide the result, so it is not tested.
    /// </summary>
    [Theory]
    [InlineData(TypeShakeCam.normalPunch, 1f, 1f, 3, 4)]
    [InlineData(TypeShakeCam.Expolosion, 5f, 5f, 19, 21)]
    public void AShakeSetsTheGainsOfEveryCameraForItsDurationThenStops(TypeShakeCam type, float amplitude, float frequency, int framesStillOn, int framesOff)
    {
        // 0.03 s frames: a punch (0.1 s) is on after 3 frames and off after 4; an explosion (0.6 s) after 19 and 21.
        world.Manager.ShakeCamera(type);
        fx.Host.StepFrames(framesStillOn, 0.03f);
        foreach (var item in world.Manager.cameraArray)
        {
            var noise = item.virtualCamera!.GetComponent<CameraNoise>()!;
            Assert.Equal(amplitude, noise.amplitudeGain);
            Assert.Equal(frequency, noise.frequencyGain);
        }

        // Steps on from the frames already run, so framesOff counts from the start of the shake.
        fx.Host.StepFrames(framesOff - framesStillOn, 0.03f);
        foreach (var item in world.Manager.cameraArray)
        {
            var noise = item.virtualCamera!.GetComponent<CameraNoise>()!;
            Assert.Equal(0f, noise.amplitudeGain);
            Assert.Equal(0f, noise.frequencyGain);
        }
    }

    [Fact]
    public void ASecondPunchRestartsTheShake()
    {
        world.Manager.ShakeCamera(TypeShakeCam.normalPunch);
        fx.Host.StepFrames(2, 0.025f);
        world.Manager.ShakeCamera(TypeShakeCam.normalPunch);
        fx.Host.StepFrames(3, 0.025f);

        // 0.125 s after the first punch, 0.075 s after the second: still shaking.
        Assert.Equal(1f, world.Noise(TypeCamZoom.CameraBody).amplitudeGain);
        // Now 0.125 s after the second punch, past its 0.1 s, so the restarted shake has ended as
        // well.
        fx.Host.StepFrames(2, 0.025f);
        Assert.Equal(0f, world.Noise(TypeCamZoom.CameraBody).amplitudeGain);
    }

    [Fact]
    public void TheShakeMovesTheRealCameraAndItSettlesBackAfterwards()
    {
        var distance = 0f;
        world.Manager.ChangeCam(TypeCamZoom.CameraBody, ref distance);
        // The blend has to finish first, or the rotation could differ from the body camera's
        // without a shake.
        fx.Host.StepFrames(60);
        var body = world.Camera(TypeCamZoom.CameraBody).transform;

        world.Manager.ShakeCamera(TypeShakeCam.Expolosion);
        fx.Host.StepFrames(5);
        Assert.NotEqual(body.rotation, world.Brain.transform.rotation);

        // These frames outlast the explosion; exact equality then shows that the shake leaves no
        // offset behind on the real camera.
        fx.Host.StepFrames(60);
        Assert.Equal(body.position, world.Brain.transform.position);
        Assert.Equal(body.rotation, world.Brain.transform.rotation);
    }

    [Fact]
    public void AnUnknownShakeTypeIsLoggedAndShakesNothing()
    {
        // Kept to show that an unknown type leaves the timer as it was, besides leaving the gains
        // at zero.
        var running = world.Manager.shakeDuration;
        world.Manager.ShakeCamera((TypeShakeCam)7);

        Assert.True(fx.Log.Contains("[Sample][CameraManager]Shake type 7 is not implemented"));
        Assert.Equal(running, world.Manager.shakeDuration);
        Assert.All(world.Manager.cameraArray, item => Assert.Equal(0f, item.virtualCamera!.GetComponent<CameraNoise>()!.amplitudeGain));
    }

    [Fact]
    public void GetCameraGivesTheFirstOfTheKindAndAMissingKindIsLogged()
    {
        // GetCamera returns the camera's transform and GetVirtualCamera the component itself,
        // hence the different expectations.
        Assert.Same(world.Camera(TypeCamZoom.CameraBody).transform, world.Manager.GetCamera(TypeCamZoom.CameraBody));
        Assert.Same(world.Camera(TypeCamZoom.CameraSellItem), world.Manager.GetVirtualCamera(TypeCamZoom.CameraSellItem));

        // A missing kind yields null plus a log entry rather than an exception, so callers have to
        // handle the null.
        Assert.Null(world.Manager.GetCamera((TypeCamZoom)42));
        Assert.True(fx.Log.Contains("[Sample][CameraManager]No camera of kind 42"));
    }
}

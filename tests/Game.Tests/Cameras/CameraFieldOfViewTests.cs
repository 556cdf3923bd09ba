/*
 * Checks how the camera manager adapts fields of view to the shape of the screen. The first step
 * takes entry zero's value as the base and scales it by height over width relative to 1920 over
 * 1080, while the shop camera keeps its authored value. The tests build the fixture, then the
 * CameraWorld, and step the host before they read a result.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Cameras;

[Collection(WorldCollection.Name)]
public sealed class CameraFieldOfViewTests
{
    /// <summary>
    /// 1080 by 2400 is 1.25 times as tall for its width as 1080 by 1920, so 35.5 becomes 44.375;
    /// 540 by 960 has the same shape and stays at 35.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 35.5f)]
    [InlineData(540, 960, 35.5f)]
    [InlineData(1080, 2400, 44.375f)]
    public void EveryCameraButTheShopsIsFittedFromEntryZero(int width, int height, float expected)
    {
        using var fx = new GameFixture(width: width, height: height);
        var world = new CameraWorld();
        fx.Host.Step();

        Assert.Equal(new Vector2(width, height), world.Manager.currentSizeScreenDefault);
        Assert.Equal(CameraAuthoring.FieldOfView, world.Manager.fovDefault);
        foreach (var item in world.Manager.cameraArray)
        {
            var wanted = item.typeCam == TypeCamZoom.CameraChangeCloth ? CameraAuthoring.ShopFieldOfView : expected;
            Assert.Equal(wanted, item.virtualCamera!.fieldOfView, 3);
        }
    }

    [Fact]
    public void TheBaseIsEntryZerosOwnFieldOfViewNotTheDefault()
    {
        using var fx = new GameFixture(width: 1080, height: 2400);
        var world = new CameraWorld();
        // Changed before the first step, because that step reads the base; on this screen 40 *
        // 1.25 gives 50.
        world.Manager.cameraArray[0].virtualCamera!.fieldOfView = 40f;
        fx.Host.Step();

        Assert.Equal(40f, world.Manager.fovDefault);
        Assert.Equal(50f, world.Camera(TypeCamZoom.CameraMainMenu).fieldOfView, 3);
    }

    [Fact]
    public void AResizedWindowIsFittedAgainFromTheSameBase()
    {
        using var fx = new GameFixture(width: 1080, height: 1920);
        var world = new CameraWorld();
        fx.Host.Step();

        fx.Host.Resize(1080, 2400);
        fx.Host.Step();
        Assert.Equal(44.375f, world.Camera(TypeCamZoom.CameraMainMenu).fieldOfView, 3);
        Assert.Equal(CameraAuthoring.ShopFieldOfView, world.Camera(TypeCamZoom.CameraChangeCloth).fieldOfView, 3);

        // Back at the first shape the factor is 1, so a base overwritten with the fitted 44.375
        // would show up here.
        fx.Host.Resize(540, 960);
        fx.Host.Step();
        Assert.Equal(35.5f, world.Camera(TypeCamZoom.CameraMainMenu).fieldOfView, 3);
    }
}

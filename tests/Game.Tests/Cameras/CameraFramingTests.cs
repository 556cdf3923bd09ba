/*
 * Projects the points that matter for each camera kind through the real camera and requires them
 * to lie on screen. The constructor builds the world and runs one frame, then the test switches to
 * a kind, lets the blend finish and asks Subject for the world points to project. Subject takes
 * most points from the club's own spots, so moving a spot or a camera is caught here.
 */
using System.Numerics;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Cameras;

/// <summary>Each camera, once the brain has blended to it on the design's portrait screen, frames what its screen is about.</summary>
[Collection(WorldCollection.Name)]
public sealed class CameraFramingTests : IDisposable
{
    /// <summary>
    /// Centre of the head: with HeadRadius it spans 1.325 to 1.775 in y.
    /// </summary>
    const float GuestHeadY = 1.55f;
    const float HeadRadius = 0.225f;
    const float PersonHeight = 1.8f;

    readonly GameFixture fx = new(width: 1080, height: 1920);
    readonly CameraWorld world;

    public CameraFramingTests()
    {
        world = new CameraWorld();
        fx.Host.Step();
    }

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Built from the enum, so a new kind is tested at once and fails in Subject's default case
    /// until it gets points there.
    /// </summary>
    public static TheoryData<TypeCamZoom> Kinds() => new(Enum.GetValues<TypeCamZoom>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheSubjectOfEachCameraIsInsideTheFrame(TypeCamZoom kind)
    {
        var distance = 0f;
        world.Manager.ChangeCam(kind, ref distance);
        // The frame is judged through Camera.main, which needs these frames to arrive at the
        // chosen virtual camera.
        fx.Host.StepFrames(60);
        var camera = Camera.main!;

        foreach (var point in Subject(kind))
        {
            // Viewport x and y run from 0 to 1 across the screen and z is the depth. A point
            // behind the camera can still give x and y within range, so z is checked first. The
            // 0.02 margin is about 22 of 1080 pixels in width.
            var viewport = camera.WorldToViewportPoint(point);
            Assert.True(viewport.Z > 0f, $"{kind}: {point} is behind the camera");
            Assert.True(viewport.X is > 0.02f and < 0.98f && viewport.Y is > 0.02f and < 0.98f, $"{kind}: {point} is outside the frame at {viewport}");
        }
    }

    IEnumerable<Vector3> Subject(TypeCamZoom kind)
    {
        var club = world.Club;
        switch (kind)
        {
            case TypeCamZoom.CameraBody:
            case TypeCamZoom.CameraBodyMove:
                // The guest from the top of the head to the knees, both hands, and the pass confetti above.
                return [new(0f, GuestHeadY + HeadRadius, 0f), new(0f, 0.5f, 0f), new(0.3f, 0.8f, 0f), new(-0.3f, 0.8f, 0f), club.ConfettiPoint.position];
            case TypeCamZoom.CameraFace:
                return [new(0f, GuestHeadY + HeadRadius, 0f), new(0f, GuestHeadY - HeadRadius, 0f), new(HeadRadius, GuestHeadY, 0f), new(-HeadRadius, GuestHeadY, 0f)];
            case TypeCamZoom.CameraSellItem:
                var drop = club.SaleDropArea;
                // The drop corners hang above the table, so their y is replaced by the collider's
                // top to test where items come to rest.
                var tableTop = club.SaleTable.GetComponent<BoxCollider>()!.bounds.max.Y;
                return [.. Enumerable.Range(0, 4).Select(i => drop.GetChild(i).position with { Y = tableTop }), club.SellerSpot.position + new Vector3(0f, PersonHeight, 0f)];
            case TypeCamZoom.CameraStartGame:
                return [club.CheckSpot.position, club.SpawnPoint.position + new Vector3(0f, PersonHeight, 0f), club.Door.position + new Vector3(0f, 2.5f, 0f), club.Desk.transform.position];
            case TypeCamZoom.CameraSelectPlayer:
                return Standing(club.SelectMaleSpot).Concat(Standing(club.SelectFemaleSpot));
            case TypeCamZoom.CameraChangeCloth:
                return Standing(club.ShopDressingSpot);
            case TypeCamZoom.CameraMainMenu:
                return [.. Standing(club.DoormanSpot), club.Door.position + new Vector3(0f, 2.7f, 0f)];
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>
    /// Feet and head of a person on the spot; the feet point is raised 0.05 off the floor.
    /// </summary>
    static IEnumerable<Vector3> Standing(Transform spot) => [spot.position + new Vector3(0f, 0.05f, 0f), spot.position + new Vector3(0f, PersonHeight, 0f)];
}

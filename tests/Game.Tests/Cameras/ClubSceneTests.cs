/*
 * Verifies the built club scene against what the cameras, guests, dropped items and lighting rely
 * on. Each test gets its own host and a newly built scene, and reads it through the ClubSceneRefs
 * that Build returns. Most checks compare positions, parents and active flags straight after the
 * build, without running a frame. The drop test is the exception: it steps the host so that
 * physics can bring an item to rest.
 */
using System.Numerics;
using System.Reflection;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Club;

namespace Nightdoor.Game.Tests.Cameras;

[Collection(WorldCollection.Name)]
public sealed class ClubSceneTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before ClubScene.Build creates
    /// objects; keep this order.
    /// </summary>
    readonly GameFixture fx = new(width: 1080, height: 1920);
    readonly ClubSceneRefs club = ClubScene.Build();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void EveryReferencedObjectIsPresentAndPartOfTheScene()
    {
        // Reflection covers a newly added reference without a change here, as long as its type has
        // an arm in the switch below.
        foreach (var property in typeof(ClubSceneRefs).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = property.GetValue(club);
            // A null property matches none of the type patterns and ends in the throwing arm, as
            // does a property type nobody has handled yet. A Color has no object to check and
            // gives an empty array.
            var objects = value switch
            {
                Transform t => [t.gameObject],
                GameObject go => [go],
                Transform[] ts => ts.Select(t => t.gameObject).ToArray(),
                GameObject[] gos => gos,
                Color => [],
                _ => throw new InvalidOperationException(property.Name + " is not checked"),
            };
            // Tests the declared type and not just the length, because a Color property also gives
            // an empty array.
            if (property.PropertyType.IsArray) Assert.True(objects.Length > 0, property.Name + " is empty");
            foreach (var go in objects)
            {
                // A destroyed object is still a non-null reference, so IsAlive is asked as well.
                Assert.True(go is { IsAlive: true }, property.Name + " is missing");
                Assert.True(go.transform.IsChildOf(club.Root.transform), property.Name + " is outside the club scene");
            }
        }
    }

    [Fact]
    public void TheRoutesLeadFromTheQueueThroughTheCheckSpotIntoTheClub()
    {
        Assert.Equal(Vector3.Zero, club.CheckSpot.position);
        // The forward vector is calculated from a rotation, so it is compared with a small
        // tolerance.
        Assert.True(Vector3.Distance(Vector3.UnitZ, club.CheckSpot.forward) < 1e-4f);
        Assert.Same(club.QueuePoints[0], club.SpawnPoint);
        Assert.True(club.SpawnPoint.position.Z < 0f);
        // The queue runs straight back along -z, two units a place: with point 0 at z = -4, point
        // 1 would be at z = -6.
        for (var i = 1; i < club.QueuePoints.Length; i++)
            Assert.True(Vector3.Distance(club.QueuePoints[i - 1].position - new Vector3(0f, 0f, 2f), club.QueuePoints[i].position) < 1e-4f);

        // The pass walk first faces its first point, so that point must not be the check spot itself.
        Assert.True(club.PassRoute[0].position.Length() > 0.5f);
        // The club lies on the negative x side of the door, so a route that ends inside must go
        // more than one unit beyond the door's x.
        var doorX = club.Door.position.X;
        Assert.True(club.PassRoute[^1].position.X < doorX - 1f, "the pass route ends inside the club");
        Assert.True(club.SpecialPassRoute[^1].position.X < doorX - 1f, "the special route ends inside the club");
        // A thrown guest jumps to its right (+x) plus 2: that is the street, not the club's wall.
        Assert.True(club.FailRoute[0].position.X > 0f && doorX < 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThingsDroppedOnTheDeskAndTheSaleTableLandOnThem(bool saleTable)
    {
        var surface = saleTable ? club.SaleTable : club.Desk;
        // Both surfaces must carry this same tag, although they are separate objects.
        Assert.Equal("desk", surface.tag);
        var box = surface.GetComponent<BoxCollider>()!;
        Assert.False(box.isTrigger);
        Assert.True(box.enabled);

        var top = box.bounds.max.Y;
        // The item's centre starts 0.5 above the surface. Its box is 0.1 high, so at rest the
        // centre sits about 0.05 above the top; having fallen through, it would be below the top.
        var over = surface.transform.position with { Y = top + 0.5f };
        var item = new GameObject("Item");
        item.transform.position = over;
        item.AddComponent<BoxCollider>().size = new Vector3(0.1f, 0.1f, 0.1f);
        item.AddComponent<Rigidbody>();
        fx.Host.StepFrames(120);

        Assert.InRange(item.transform.position.Y, top, top + 0.1f);
    }

    [Fact]
    public void TheSaleDropAreaHasFourCornersAboveTheTable()
    {
        var table = club.SaleTable.GetComponent<BoxCollider>()!.bounds;
        // More children are allowed, but the first four have to be the corners because they are
        // fetched by index.
        Assert.True(club.SaleDropArea.childCount >= 4);
        for (var i = 0; i < 4; i++)
        {
            var corner = club.SaleDropArea.GetChild(i).position;
            Assert.InRange(corner.X, table.min.X, table.max.X);
            Assert.InRange(corner.Z, table.min.Z, table.max.Z);
            Assert.True(corner.Y > table.max.Y);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachLightingFitsTheShadersLimits(bool night)
    {
        // Day and night are switched by hand here, so that each set of lights is counted alone.
        club.LightDay.SetActive(!night);
        club.LightNight.SetActive(night);
        club.SpotLight.SetActive(night);

        // Lights on switched-off objects do not count towards the limits, so the filter looks at
        // the effective state.
        var lights = club.Root.GetComponentsInChildren<Light>().Where(l => l.isActiveAndEnabled).ToArray();
        Assert.InRange(lights.Count(l => l.type == LightType.Directional), 1, 2);
        Assert.InRange(lights.Count(l => l.type != LightType.Directional), 0, 4);
        Assert.Equal(night, lights.Any(l => l.type == LightType.Spot));
    }

    [Fact]
    public void TheSceneStartsAtNight()
    {
        Assert.False(club.LightDay.activeSelf);
        Assert.True(club.LightNight.activeSelf);
        Assert.True(club.SpotLight.activeSelf);
        Assert.Equal(club.ColorNight, RenderSettings.ambientLight);
        Assert.NotEqual(club.ColorDay, club.ColorNight);
    }

    [Fact]
    public void TheSelectStageHasTheMaleOnItsRightAndTheFemaleOnItsLeft()
    {
        // The spots must be direct children of the stage, because the x offsets of 0.55 and -0.55
        // are local to it.
        Assert.Same(club.SelectStage, club.SelectMaleSpot.parent);
        Assert.Same(club.SelectStage, club.SelectFemaleSpot.parent);
        Assert.Equal(new Vector3(0.55f, 0f, 0f), club.SelectMaleSpot.localPosition);
        Assert.Equal(new Vector3(-0.55f, 0f, 0f), club.SelectFemaleSpot.localPosition);
    }

    [Fact]
    public void DecorationsCanBeSwitchedOffWithoutTouchingWhatPlayNeeds()
    {
        // Reading activeInHierarchy afterwards catches a needed object parented under a
        // decoration; its activeSelf would still be true.
        foreach (var decoration in club.Decorations) decoration.SetActive(false);

        Assert.True(club.Desk.activeInHierarchy);
        Assert.True(club.SaleTable.activeInHierarchy);
        Assert.True(club.Door.gameObject.activeInHierarchy);
        Assert.True(club.CheckSpot.gameObject.activeInHierarchy);
        Assert.True(club.LightNight.activeInHierarchy);
    }
}

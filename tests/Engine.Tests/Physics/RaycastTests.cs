/*
 * Checks the engine's physics queries (rays, sphere sweeps, overlaps), layer masks and collider
 * bounds against distances worked out by hand. Most tests place shapes with Make, query straight
 * away without stepping the host, and compare vectors through AssertNear. HostFixture is created
 * before each case and disposed after it, so the objects of one case are not meant to reach the
 * next.
 */
using System.Numerics;

// Not "...Tests.Physics": a namespace of that name would hide the engine's Physics class from every test.
namespace Nightdoor.Engine.Tests.PhysicsTests;

/// <summary>
/// xunit does not run tests of one collection in parallel, which matters because GameObject and
/// Physics are reached without naming a world.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class RaycastTests : IDisposable
{
    public enum Shape { Box, Sphere, Capsule }

    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>A unit-sized shape whose near face (seen from the origin down +z) is at z = 4.5.</summary>
    static Collider Make(Shape shape, Vector3 position, string name = "target")
    {
        var go = new GameObject(name);
        go.transform.position = position;
        // No size is set, so the expected distances in this class rest on the engine's defaults: a
        // box of side 1 and a radius of 0.5.
        return shape switch
        {
            Shape.Box => go.AddComponent<BoxCollider>(),
            Shape.Sphere => go.AddComponent<SphereCollider>(),
            _ => go.AddComponent<CapsuleCollider>(),
        };
    }

    public static TheoryData<Shape, float, int, int, bool, QueryTriggerInteraction, bool> RayCases()
    {
        var data = new TheoryData<Shape, float, int, int, bool, QueryTriggerInteraction, bool>();
        foreach (var shape in Enum.GetValues<Shape>())
        {
            // shape, max distance, object layer, mask, is trigger, trigger query, expect a hit
            data.Add(shape, 10f, 0, Physics.DefaultRaycastLayers, false, QueryTriggerInteraction.UseGlobal, true);
            // The face is at exactly 4.5, so the maximum distance is inclusive; 4.4 in the next
            // row falls short.
            data.Add(shape, 4.5f, 0, Physics.DefaultRaycastLayers, false, QueryTriggerInteraction.UseGlobal, true);
            data.Add(shape, 4.4f, 0, Physics.DefaultRaycastLayers, false, QueryTriggerInteraction.UseGlobal, false);
            // A mask holds one bit per layer: bit 8 lets layer 8 through, while bits 9 and 0 in
            // the next row do not.
            data.Add(shape, 10f, 8, 1 << 8, false, QueryTriggerInteraction.UseGlobal, true);
            data.Add(shape, 10f, 8, 1 << 9 | 1 << 0, false, QueryTriggerInteraction.UseGlobal, false);
            // Layer 2 is left out of the default mask, so the object goes unseen although nothing
            // else differs from the first row.
            data.Add(shape, 10f, 2, Physics.DefaultRaycastLayers, false, QueryTriggerInteraction.UseGlobal, false);
            // A trigger is hit under UseGlobal, so this row also relies on the global setting
            // letting queries see triggers.
            data.Add(shape, 10f, 0, Physics.DefaultRaycastLayers, true, QueryTriggerInteraction.UseGlobal, true);
            data.Add(shape, 10f, 0, Physics.DefaultRaycastLayers, true, QueryTriggerInteraction.Ignore, false);
            data.Add(shape, 10f, 0, Physics.DefaultRaycastLayers, true, QueryTriggerInteraction.Collide, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RayCases))]
    public void RayAndSphereCastHonourDistanceLayersAndTriggers(Shape shape, float maxDistance, int layer, int mask, bool trigger, QueryTriggerInteraction query, bool expectHit)
    {
        var collider = Make(shape, new Vector3(0, 0, 5));
        collider.gameObject.layer = layer;
        collider.isTrigger = trigger;

        var hit = Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out var info, maxDistance, mask, query);
        Assert.Equal(expectHit, hit);
        if (hit)
        {
            Assert.Same(collider, info.collider);
            Assert.Same(collider.transform, info.transform);
            Assert.Equal(4.5f, info.distance, 4);
            AssertNear(new Vector3(0, 0, 4.5f), info.point);
            AssertNear(-Vector3.UnitZ, info.normal);
        }

        // A sphere of radius 0.25 touches 0.25 earlier, at the same surface point.
        var swept = Physics.SphereCast(Vector3.Zero, 0.25f, Vector3.UnitZ, out var sweep, maxDistance - 0.25f + 1e-3f, mask, query);
        // The sweep's limit is shortened by the radius, plus 0.001 against rounding: 4.5 becomes
        // 4.251, just past the contact at 4.25, and 4.4 becomes 4.151, a miss. One expectHit thus
        // serves both queries.
        Assert.Equal(expectHit, swept);
        if (swept)
        {
            Assert.Same(collider, sweep.collider);
            Assert.Equal(4.25f, sweep.distance, 3);
            AssertNear(new Vector3(0, 0, 4.5f), sweep.point, 2e-3f);
            AssertNear(-Vector3.UnitZ, sweep.normal, 2e-3f);
        }
    }

    /// <summary>
    /// Expected is 5 minus the reach towards the origin: the sphere's radius 0.5 doubles to 1, the
    /// box turned by 45 degrees shows its edge at half the diagonal, 0.70711, and the box scaled by
    /// 3 reaches 1.5.
    /// </summary>
    [Theory]
    // shape, scale, yaw in degrees, expected distance along +z to the shape at z = 5
    [InlineData(Shape.Sphere, 2f, 0f, 4f)]
    [InlineData(Shape.Box, 1f, 45f, 4.29289f)]
    [InlineData(Shape.Box, 3f, 0f, 3.5f)]
    [InlineData(Shape.Capsule, 1f, 0f, 4.5f)]
    public void PoseAndScaleOfTheTransformShapeTheCollider(Shape shape, float scale, float yaw, float expected)
    {
        var collider = Make(shape, new Vector3(0, 0, 5));
        collider.transform.localScale = new Vector3(scale);
        collider.transform.rotation = Rotation.Euler(0, yaw, 0);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(expected, hit.distance, 3);
    }

    [Fact]
    public void CapsuleLyingAlongXIsHitOnItsRoundEnd()
    {
        var capsule = (CapsuleCollider)Make(Shape.Capsule, new Vector3(0, 0, 5));
        // Direction 0 lays the capsule along x. The height includes both caps, so 4 less two radii
        // of 0.5 leaves a spine of 3.
        capsule.direction = 0;
        capsule.height = 4f;
        // The spine runs from x = -1.5 to 1.5; a ray down the x axis meets the cap at x = -2.
        Assert.True(Physics.Raycast(new Vector3(-10, 0, 5), Vector3.UnitX, out var hit));
        Assert.Equal(8f, hit.distance, 4);
        AssertNear(-Vector3.UnitX, hit.normal);
        // A ray at height 0.4 crosses the cylinder part: y = 0.4 meets radius 0.5 at z = 5 - 0.3.
        Assert.True(Physics.Raycast(new Vector3(1, 0.4f, 0), Vector3.UnitZ, out hit));
        // The depth comes from the circle: sqrt(0.5² - 0.4²) = 0.3, and 5 - 0.3 = 4.7.
        Assert.Equal(4.7f, hit.distance, 4);
    }

    [Fact]
    public void NearestHitWinsAndRaysFromInsideAShapeDoNotHitIt()
    {
        var near = Make(Shape.Box, new Vector3(0, 0, 3), "near");
        var far = Make(Shape.Sphere, new Vector3(0, 0, 6), "far");
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(near, hit.collider);

        var all = Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ));
        // Compared as a sequence, so RaycastAll must return the nearest hit first.
        Assert.Equal([near, far], all.Select(h => h.collider));

        // From inside the box, only the sphere beyond it is seen.
        Assert.True(Physics.Raycast(new Vector3(0, 0, 3), Vector3.UnitZ, out hit));
        Assert.Same(far, hit.collider);

        // Disabling the collider and, below, deactivating the object must both take effect in the
        // very next query, with no step between.
        near.enabled = false;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Same(far, hit.collider);
        far.gameObject.SetActive(false);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ));
    }

    /// <summary>
    /// At x = 0.95 the centre passes 0.45 beside the edge at 0.5, so contact comes sqrt(0.25 -
    /// 0.2025) = 0.2179 before the face, at 4.2821. Offset on both axes, the corner is 0.45 * √2 =
    /// 0.636 away, more than the radius, though a box merely grown by 0.5 would be hit. At 1.01 the
    /// gap is 0.51, a miss.
    /// </summary>
    [Theory]
    // Sphere of radius 0.5 swept down +z past a unit box at z = 5, offset sideways.
    [InlineData(0.95f, 0f, true, 4.2821f)]
    [InlineData(0.95f, 0.95f, false, 0f)]
    [InlineData(1.01f, 0f, false, 0f)]
    public void SphereCastAgainstABoxRoundsItsEdges(float x, float y, bool expectHit, float expected)
    {
        Make(Shape.Box, new Vector3(0, 0, 5));
        var hit = Physics.SphereCast(new Vector3(x, y, 0), 0.5f, Vector3.UnitZ, out var info, 20f);
        Assert.Equal(expectHit, hit);
        if (hit)
        {
            Assert.Equal(expected, info.distance, 3);
            // The contact lies on the box's edge, not below the sphere's centre at x = 0.95.
            AssertNear(new Vector3(0.5f, 0, 4.5f), info.point, 2e-3f);
        }
    }

    [Fact]
    public void SphereCastIgnoresWhatItStartsInside()
    {
        // This sphere spans z = 0 to 1, so the swept sphere of radius 0.25 overlaps it from the
        // start.
        Make(Shape.Sphere, new Vector3(0, 0, 0.5f), "touching");
        var beyond = Make(Shape.Sphere, new Vector3(0, 0, 5), "beyond");
        Assert.True(Physics.SphereCast(new Ray(Vector3.Zero, Vector3.UnitZ), 0.25f, out var hit));
        Assert.Same(beyond, hit.collider);
    }

    [Fact]
    public void OverlapSphereFindsTouchingShapesOnTheMaskOnly()
    {
        // Box and capsule both come within 0.9 of the origin (1.4 - 0.5), between the radii 1 and
        // 0.8 used below.
        var box = Make(Shape.Box, new Vector3(1.4f, 0, 0), "box");
        var capsule = Make(Shape.Capsule, new Vector3(0, 0, -1.4f), "capsule");
        var far = Make(Shape.Sphere, new Vector3(0, 3, 0), "far");
        capsule.gameObject.layer = 8;

        // Sorted by name, so the test does not depend on the order in which the shapes are found.
        Assert.Equal(["box", "capsule"], Physics.OverlapSphere(Vector3.Zero, 1f).Select(c => c.name).Order());
        Assert.Equal(["box"], Physics.OverlapSphere(Vector3.Zero, 1f, 1 << 0).Select(c => c.name));
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 0.8f));
        Assert.DoesNotContain(far, Physics.OverlapSphere(Vector3.Zero, 1f));
        Assert.True(Physics.CheckSphere(Vector3.Zero, 1f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MeshColliderReportsTheTextureCoordinateWhereTheRayLands(bool drawn)
    {
        var go = new GameObject("skin");
        go.transform.position = new Vector3(0, 0, 5);
        go.transform.localScale = new Vector3(2, 1, 1);
        var plane = MeshBuilder.Plane(2, 2);
        var collider = go.AddComponent<MeshCollider>();
        // The mesh may come from the object's MeshFilter or from the collider's own sharedMesh;
        // both ways must give the same hit.
        if (drawn)
        {
            go.AddComponent<MeshFilter>().sharedMesh = plane;
            go.AddComponent<MeshRenderer>();
        }
        else
        {
            collider.sharedMesh = plane;
        }

        // World x 1 is local x 0.5 on a 2-wide plane: u = 0.75; world z 5.5 is local z 0.5: v = 0.75.
        Assert.True(Physics.Raycast(new Vector3(1, 3, 5.5f), -Vector3.UnitY, out var hit, 10f));
        Assert.Same(collider, hit.collider);
        Assert.Equal(3f, hit.distance, 4);
        AssertNear(new Vector3(0.75f, 0.75f, 0), new Vector3(hit.textureCoord, 0));
        AssertNear(Vector3.UnitY, hit.normal);
        Assert.True(hit.triangleIndex >= 0);
        // World x 2.5 is local 1.25, past the plane's half width of 1. The next ray is aimed well
        // but ends 0.1 above the surface.
        Assert.False(Physics.Raycast(new Vector3(2.5f, 3, 5.5f), -Vector3.UnitY, 10f));
        Assert.False(Physics.Raycast(new Vector3(1, 3, 5.5f), -Vector3.UnitY, 2.9f));
    }

    [Fact]
    public void LayerMaskNamesMapToBits()
    {
        LayerMask.SetLayerName(8, "Character");
        // Bits 8 and 0 together; "Default" is known without being set here, and an unknown name
        // adds no bit.
        Assert.Equal(1 << 8 | 1 << 0, LayerMask.GetMask("Character", "Default"));
        Assert.Equal(0, LayerMask.GetMask("NoSuchLayer"));
        Assert.Equal(8, LayerMask.NameToLayer("Character"));
        Assert.True(((LayerMask)(1 << 8)).Contains(8));
    }

    [Fact]
    public void ColliderBoundsFollowTheTransform()
    {
        var box = (BoxCollider)Make(Shape.Box, new Vector3(1, 2, 3));
        box.size = new Vector3(2, 4, 6);
        box.transform.localScale = new Vector3(1, 1, 0.5f);
        AssertNear(new Vector3(1, 2, 3), box.bounds.center);
        // Extents are half sizes: along z, 6 * 0.5 / 2 = 1.5.
        AssertNear(new Vector3(1, 2, 1.5f), box.bounds.extents);
        box.enabled = false;
        // A disabled collider reports empty bounds at the world origin, not its last ones.
        Assert.Equal(default, box.bounds);
    }

    /// <summary>
    /// The tolerance bounds the length of the difference, not each component on its own.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}

/*
 * Checks ray casts against rendered meshes: distance, normal, texture coordinate and barycentric
 * weights, for plain meshes and for parts attached to a bone. Each test places a mesh with a known
 * pose, fires rays whose landing points can be worked out by hand, and compares the hit. The
 * renderer is passed straight to the cast, so no frame is stepped and the transform's present
 * state is what counts.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

[Collection(WorldCollection.Name)]
public sealed class MeshRaycastTests : IDisposable
{
    readonly HostFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The scale is nullable because a default Vector3 would be zero and flatten the mesh; null
    /// means a scale of one.
    /// </summary>
    static MeshRenderer Place(Mesh mesh, Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var go = new GameObject(mesh.name);
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        go.transform.localScale = scale ?? Vector3.One;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material();
        return renderer;
    }

    /// <summary>
    /// With the plane centred on the origin, u = x / 2 + 0.5 and v = z / 4 + 0.5. For x = -0.9 and
    /// z = -1.8 both give 0.05.
    /// </summary>
    [Theory]
    // A 2 x 4 plane at y = 1: u runs along +x over 2 units, v along +z over 4.
    [InlineData(0f, 0f, 0.5f, 0.5f)]
    [InlineData(0.5f, 1f, 0.75f, 0.75f)]
    [InlineData(-0.9f, -1.8f, 0.05f, 0.05f)]
    [InlineData(0.99f, 1.99f, 0.995f, 0.9975f)]
    public void ARayDownOntoAPlaneHitsAtTheTextureCoordinateUnderIt(float x, float z, float u, float v)
    {
        // The 3 and 5 differ from each other and from the default call used elsewhere, so the
        // coordinates are checked across inner triangle edges too.
        var plane = Place(MeshBuilder.Plane(2f, 4f, 3, 5), new Vector3(0f, 1f, 0f));

        Assert.True(MeshRaycast.Raycast(new Ray(new Vector3(x, 5f, z), -Vector3.UnitY), plane, out var hit));
        // From y = 5 down to the plane at y = 1 is 4.
        Assert.Equal(4f, hit.distance, 4);
        Assert.Equal(u, hit.textureCoord.X, 4);
        Assert.Equal(v, hit.textureCoord.Y, 4);
        Assert.True(Vector3.Distance(Vector3.UnitY, hit.normal) < 1e-4f);
        // Barycentric weights of a point in a triangle add up to 1, so they can be used directly
        // to blend vertex values.
        Assert.Equal(1f, hit.barycentricCoordinate.X + hit.barycentricCoordinate.Y + hit.barycentricCoordinate.Z, 4);
        Assert.Same(plane, hit.renderer);
    }

    /// <summary>
    /// The box spans 2.5 to 3.5 in z and -0.5 to 0.5 in x and y. From z = -5 the near face is 7.5
    /// away; from x = 5 or y = -5 it is 4.5 away.
    /// </summary>
    [Theory]
    // Rays at each face of a unit box at (0, 0, 3): where they land and the face's outward normal.
    [InlineData(0f, 0f, -5f, 0f, 0f, 1f, 0f, 0f, -1f, 7.5f)]
    [InlineData(5f, 0.2f, 3f, -1f, 0f, 0f, 1f, 0f, 0f, 4.5f)]
    [InlineData(0.1f, -5f, 3.1f, 0f, 1f, 0f, 0f, -1f, 0f, 4.5f)]
    public void ARayAtABoxHitsTheNearFaceWithItsNormal(float ox, float oy, float oz, float dx, float dy, float dz, float nx, float ny, float nz, float distance)
    {
        var box = Place(MeshBuilder.Box(1f, 1f, 1f), new Vector3(0f, 0f, 3f));

        Assert.True(MeshRaycast.Raycast(new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), box, out var hit));
        Assert.Equal(distance, hit.distance, 4);
        Assert.True(Vector3.Distance(new Vector3(nx, ny, nz), hit.normal) < 1e-4f, $"normal {hit.normal}");
        Assert.InRange(hit.textureCoord.X, 0f, 1f);
        Assert.InRange(hit.textureCoord.Y, 0f, 1f);
    }

    [Fact]
    public void TheFrontFaceOfABoxReadsItsTextureUnmirrored()
    {
        var box = Place(MeshBuilder.Box(1f, 1f, 1f), Vector3.Zero);
        // Seen from the front (looking along +z), u grows to the right and v upwards.
        Assert.True(MeshRaycast.Raycast(new Ray(new Vector3(-0.25f, 0.25f, -3f), Vector3.UnitZ), box, out var leftTop));
        Assert.True(MeshRaycast.Raycast(new Ray(new Vector3(0.25f, -0.25f, -3f), Vector3.UnitZ), box, out var rightBottom));
        // On this face u = x + 0.5 and v = y + 0.5, so (-0.25, 0.25) reads (0.25, 0.75). A
        // mirrored u would swap the two expected values.
        Assert.Equal(0.25f, leftTop.textureCoord.X, 4);
        Assert.Equal(0.75f, leftTop.textureCoord.Y, 4);
        Assert.Equal(0.75f, rightBottom.textureCoord.X, 4);
        Assert.Equal(0.25f, rightBottom.textureCoord.Y, 4);
    }

    [Fact]
    public void HitsFollowTheTransformAndMissesAreReported()
    {
        // Turned 90° about x, the plane stands up facing -z; scaled 2x it spans 4 x 4.
        var plane = Place(MeshBuilder.Plane(2f, 2f), new Vector3(0f, 0f, 10f), new Vector3(-90f, 0f, 0f), new Vector3(2f, 1f, 2f));

        // The scaled plane reaches 2 units each way, so x = 1.5 hits and x = 2.5 below misses.
        Assert.True(MeshRaycast.Raycast(new Ray(new Vector3(1.5f, 0f, 0f), Vector3.UnitZ), plane, out var hit));
        Assert.Equal(10f, hit.distance, 3);
        // The absolute value accepts a normal along either direction of z.
        Assert.True(MathF.Abs(hit.normal.Z) > 0.999f);
        Assert.False(MeshRaycast.Raycast(new Ray(new Vector3(2.5f, 0f, 0f), Vector3.UnitZ), plane, out _));
        // The plane is 10 away, so a limit of 9 excludes it; the next ray points away from it, and
        // hits behind the origin do not count.
        Assert.False(MeshRaycast.Raycast(new Ray(new Vector3(0f, 0f, 0f), Vector3.UnitZ), plane, out _, maxDistance: 9f));
        Assert.False(MeshRaycast.Raycast(new Ray(new Vector3(0f, 0f, 0f), -Vector3.UnitZ), plane, out _));
    }

    [Fact]
    public void ASkinnedPartIsHitWhereItsBoneHasMovedIt()
    {
        var avatar = new GameObject("Avatar");
        var rig = avatar.AddComponent<Rig>();
        var arm = rig.AddBone("Arm", null, new Vector3(0f, 1f, 0f));
        // The part is tied to the bone by name, so the box is centred on the bone at y = 1. Its
        // near face lies at z = -0.1, which is 4.9 from the ray's start.
        var part = rig.AddPart("Upper", MeshBuilder.Box(0.2f, 0.2f, 0.2f), [new Material()], "Arm");

        var ray = new Ray(new Vector3(0f, 1f, -5f), Vector3.UnitZ);
        Assert.True(MeshRaycast.Raycast(ray, part, out var hit));
        Assert.Equal(4.9f, hit.distance, 4);

        // No frame is stepped after the move, so the cast must take the bone's current pose. The
        // old ray misses because the box now spans y = 2.9 to 3.1.
        arm.localPosition = new Vector3(0f, 3f, 0f);
        Assert.False(MeshRaycast.Raycast(ray, part, out _));
        Assert.True(MeshRaycast.Raycast(new Ray(new Vector3(0f, 3f, -5f), Vector3.UnitZ), part, out hit));
        Assert.Equal(4.9f, hit.distance, 4);
    }
}

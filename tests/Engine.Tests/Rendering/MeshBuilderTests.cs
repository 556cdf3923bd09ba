/*
 * Checks the generated primitive meshes for outward winding, complete vertex data and the
 * requested size, and checks how several parts are merged into one mesh. The shape tests are
 * driven by name: each name is turned into a mesh and the same geometric checks run over its
 * triangles. The work is pure computation on mesh arrays, so no host is set up.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Names must match the arms in Build. An unknown name falls through to the torus, so a
    /// misspelt one would test the wrong shape without failing there.
    /// </summary>
    public static TheoryData<string> Shapes => ["Box", "RoundedBox", "Sphere", "Cylinder", "Cone", "Capsule", "Torus"];

    static Mesh Build(string shape) => shape switch
    {
        "Box" => MeshBuilder.Box(1f, 2f, 3f),
        "RoundedBox" => MeshBuilder.RoundedBox(new Vector3(1f, 2f, 3f), 0.3f, 3),
        "Sphere" => MeshBuilder.Sphere(1.5f),
        "Cylinder" => MeshBuilder.Cylinder(0.5f, 2f),
        "Cone" => MeshBuilder.Cone(0.5f, 2f),
        "Capsule" => MeshBuilder.Capsule(0.5f, 2f),
        _ => MeshBuilder.Torus(1f, 0.25f),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryTriangleFacesOutAndEveryVertexIsComplete(string shape)
    {
        var mesh = Build(shape);
        // 36 indices are 12 triangles, the fewest that can close a box with two triangles per
        // side.
        Assert.True(mesh.triangles.Length >= 36);
        Assert.Equal(mesh.vertexCount, mesh.normals.Length);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        for (var i = 0; i < mesh.vertexCount; i++)
        {
            Assert.Equal(1f, mesh.normals[i].Length(), 3);
            Assert.InRange(mesh.uv[i].X, -1e-5f, 1f + 1e-5f);
            Assert.InRange(mesh.uv[i].Y, -1e-5f, 1f + 1e-5f);
            Assert.True(mesh.bounds.Contains(mesh.vertices[i]));
        }

        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var k = 0; k < t.Length; k += 3)
        {
            // The cross product of two edges points to the side the winding faces. A triangle of
            // zero area gives a zero vector and so fails the strict comparison below.
            var face = Vector3.Cross(v[t[k + 1]] - v[t[k]], v[t[k + 2]] - v[t[k]]);
            var centre = (v[t[k]] + v[t[k + 1]] + v[t[k + 2]]) / 3f;
            // For these shapes "out" is away from the axis (torus: from the tube's centre line).
            var inside = shape == "Torus" ? Vector3.Normalize(new Vector3(centre.X, 0f, centre.Z)) : Vector3.Zero;
            var outward = centre - inside;
            // Height is dropped for side faces, so the test direction points straight away from
            // the axis. Faces that are nearly horizontal, such as the caps, keep it because their
            // outward direction runs along the axis.
            if (shape is "Cylinder" or "Capsule" or "Cone" && MathF.Abs(Vector3.Normalize(face).Y) < 0.99f) outward.Y = 0f;
            Assert.True(Vector3.Dot(face, outward) > 0f, $"{shape} triangle {k / 3} faces inwards");
        }
    }

    [Fact]
    public void SizesAreWhatWasAskedFor()
    {
        Assert.Equal(new Vector3(1f, 2f, 3f), MeshBuilder.Box(1f, 2f, 3f).bounds.size);
        var rounded = MeshBuilder.RoundedBox(new Vector3(1f, 2f, 3f), 0.3f, 3).bounds.size;
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f), rounded) < 1e-4f, $"{rounded}");
        Assert.True(Vector3.Distance(new Vector3(3f), MeshBuilder.Sphere(1.5f).bounds.size) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 1f), MeshBuilder.Capsule(0.5f, 2f).bounds.size) < 1e-4f);
        // A ring radius of 1 plus a tube radius of 0.25 spans 2 * 1.25 = 2.5 across and 2 * 0.25 =
        // 0.5 in height. For the capsule above, the height of 2 includes the rounded ends.
        Assert.True(Vector3.Distance(new Vector3(2.5f, 0.5f, 2.5f), MeshBuilder.Torus(1f, 0.25f).bounds.size) < 1e-3f);
    }

    [Fact]
    public void CombinePlacesColoursAndBindsEachPart()
    {
        var cube = MeshBuilder.Box(1f, 1f, 1f);
        // Row-vector order mirrors the cube first and then moves it to x = -2. Swapping the
        // factors would put it at x = +2, on top of the other part.
        var mirrored = new MeshPart(cube, Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(-2f, 0f, 0f), Color.red, bone: 1);
        var mesh = MeshBuilder.Combine([new MeshPart(cube, new Vector3(2f, 0f, 0f), Color.blue), mirrored]);

        Assert.Equal(cube.vertexCount * 2, mesh.vertexCount);
        Assert.Equal(cube.triangles.Length * 2, mesh.triangles.Length);
        // The unit cubes at x = 2 and x = -2 reach from -2.5 to 2.5, hence a width of 5.
        Assert.Equal(new Vector3(5f, 1f, 1f), mesh.bounds.size);
        Assert.Equal(Color.blue, mesh.colors[0]);
        // Parts are appended in list order, so the second part's vertices start at the first one's
        // vertex count.
        Assert.Equal(Color.red, mesh.colors[cube.vertexCount]);
        Assert.Equal(0, mesh.BoneOf(0));
        Assert.Equal(1, mesh.BoneOf(cube.vertexCount));

        // Even the mirrored copy keeps its triangles facing out of its own centre.
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var k = 0; k < t.Length; k += 3)
        {
            var centre = (v[t[k]] + v[t[k + 1]] + v[t[k + 2]]) / 3f;
            // The parts span 1.5 to 2.5 and -2.5 to -1.5 in x, so the sign of a triangle's centre
            // tells which part it belongs to.
            var partCentre = new Vector3(centre.X > 0f ? 2f : -2f, 0f, 0f);
            // Mirroring reverses the winding, so this passes only if the index order of such a
            // part is turned back.
            Assert.True(Vector3.Dot(Vector3.Cross(v[t[k + 1]] - v[t[k]], v[t[k + 2]] - v[t[k]]), centre - partCentre) > 0f);
        }
    }
}

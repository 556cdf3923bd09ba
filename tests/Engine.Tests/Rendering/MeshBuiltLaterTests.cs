/*
 * Checks that a mesh created from a build function stays unbuilt until its geometry is first read,
 * and then builds exactly once. A counter inside the function records the builds, and the result
 * is compared with the same box made directly.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.Rendering;

public sealed class MeshBuiltLaterTests
{
    [Theory]
    [InlineData("vertexCount")]
    [InlineData("bounds")]
    [InlineData("triangles")]
    [InlineData("boneOf")]
    [InlineData("subMeshCount")]
    public void AMeshBuiltLaterIsBuiltOnceByWhicheverReadComesFirstAndHoldsWhatTheBuilderMade(string firstRead)
    {
        var builds = 0;
        var mesh = Mesh.BuiltLater("later", () =>
        {
            builds++;
            var box = MeshBuilder.Box(2f, 4f, 6f);
            // One index per vertex, all 0, gives the BoneOf read something to look up.
            box.boneIndices = new int[box.vertexCount];
            return box;
        });
        Assert.False(mesh.isBuilt);
        Assert.Equal(0, builds);
        // Reading the name or isBuilt does not trigger the build.
        Assert.Equal("later", mesh.name);

        // One read per case, with the result discarded. The arms must share a type, hence the cast
        // of the bounds width to int.
        _ = firstRead switch
        {
            "vertexCount" => mesh.vertexCount,
            "bounds" => (int)mesh.bounds.size.X,
            "triangles" => mesh.triangles.Length,
            "boneOf" => mesh.BoneOf(0),
            _ => mesh.subMeshCount,
        };

        var eager = MeshBuilder.Box(2f, 4f, 6f);
        Assert.True(mesh.isBuilt);
        Assert.Equal(1, builds);
        Assert.Equal(eager.vertexCount, mesh.vertexCount);
        Assert.Equal(eager.triangles, mesh.triangles);
        Assert.Equal(new Vector3(2f, 4f, 6f), mesh.bounds.size);
        // Counted again because the comparisons above read the mesh several more times.
        Assert.Equal(1, builds);
    }

    [Fact]
    public void ClearingAMeshNotYetBuiltLeavesItEmptyWithoutBuildingIt()
    {
        var builds = 0;
        var mesh = Mesh.BuiltLater("later", () => { builds++; return MeshBuilder.Box(1f, 1f, 1f); });

        mesh.Clear();

        // This read would normally start the build; after Clear it must report 0 instead of the
        // box's vertices.
        Assert.Equal(0, mesh.vertexCount);
        Assert.Equal(0, builds);
    }
}

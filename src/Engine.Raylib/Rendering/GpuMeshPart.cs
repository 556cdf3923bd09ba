using RlMesh = Raylib_cs.Mesh;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>The triangles of one sub-mesh that follow one bone, uploaded as one raylib mesh.</summary>
internal readonly struct GpuMeshPart
{
    public GpuMeshPart(RlMesh mesh, int submesh, int bone)
    {
        Mesh = mesh;
        Submesh = submesh;
        Bone = bone;
    }

    public RlMesh Mesh { get; }
    public int Submesh { get; }
    public int Bone { get; }
}

using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>One piece of a combined mesh: a mesh, where it sits in the result, its vertex colour, the bone it follows and the sub-mesh (material slot) it joins.</summary>
public readonly struct MeshPart
{
    public MeshPart(Mesh mesh, Matrix4x4 transform, Color color, int bone = 0, int submesh = 0)
    {
        this.mesh = mesh;
        this.transform = transform;
        this.color = color;
        this.bone = bone;
        this.submesh = submesh;
    }

    public MeshPart(Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale, Color color, int bone = 0, int submesh = 0)
        : this(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), color, bone, submesh)
    {
    }

    public MeshPart(Mesh mesh, Vector3 position, Color color, int bone = 0, int submesh = 0)
        : this(mesh, Matrix4x4.CreateTranslation(position), color, bone, submesh)
    {
    }

    public Mesh mesh { get; }
    /// <summary>Row-vector matrix from the part's space into the combined mesh's space.</summary>
    public Matrix4x4 transform { get; }
    public Color color { get; }
    public int bone { get; }
    public int submesh { get; }
}

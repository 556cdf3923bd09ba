using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// A rigged part: a mesh whose vertices each follow one bone of a list. Each bone's vertices are drawn rigidly with
/// that bone's pose (the stand-in for skinned meshes). A bone that is missing from the list leaves its vertices at
/// the part's own transform.
/// </summary>
public sealed class SkinnedPart : Renderer
{
    public Mesh? sharedMesh;
    /// <summary>The bones, by index as the mesh's bone indices use them; entries may be null.</summary>
    public Transform?[] bones = [];
    /// <summary>The bone the part hangs from as a whole; informative (bounds), not used for drawing.</summary>
    public Transform? rootBone;
    /// <summary>Keep posing the part when no camera sees it.</summary>
    public bool updateWhenOffscreen;

    public override Bounds bounds
    {
        get
        {
            var mesh = sharedMesh;
            if (mesh is null || mesh.vertexCount == 0) return new Bounds((rootBone ?? transform).position, Vector3.Zero);
            var result = mesh.bounds.Transformed(BoneMatrix(0));
            for (var i = 1; i < bones.Length; i++) result.Encapsulate(mesh.bounds.Transformed(BoneMatrix(i)));
            return result;
        }
    }

    internal override Mesh? drawMesh => sharedMesh;

    internal override int boneCount => Math.Max(1, bones.Length);

    internal override Matrix4x4 BoneMatrix(int bone)
    {
        var t = bone < bones.Length ? bones[bone] : null;
        if (t is null || !t.IsAlive) return transform.localToWorldMatrix;
        var bind = sharedMesh?.BindposeOf(bone) ?? Matrix4x4.Identity;
        return bind * t.localToWorldMatrix;
    }
}

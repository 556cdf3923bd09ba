/*
 * Presents a mesh to the base renderer as a rigid body with a single bone, whose matrix is the
 * object's own transform.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/> at its transform.</summary>
public sealed class MeshRenderer : Renderer
{
    [NonSerialized] MeshFilter? filter;

    public override Bounds bounds => drawMesh is { } m ? m.bounds.Transformed(transform.localToWorldMatrix) : new Bounds(transform.position, Vector3.Zero);

    internal override Mesh? drawMesh
    {
        get
        {
            // The lookup is cached and repeated only while no living filter is held.
            if (filter is null || !filter.IsAlive) filter = GetComponent<MeshFilter>();
            return filter?.sharedMesh;
        }
    }

    internal override int boneCount => 1;

    internal override Matrix4x4 BoneMatrix(int bone) => transform.localToWorldMatrix;
}

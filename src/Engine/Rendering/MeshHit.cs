using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Where a ray met a renderer's posed mesh: the point, the surface normal and the texture coordinate there.</summary>
public struct MeshHit
{
    public Vector3 point;
    /// <summary>World-space unit normal, interpolated from the vertex normals (the face normal when the mesh has none).</summary>
    public Vector3 normal;
    public float distance;
    public int triangleIndex;
    /// <summary>Weights of the triangle's three corners at the point; they add up to 1.</summary>
    public Vector3 barycentricCoordinate;
    public Vector2 textureCoord;
    public Renderer? renderer;
    /// <summary>Texture units per world unit on the hit triangle, for brushes sized in world units.</summary>
    internal float uvPerWorldUnit;
}

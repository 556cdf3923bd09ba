using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>What a ray or a sphere cast hit: where, facing which way, how far along, and which collider.</summary>
public struct RaycastHit
{
    public Vector3 point;
    public Vector3 normal;
    public float distance;
    public Collider? collider;
    /// <summary>Where on the mesh's texture the ray landed; zero unless a mesh collider was hit.</summary>
    public Vector2 textureCoord;
    /// <summary>The mesh triangle hit, or -1 for a primitive collider.</summary>
    public int triangleIndex;

    /// <summary>The body the collider belongs to, if any.</summary>
    public readonly Rigidbody? rigidbody => collider?.attachedRigidbody;

    /// <summary>The body's transform when the collider belongs to one, else the collider's own.</summary>
    public readonly Transform? transform => rigidbody?.transform ?? collider?.transform;
}

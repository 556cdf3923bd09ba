using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A collision as one side sees it: the other collider, its body, the relative velocity and the contact points.</summary>
public sealed class Collision
{
    readonly ContactPoint[] contactPoints;

    internal Collision(Collider other, Vector3 relativeVelocity, ContactPoint[] contacts)
    {
        collider = other;
        this.relativeVelocity = relativeVelocity;
        contactPoints = contacts;
    }

    public Collider collider { get; }
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => rigidbody?.transform ?? collider.transform;
    /// <summary>This side's velocity minus the other's, at the moment of contact.</summary>
    public Vector3 relativeVelocity { get; }
    /// <summary>Empty for a collision that ended.</summary>
    public ContactPoint[] contacts => contactPoints;
    public int contactCount => contactPoints.Length;
    public ContactPoint GetContact(int index) => contactPoints[index];
}

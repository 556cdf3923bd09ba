using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>One touching pair of colliders, kept from step to step so enter, stay and exit can be told apart. Pooled.</summary>
internal sealed class PhysicsContact
{
    public Collider a = null!;
    public Collider b = null!;
    public bool trigger;
    /// <summary>Its enter was delivered, so an exit is owed when it ends.</summary>
    public bool entered;
    public int seenStep;
    /// <summary>Bumped when the record goes back to the pool, so a queued event can tell it is stale.</summary>
    public int generation;
    public Vector3 point;
    public Vector3 normal;
    public float separation;

    public static long Key(Collider a, Collider b)
    {
        var x = a.InstanceId;
        var y = b.InstanceId;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }
}

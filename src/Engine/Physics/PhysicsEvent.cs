using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A contact callback waiting to be delivered once the step's detection is done.</summary>
internal struct PhysicsEvent
{
    public PhysicsEventKind kind;
    public Collider a;
    public Collider b;
    /// <summary>The live record for enter and stay (null for exits), with its generation at queue time.</summary>
    public PhysicsContact? contact;
    public int generation;
    public Vector3 point;
    /// <summary>Points from b towards a.</summary>
    public Vector3 normal;
    public float separation;
}

using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Moves its object under gravity, forces and velocity on the fixed step, and stops against solid colliders. The colliders on
/// its object and below (without a body of their own) are its shape. A kinematic body only moves where it is put.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    [NonSerialized] internal Vector3 pendingAcceleration;
    [NonSerialized] internal Vector3 pendingAngularAcceleration;
    [NonSerialized] internal Vector3? pendingPosition;
    [NonSerialized] internal Quaternion? pendingRotation;
    [NonSerialized] internal bool registered;
    /// <summary>The velocity after this step's forces and before contacts stopped it: what a collision reports as the impact.</summary>
    [NonSerialized] internal Vector3 impactVelocity;
    /// <summary>This step's shapes of the body, as indices into the world's shape table.</summary>
    [NonSerialized] internal readonly List<int> stepShapes = new(2);
    float massValue = 1f;

    public float mass
    {
        get => massValue;
        set => massValue = value > 1e-7f ? value : 1e-7f;
    }

    /// <summary>Linear damping per second: a body with drag d loses about d of its speed each second.</summary>
    public float drag { get; set; }
    public float angularDrag { get; set; } = 0.05f;
    public bool useGravity { get; set; } = true;
    public bool isKinematic { get; set; }
    /// <summary>Keeps the body upright: no spin from torque or angular velocity.</summary>
    public bool freezeRotation { get; set; }

    [field: NonSerialized] public Vector3 velocity { get; set; }
    /// <summary>Radians per second about a world axis.</summary>
    [field: NonSerialized] public Vector3 angularVelocity { get; set; }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    /// <summary>Pushes the body. Force and acceleration act over the next fixed step; impulse and velocity change act now. A kinematic body ignores it.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force / massValue; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: velocity += force / massValue; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    /// <summary>Spins the body; the same modes as <see cref="AddForce"/>, with the mass standing in for inertia.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || freezeRotation) return;
        switch (mode)
        {
            case ForceMode.Force: pendingAngularAcceleration += torque / massValue; break;
            case ForceMode.Acceleration: pendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: angularVelocity += torque / massValue; break;
            case ForceMode.VelocityChange: angularVelocity += torque; break;
        }
    }

    /// <summary>Moves the body to <paramref name="worldPosition"/> on the next fixed step (the way to move a kinematic body).</summary>
    public void MovePosition(Vector3 worldPosition) => pendingPosition = worldPosition;

    public void MoveRotation(Quaternion worldRotation) => pendingRotation = worldRotation;

    protected override void OnEnable() => PhysicsWorld.Register(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Unregister(this);
        pendingAcceleration = Vector3.Zero;
        pendingAngularAcceleration = Vector3.Zero;
        pendingPosition = null;
        pendingRotation = null;
    }
}

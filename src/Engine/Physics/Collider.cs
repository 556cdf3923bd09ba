using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// A shape in the physics world, posed by its transform (scale included). A solid collider stops bodies; a trigger only reports
/// overlaps. Switching it off (or its object) takes it out of the world and ends its contacts with an exit on the next step.
/// </summary>
public abstract class Collider : Behaviour
{
    [NonSerialized] internal bool registered;

    /// <summary>A trigger reports enter, stay and exit and stops nothing.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The nearest enabled body on this object or above it; null for a static collider.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var t = transform; t is not null; t = t.parent)
            {
                var body = t.gameObject.GetComponent<Rigidbody>();
                if (body is not null && body.enabled) return body;
            }
            return null;
        }
    }

    /// <summary>The world-space box around the shape; empty while the collider is off.</summary>
    public Bounds bounds => registered ? ComputeShape().bounds : default;

    /// <summary>The point on the shape nearest <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => ComputeShape().ClosestPoint(position);

    /// <summary>Casts a ray against this collider alone, whatever its layer.</summary>
    public bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance)
    {
        hitInfo = default;
        return registered && RaycastShape(ComputeShape(), ray.origin, ray.direction, maxDistance, ref hitInfo);
    }

    /// <summary>The shape in world space, from the transform as it is now.</summary>
    internal abstract WorldShape ComputeShape();

    /// <summary>A ray against this collider's shape; fills the hit on success.</summary>
    internal virtual bool RaycastShape(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, ref RaycastHit hit)
    {
        if (!ShapeCast.Ray(shape, origin, direction, maxDistance, out var distance, out var normal)) return false;
        hit.point = origin + direction * distance;
        hit.normal = normal;
        hit.distance = distance;
        hit.collider = this;
        hit.textureCoord = Vector2.Zero;
        hit.triangleIndex = -1;
        return true;
    }

    protected override void OnEnable() => PhysicsWorld.Register(this);
    protected override void OnDisable() => PhysicsWorld.Unregister(this);

    /// <summary>The largest absolute component: how a uniform size (a radius) grows under a scale.</summary>
    internal static float MaxAbs(float a, float b, float c) => MathF.Max(MathF.Abs(a), MathF.Max(MathF.Abs(b), MathF.Abs(c)));
}

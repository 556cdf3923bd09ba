/*
 * Keeps the registered colliders and bodies in static lists and advances them together in Step.
 * Once the bodies have moved, BuildShapes snapshots each collider into parallel arrays, and a
 * body's stepShapes holds its indices into them. PushBodiesOut then moves transforms and snapshots
 * together, so PhysicsContacts can detect touches from the same arrays without rebuilding them.
 * Entries count only below shapeCount and hold until the next rebuild, so the order of calls in
 * Step matters.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// The physics world: every collider and body that is switched on, and the fixed step. Each step: owed exits, bodies move,
/// bodies are pushed out of solid colliders, then contacts are found and their callbacks delivered.
/// </summary>
internal static class PhysicsWorld
{
    /// <summary>
    /// Pushing a body out of one collider can press it into another, so the solve repeats; a pass
    /// that moves nothing ends it early.
    /// </summary>
    const int SolverPasses = 4;
    /// <summary>How much sliding speed each unit of stopped normal speed takes away.</summary>
    const float Friction = 0.6f;

    internal static readonly List<Collider> colliders = new(128);
    static readonly List<Rigidbody> bodies = new(32);
    /// <summary>
    /// One bit mask per layer: bit b of entry a means the two layers ignore each other.
    /// SetIgnoreLayers writes both directions, so a lookup needs only one.
    /// </summary>
    static readonly int[] ignoredLayers = new int[LayerMask.LayerCount];

    // This step's shapes, rebuilt at the start of each step.
    internal static WorldShape[] shapes = new WorldShape[128];
    internal static Collider[] shapeColliders = new Collider[128];
    internal static Rigidbody?[] shapeBodies = new Rigidbody?[128];
    internal static int shapeCount;

    /// <summary>
    /// Stamped on each contact seen by Detect; a contact still carrying an older number has ended.
    /// </summary>
    internal static int stepCount;

    internal static void Register(Collider collider)
    {
        if (collider.registered) return;
        collider.registered = true;
        colliders.Add(collider);
    }

    internal static void Unregister(Collider collider)
    {
        if (!collider.registered) return;
        collider.registered = false;
        colliders.Remove(collider);
        // The exits are only queued here, so no callback runs inside Unregister.
        PhysicsContacts.EndContactsOf(collider);
    }

    internal static void Register(Rigidbody body)
    {
        if (body.registered) return;
        body.registered = true;
        bodies.Add(body);
    }

    internal static void Unregister(Rigidbody body)
    {
        if (!body.registered) return;
        body.registered = false;
        bodies.Remove(body);
    }

    internal static void SetIgnoreLayers(int a, int b, bool ignore)
    {
        if (a is < 0 or >= LayerMask.LayerCount || b is < 0 or >= LayerMask.LayerCount) return;
        if (ignore)
        {
            ignoredLayers[a] |= 1 << b;
            ignoredLayers[b] |= 1 << a;
        }
        else
        {
            ignoredLayers[a] &= ~(1 << b);
            ignoredLayers[b] &= ~(1 << a);
        }
    }

    internal static bool LayersIgnored(int a, int b) => a is >= 0 and < LayerMask.LayerCount && (ignoredLayers[a] & (1 << (b & 31))) != 0;

    /// <summary>One fixed step of <paramref name="dt"/> seconds.</summary>
    internal static void Step(float dt)
    {
        stepCount++;
        // Runs before the snapshot, so whatever these callbacks move or switch off is already
        // reflected in this step.
        PhysicsContacts.DeliverOwedExits();
        MoveBodies(dt);
        BuildShapes();
        PushBodiesOut();
        PhysicsContacts.Detect(stepCount);
        PhysicsContacts.Deliver();
    }

    static void MoveBodies(float dt)
    {
        var gravity = Physics.gravity;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var t = body.transform;
            if (body.pendingPosition is Vector3 p) t.position = p;
            if (body.pendingRotation is Quaternion q) t.rotation = q;
            body.pendingPosition = null;
            body.pendingRotation = null;
            // Set before the kinematic exit, so collisions with a kinematic body also report a
            // velocity.
            body.impactVelocity = body.velocity;
            if (body.isKinematic)
            {
                body.pendingAcceleration = Vector3.Zero;
                body.pendingAngularAcceleration = Vector3.Zero;
                continue;
            }

            var v = body.velocity + body.pendingAcceleration * dt;
            if (body.useGravity) v += gravity * dt;
            // Dividing by 1 + drag * dt slows the body without reversing it, however large a
            // positive drag is: drag 2 at dt 0.02 keeps 1/1.04, about 96%.
            v *= 1f / (1f + body.drag * dt);
            body.velocity = v;
            body.impactVelocity = v;
            body.pendingAcceleration = Vector3.Zero;
            // Uses the velocity just updated, so a body starting from rest already moves in its
            // first step.
            if (v != Vector3.Zero) t.position += v * dt;

            if (body.freezeRotation)
            {
                body.angularVelocity = Vector3.Zero;
            }
            else
            {
                var w = (body.angularVelocity + body.pendingAngularAcceleration * dt) * (1f / (1f + body.angularDrag * dt));
                body.angularVelocity = w;
                var speed = w.Length();
                // The turn is multiplied on the left because the spin axis is in world space. The
                // speed check avoids dividing by zero, and normalizing stops rounding errors
                // building up.
                if (speed > 1e-7f) t.rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(w / speed, speed * dt) * t.rotation);
            }
            body.pendingAngularAcceleration = Vector3.Zero;
        }
    }

    static void BuildShapes()
    {
        // Old indices point into the previous step's table, so they must go before new ones are
        // added.
        for (var i = 0; i < bodies.Count; i++) bodies[i].stepShapes.Clear();
        if (shapes.Length < colliders.Count)
        {
            // At least doubles: 129 colliders grow 128 slots to 256, while 300 go straight to 300.
            var size = Math.Max(colliders.Count, shapes.Length * 2);
            Array.Resize(ref shapes, size);
            Array.Resize(ref shapeColliders, size);
            Array.Resize(ref shapeBodies, size);
        }
        shapeCount = colliders.Count;
        for (var i = 0; i < shapeCount; i++)
        {
            var collider = colliders[i];
            var body = collider.attachedRigidbody;
            shapes[i] = collider.ComputeShape();
            shapeColliders[i] = collider;
            shapeBodies[i] = body;
            // A switched-off body stays in shapeBodies but gets no indices, so PushBodiesOut
            // treats its colliders as immovable.
            if (body is { registered: true }) body.stepShapes.Add(i);
        }
        // Drops references left over from a larger step, so removed colliders and bodies are not
        // kept alive.
        Array.Clear(shapeColliders, shapeCount, shapeColliders.Length - shapeCount);
        Array.Clear(shapeBodies, shapeCount, shapeBodies.Length - shapeCount);
    }

    /// <summary>Pushes each moving body out of what it sank into, along the shallowest way out, and stops its speed into the surface.</summary>
    static void PushBodiesOut()
    {
        for (var pass = 0; pass < SolverPasses; pass++)
        {
            var moved = false;
            for (var bi = 0; bi < bodies.Count; bi++)
            {
                var body = bodies[bi];
                if (body.isKinematic) continue;
                var own = body.stepShapes;
                for (var k = 0; k < own.Count; k++)
                {
                    var i = own[k];
                    if (shapeColliders[i].isTrigger) continue;
                    for (var j = 0; j < shapeCount; j++)
                    {
                        var other = shapeBodies[j];
                        if (ReferenceEquals(other, body) || shapeColliders[j].isTrigger) continue;
                        if (LayersIgnored(shapeColliders[i].gameObject.layer, shapeColliders[j].gameObject.layer)) continue;
                        if (!shapes[i].BoundsOverlap(shapes[j], 0f)) continue;
                        // The small tolerance lets a pair that has just been separated count as
                        // settled, so the passes can end.
                        if (!ShapeContact.Test(shapes[i], shapes[j], 0f, out var normal, out var depth, out _) || depth <= 1e-6f) continue;
                        if (other is { isKinematic: false, registered: true }) Separate(body, other, normal, depth);
                        else Block(body, normal, depth);
                        moved = true;
                    }
                }
            }
            if (!moved) break;
        }
    }

    /// <summary>A body against something that does not move.</summary>
    static void Block(Rigidbody body, Vector3 normal, float depth)
    {
        Shift(body, normal * depth);
        var v = body.velocity;
        var into = Vector3.Dot(v, normal);
        // Already leaving or sliding along the surface, so there is no speed to stop.
        if (into >= 0f) return;
        v -= normal * into;
        // With velocity (3, -2, 0) on a floor with normal (0, 1, 0), into is -2; the fall is
        // removed and friction takes 0.6 * 2 = 1.2, leaving (1.8, 0, 0).
        body.velocity = ApplyFriction(v, normal, -into);
        // There is no rolling model: a contact bleeds spin so that a body on a surface settles.
        body.angularVelocity *= 0.5f;
    }

    /// <summary>Two moving bodies: each gives way by the other's share of the mass, and their approach speed is shared out.</summary>
    static void Separate(Rigidbody a, Rigidbody b, Vector3 normal, float depth)
    {
        var total = a.mass + b.mass;
        // The lighter body moves further: masses 1 and 3 at depth 0.4 shift a by 0.3 and b by 0.1.
        Shift(a, normal * (depth * b.mass / total));
        Shift(b, -normal * (depth * a.mass / total));
        var approach = Vector3.Dot(a.velocity - b.velocity, normal);
        if (approach >= 0f) return;
        // Brings the approach speed to exactly zero, with no bounce. For masses 1 and 3
        // approaching at 4, the impulse is 3: a changes by 3 and b by 1.
        var impulse = -approach / (1f / a.mass + 1f / b.mass);
        a.velocity += normal * (impulse / a.mass);
        b.velocity -= normal * (impulse / b.mass);
    }

    static Vector3 ApplyFriction(Vector3 v, Vector3 normal, float stoppedSpeed)
    {
        var slide = v - normal * Vector3.Dot(v, normal);
        var speed = slide.Length();
        if (speed < 1e-7f) return v;
        var loss = Friction * stoppedSpeed;
        // Friction can at most stop the slide, never turn it backwards.
        return loss >= speed ? v - slide : v - slide * (loss / speed);
    }

    static void Shift(Rigidbody body, Vector3 delta)
    {
        body.transform.position += delta;
        var own = body.stepShapes;
        // The snapshots must follow the transform, or later tests in this step would still see the
        // old overlap.
        for (var k = 0; k < own.Count; k++) shapes[own[k]].Translate(delta);
    }

    internal static void Reset()
    {
        // Flags are cleared directly, since Register would otherwise skip these objects if they
        // were added again.
        foreach (var c in colliders) c.registered = false;
        foreach (var b in bodies) b.registered = false;
        colliders.Clear();
        bodies.Clear();
        Array.Clear(ignoredLayers);
        Array.Clear(shapeColliders);
        Array.Clear(shapeBodies);
        shapeCount = 0;
        stepCount = 0;
        PhysicsContacts.Reset();
        LayerMask.ResetNames();
        Physics.ResetSettings();
    }
}

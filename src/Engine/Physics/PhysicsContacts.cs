using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Finds which colliders touch after a step and turns the changes into callbacks. A pair reports when at least one side is a
/// trigger (trigger callbacks), or when both are solid and at least one belongs to a body (collision callbacks). Colliders of one
/// object or of one body never report against each other. Callbacks go out after detection, so they may move or switch off anything.
/// </summary>
internal static class PhysicsContacts
{
    /// <summary>Solid shapes this close count as touching, so a resting body does not flicker between enter and exit.</summary>
    const float ContactOffset = 1e-3f;

    static readonly List<PhysicsContact> active = new(64);
    static readonly Dictionary<long, PhysicsContact> byPair = new(64);
    static readonly Stack<PhysicsContact> pool = new(64);
    static readonly List<PhysicsEvent> events = new(64);
    static readonly List<PhysicsEvent> owedExits = new(16);
    static readonly List<Behaviour> receivers = new(16);
    static readonly ContactPoint[] noContacts = [];

    internal static void Detect(int step)
    {
        var shapes = PhysicsWorld.shapes;
        var colliders = PhysicsWorld.shapeColliders;
        var bodies = PhysicsWorld.shapeBodies;
        var count = PhysicsWorld.shapeCount;
        for (var i = 0; i < count; i++)
        {
            var a = colliders[i];
            for (var j = i + 1; j < count; j++)
            {
                var b = colliders[j];
                var trigger = a.isTrigger || b.isTrigger;
                var bodyA = bodies[i];
                var bodyB = bodies[j];
                if (!trigger && bodyA is null && bodyB is null) continue;
                if (bodyA is not null && ReferenceEquals(bodyA, bodyB)) continue;
                if (ReferenceEquals(a.gameObject, b.gameObject)) continue;
                if (PhysicsWorld.LayersIgnored(a.gameObject.layer, b.gameObject.layer)) continue;
                var margin = trigger ? 0f : ContactOffset;
                if (!shapes[i].BoundsOverlap(shapes[j], margin)) continue;
                if (!ShapeContact.Test(shapes[i], shapes[j], margin, out var normal, out var depth, out var point)) continue;
                if (trigger && depth < 0f) continue;
                Touch(a, b, trigger, step, point, normal, -depth);
            }
        }
        EndUnseen(step);
    }

    static void Touch(Collider a, Collider b, bool trigger, int step, Vector3 point, Vector3 normal, float separation)
    {
        var key = PhysicsContact.Key(a, b);
        if (byPair.TryGetValue(key, out var contact) && contact.trigger != trigger)
        {
            // A collider became (or stopped being) a trigger mid-contact: end the old kind of contact first.
            End(contact);
            contact = null;
        }
        var isNew = contact is null;
        if (contact is null)
        {
            contact = pool.Count > 0 ? pool.Pop() : new PhysicsContact();
            contact.a = a;
            contact.b = b;
            contact.trigger = trigger;
            contact.entered = false;
            active.Add(contact);
            byPair[key] = contact;
        }
        contact.seenStep = step;
        // Keep the normal pointing at the pair's own a, whichever order this step found them in.
        var flip = !ReferenceEquals(contact.a, a);
        contact.point = point;
        contact.normal = flip ? -normal : normal;
        contact.separation = separation;
        if (isNew) Queue(trigger ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.CollisionEnter, contact);
        else if (trigger && contact.entered) Queue(PhysicsEventKind.TriggerStay, contact);
    }

    static void Queue(PhysicsEventKind kind, PhysicsContact contact) => events.Add(new PhysicsEvent
    {
        kind = kind, a = contact.a, b = contact.b, contact = contact, generation = contact.generation,
        point = contact.point, normal = contact.normal, separation = contact.separation,
    });

    static void EndUnseen(int step)
    {
        for (var i = active.Count - 1; i >= 0; i--)
        {
            var contact = active[i];
            if (contact.seenStep == step) continue;
            if (contact.entered) events.Add(ExitOf(contact));
            Release(contact, i);
        }
    }

    /// <summary>A collider left the world: its contacts end now, and their exits are delivered at the start of the next step.</summary>
    internal static void EndContactsOf(Collider collider)
    {
        for (var i = active.Count - 1; i >= 0; i--)
        {
            var contact = active[i];
            if (!ReferenceEquals(contact.a, collider) && !ReferenceEquals(contact.b, collider)) continue;
            if (contact.entered) owedExits.Add(ExitOf(contact));
            Release(contact, i);
        }
    }

    static void End(PhysicsContact contact)
    {
        if (contact.entered) events.Add(ExitOf(contact));
        Release(contact, active.IndexOf(contact));
    }

    static PhysicsEvent ExitOf(PhysicsContact contact) => new()
    {
        kind = contact.trigger ? PhysicsEventKind.TriggerExit : PhysicsEventKind.CollisionExit,
        a = contact.a, b = contact.b, normal = contact.normal, point = contact.point,
    };

    static void Release(PhysicsContact contact, int index)
    {
        active.RemoveAt(index);
        byPair.Remove(PhysicsContact.Key(contact.a, contact.b));
        contact.generation++;
        contact.a = null!;
        contact.b = null!;
        pool.Push(contact);
    }

    internal static void DeliverOwedExits()
    {
        if (owedExits.Count == 0) return;
        events.AddRange(owedExits);
        owedExits.Clear();
        Deliver();
    }

    internal static void Deliver()
    {
        // Callbacks can end contacts (switching colliders off), which adds owed exits, never events of this pass.
        for (var i = 0; i < events.Count; i++)
        {
            var ev = events[i];
            if (ev.contact is { } contact)
            {
                if (contact.generation != ev.generation) continue;
                contact.entered = true;
            }
            Send(ev);
        }
        events.Clear();
    }

    static void Send(in PhysicsEvent ev)
    {
        switch (ev.kind)
        {
            case PhysicsEventKind.CollisionEnter:
            case PhysicsEventKind.CollisionExit:
                var enter = ev.kind == PhysicsEventKind.CollisionEnter;
                var relative = VelocityOf(ev.a) - VelocityOf(ev.b);
                SendToSide(ev.a, ev.kind, ev.b, new Collision(ev.b, relative, enter ? [new ContactPoint(ev.point, ev.normal, ev.a, ev.b, ev.separation)] : noContacts));
                SendToSide(ev.b, ev.kind, ev.a, new Collision(ev.a, -relative, enter ? [new ContactPoint(ev.point, -ev.normal, ev.b, ev.a, ev.separation)] : noContacts));
                break;
            default:
                SendToSide(ev.a, ev.kind, ev.b, null);
                SendToSide(ev.b, ev.kind, ev.a, null);
                break;
        }
    }

    /// <summary>To the behaviours of the collider's object, and of its body's object when that is another one.</summary>
    static void SendToSide(Collider self, PhysicsEventKind kind, Collider other, Collision? collision)
    {
        var go = self.gameObject;
        SendToObject(go, kind, other, collision);
        var body = self.attachedRigidbody;
        if (body is not null && !ReferenceEquals(body.gameObject, go)) SendToObject(body.gameObject, kind, other, collision);
    }

    static void SendToObject(GameObject go, PhysicsEventKind kind, Collider other, Collision? collision)
    {
        if (go.destroyed || !go.activeInHierarchy) return;
        // Like the engine the game was made on, a switched-off behaviour on an active object still hears its contacts.
        var start = receivers.Count;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { destroyed: false, ReceivesPhysicsCallbacks: true } b) receivers.Add(b);
        for (var i = start; i < receivers.Count; i++)
        {
            var b = receivers[i];
            if (b.destroyed) continue;
            switch (kind)
            {
                case PhysicsEventKind.TriggerEnter: b.InvokeOnTriggerEnter(other); break;
                case PhysicsEventKind.TriggerStay: b.InvokeOnTriggerStay(other); break;
                case PhysicsEventKind.TriggerExit: b.InvokeOnTriggerExit(other); break;
                case PhysicsEventKind.CollisionEnter: b.InvokeOnCollisionEnter(collision!); break;
                default: b.InvokeOnCollisionExit(collision!); break;
            }
        }
        receivers.RemoveRange(start, receivers.Count - start);
    }

    static Vector3 VelocityOf(Collider collider) => collider.attachedRigidbody?.impactVelocity ?? Vector3.Zero;

    internal static void Reset()
    {
        foreach (var contact in active)
        {
            contact.a = null!;
            contact.b = null!;
        }
        active.Clear();
        byPair.Clear();
        events.Clear();
        owedExits.Clear();
        receivers.Clear();
    }
}

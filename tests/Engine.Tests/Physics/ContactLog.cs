/*
 * Records contact callbacks as text so that tests can compare what happened, and in which order,
 * across several objects. The static journal outlives a test, so Take is used to read and empty
 * it.
 */
namespace Nightdoor.Engine.Tests.PhysicsTests;

/// <summary>Writes every contact callback it hears as "object:Callback:other", in the shared journal.</summary>
public sealed class ContactLog : Behaviour
{
    public static readonly List<string> Journal = [];
    public readonly List<Collision> collisions = [];
    public bool throwOnEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        Write("TriggerEnter", other);
        // Thrown after the entry is written, so the journal still shows that the callback was
        // reached.
        if (throwOnEnter) throw new InvalidOperationException("boom");
    }

    protected override void OnTriggerStay(Collider other) => Write("TriggerStay", other);
    protected override void OnTriggerExit(Collider other) => Write("TriggerExit", other);

    protected override void OnCollisionEnter(Collision collision)
    {
        collisions.Add(collision);
        Write("CollisionEnter", collision.collider);
    }

    protected override void OnCollisionExit(Collision collision) => Write("CollisionExit", collision.collider);

    void Write(string callback, Collider other) => Journal.Add($"{name}:{callback}:{other.name}");

    public static List<string> Take()
    {
        // Copied first, because Clear would empty the returned list as well if it were the journal
        // itself.
        var copy = Journal.ToList();
        Journal.Clear();
        return copy;
    }
}

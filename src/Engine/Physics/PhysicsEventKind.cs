/*
 * Tells PhysicsContacts which callback a queued contact event becomes when delivered.
 */
namespace Nightdoor.Engine;

internal enum PhysicsEventKind
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}

/*
 * Raises stays per trigger-stay callback and hits by up to three per Update, so a test can tell
 * that contacts and queries ran.
 */
using System.Numerics;

namespace Nightdoor.Engine.Tests.PhysicsTests;

/// <summary>Counts contacts and casts rays each frame, touching nothing that allocates.</summary>
public sealed class QuietProbe : Behaviour
{
    public int stays;
    public int hits;

    protected override void OnTriggerStay(Collider other) => stays++;

    protected override void Update()
    {
        if (Physics.Raycast(new Vector3(0, 5, 0), -Vector3.UnitY, out _, 10f)) hits++;
        if (Physics.SphereCast(new Vector3(3, 5, 0), 0.2f, -Vector3.UnitY, out _, 10f)) hits++;
        if (Physics.CheckSphere(new Vector3(0, 0.5f, 0), 0.1f)) hits++;
    }
}

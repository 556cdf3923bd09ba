using System.Numerics;

namespace Nightdoor.Engine.Tests.Cameras;

/// <summary>Moves its object in LateUpdate, to show the brain reads poses after everything else has moved.</summary>
public sealed class LateMover : Behaviour
{
    public Vector3 to;
    protected override void LateUpdate() => transform.position = to;
}

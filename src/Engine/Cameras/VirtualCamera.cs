using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// A place the real camera can be: its own transform, or following one target (at a world-space offset) and looking at
/// another. Every enabled virtual camera is a candidate; the brain shows the one with the highest priority.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    [NonSerialized] internal int enabledOrder;

    /// <summary>Higher wins; of equals, the one enabled last.</summary>
    public int priority { get; set; } = 10;

    /// <summary>When set, the camera sits at this target's position plus <see cref="followOffset"/>.</summary>
    public Transform? Follow { get; set; }
    /// <summary>When set, the camera turns to face this target's position plus <see cref="lookAtOffset"/>.</summary>
    public Transform? LookAt { get; set; }
    public Vector3 followOffset { get; set; }
    public Vector3 lookAtOffset { get; set; }
    /// <summary>Vertical field of view of the lens, in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;

    /// <summary>Whether the brain may show it now.</summary>
    public bool isCandidate => isActiveAndEnabled;

    /// <summary>
    /// The pose it asks for this frame. With a follow or look-at target it moves its own transform there first, so the
    /// transform always shows where the camera is.
    /// </summary>
    public CameraPose State
    {
        get
        {
            var t = transform;
            if (Follow is { } follow && follow.IsAlive) t.position = follow.position + followOffset;
            if (LookAt is { } look && look.IsAlive)
            {
                var toward = look.position + lookAtOffset - t.position;
                if (toward.LengthSquared() > 1e-10f) t.rotation = Rotation.LookRotation(toward);
            }
            return new CameraPose(t.position, t.rotation, fieldOfView);
        }
    }

    protected override void OnEnable() => CameraRig.Add(this);
    protected override void OnDisable() => CameraRig.Remove(this);
}

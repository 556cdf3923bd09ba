using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Turns eye bones towards a target after the animation of each frame, within yaw and pitch limits, by a weight.</summary>
public sealed class EyeLook : Behaviour
{
    List<Transform> eyesList = [];

    [NonSerialized] readonly List<Quaternion> basePose = [];
    [NonSerialized] readonly List<Quaternion> written = [];
    [NonSerialized] List<Transform>? trackedEyes;

    public List<Transform> eyes
    {
        get => eyesList;
        set => eyesList = value ?? [];
    }

    public Transform? target { get; set; }
    /// <summary>0 leaves the eyes as animated; 1 aims them fully.</summary>
    public float weight { get; set; } = 1f;
    /// <summary>Degrees left or right of the eye's animated forward.</summary>
    public float maxYaw { get; set; } = 35f;
    /// <summary>Degrees up or down.</summary>
    public float maxPitch { get; set; } = 25f;

    public void LookAt(Transform? lookTarget) => target = lookTarget;

    protected override void LateUpdate()
    {
        if (!ReferenceEquals(trackedEyes, eyesList))
        {
            // A new set of eyes: take their poses afresh.
            trackedEyes = eyesList;
            basePose.Clear();
            written.Clear();
        }
        while (basePose.Count < eyesList.Count)
        {
            var eye = eyesList[basePose.Count];
            basePose.Add(eye.localRotation);
            written.Add(eye.localRotation);
        }
        for (var i = 0; i < eyesList.Count; i++)
        {
            var eye = eyesList[i];
            if (!eye.IsAlive) continue;
            if (eye.localRotation != written[i]) basePose[i] = eye.localRotation;
            eye.localRotation = basePose[i] * Aim(eye, basePose[i]);
            written[i] = eye.localRotation;
        }
    }

    /// <summary>The turn from the animated pose towards the target, clamped and weighted.</summary>
    Quaternion Aim(Transform eye, Quaternion animated)
    {
        if (target is null || !target.IsAlive || weight <= 0f) return Quaternion.Identity;
        var parentRotation = eye.parent?.rotation ?? Quaternion.Identity;
        var frame = parentRotation * animated;
        var local = Vector3.Transform(target.position - eye.position, Quaternion.Inverse(frame));
        if (local.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var yaw = MathF.Atan2(local.X, local.Z) * Mathf.Rad2Deg;
        var pitch = MathF.Atan2(-local.Y, MathF.Sqrt(local.X * local.X + local.Z * local.Z)) * Mathf.Rad2Deg;
        var w = Mathf.Clamp01(weight);
        return Rotation.Euler(Math.Clamp(pitch, -maxPitch, maxPitch) * w, Math.Clamp(yaw, -maxYaw, maxYaw) * w, 0f);
    }
}

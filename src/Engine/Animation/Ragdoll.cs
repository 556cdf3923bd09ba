using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Stands in for a physical ragdoll: after the animation of each frame, its bones sway a little, more as the blend weight
/// grows. Stiffer muscles and hard matching hold the sway closer to the animation; match limits cap it; a kinematic
/// anchor keeps the root bone still. Nothing here is simulated.
/// </summary>
public sealed class Ragdoll : Behaviour
{
    List<Transform> bonesList = [];

    [NonSerialized] readonly List<Quaternion> basePose = [];
    [NonSerialized] readonly List<Quaternion> written = [];
    [NonSerialized] bool initialized;
    [NonSerialized] float clock;

    /// <summary>The bones that sway; when empty at <see cref="Initialize"/>, every transform below <see cref="anchor"/> (or this object).</summary>
    public List<Transform> bones
    {
        get => bonesList;
        set => bonesList = value ?? [];
    }

    /// <summary>The root bone the ragdoll hangs from.</summary>
    public Transform? anchor { get; set; }
    /// <summary>0 is pure animation; 1 is the full sway.</summary>
    public float blendWeight { get; set; }
    /// <summary>0 to 1: stiffer muscles halve the sway at 1.</summary>
    public float musclePower { get; set; } = 0.5f;
    /// <summary>0 to 1: how hard the bones are pulled back to the animation (1 removes the sway).</summary>
    public float hardMatching { get; set; }
    /// <summary>Caps the sway at <see cref="matchLimitDegrees"/>.</summary>
    public bool animationMatchLimits { get; set; }
    public float matchLimitDegrees { get; set; } = 4f;
    /// <summary>Keeps the anchor bone on the animation, however strong the blend.</summary>
    public bool anchorKinematicAtMaxSpring { get; set; }
    /// <summary>The largest sway, in degrees, at full blend with no matching.</summary>
    public float swayDegrees { get; set; } = 10f;
    /// <summary>Sways per second.</summary>
    public float swayFrequency { get; set; } = 0.7f;
    public bool initializeOnStart { get; set; } = true;

    public bool isInitialized => initialized;

    /// <summary>The sway angle the current settings give, before the per-bone wobble.</summary>
    public float swayAmplitude
    {
        get
        {
            var amplitude = swayDegrees * Mathf.Clamp01(blendWeight) * (1f - Mathf.Clamp01(hardMatching)) * (1f - 0.5f * Mathf.Clamp01(musclePower));
            return animationMatchLimits ? MathF.Min(amplitude, matchLimitDegrees) : amplitude;
        }
    }

    /// <summary>Finds the bones (if none were given) and takes their current pose as the animation's.</summary>
    public void Initialize()
    {
        if (bonesList.Count == 0)
        {
            var root = anchor ?? transform;
            if (anchor is not null) bonesList.Add(anchor);
            Collect(root, bonesList);
        }
        anchor ??= bonesList.Count > 0 ? bonesList[0] : null;
        basePose.Clear();
        written.Clear();
        foreach (var bone in bonesList)
        {
            basePose.Add(bone.localRotation);
            written.Add(bone.localRotation);
        }
        initialized = true;
    }

    protected override void Start()
    {
        if (initializeOnStart && !initialized) Initialize();
    }

    protected override void LateUpdate()
    {
        if (!initialized) return;
        clock += Time.deltaTime;
        var amplitude = swayAmplitude;
        for (var i = 0; i < bonesList.Count; i++)
        {
            var bone = bonesList[i];
            if (!bone.IsAlive) continue;
            // Whatever posed the bone since our last write (the animator) is the pose to sway around.
            if (bone.localRotation != written[i]) basePose[i] = bone.localRotation;
            var still = amplitude <= 0f || anchorKinematicAtMaxSpring && ReferenceEquals(bone, anchor);
            var t = clock * swayFrequency;
            bone.localRotation = still
                ? basePose[i]
                : basePose[i] * Rotation.Euler(amplitude * SmoothNoise.Sample(t, i * 3), amplitude * 0.5f * SmoothNoise.Sample(t, i * 3 + 1), amplitude * SmoothNoise.Sample(t, i * 3 + 2));
            written[i] = bone.localRotation;
        }
    }

    static void Collect(Transform t, List<Transform> into)
    {
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            into.Add(child);
            Collect(child, into);
        }
    }
}

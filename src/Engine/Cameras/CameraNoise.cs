using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Shakes the view of the virtual camera on its object, added by the brain after the blend. Smooth and repeatable: the
/// same profile, gains and time give the same offsets. Gains of 0 mean no noise at all.
/// </summary>
public sealed class CameraNoise : Behaviour
{
    [NonSerialized] float noiseTime;
    [NonSerialized] int sampledFrame = -1;

    public NoiseProfile profile { get; set; } = NoiseProfile.Shake;
    /// <summary>Scales how far the noise wanders.</summary>
    public float amplitudeGain { get; set; } = 1f;
    /// <summary>Scales how fast it wanders; the noise clock runs at this rate, so a change never jumps.</summary>
    public float frequencyGain { get; set; } = 1f;

    /// <summary>This frame's offsets: position along the camera's own axes, rotation in Euler degrees.</summary>
    internal void Sample(float dt, out Vector3 position, out Vector3 rotation)
    {
        if (sampledFrame != Time.frameCount)
        {
            sampledFrame = Time.frameCount;
            noiseTime += dt * frequencyGain;
        }
        position = Vector3.Zero;
        rotation = Vector3.Zero;
        if (amplitudeGain == 0f || profile is null) return;
        var t = noiseTime * profile.frequency;
        var p = profile.positionAmplitude * amplitudeGain;
        var r = profile.rotationAmplitude * amplitudeGain;
        position = new Vector3(p.X * SmoothNoise.Sample(t, 11), p.Y * SmoothNoise.Sample(t, 12), p.Z * SmoothNoise.Sample(t, 13));
        rotation = new Vector3(r.X * SmoothNoise.Sample(t, 21), r.Y * SmoothNoise.Sample(t, 22), r.Z * SmoothNoise.Sample(t, 23));
    }
}

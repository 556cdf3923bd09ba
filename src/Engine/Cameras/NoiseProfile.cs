using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// The shape of a camera's noise: how far it may wander on each axis (position in metres along the camera's right, up and
/// forward; rotation in degrees of pitch, yaw and roll) and how fast, before the noise component's gains.
/// </summary>
public sealed record NoiseProfile(Vector3 positionAmplitude, Vector3 rotationAmplitude, float frequency)
{
    /// <summary>A quick, sharp shake: what a hit or an explosion scales with its gains.</summary>
    public static readonly NoiseProfile Shake = new(new Vector3(0.02f, 0.02f, 0.01f), new Vector3(0.6f, 0.6f, 0.4f), 12f);

    /// <summary>A slow drift, like a camera held in the hand.</summary>
    public static readonly NoiseProfile Handheld = new(new Vector3(0.005f, 0.005f, 0f), new Vector3(0.4f, 0.5f, 0.2f), 0.5f);
}

using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    /// <summary>Seconds since it was emitted.</summary>
    public float age;
    public float startLifetime;
    public float startSize;
    public Color startColor;
    /// <summary>Turn of the billboard in degrees, and its change per second.</summary>
    public float rotation;
    public float angularVelocity;

    public readonly float remainingLifetime => startLifetime - age;
    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float normalizedAge => startLifetime > 0f ? Mathf.Clamp01(age / startLifetime) : 1f;
}

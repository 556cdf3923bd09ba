namespace Nightdoor.Engine;

/// <summary>A start value of a particle: fixed, or drawn evenly between two values per particle.</summary>
[Serializable]
public struct ParticleRange
{
    public float min;
    public float max;

    public ParticleRange(float value) : this(value, value) { }

    public ParticleRange(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    public readonly float Lerp(float t) => min + (max - min) * t;

    public static implicit operator ParticleRange(float value) => new(value);
}

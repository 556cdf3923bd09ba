namespace Nightdoor.Engine;

/// <summary>A small seeded noise generator (xorshift): the same seed always gives the same noise, on every machine.</summary>
internal struct NoiseSource
{
    uint state;
    float brown;

    public NoiseSource(int seed)
    {
        state = unchecked((uint)seed * 2654435761u) ^ 0x9E3779B9u;
        if (state == 0) state = 0x6D2B79F5u;
        brown = 0f;
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextWhite()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Leaky-integrated white noise, scaled back up to about full range.</summary>
    public float NextBrown()
    {
        brown = (brown + 0.02f * NextWhite()) / 1.02f;
        return Math.Clamp(brown * 3.5f, -1f, 1f);
    }

    public float Next(NoiseColor color) => color == NoiseColor.Brown ? NextBrown() : NextWhite();
}

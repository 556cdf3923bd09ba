namespace Nightdoor.Engine;

/// <summary>The gentlest filter there is (6 dB per octave): enough to take the fizz off noise or the edge off a saw.</summary>
internal struct OnePoleFilter
{
    readonly float coefficient;
    float state;

    public OnePoleFilter(float cutoffHz, int sampleRate)
    {
        coefficient = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / sampleRate);
        state = 0f;
    }

    public float LowPass(float input)
    {
        state += coefficient * (input - state);
        return state;
    }

    public float HighPass(float input) => input - LowPass(input);
}

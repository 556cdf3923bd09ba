namespace Nightdoor.Engine;

/// <summary>One part of a <see cref="ClipRecipe"/>, placed <see cref="At"/> seconds into the clip and mixed in by adding.</summary>
internal abstract class ClipLayer
{
    protected ClipLayer(float at) => At = at;

    public float At { get; }

    /// <summary>Seconds the layer sounds for, from <see cref="At"/>, release tail included.</summary>
    public abstract float Duration { get; }

    public float End => At + Duration;

    /// <summary>Adds the layer into <paramref name="mix"/>, whose sample 0 is the clip's start; what falls past its end is dropped.</summary>
    public abstract void MixInto(float[] mix, int sampleRate, RenderContext context);

    protected int StartSample(int sampleRate) => (int)Math.Round(At * (double)sampleRate);

    protected int SampleCount(int sampleRate, int start, float[] mix) =>
        Math.Max(0, Math.Min(ToSamples(Duration, sampleRate), mix.Length - start));

    /// <summary>Whole samples covering <paramref name="seconds"/>; a float's rounding error (0.6f is a hair over 0.6) does not add a sample.</summary>
    public static int ToSamples(float seconds, int sampleRate)
    {
        var exact = seconds * (double)sampleRate;
        var nearest = Math.Round(exact);
        return (int)(Math.Abs(exact - nearest) < 0.01 ? nearest : Math.Ceiling(exact));
    }
}

namespace Nightdoor.Engine;

/// <summary>
/// An ADSR loudness curve over a note: rises to full in <see cref="Attack"/> seconds, falls to <see cref="Sustain"/>
/// in <see cref="Decay"/> seconds, holds until the note's duration ends, then fades to silence in <see cref="Release"/>
/// seconds. Every segment is a straight line, so a level at a known time is easy to reason about.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full level for the whole note, with ramps just long enough that its edges do not click.</summary>
    public static Envelope Gate { get; } = new(0.005f, 0f, 1f, 0.02f);

    /// <summary>A hit: up in <paramref name="attack"/>, down to silence in <paramref name="decay"/>, nothing held.</summary>
    public static Envelope Percussive(float attack, float decay) => new(attack, decay, 0f, 0f);

    /// <summary>The level at <paramref name="t"/> seconds into a note held for <paramref name="duration"/> seconds.</summary>
    public float Level(float t, float duration)
    {
        if (t < 0f) return 0f;
        if (t < duration) return HeldLevel(t);
        if (Release <= 0f) return 0f;
        var intoRelease = t - duration;
        return intoRelease >= Release ? 0f : HeldLevel(duration) * (1f - intoRelease / Release);
    }

    float HeldLevel(float t)
    {
        if (t < Attack) return t / Attack;
        var intoDecay = t - Attack;
        if (intoDecay < Decay) return 1f - (1f - Sustain) * (intoDecay / Decay);
        return Sustain;
    }

    internal void Validate()
    {
        if (!(Attack >= 0f) || !(Decay >= 0f) || !(Release >= 0f) || !float.IsFinite(Attack + Decay + Release))
            throw new ArgumentOutOfRangeException(nameof(Envelope), this, "envelope times must be finite and not negative");
        if (!(Sustain >= 0f && Sustain <= 1f))
            throw new ArgumentOutOfRangeException(nameof(Envelope), this, "sustain must be in [0, 1]");
    }
}

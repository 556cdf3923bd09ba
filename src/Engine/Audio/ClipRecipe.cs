namespace Nightdoor.Engine;

/// <summary>
/// How to synthesise a clip: tones, glides, chords and noise bursts with envelopes, and other recipes, each placed
/// at an offset and mixed by adding. Rendering is deterministic: noise comes from its layer's seed, never from the
/// engine's random source. A mix that would clip is scaled down to full scale as a whole rather than clipped.
/// </summary>
public sealed class ClipRecipe
{
    /// <summary>Longer than any sound this game needs; guards against a typo that would allocate minutes of samples.</summary>
    public const float MaxLength = 600f;

    readonly List<ClipLayer> layers = [];
    float fixedLength = -1f;
    bool wrapTail;
    float gain = 1f;

    /// <summary>Seconds: the length set with <see cref="WithLength"/>, else where the last layer ends.</summary>
    public float Length => fixedLength >= 0f ? fixedLength : LayersEnd;

    public int LayerCount => layers.Count;

    /// <summary>A steady tone of <paramref name="duration"/> seconds (the envelope's release rings on after it).</summary>
    public ClipRecipe Tone(Waveform waveform, float hz, float duration, float gain = 1f, Envelope? envelope = null, float at = 0f, float lowPassHz = 0f) =>
        Glide(waveform, hz, hz, duration, gain, envelope, at, lowPassHz);

    /// <summary>A tone whose pitch moves from <paramref name="fromHz"/> to <paramref name="toHz"/> over its duration: a chirp, a swoop, a kick drum's thump.</summary>
    public ClipRecipe Glide(Waveform waveform, float fromHz, float toHz, float duration, float gain = 1f, Envelope? envelope = null, float at = 0f, float lowPassHz = 0f)
    {
        RequirePositive(fromHz, nameof(fromHz));
        RequirePositive(toHz, nameof(toHz));
        var shape = Checked(envelope);
        CheckPlacement(duration, gain, at, lowPassHz);
        return Add(new ToneLayer(waveform, fromHz, toHz, duration, gain, shape, at, lowPassHz));
    }

    /// <summary>One note played on an instrument.</summary>
    public ClipRecipe Note(Instrument instrument, float hz, float duration, float at = 0f) =>
        Tone(instrument.Waveform, hz, duration, instrument.Gain, instrument.Envelope, at, instrument.LowPassHz);

    /// <summary>Notes sounding together; the instrument's gain is shared among them, so a chord is as loud as one note.</summary>
    public ClipRecipe Chord(Instrument instrument, float duration, float at, params float[] hz)
    {
        ArgumentNullException.ThrowIfNull(hz);
        if (hz.Length == 0) throw new ArgumentException("a chord needs at least one note", nameof(hz));
        var each = instrument with { Gain = instrument.Gain / hz.Length };
        foreach (var note in hz) Note(each, note, duration, at);
        return this;
    }

    /// <summary>A burst of noise. The same <paramref name="seed"/> gives the same burst; filters at 0 Hz are off.</summary>
    public ClipRecipe Noise(NoiseColor color, float duration, float gain = 1f, Envelope? envelope = null, float at = 0f, int seed = 1, float lowPassHz = 0f, float highPassHz = 0f)
    {
        var shape = Checked(envelope);
        CheckPlacement(duration, gain, at, lowPassHz);
        RequireNotNegative(highPassHz, nameof(highPassHz));
        return Add(new NoiseLayer(color, duration, gain, shape, at, seed, lowPassHz, highPassHz));
    }

    /// <summary>Mixes another recipe in at <paramref name="at"/> seconds. It is read when this recipe renders, not copied now.</summary>
    public ClipRecipe Add(ClipRecipe recipe, float at = 0f, float gain = 1f)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (ReferenceEquals(recipe, this) || recipe.Contains(this))
            throw new ArgumentException("a clip recipe cannot contain itself", nameof(recipe));
        RequireNotNegative(at, nameof(at));
        RequireNotNegative(gain, nameof(gain));
        return Add(new RecipeLayer(recipe, at, gain));
    }

    /// <summary>
    /// Fixes the clip's length. What rings past the end is cut, or with <paramref name="wrapTail"/> folded back
    /// onto the start, so a looping clip's last notes fade out over its first beat with no seam.
    /// </summary>
    public ClipRecipe WithLength(float seconds, bool wrapTail = false)
    {
        RequirePositive(seconds, nameof(seconds));
        if (seconds > MaxLength) throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"a clip is at most {MaxLength} s");
        fixedLength = seconds;
        this.wrapTail = wrapTail;
        return this;
    }

    /// <summary>Scales the whole mix.</summary>
    public ClipRecipe WithGain(float gain)
    {
        RequireNotNegative(gain, nameof(gain));
        this.gain = gain;
        return this;
    }

    /// <summary>The mixed samples, mono, in [-1, 1].</summary>
    public float[] Render(int sampleRate = AudioClip.DefaultSampleRate)
    {
        AudioClip.CheckSampleRate(sampleRate);
        return new RenderContext().Render(this, sampleRate);
    }

    public AudioClip Build(string name, int sampleRate = AudioClip.DefaultSampleRate) =>
        AudioClip.Adopt(name, Render(sampleRate), sampleRate);

    internal float[] RenderSamples(int sampleRate, RenderContext context)
    {
        var layersEnd = LayersEnd;
        if (Length <= 0f) throw new InvalidOperationException("the clip recipe is empty: add a layer or set a length");
        var length = fixedLength >= 0f
            ? Math.Max(1, (int)Math.Round(fixedLength * (double)sampleRate))
            : Math.Max(1, ClipLayer.ToSamples(layersEnd, sampleRate));
        var mix = new float[Math.Max(length, ClipLayer.ToSamples(layersEnd, sampleRate) + 2)];
        foreach (var layer in layers) layer.MixInto(mix, sampleRate, context);

        if (wrapTail)
            for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        var samples = mix.Length == length ? mix : mix.AsSpan(0, length).ToArray();

        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        var scale = peak * gain > 1f ? 1f / peak : gain;
        if (scale != 1f)
            for (var i = 0; i < samples.Length; i++) samples[i] *= scale;
        return samples;
    }

    float LayersEnd
    {
        get
        {
            var end = 0f;
            foreach (var layer in layers) end = Math.Max(end, layer.End);
            return end;
        }
    }

    bool Contains(ClipRecipe other)
    {
        foreach (var layer in layers)
            if (layer is RecipeLayer nested && (ReferenceEquals(nested.Recipe, other) || nested.Recipe.Contains(other))) return true;
        return false;
    }

    ClipRecipe Add(ClipLayer layer)
    {
        if (layer.End > MaxLength) throw new ArgumentOutOfRangeException(nameof(layer), layer.End, $"a clip is at most {MaxLength} s");
        layers.Add(layer);
        return this;
    }

    static Envelope Checked(Envelope? envelope)
    {
        var shape = envelope ?? Envelope.Gate;
        shape.Validate();
        return shape;
    }

    static void CheckPlacement(float duration, float gain, float at, float lowPassHz)
    {
        RequirePositive(duration, nameof(duration));
        RequireNotNegative(gain, nameof(gain));
        RequireNotNegative(at, nameof(at));
        RequireNotNegative(lowPassHz, nameof(lowPassHz));
    }

    static void RequirePositive(float value, string name)
    {
        if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(name, value, "must be a finite number above 0");
    }

    static void RequireNotNegative(float value, string name)
    {
        if (!(value >= 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(name, value, "must be a finite number, 0 or more");
    }
}

/*
 * Checks ClipRecipe by rendering small recipes to float samples and measuring what comes out:
 * peak, zero crossings, mean and length. A test chains its layers, turns them into samples with
 * Render or into an AudioClip with Build, and hands them to the Measure helpers, which take their
 * windows in seconds. Expected values are worked out from the numbers in the recipe, with a
 * tolerance where sampling or filtering blurs them. Bad layers are the exception: those tests stop
 * at the call that writes the layer and render nothing.
 */
using static Nightdoor.Engine.Tests.Audio.Measure;

namespace Nightdoor.Engine.Tests.Audio;

public sealed class ClipRecipeTests
{
    /// <summary>
    /// Makes a new recipe on each call, so comparing two of them covers writing the layers as well
    /// as rendering them. It mixes tone, glide, filtered noise and chord, so a layer kind that
    /// carried state from one render to the next would show up.
    /// </summary>
    static ClipRecipe Doorbell() => new ClipRecipe()
        .Tone(Waveform.Sine, 660f, 0.3f, gain: 0.5f, envelope: new Envelope(0.01f, 0.2f, 0.3f, 0.2f))
        .Glide(Waveform.Triangle, 880f, 440f, 0.2f, gain: 0.3f, at: 0.25f)
        .Noise(NoiseColor.Brown, 0.1f, gain: 0.2f, envelope: Envelope.Percussive(0.002f, 0.09f), seed: 7, lowPassHz: 800f)
        .Chord(new Instrument(Waveform.Saw, Envelope.Gate, 0.4f, LowPassHz: 1200f), 0.4f, 0.1f, 261.6f, 329.6f, 392f);

    [Fact]
    public void The_same_recipe_renders_the_same_samples_every_time()
    {
        var first = Doorbell().Render();
        var again = Doorbell().Render();

        Assert.Equal(first, again);
        // Two silent renders would also be equal, so the peak shows that there was something to
        // compare.
        Assert.True(Peak(first) > 0.1f);
    }

    [Fact]
    public void Noise_depends_on_its_seed_only()
    {
        // Only the seed varies between calls; length, color and gain stay fixed, so a difference
        // can come from nothing else.
        static float[] Burst(int seed) => new ClipRecipe().Noise(NoiseColor.White, 0.05f, gain: 0.5f, seed: seed).Render();

        Assert.Equal(Burst(3), Burst(3));
        Assert.NotEqual(Burst(3), Burst(4));
    }

    [Fact]
    public void A_clip_lasts_until_its_last_layer_has_released()
    {
        var recipe = new ClipRecipe()
            .Tone(Waveform.Sine, 440f, 0.5f, envelope: new Envelope(0.01f, 0f, 1f, 0.1f))
            .Tone(Waveform.Sine, 880f, 0.2f, at: 0.3f);

        var clip = recipe.Build("two tones");

        // The first tone is held to 0.5 s and released over 0.1 s, which makes 0.6 s. The second
        // starts at 0.3 s and its hold ends at 0.5 s, so although written last it must not decide
        // the length. At 44100 samples a second, 0.6 s is 26460 samples.
        Assert.Equal(0.6f, recipe.Length, 1e-5f);
        Assert.Equal(26460, clip.samples);
        Assert.Equal(0.6f, clip.length, 1e-5f);
        Assert.Equal(AudioClip.DefaultSampleRate, clip.frequency);
        Assert.Equal("two tones", clip.name);
    }

    [Fact]
    public void A_loud_mix_is_scaled_down_to_full_scale_and_a_quiet_one_is_left_alone()
    {
        var loud = new ClipRecipe();
        // Just after time zero all six squares are in their positive half, so they add up to about
        // 6 * 0.9 = 5.4, far over full scale.
        for (var i = 0; i < 6; i++) loud.Tone(Waveform.Square, 220f * (i + 1), 0.2f, gain: 0.9f);
        var quiet = new ClipRecipe().Tone(Waveform.Sine, 440f, 0.2f, gain: 0.4f);

        var loudSamples = loud.Render();
        var quietSamples = quiet.Render();

        Assert.Equal(1f, Peak(loudSamples), 1e-5f);
        Assert.All(loudSamples, s => Assert.InRange(s, -1f, 1f));
        // The sine has about 100 samples to a cycle and need not hit its crest exactly, hence the
        // small tolerance around the gain of 0.4.
        Assert.Equal(0.4f, Peak(quietSamples), 0.005f);
    }

    [Fact]
    public void A_rendered_tone_follows_its_envelope()
    {
        // 1 kHz under attack 0.1, decay 0.1 to 0.5, held to 0.4, released over 0.2: measured over two cycles around each point.
        var samples = new ClipRecipe().Tone(Waveform.Sine, 1000f, 0.4f, envelope: new Envelope(0.1f, 0.1f, 0.5f, 0.2f)).Render();

        // The hold of 0.4 s plus the release of 0.2 s gives 0.6 s.
        Assert.Equal(ToSample(0.6), samples.Length);
        Assert.Equal(0.5f, Peak(samples, 0.049, 0.051), 0.03f);
        Assert.Equal(1f, Peak(samples, 0.099, 0.101), 0.03f);
        Assert.Equal(0.75f, Peak(samples, 0.149, 0.151), 0.03f);
        Assert.Equal(0.5f, Peak(samples, 0.3, 0.302), 0.03f);
        Assert.Equal(0.25f, Peak(samples, 0.499, 0.501), 0.03f);
        // With 5 ms left of the 0.2 s release, the level is down to 0.5 * 0.005 / 0.2 = 0.0125.
        Assert.True(Peak(samples, 0.595, 0.6) < 0.03f);
        // After 0.5 ms the 0.1 s attack has only reached 0.005, so a louder start would mean that
        // the ramp was skipped and a click would be heard.
        Assert.True(Peak(samples, 0, 0.0005) < 0.01f, "the attack starts from silence");
    }

    [Fact]
    public void A_chirp_crosses_zero_faster_and_faster()
    {
        var samples = new ClipRecipe().Glide(Waveform.Sine, 200f, 2000f, 1f).Render();

        var windows = new int[10];
        // The windows are half open and lie end to end, so a crossing on a boundary is counted in
        // one of them only.
        for (var w = 0; w < windows.Length; w++) windows[w] = ZeroCrossings(samples, w * 0.1, (w + 1) * 0.1);

        for (var w = 1; w < windows.Length; w++) Assert.True(windows[w] > windows[w - 1], $"window {w}: {windows[w]} crossings after {windows[w - 1]}");
        // An exponential glide spends each tenth a factor 10^0.1 higher: about 2*200*0.1*1.13 crossings first, 2*2000*0.1*0.89 last.
        Assert.InRange(windows[0], 40, 52);
        Assert.InRange(windows[9], 340, 372);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void Every_waveform_sounds_at_its_pitch_at_its_gain_with_no_offset(Waveform waveform)
    {
        var samples = new ClipRecipe().Tone(waveform, 100f, 1f, gain: 0.5f).Render();

        // A 100 Hz wave changes sign twice a cycle, so 0.8 s holds 160 crossings. The window
        // leaves out the first and last tenth, away from the note's own start and end.
        Assert.InRange(ZeroCrossings(samples, 0.1, 0.9), 158, 162);
        Assert.InRange(Peak(samples, 0.1, 0.9), 0.45f, 0.56f);
        // The second argument of AsSpan is a length, not an end, so this covers 0.1 s to 0.9 s.
        // That is 80 whole cycles, over which a wave without offset averages out to zero.
        Assert.InRange(Math.Abs(Mean(samples.AsSpan(ToSample(0.1), ToSample(0.8)))), 0.0, 0.01);
    }

    [Fact]
    public void Brown_and_low_passed_noise_are_darker_than_white_noise()
    {
        // Crossings serve as a measure of brightness: the more high frequencies a noise has, the
        // more often it changes sign. Brown noise and a low-pass should lower the count, and a
        // high-pass should raise it again.
        static int Crossings(ClipRecipe recipe) => ZeroCrossings(recipe.Render(), 0, 0.5);

        var white = Crossings(new ClipRecipe().Noise(NoiseColor.White, 0.5f));
        var lowPassed = Crossings(new ClipRecipe().Noise(NoiseColor.White, 0.5f, lowPassHz: 300f));
        var brown = Crossings(new ClipRecipe().Noise(NoiseColor.Brown, 0.5f));
        var brightBrown = Crossings(new ClipRecipe().Noise(NoiseColor.Brown, 0.5f, highPassHz: 3000f));

        Assert.True(white > 3 * lowPassed, $"white {white}, low-passed {lowPassed}");
        Assert.True(white > 3 * brown, $"white {white}, brown {brown}");
        Assert.True(brightBrown > 2 * brown, $"high-passed brown {brightBrown}, brown {brown}");
    }

    [Fact]
    public void A_fixed_length_cuts_the_tail_or_wraps_it_onto_the_start()
    {
        // The note starts at 0.9 s and is held to 1.2 s, so with a length of 1 s its last 0.2 s
        // falls past the end. That part is either dropped or laid over 0 to 0.2 s.
        static ClipRecipe LateNote() => new ClipRecipe().Tone(Waveform.Sine, 500f, 0.3f, gain: 0.5f, at: 0.9f);

        var cut = LateNote().WithLength(1f).Render();
        var wrapped = LateNote().WithLength(1f, wrapTail: true).Render();

        Assert.Equal(Rate, cut.Length);
        Assert.Equal(Rate, wrapped.Length);
        Assert.Equal(0f, Peak(cut, 0, 0.19));
        Assert.Equal(0.5f, Peak(wrapped, 0.01, 0.19), 0.01f);
        // The stretch before the end, from 0.9 s to 1 s, has to be the same both ways, since
        // wrapping only adds to the start.
        Assert.Equal(cut.AsSpan(ToSample(0.9)).ToArray(), wrapped.AsSpan(ToSample(0.9)).ToArray());
    }

    [Fact]
    public void A_nested_recipe_is_mixed_in_at_its_offset_and_gain()
    {
        var inner = new ClipRecipe().Tone(Waveform.Triangle, 300f, 0.2f, gain: 0.8f);
        var outer = new ClipRecipe().Add(inner, at: 0.5f, gain: 0.5f);

        var innerSamples = inner.Render();
        var outerSamples = outer.Render();

        Assert.Equal(ToSample(0.5) + innerSamples.Length, outerSamples.Length);
        Assert.Equal(0f, Peak(outerSamples, 0, 0.5));
        // Exact equality works because halving a float loses nothing here, 0.5 s falls on a whole
        // sample (22050), and both mixes peak below full scale, so neither is scaled down.
        for (var i = 0; i < innerSamples.Length; i++) Assert.Equal(innerSamples[i] * 0.5f, outerSamples[ToSample(0.5) + i]);
    }

    [Fact]
    public void A_recipe_cannot_contain_itself()
    {
        var a = new ClipRecipe().Tone(Waveform.Sine, 440f, 0.1f);
        // With a already inside b, the calls below would close a loop directly, through one recipe
        // and through two, so the check has to look through nested recipes and not just at the
        // argument.
        var b = new ClipRecipe().Add(a);

        Assert.Throws<ArgumentException>(() => a.Add(a));
        Assert.Throws<ArgumentException>(() => a.Add(b));
        Assert.Throws<ArgumentException>(() => a.Add(new ClipRecipe().Add(b)));
    }

    [Fact]
    public void A_chord_shares_its_instrument_gain_among_its_notes()
    {
        var organ = new Instrument(Waveform.Sine, Envelope.Gate, Gain: 0.75f);
        // Three notes share 0.75, so each one gets 0.25, and the chord must match three single
        // notes at that gain sample for sample.
        var quarter = organ with { Gain = 0.25f };
        var chord = new ClipRecipe().Chord(organ, 0.5f, 0f, 200f, 300f, 400f).Render();
        var apart = new ClipRecipe().Note(quarter, 200f, 0.5f).Note(quarter, 300f, 0.5f).Note(quarter, 400f, 0.5f).Render();

        Assert.Equal(apart, chord);
        // Three notes of gain 0.25 can add up to 0.75 at most.
        Assert.InRange(Peak(chord), 0.5f, 0.75f);
    }

    [Fact]
    public void An_empty_recipe_cannot_be_built_but_set_silence_can()
    {
        Assert.Throws<InvalidOperationException>(() => new ClipRecipe().Build("nothing"));

        // A length set by hand stands in for layers: without either there is no length to build,
        // while 0.25 s gives that much silence.
        var silence = new ClipRecipe().WithLength(0.25f).Build("silence");

        Assert.Equal(ToSample(0.25), silence.samples);
        Assert.Equal(0f, Peak(silence.SampleData));
    }

    /// <summary>
    /// Each entry spoils one argument of an otherwise valid call. NaN needs its own entries because
    /// it fails every ordered comparison, so a check written as "less than zero" would let it
    /// through.
    /// </summary>
    public static TheoryData<Action<ClipRecipe>> BadLayers => new()
    {
        r => r.Tone(Waveform.Sine, 0f, 0.1f),
        r => r.Tone(Waveform.Sine, 440f, 0f),
        r => r.Tone(Waveform.Sine, 440f, float.NaN),
        r => r.Tone(Waveform.Sine, 440f, 0.1f, gain: -1f),
        r => r.Tone(Waveform.Sine, 440f, 0.1f, at: -0.1f),
        r => r.Tone(Waveform.Sine, 440f, 0.1f, lowPassHz: -5f),
        r => r.Glide(Waveform.Sine, 440f, -1f, 0.1f),
        r => r.Noise(NoiseColor.White, 0.1f, highPassHz: float.NaN),
        r => r.Tone(Waveform.Sine, 440f, ClipRecipe.MaxLength + 1f),
        r => r.WithLength(0f),
        r => r.WithGain(-0.5f),
    };

    /// <summary>
    /// The action only writes to a new recipe and never renders it, so the exception has to come
    /// from the call that was given the bad value.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadLayers))]
    public void Out_of_range_arguments_are_refused_when_the_recipe_is_written(Action<ClipRecipe> write) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => write(new ClipRecipe()));

    /// <summary>
    /// Rounds through At, so these indexes agree with the windows that Peak and ZeroCrossings use.
    /// </summary>
    static int ToSample(double seconds) => At(seconds);
}

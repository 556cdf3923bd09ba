/*
 * Checks Sequencer, which lays hits, bass lines and chords on a grid of steps and builds them into
 * a clip exactly as long as its bars. The tests write patterns through chained calls, build the
 * loop, and measure windows placed by step time: step number times step length. Patterns shorter
 * than the loop start over until it is full, and sound that runs past the end is folded back onto
 * the start, so several expected values depend on both.
 */
using static Nightdoor.Engine.Tests.Audio.Measure;

namespace Nightdoor.Engine.Tests.Audio;

public sealed class SequencerTests
{
    // 120 bpm in sixteenths: a step is 0.125 s, a bar of 16 steps is 2 s.
    static Sequencer OneBar() => new(bpm: 120f, bars: 1);

    /// <summary>
    /// Attack and decay together last 10 ms, far less than a 125 ms step, so a tick has died away
    /// before the next step and rests can be checked for true silence.
    /// </summary>
    static readonly ClipRecipe Tick = new ClipRecipe().Tone(Waveform.Sine, 2000f, 0.01f, gain: 0.8f, envelope: Envelope.Percussive(0.001f, 0.009f));

    [Fact]
    public void The_loop_lasts_exactly_its_bars()
    {
        var loop = new Sequencer(bpm: 90f, bars: 2, beatsPerBar: 3, stepsPerBeat: 2);

        // 2 bars of 3 beats with 2 steps each make 12 steps. A beat at 90 bpm lasts 2/3 s, so a
        // step is 1/3 s and the loop 4 s.
        Assert.Equal(12, loop.StepCount);
        Assert.Equal(60f / 90f / 2f, loop.StepSeconds, 1e-6f);
        Assert.Equal(4f, loop.Length, 1e-5f);
        Assert.Equal(4 * Rate, loop.Hits("x", Tick).Build("waltz").samples);
    }

    [Fact]
    public void A_pattern_repeats_over_the_loop_with_hits_soft_hits_and_rests()
    {
        // Spaces and bar lines only group the pattern and take no time: this one has eight steps,
        // with a hit on step 0 and a soft hit, at half the gain, on step 4 (0.5 s).
        var samples = OneBar().Hits("x... | o...", Tick).Build("ticks").SampleData;

        // The eight-step pattern comes round again at step 8 (1 s).
        Assert.Equal(0.8f, Peak(samples, 0, 0.02), 0.02f);
        Assert.Equal(0.4f, Peak(samples, 0.5, 0.52), 0.02f);
        Assert.Equal(0.8f, Peak(samples, 1.0, 1.02), 0.02f);
        Assert.Equal(0.4f, Peak(samples, 1.5, 1.52), 0.02f);
        // Each window of 0.1 s ends before the next step begins 0.125 s on, so no neighbouring hit
        // leaks into a rest.
        foreach (var rest in new[] { 0.125, 0.25, 0.375, 0.625, 0.75, 0.875, 1.125, 1.75 })
            Assert.Equal(0f, Peak(samples, rest, rest + 0.1));
    }

    [Fact]
    public void A_line_plays_its_notes_in_turn_and_rests_on_rest()
    {
        var bass = new Instrument(Waveform.Sine, Envelope.Gate, Gain: 0.5f);
        // A4 (440 Hz) for a beat, a beat of rest, A5 (880 Hz) for a beat, then round again.
        var samples = OneBar().Line(bass, 4, 69, Sequencer.Rest, 81).Build("line").SampleData;

        // Over 0.4 s, 440 Hz gives 2 * 440 * 0.4 = 352 crossings and 880 Hz gives 704. The windows
        // keep 0.05 s away from the note edges. Three entries of 0.5 s end at 1.5 s, where the
        // first note returns.
        Assert.InRange(ZeroCrossings(samples, 0.05, 0.45), 350, 354);
        Assert.Equal(0f, Peak(samples, 0.55, 1.0));
        Assert.InRange(ZeroCrossings(samples, 1.05, 1.45), 702, 706);
        Assert.InRange(ZeroCrossings(samples, 1.55, 1.95), 350, 354);
    }

    [Fact]
    public void Chords_change_on_their_steps_and_the_last_one_rings_over_the_loop_point()
    {
        var pad = new Instrument(Waveform.Sine, new Envelope(0.01f, 0f, 1f, 0.5f), Gain: 0.4f);
        // Eight steps are 1 s, so the two chords fill the 2 s loop, and the release of the second
        // runs on to 2.5 s.
        var samples = OneBar().Chords(pad, 8, [57, 64], [60, 67]).Build("pads").SampleData;

        Assert.Equal(2 * Rate, samples.Length);
        Assert.True(Peak(samples, 0.5, 0.9) > 0.25f);
        Assert.True(Peak(samples, 1.5, 1.9) > 0.25f);
        // The second chord's release, folded back over the start of the loop, under the first chord.
        var withoutWrap = new ClipRecipe().Chord(pad, 1f, 0f, Synth.MidiToHz(57), Synth.MidiToHz(64)).Render();
        // The folded release covers the first 0.5 s. At 0.1 s it is mixed with the first chord, so
        // the samples differ from that chord alone; by 0.7 s it is over and they match.
        Assert.NotEqual(withoutWrap[At(0.1)], samples[At(0.1)]);
        Assert.Equal(withoutWrap[At(0.7)], samples[At(0.7)], 1e-6f);
    }

    [Fact]
    public void A_calm_groove_of_bass_chords_and_soft_drums_renders_the_same_every_time()
    {
        // Builds every recipe and instrument anew, with fixed noise seeds, so two calls share
        // nothing that could make them equal by accident.
        static AudioClip Groove()
        {
            var kick = new ClipRecipe().Glide(Waveform.Sine, 110f, 45f, 0.18f, gain: 0.9f, envelope: Envelope.Percussive(0.002f, 0.18f));
            var hat = new ClipRecipe().Noise(NoiseColor.White, 0.04f, gain: 0.25f, envelope: Envelope.Percussive(0.001f, 0.04f), seed: 11, highPassHz: 6000f);
            var brush = new ClipRecipe().Noise(NoiseColor.Brown, 0.12f, gain: 0.4f, envelope: Envelope.Percussive(0.004f, 0.12f), seed: 5, highPassHz: 400f);
            var bass = new Instrument(Waveform.Triangle, new Envelope(0.01f, 0.2f, 0.6f, 0.1f), Gain: 0.5f);
            var keys = new Instrument(Waveform.Saw, new Envelope(0.3f, 0.5f, 0.5f, 0.8f), Gain: 0.3f, LowPassHz: 900f);
            // Each drum pattern has 16 steps, one bar, and so does the bass line of four entries
            // of 4 steps; they play four times. The four chords of 16 steps go round once.
            return new Sequencer(bpm: 84f, bars: 4)
                .Hits("x.......x.......", kick)
                .Hits("....x.......x...", brush, 0.7f)
                .Hits("..o...o...o...oo", hat)
                .Line(bass, 4, Synth.Midi("A1"), Sequencer.Rest, Synth.Midi("E2"), Synth.Midi("G1"))
                .Chords(keys, 16, [57, 60, 64], [53, 57, 60], [55, 59, 62], [52, 55, 59])
                .Build("music_groove");
        }

        var groove = Groove();

        Assert.Equal(Groove().SampleData.ToArray(), groove.SampleData.ToArray());
        Assert.Equal(ClipLengthOf(84f, 4), groove.samples);
        Assert.InRange(Peak(groove.SampleData), 0.3f, 1f);
        // Something sounds in every beat: no hole in the loop.
        for (var beat = 0; beat < 16; beat++)
            Assert.True(Peak(groove.SampleData, beat * 60.0 / 84, (beat + 1) * 60.0 / 84) > 0.05f, $"beat {beat} is silent");
    }

    [Fact]
    public void Bad_patterns_and_steps_are_refused()
    {
        var loop = OneBar();
        var tone = new Instrument(Waveform.Sine, Envelope.Gate);

        // Pattern letters are case sensitive, and a pattern needs at least one step. Steps run
        // from 0 to 15 in this loop, so 16 is the first one outside.
        Assert.Throws<ArgumentException>(() => loop.Hits("x..X", Tick));
        Assert.Throws<ArgumentException>(() => loop.Hits(" | ", Tick));
        Assert.Throws<ArgumentOutOfRangeException>(() => loop.Note(tone, 16, 1, 60));
        Assert.Throws<ArgumentOutOfRangeException>(() => loop.Note(tone, -1, 1, 60));
        Assert.Throws<ArgumentOutOfRangeException>(() => loop.Line(tone, 0, 60));
        Assert.Throws<ArgumentException>(() => loop.Line(tone, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sequencer(bpm: 0f, bars: 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sequencer(bpm: 100f, bars: 0));
    }

    /// <summary>
    /// Counts four beats to a bar, so it fits only loops with that meter. For 84 bpm and 4 bars it
    /// gives 16 * 60 / 84 s, or 504000 samples.
    /// </summary>
    static int ClipLengthOf(float bpm, int bars) => (int)Math.Round(bars * 4 * 60.0 / bpm * Rate);
}

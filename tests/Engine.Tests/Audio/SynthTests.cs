/*
 * Checks the building blocks of Synth one by one: note names to MIDI numbers, MIDI numbers to
 * pitch, and the value of each waveform at a given phase, both away from its jumps and right on
 * them.
 */
namespace Nightdoor.Engine.Tests.Audio;

public sealed class SynthTests
{
    /// <summary>
    /// The octave belongs to the letter and the accidental is applied afterwards, so Cb4 is 60 - 1
    /// = 59, the same as B3. C-1 and G9 are the ends of the range.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("c4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Db4", 61)]
    [InlineData("B3", 59)]
    [InlineData("Cb4", 59)]
    [InlineData("F#2", 42)]
    [InlineData("C-1", 0)]
    [InlineData("G9", 127)]
    public void Note_names_give_their_midi_numbers(string note, int midi) => Assert.Equal(midi, Synth.Midi(note));

    /// <summary>
    /// The last two are well formed but fall outside 0 to 127: G#9 would be 128 and C-2 would be
    /// -12.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    [InlineData("G#9")]
    [InlineData("C-2")]
    public void A_malformed_or_out_of_range_note_name_is_refused(string note) =>
        Assert.Throws<ArgumentException>(() => Synth.Midi(note));

    [Theory]
    [InlineData(69, 440f)]
    [InlineData(57, 220f)]
    [InlineData(81, 880f)]
    [InlineData(60, 261.6256f)]
    public void Midi_numbers_map_to_equal_tempered_pitch(int midi, float hz) => Assert.Equal(hz, Synth.MidiToHz(midi), 0.01f);

    /// <summary>
    /// Square and saw are sampled a quarter cycle from their jumps, where the rounding does not
    /// reach. The saw rises from -1 to 1 over its cycle, so 0.25 gives -0.5.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.0, 0f)]
    [InlineData(Waveform.Sine, 0.25, 1f)]
    [InlineData(Waveform.Sine, 0.75, -1f)]
    [InlineData(Waveform.Triangle, 0.0, 0f)]
    [InlineData(Waveform.Triangle, 0.25, 1f)]
    [InlineData(Waveform.Triangle, 0.5, 0f)]
    [InlineData(Waveform.Triangle, 0.75, -1f)]
    [InlineData(Waveform.Square, 0.25, 1f)]
    [InlineData(Waveform.Square, 0.75, -1f)]
    [InlineData(Waveform.Saw, 0.25, -0.5f)]
    [InlineData(Waveform.Saw, 0.75, 0.5f)]
    public void Waveforms_have_their_shape_away_from_their_edges(Waveform waveform, double phase, float expected) =>
        Assert.Equal(expected, Synth.Oscillator(waveform, phase, 0.01), 1e-4f);

    [Fact]
    public void Square_and_saw_jumps_are_rounded_over_the_samples_beside_them()
    {
        // Right at the jump the band-limited wave sits between its two levels instead of on one of them.
        Assert.InRange(Synth.Oscillator(Waveform.Saw, 0.0, 0.01), -0.1f, 0.1f);
        Assert.InRange(Synth.Oscillator(Waveform.Square, 0.5, 0.01), -0.1f, 0.1f);
        Assert.InRange(Synth.Oscillator(Waveform.Square, 0.0, 0.01), -0.1f, 0.1f);
    }
}

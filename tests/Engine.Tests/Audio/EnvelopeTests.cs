/*
 * Checks Envelope.Level, which gives the loudness at a time into a note held for a given time,
 * against points worked out by hand, and checks that an envelope with bad times or sustain is
 * refused when a tone is written with it.
 */
namespace Nightdoor.Engine.Tests.Audio;

public sealed class EnvelopeTests
{
    // Attack 0.1 s, decay 0.2 s to 0.5, release 0.4 s, on a note held for 1 s.
    static readonly Envelope Shape = new(0.1f, 0.2f, 0.5f, 0.4f);

    /// <summary>
    /// At 0.2 s the decay from 1 to 0.5 is half done, giving 0.75; at 1.2 s the release from 0.5 is
    /// half done, giving 0.25. Times before the note and after its release give 0.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 0.75f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.9f, 0.5f)]
    [InlineData(1.2f, 0.25f)]
    [InlineData(1.4f, 0f)]
    [InlineData(2f, 0f)]
    public void Level_follows_attack_decay_sustain_release(float t, float level) => Assert.Equal(level, Shape.Level(t, 1f), 1e-4f);

    [Fact]
    public void A_note_released_during_its_attack_fades_from_where_it_got_to()
    {
        // Held 0.05 s: half way up the attack, then half of the 0.4 s release later a quarter.
        Assert.Equal(0.5f, Shape.Level(0.05f, 0.05f), 1e-4f);
        Assert.Equal(0.25f, Shape.Level(0.25f, 0.05f), 1e-4f);
    }

    [Fact]
    public void A_percussive_envelope_holds_nothing()
    {
        var hit = Envelope.Percussive(0.01f, 0.1f);
        Assert.Equal(1f, hit.Level(0.01f, 1f), 1e-4f);
        // At 0.06 s, 0.05 s of the 0.1 s fall has passed.
        Assert.Equal(0.5f, hit.Level(0.06f, 1f), 1e-4f);
        Assert.Equal(0f, hit.Level(0.5f, 1f));
    }

    [Theory]
    [InlineData(-0.1f, 0f, 1f, 0f)]
    [InlineData(0f, float.NaN, 1f, 0f)]
    [InlineData(0f, 0f, 1.5f, 0f)]
    [InlineData(0f, 0f, -0.5f, 0f)]
    [InlineData(0f, 0f, 1f, float.PositiveInfinity)]
    public void A_recipe_refuses_an_envelope_with_bad_times_or_sustain(float attack, float decay, float sustain, float release) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new ClipRecipe().Tone(Waveform.Sine, 440f, 0.1f, envelope: new Envelope(attack, decay, sustain, release)));
}

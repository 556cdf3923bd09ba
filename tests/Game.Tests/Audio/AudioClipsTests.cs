/*
 * Checks the synthesised clips by measuring their samples, without playing them: peak level,
 * silence at the end, length, and zero crossings as a measure of pitch. The tests of single sounds
 * share one table built on first use. The last test puts the authored manager in a running host
 * with a recording backend and checks which voices it starts.
 */
using System.Diagnostics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Audio;

/// <summary>The synthesised sound table and music, and the manager the game scene gets from them.</summary>
[Collection(WorldCollection.Name)]
public sealed class AudioClipsTests
{
    /// <summary>
    /// Synthesised once and only read by the tests; xUnit makes a new instance for each test, so an
    /// instance field would build it again each time.
    /// </summary>
    static readonly Lazy<AudioClip[]> Table = new(AudioClips.CreateTable);

    [Fact]
    public void EverySoundIdHasItsOwnAudibleClipWithinFullScale()
    {
        var table = Table.Value;

        Assert.Equal(SoundId.Count, table.Length);
        Assert.Equal(table.Length, table.Select(c => c.name).Distinct().Count());
        for (var id = 0; id < table.Length; id++)
        {
            var samples = table[id].SampleData;
            Assert.True(samples.Length > 0, $"sound {id} is empty");
            foreach (var s in samples) Assert.InRange(s, -1f, 1f);
            var peak = PeakOf(samples);
            Assert.True(peak >= 0.2f, $"sound {id} ({table[id].name}) is too quiet to hear: peak {peak}");
            // A clip cut off while still loud clicks at its end.
            var tail = PeakOf(samples[^Math.Min(samples.Length, table[id].frequency / 500)..]);
            // The tail is the last 2 ms: at 44,100 Hz, for example, 88 samples. Min keeps a
            // shorter clip from giving a range outside the array.
            Assert.True(tail < 0.05f, $"sound {id} ({table[id].name}) ends at {tail}, not in silence");
        }
    }

    // Lengths that the callers depend on: a click is short; sounds repeated on a cooldown last at least that long,
    // so a held tool sounds on without gaps; a beep repeated every 0.5 s ends before the next one.
    [Theory]
    [InlineData(SoundId.Click, 0f, 0.05f)]
    [InlineData(SoundId.LaserAir, 0.1f, 0.2f)]
    [InlineData(SoundId.LaserBurn, 0.5f, 0.7f)]
    [InlineData(SoundId.Shower, 0.5f, 0.7f)]
    [InlineData(SoundId.DangerBeep, 0.05f, 0.4f)]
    [InlineData(SoundId.MoneyIconStart, 0f, 0.2f)]
    [InlineData(SoundId.Scream1, 0.5f, 1.5f)]
    [InlineData(SoundId.Scream6, 0.5f, 1.5f)]
    public void ClipLengthsSuitTheirUse(int id, float min, float max) =>
        Assert.InRange(Table.Value[id].length, min, max);

    [Fact]
    public void PraiseVoicesRiseInPitch()
    {
        for (var id = SoundId.PraiseFemale1; id <= SoundId.PraiseMale5; id++)
        {
            var clip = Table.Value[id];
            var start = CrossingsPerSecond(clip, 0f, 0.08f);
            var top = 0f;
            // Slides a 50 ms window on by 20 ms and keeps the highest rate. A clip under 0.15 s
            // gives no window, so top stays 0 and the test fails.
            for (var at = 0.1f; at + 0.05f <= clip.length; at += 0.02f) top = Math.Max(top, CrossingsPerSecond(clip, at, at + 0.05f));
            Assert.True(top > start * 1.4f, $"{clip.name}: {start} crossings a second at the start, at most {top} later");
        }
    }

    [Fact]
    public void FemalePraiseIsHigherThanMalePraise()
    {
        for (var i = 0; i < 5; i++)
        {
            var female = Table.Value[SoundId.PraiseFemale1 + i];
            var male = Table.Value[SoundId.PraiseMale1 + i];
            Assert.True(CrossingsPerSecond(female, 0f, 0.08f) > CrossingsPerSecond(male, 0f, 0.08f) * 1.3f, female.name);
        }
    }

    [Fact]
    public void TheMusicIsEightBarsThatLoopWithoutAJump()
    {
        var music = AudioClips.CreateMusic();
        var samples = music.SampleData;

        // Eight bars of four beats at 92 beats a minute: 32 × 60 / 92 = 20.87 s.
        Assert.Equal(8 * 4 * 60f / 92f, music.length, 0.001f);
        // A loop goes from the last sample straight to the first, so a large step between them
        // would click.
        Assert.True(Math.Abs(samples[^1] - samples[0]) < 0.05f, $"the loop jumps from {samples[^1]} to {samples[0]}");
        Assert.InRange(PeakOf(samples), 0.3f, 1f);
    }

    [Fact]
    public void TheWholeTableAndTheMusicSynthesiseWellUnderASecond()
    {
        var clock = Stopwatch.StartNew();
        // Calls the factory itself, as the shared table may be built already and would cost
        // nothing.
        AudioClips.CreateTable();
        AudioClips.CreateMusic();
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"synthesis took {clock.Elapsed.TotalMilliseconds:0} ms");
    }

    [Fact]
    public void TheAuthoredManagerLoopsTheMusicAtTheSavedVolumeAndHoldsTheTable()
    {
        using var fx = new GameFixture();
        var recorder = new RecordingAudioBackend();
        // Must come before the manager starts its music, or the recorder would miss that voice.
        AudioOutput.SetBackend(recorder);
        PrefsSave.Music = 0.8f;

        var manager = AudioAuthoring.Create(new GameObject("Managers").transform);
        fx.Host.Step();

        Assert.Same(manager, AudioManager.Instance);
        Assert.Equal(SoundId.Count, manager.audioClips.Length);
        var music = Assert.Single(recorder.Voices);
        Assert.True(music.Loop);
        Assert.Same(manager.audioClipsBG[0], music.Clip);
        Assert.Equal(0.8f, music.CurrentVolume, 1e-6f);
        Assert.Empty(fx.Log.Messages(LogLevel.Error));
        Assert.Empty(fx.Log.Messages(LogLevel.Warning));

        manager.PlaySound(SoundId.ItemSold);
        Assert.Same(manager.audioClips[SoundId.ItemSold], recorder.Voices[^1].Clip);
    }

    static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>
    /// Counts sign changes over the window and scales them to a second. A pure tone crosses zero
    /// twice a cycle, so 440 Hz gives about 880; the tests compare only ratios.
    /// </summary>
    static float CrossingsPerSecond(AudioClip clip, float from, float to)
    {
        var samples = clip.SampleData;
        // Starts at 1 at the earliest because each step looks back one sample. The window must
        // hold a sample, or the division below is 0 by 0.
        var first = Math.Max(1, (int)(from * clip.frequency));
        var last = Math.Min(samples.Length, (int)(to * clip.frequency));
        var count = 0;
        for (var i = first; i < last; i++)
            if (samples[i - 1] < 0f != samples[i] < 0f) count++;
        return count / (float)(last - first) * clip.frequency;
    }
}

/*
 * Checks how AudioClip takes in samples, hands them out and encodes them as WAV. The tests work on
 * clips alone, with no host or audio backend, so the class stays out of the world collection. The
 * file test relies on EncodeWav, whose layout is checked field by field before it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nightdoor.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void A_clip_from_samples_copies_them_into_range()
    {
        // Covers each case of the intake: 2 and -3 are clamped to 1 and -1, and NaN becomes 0.
        // Changing source[0] afterwards shows that the clip holds its own copy.
        float[] source = [0.5f, 2f, -3f, float.NaN, -0.25f];

        var clip = AudioClip.Create("raw", source, 22050);
        source[0] = 0f;

        Assert.Equal([0.5f, 1f, -1f, 0f, -0.25f], clip.SampleData.ToArray());
        Assert.Equal(5, clip.samples);
        Assert.Equal(1, clip.channels);
        Assert.Equal(22050, clip.frequency);
        Assert.Equal(5f / 22050f, clip.length);
    }

    [Fact]
    public void GetData_copies_from_an_offset_and_refuses_one_outside_the_clip()
    {
        var clip = AudioClip.Create("raw", [0.1f, 0.2f, 0.3f, 0.4f]);
        var buffer = new float[3];

        Assert.True(clip.GetData(buffer, 2));
        // Only two samples remain from offset 2, yet the call succeeds and the third slot reads 0.
        Assert.Equal([0.3f, 0.4f, 0f], buffer);
        Assert.False(clip.GetData(buffer, 5));
        Assert.False(clip.GetData(buffer, -1));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(500_000)]
    public void A_sample_rate_no_device_plays_is_refused(int rate) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AudioClip.Create("raw", [0f], rate));

    [Fact]
    public void The_wav_encoding_is_a_16_bit_mono_pcm_file_of_the_samples()
    {
        var clip = AudioClip.Create("raw", [0f, 1f, -1f, 0.5f], 44100);

        var wav = clip.EncodeWav();

        // A 44-byte header, then four samples of two bytes each.
        Assert.Equal(44 + 8, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        // Bytes per second: 44100 samples of 2 bytes on one channel.
        Assert.Equal(88200, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Full scale is 32767 both ways, so -1 does not reach -32768; 0.5 gives 16383.5, rounded
        // to 16384.
        short[] pcm = [0, 32767, -32767, 16384];
        for (var i = 0; i < pcm.Length; i++) Assert.Equal(pcm[i], BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i)));
    }

    [Fact]
    public void WriteWav_writes_the_encoding_to_a_file()
    {
        var clip = new ClipRecipe().Tone(Waveform.Sine, 440f, 0.05f).Build("beep");
        // The random name keeps test runs from sharing a file.
        var path = Path.Combine(Path.GetTempPath(), $"nightdoor-{Guid.NewGuid():N}.wav");
        try
        {
            clip.WriteWav(path);
            Assert.Equal(clip.EncodeWav(), File.ReadAllBytes(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}

namespace Nightdoor.Engine;

/// <summary>A sound the game plays: mono float samples in [-1, 1], synthesised at start-up from a <see cref="ClipRecipe"/>.</summary>
public sealed class AudioClip : Object
{
    public const int DefaultSampleRate = 44100;
    const int MinSampleRate = 8000;
    const int MaxSampleRate = 192000;

    readonly float[] data;
    string clipName;

    AudioClip(string name, float[] data, int frequency)
    {
        clipName = name;
        this.data = data;
        this.frequency = frequency;
    }

    public override string name
    {
        get => clipName;
        set => clipName = value ?? "";
    }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }
    public int channels => 1;
    /// <summary>Sample frames in the clip (one sample per frame: clips are mono).</summary>
    public int samples => data.Length;
    /// <summary>Seconds at pitch 1.</summary>
    public float length => (float)data.Length / frequency;

    /// <summary>The samples themselves, for the audio device and for measuring; never copied.</summary>
    public ReadOnlySpan<float> SampleData => data;

    /// <summary>Renders <paramref name="recipe"/> into a new clip.</summary>
    public static AudioClip Create(string name, ClipRecipe recipe, int frequency = DefaultSampleRate)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        return recipe.Build(name, frequency);
    }

    /// <summary>A clip of the given samples (copied; values outside [-1, 1] are clamped, NaN reads as 0).</summary>
    public static AudioClip Create(string name, ReadOnlySpan<float> samples, int frequency = DefaultSampleRate)
    {
        var copy = samples.ToArray();
        for (var i = 0; i < copy.Length; i++) copy[i] = float.IsNaN(copy[i]) ? 0f : Math.Clamp(copy[i], -1f, 1f);
        return Adopt(name, copy, frequency);
    }

    /// <summary>Copies samples from <paramref name="offsetSamples"/> on into <paramref name="buffer"/>; false if the offset is outside the clip.</summary>
    public bool GetData(float[] buffer, int offsetSamples)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        if (offsetSamples < 0 || offsetSamples > data.Length) return false;
        var count = Math.Min(buffer.Length, data.Length - offsetSamples);
        Array.Copy(data, offsetSamples, buffer, 0, count);
        return true;
    }

    /// <summary>The clip as a 16-bit PCM WAV file's bytes.</summary>
    public byte[] EncodeWav() => WavEncoder.Encode(data, frequency);

    /// <summary>Writes the clip as a 16-bit PCM WAV file, to listen to or measure a sound outside the game.</summary>
    public void WriteWav(string path) => File.WriteAllBytes(path, EncodeWav());

    /// <summary>Takes ownership of <paramref name="samples"/>, which must already be in range.</summary>
    internal static AudioClip Adopt(string name, float[] samples, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        CheckSampleRate(frequency);
        return new AudioClip(name, samples, frequency);
    }

    internal static void CheckSampleRate(int frequency)
    {
        if (frequency is < MinSampleRate or > MaxSampleRate)
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, $"sample rate must be in [{MinSampleRate}, {MaxSampleRate}]");
    }
}

namespace Nightdoor.Engine.Tests.Audio;

/// <summary>Measurements on rendered samples, in seconds at the default sample rate.</summary>
static class Measure
{
    public const int Rate = AudioClip.DefaultSampleRate;

    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The largest magnitude in [from, to) seconds.</summary>
    public static float Peak(ReadOnlySpan<float> samples, double from, double to)
    {
        var peak = 0f;
        for (var i = Math.Max(0, At(from)); i < Math.Min(samples.Length, At(to)); i++) peak = Math.Max(peak, Math.Abs(samples[i]));
        return peak;
    }

    public static float Peak(ReadOnlySpan<float> samples) => Peak(samples, 0, samples.Length / (double)Rate);

    /// <summary>Sign changes in [from, to) seconds: twice the frequency of a pure tone, times the window.</summary>
    public static int ZeroCrossings(ReadOnlySpan<float> samples, double from, double to)
    {
        var count = 0;
        var end = Math.Min(samples.Length, At(to));
        for (var i = Math.Max(1, At(from)); i < end; i++)
            if (samples[i - 1] < 0f != samples[i] < 0f) count++;
        return count;
    }

    public static double Mean(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples) sum += s;
        return sum / samples.Length;
    }
}

/*
 * Synthesises noise sample by sample, passing each through low-pass, high-pass, envelope and gain
 * before adding it to the mix.
 */
namespace Nightdoor.Engine;

/// <summary>A burst of seeded noise, optionally filtered: the body of hats, snares, shuffles and thuds.</summary>
internal sealed class NoiseLayer(NoiseColor color, float duration, float gain, Envelope envelope, float at, int seed, float lowPassHz, float highPassHz)
    : ClipLayer(at)
{
    public override float Duration => duration + envelope.Release;

    public override void MixInto(float[] mix, int sampleRate, RenderContext context)
    {
        var start = StartSample(sampleRate);
        var count = SampleCount(sampleRate, start, mix);
        // Fresh generator and filter state per call makes repeated renders identical.
        var noise = new NoiseSource(seed);
        var lowPass = new OnePoleFilter(lowPassHz, sampleRate);
        var highPass = new OnePoleFilter(highPassHz, sampleRate);
        for (var i = 0; i < count; i++)
        {
            var value = noise.Next(color);
            // A 0 Hz cutoff gives coefficient 0, so filtering would output silence; skip it
            // instead.
            if (lowPassHz > 0f) value = lowPass.LowPass(value);
            if (highPassHz > 0f) value = highPass.HighPass(value);
            // Passes the held duration, not Duration, so the release fades after it.
            mix[start + i] += value * envelope.Level(i / (float)sampleRate, duration) * gain;
        }
    }
}

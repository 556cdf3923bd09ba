/*
 * Renders one oscillator sample by sample, shapes it with the envelope and gain, low-passes it
 * when the cutoff is above zero, and adds it to whatever the mix already holds.
 */
namespace Nightdoor.Engine;

/// <summary>A tone whose pitch glides from one frequency to another over its duration (exponentially, as the ear hears pitch).</summary>
internal sealed class ToneLayer(Waveform waveform, float fromHz, float toHz, float duration, float gain, Envelope envelope, float at, float lowPassHz)
    : ClipLayer(at)
{
    public override float Duration => duration + envelope.Release;

    public override void MixInto(float[] mix, int sampleRate, RenderContext context)
    {
        var start = StartSample(sampleRate);
        var count = SampleCount(sampleRate, start, mix);
        var glides = fromHz != toHz;
        var ratio = (double)toHz / fromHz;
        var filter = new OnePoleFilter(lowPassHz, sampleRate);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)sampleRate;
            // The exponent stops at 1, so the release tail holds toHz. From 880 to 220 Hz over 1 s
            // the ratio is 0.25, which gives 440 Hz at 0.5 s.
            var hz = glides ? fromHz * Math.Pow(ratio, Math.Min(t / duration, 1.0)) : fromHz;
            var step = hz / sampleRate;
            var value = Synth.Oscillator(waveform, phase, step) * envelope.Level((float)t, duration) * gain;
            if (lowPassHz > 0f) value = filter.LowPass(value);
            mix[start + i] += value;
            // Adding up steps keeps the wave continuous while the pitch moves.
            phase += step;
            if (phase >= 1.0) phase -= Math.Floor(phase);
        }
    }
}

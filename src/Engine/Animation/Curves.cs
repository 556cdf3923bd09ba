using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Ready-made curve functions for procedural clips. Each allocates once, when the clip is built.</summary>
public static class Curves
{
    public static Func<float, Vector3> Constant(Vector3 value) => _ => value;

    /// <summary>A sine wave per axis: amplitude × sin(2π × frequency × t + phase), phase in radians.</summary>
    public static Func<float, Vector3> Sine(Vector3 amplitude, float frequencyHz, float phase = 0f) =>
        t => amplitude * MathF.Sin(2f * MathF.PI * frequencyHz * t + phase);

    /// <summary>
    /// Smooth steps through keyed values (ease in and out between neighbours), holding the first before it and the last after it.
    /// </summary>
    public static Func<float, Vector3> Keys(params (float time, Vector3 value)[] keys)
    {
        if (keys.Length == 0) return Constant(Vector3.Zero);
        var sorted = keys.OrderBy(k => k.time).ToArray();
        return t =>
        {
            if (t <= sorted[0].time) return sorted[0].value;
            for (var i = 1; i < sorted.Length; i++)
            {
                if (t > sorted[i].time) continue;
                var (t0, v0) = sorted[i - 1];
                var (t1, v1) = sorted[i];
                var u = t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
                return Vector3.Lerp(v0, v1, u * u * (3f - 2f * u));
            }
            return sorted[^1].value;
        };
    }
}

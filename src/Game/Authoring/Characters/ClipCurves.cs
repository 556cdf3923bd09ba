namespace Nightdoor.Game.Authoring.Characters;

/// <summary>The little time functions the character clips are written with.</summary>
public static class ClipCurves
{
    const float Tau = MathF.PI * 2f;

    /// <summary>A sine of the given period, -1 to 1.</summary>
    public static float Wave(float t, float period) => MathF.Sin(t * Tau / period);

    /// <summary>0 at both ends of a one-shot clip, 1 in its middle.</summary>
    public static float Hold(float t, float length) => MathF.Sin(MathF.PI * Math.Clamp(t / length, 0f, 1f));

    /// <summary>Rises in <paramref name="rise"/> seconds, holds, and falls over the last <paramref name="rise"/> seconds of the clip.</summary>
    public static float Plateau(float t, float length, float rise)
    {
        var up = Smooth(t / rise);
        var down = Smooth((length - t) / rise);
        return MathF.Min(up, down);
    }

    /// <summary>Smoothstep on [0, 1], clamped.</summary>
    public static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }
}

namespace Nightdoor.Engine;

/// <summary>Smooth, repeatable wobble in [-1, 1]: three sines at unrelated rates, phased by a seed. The same time and seed always give the same value.</summary>
internal static class SmoothNoise
{
    public static float Sample(float t, int seed)
    {
        var p = seed * 2.399963f;
        var v = 0.5f * MathF.Sin(t * 6.2831855f + p)
            + 0.3f * MathF.Sin(t * 13.37f + p * 1.7f + 1.1f)
            + 0.2f * MathF.Sin(t * 27.46f + p * 2.9f + 2.3f);
        return v;
    }
}

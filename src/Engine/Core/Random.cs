namespace Nightdoor.Engine;

/// <summary>The engine's one random source; seed it for repeatable runs.</summary>
#pragma warning disable RS0030 // The one place that may hold a System.Random: everything else draws from here.
public static class Random
{
    static System.Random source = new();

    public static void InitState(int seed) => source = new System.Random(seed);

    /// <summary>An int in [minInclusive, maxExclusive); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : source.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)source.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float value => (float)source.NextDouble();

    internal static void Reset(int? seed) => source = seed is int s ? new System.Random(s) : new System.Random();
}
#pragma warning restore RS0030

namespace Nightdoor.Engine;

/// <summary>The render quality level; 0 is the low tier.</summary>
public static class QualitySettings
{
    public static int qualityLevel { get; private set; } = 1;

    public static void SetQualityLevel(int level) => qualityLevel = Math.Max(0, level);

    internal static void Reset() => qualityLevel = 1;
}

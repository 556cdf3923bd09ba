namespace Nightdoor.Engine;

/// <summary>The size of the window's drawable area in pixels. Screen points have their origin bottom-left, y up.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 540;
    public static int height { get; internal set; } = 960;

    internal static void Set(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }
}

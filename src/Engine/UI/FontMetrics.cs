namespace Nightdoor.Engine.UI;

/// <summary>The font metrics text layout uses: the window's real font once it is loaded, else <see cref="ApproximateFontMetrics"/>.</summary>
public static class FontMetrics
{
    static IFontMetrics currentValue = ApproximateFontMetrics.Instance;

    public static IFontMetrics current
    {
        get => currentValue;
        set
        {
            currentValue = value ?? ApproximateFontMetrics.Instance;
            Invalidate();
        }
    }

    /// <summary>Bumped when the metrics change (a new font, a reload), so every text lays itself out again.</summary>
    public static int version { get; private set; }

    public static void Invalidate() => version++;
}

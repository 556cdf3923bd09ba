namespace Nightdoor.Engine.UI;

/// <summary>Headless metrics: every glyph is 0.55 of the size wide and lines are 1.2 of it apart, so layout is the same on every machine.</summary>
public sealed class ApproximateFontMetrics : IFontMetrics
{
    public const float AdvanceRatio = 0.55f;
    public const float LineHeightRatio = 1.2f;

    public static readonly ApproximateFontMetrics Instance = new();

    public float GetAdvance(int codepoint, int pixelSize, FontStyle style) => AdvanceRatio * pixelSize;

    public float GetLineHeight(int pixelSize, FontStyle style) => LineHeightRatio * pixelSize;
}

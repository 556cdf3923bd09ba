namespace Nightdoor.Engine.UI;

/// <summary>What text layout asks of a font, in pixels at a whole pixel size: the window answers from the real font, headless runs from a fixed rule.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after this codepoint.</summary>
    float GetAdvance(int codepoint, int pixelSize, FontStyle style);

    /// <summary>The distance between the tops of two lines at spacing 1.</summary>
    float GetLineHeight(int pixelSize, FontStyle style);

    /// <summary>Called with a text before it is measured, so a font can load glyphs it lacks in one go.</summary>
    void Prepare(ReadOnlySpan<char> text, FontStyle style) { }
}

using System.Numerics;
using Nightdoor.Engine.UI;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>
/// Draws texts glyph by glyph from their layout, with the font loaded at the text's pixel size, at whole pixels, so glyphs
/// stay crisp. A text scaled by its own transform (a pop-in) draws the same font scaled for the moment. Per-character
/// offsets and the visible-character limit apply here; a focused input field's caret blinks after its text.
/// </summary>
sealed class UiTextPainter
{
    const float CaretWidth = 4f;

    readonly FontLibrary fonts;
    int screenHeight;

    public UiTextPainter(FontLibrary fonts) => this.fonts = fonts;

    public void BeginFrame(int height) => screenHeight = height;

    /// <summary>Draws the text; <paramref name="offset"/> (window pixels) and a flat colour serve shadows and outlines.</summary>
    public void Draw(Text text, in UINode node, Color tint, Color? flat, Vector2 offset)
    {
        var rect = node.rect;
        var canvasScale = node.canvas.scaleFactor;
        var layout = text.LayoutFor(rect.width, rect.height, canvasScale);
        var style = text.fontStyle;
        var font = fonts.Get(layout.pixelSize, style);

        var m = node.localToScreen;
        var ownScale = new Vector2(m.M11, m.M12).Length() / MathF.Max(canvasScale, 1e-6f);
        var crisp = MathF.Abs(ownScale - 1f) < 0.002f;
        var drawSize = crisp ? font.BaseSize * (layout.pixelSize / (float)font.BaseSize) : layout.pixelSize * ownScale;
        // The glyph cell is one pixel size tall; centre it in the taller line.
        var cellOffset = (layout.lineHeight - layout.pixelSize * layout.unitsPerPixel) * 0.5f;
        var baseColor = text.color;

        for (var i = 0; i < layout.glyphCount; i++)
        {
            var character = layout.glyphCharacter[i];
            if (!text.IsVisible(character)) continue;
            var shift = text.OffsetOf(character);
            var local = new Vector2(rect.xMin + layout.glyphX[i] + shift.X, rect.yMax - layout.glyphY[i] - cellOffset + shift.Y);
            var p = UIGeometry.Apply(m, local);
            var at = new Vector2(p.X + offset.X, screenHeight - p.Y + offset.Y);
            if (crisp) at = new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
            var color = flat ?? layout.TagColor(character, baseColor) * tint;
            FrameStats.Glyph();
            DrawTextCodepoint(font, layout.glyphCodepoint[i], at, drawSize, UiColors.ToRaylib(color));
        }

        if (flat is null) DrawCaret(text, layout, m, rect, cellOffset, tint);
    }

    void DrawCaret(Text text, TextLayout layout, in Matrix4x4 m, Rect rect, float cellOffset, Color tint)
    {
        var parent = text.transform.parent;
        if (parent is null || parent.gameObject.GetComponent<InputField>() is not { isFocused: true } field || field.textComponent != text) return;
        // On half a second, off half a second, in real time.
        if ((int)(Time.unscaledTime * 2f) % 2 == 1) return;
        var top = UIGeometry.Apply(m, new Vector2(rect.xMin + layout.caretX, rect.yMax - layout.caretY - cellOffset));
        var bottom = UIGeometry.Apply(m, new Vector2(rect.xMin + layout.caretX, rect.yMax - layout.caretY - cellOffset - layout.pixelSize * layout.unitsPerPixel));
        var x = MathF.Round(top.X);
        var y = MathF.Round(screenHeight - top.Y);
        var height = MathF.Round(top.Y - bottom.Y);
        var width = MathF.Max(1f, MathF.Round(CaretWidth * layout.pixelSize / 48f));
        DrawRectangleRec(new Raylib_cs.Rectangle(x, y, width, height), UiColors.ToRaylib(text.color * tint));
    }
}

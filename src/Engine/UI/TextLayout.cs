/*
 * Turns the string of a Text into placed glyphs, left in public fields for callers to read. Ensure
 * is the way in: when an input differs from the key fields of the last build, it runs Parse,
 * BreakLines and Place in that order, each working on what the one before left in the shared
 * arrays. Parse strips tags and measures characters, BreakLines cuts them into ranges, and Place
 * aligns the ranges and writes the glyphs. The arrays are reused and may be longer than the text,
 * so entries at or past characterCount, lines or glyphCount are leftovers.
 */
using System.Text;

namespace Nightdoor.Engine.UI;

/// <summary>
/// A text broken into lines and glyph positions, in canvas units from the rectangle's top-left corner (x right, y down).
/// Rebuilt only when something it depends on changes, reusing its arrays, so an unchanged text costs nothing per frame.
/// </summary>
internal sealed class TextLayout
{
    const int MaxColorDepth = 8;

    // What the last build was made from.
    string? keyText;
    int keyFontSize;
    int keyPixelSize;
    /// <summary>
    /// NaN equals nothing, itself included, so the first Ensure builds whatever size it is given.
    /// </summary>
    float keyWidth = float.NaN;
    float keyHeight = float.NaN;
    TextAnchor keyAlignment;
    HorizontalWrapMode keyHorizontal;
    VerticalWrapMode keyVertical;
    float keyLineSpacing;
    bool keyRichText;
    FontStyle keyStyle;
    int keyMetricsVersion = -1;

    // The characters of the text without its tags, one per rune.
    int[] codepoints = new int[32];
    float[] advances = new float[32];
    Color[] tagColors = new Color[32];
    bool[] tagged = new bool[32];
    readonly Color[] colorStack = new Color[MaxColorDepth];

    // Lines as ranges of characters, trailing spaces trimmed.
    int[] lineStart = new int[4];
    int[] lineEnd = new int[4];
    float[] lineWidth = new float[4];
    int lines;

    public int characterCount;
    public int glyphCount;
    public int[] glyphCodepoint = new int[32];
    public float[] glyphX = new float[32];
    public float[] glyphY = new float[32];
    /// <summary>
    /// Maps a glyph back to its character, since spaces and line breaks have no glyph: in "a b"
    /// glyphs 0 and 1 are characters 0 and 2.
    /// </summary>
    public int[] glyphCharacter = new int[32];
    public int lineCount;
    public int pixelSize;
    /// <summary>Canvas units per pixel of the loaded font size.</summary>
    public float unitsPerPixel;
    public float lineHeight;
    public float preferredWidth;
    public float preferredHeight;
    /// <summary>After the last shown character: where an input field's caret goes (top of its line).</summary>
    public float caretX;
    public float caretY;
    /// <summary>Bumped on every rebuild.</summary>
    public int version;

    /// <summary>
    /// The tag's alpha is multiplied by the base alpha, so fading the whole text fades tagged runs
    /// too: tag alpha 1 on base alpha 0.25 gives 0.25.
    /// </summary>
    public Color TagColor(int character, Color baseColor) =>
        tagged[character] ? tagColors[character].WithAlpha(tagColors[character].a * baseColor.a) : baseColor;

    /// <summary>Lays the text out for a rectangle of this size at this canvas scale, unless nothing changed since last time.</summary>
    public void Ensure(Text text, float width, float height, float canvasScale)
    {
        var size = Math.Max(1, text.fontSize);
        var pixels = Math.Max(1, (int)MathF.Round(size * canvasScale));
        var metricsVersion = FontMetrics.version;
        // The string is compared by reference, which costs the same at any length; an equal string
        // in a new object causes a rebuild.
        if (ReferenceEquals(keyText, text.text) && keyFontSize == size && keyPixelSize == pixels && keyWidth == width && keyHeight == height
            && keyAlignment == text.alignment && keyHorizontal == text.horizontalOverflow && keyVertical == text.verticalOverflow
            && keyLineSpacing == text.lineSpacing && keyRichText == text.supportRichText && keyStyle == text.fontStyle
            && keyMetricsVersion == metricsVersion)
            return;

        keyText = text.text;
        keyFontSize = size;
        keyPixelSize = pixels;
        keyWidth = width;
        keyHeight = height;
        keyAlignment = text.alignment;
        keyHorizontal = text.horizontalOverflow;
        keyVertical = text.verticalOverflow;
        keyLineSpacing = text.lineSpacing;
        keyRichText = text.supportRichText;
        keyStyle = text.fontStyle;

        var metrics = FontMetrics.current;
        metrics.Prepare(keyText, keyStyle);
        // Preparing may load a font and bump the version; key on the version after it.
        keyMetricsVersion = FontMetrics.version;

        pixelSize = pixels;
        // Undoes both the canvas scale and the rounding of the pixel size: size 32 at scale 1.5
        // loads 48 pixels, and each pixel is 32/48 = 0.667 units. Both sizes are at least 1, so
        // the division is sound.
        unitsPerPixel = size / (float)pixels;
        lineHeight = metrics.GetLineHeight(pixels, keyStyle) * unitsPerPixel;
        Parse(keyText, keyRichText, metrics);
        // Without wrapping, or with no width to wrap in, the limit is infinite and lines end only
        // at a line break.
        BreakLines(keyHorizontal == HorizontalWrapMode.Wrap && width > 0f ? width : float.PositiveInfinity);
        Place(width, height, text.lineSpacing);
        version++;
    }

    void Parse(string s, bool rich, IFontMetrics metrics)
    {
        characterCount = 0;
        var depth = 0;
        var hardLine = 0f;
        preferredWidth = 0f;
        for (var i = 0; i < s.Length;)
        {
            // A '<' that TryRead does not accept falls through and is laid out as an ordinary
            // character.
            if (rich && s[i] == '<' && RichTextTags.TryRead(s, i, out var length, out var opens, out var closes, out var tagColor))
            {
                // An opening tag on a full stack, or a closing tag on an empty one, changes no
                // colour, but its characters are still skipped.
                if (opens && depth < MaxColorDepth) colorStack[depth++] = tagColor;
                else if (closes && depth > 0) depth--;
                i += length;
                continue;
            }
            // An unpaired surrogate becomes the replacement character, and the step of at least 1
            // keeps the loop moving.
            if (Rune.DecodeFromUtf16(s.AsSpan(i), out var rune, out var consumed) != System.Buffers.OperationStatus.Done)
                rune = Rune.ReplacementChar;
            i += Math.Max(1, consumed);

            Grow(characterCount + 1);
            var cp = rune.Value;
            var advance = cp == '\n' ? 0f : metrics.GetAdvance(cp, pixelSize, keyStyle) * unitsPerPixel;
            codepoints[characterCount] = cp;
            advances[characterCount] = advance;
            tagged[characterCount] = depth > 0;
            tagColors[characterCount] = depth > 0 ? colorStack[depth - 1] : default;
            characterCount++;

            if (cp == '\n') hardLine = 0f;
            else hardLine += advance;
            preferredWidth = MathF.Max(preferredWidth, hardLine);
        }
    }

    /// <summary>
    /// Greedy wrapping. With a limit of 50 and advances of 10, "abc defg" overflows at 'e' (60), so
    /// the line ends at the space as "abc" and the next starts at 'd'.
    /// </summary>
    void BreakLines(float maxWidth)
    {
        lines = 0;
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        var i = 0;
        while (i < characterCount)
        {
            var cp = codepoints[i];
            if (cp == '\n')
            {
                AddLine(start, i);
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                i++;
                continue;
            }
            // A space never starts a new line itself; it may run past the limit, because AddLine
            // trims it.
            if (cp == ' ')
            {
                lastSpace = i;
                width += advances[i];
                i++;
                continue;
            }
            // The test i > start gives each line at least one character; without it, a character
            // wider than the limit would loop forever.
            if (width + advances[i] > maxWidth && i > start)
            {
                // Break at the last space of the line if there is one, else split the word here.
                var breakAt = lastSpace >= start ? lastSpace : i;
                AddLine(start, breakAt);
                start = breakAt;
                while (start < characterCount && codepoints[start] == ' ') start++;
                i = Math.Max(i, start);
                width = 0f;
                // Characters between the break and i move down to the new line, so their width is
                // counted again there.
                for (var k = start; k < i; k++) width += advances[k];
                lastSpace = -1;
                continue;
            }
            width += advances[i];
            i++;
        }
        // Runs for empty text too, so Place can rely on at least one line.
        AddLine(start, characterCount);
    }

    void AddLine(int start, int end)
    {
        while (end > start && codepoints[end - 1] == ' ') end--;
        if (lines == lineStart.Length)
        {
            Array.Resize(ref lineStart, lines * 2);
            Array.Resize(ref lineEnd, lines * 2);
            Array.Resize(ref lineWidth, lines * 2);
        }
        // Measured after trimming, so trailing spaces do not shift centred or right-aligned lines.
        var width = 0f;
        for (var k = start; k < end; k++) width += advances[k];
        lineStart[lines] = start;
        lineEnd[lines] = end;
        lineWidth[lines] = width;
        lines++;
    }

    void Place(float width, float height, float spacing)
    {
        var step = lineHeight * spacing;
        // The last line counts its full height, not a step: three lines of height 40 at spacing
        // 1.5 take 40 + 2 * 60 = 160.
        preferredHeight = characterCount == 0 ? 0f : lineHeight + (lines - 1) * step;

        lineCount = lines;
        if (keyVertical == VerticalWrapMode.Truncate && height > 0f && lines > 1)
        {
            // Counts the whole lines that fit: height 100 with line height and step 40 gives 1 +
            // floor(1.5) = 2. The small addition keeps a line that fits exactly despite float
            // error, and the minimum step avoids dividing by zero.
            var fit = 1 + (int)MathF.Floor((height - lineHeight) / MathF.Max(step, 1e-4f) + 1e-3f);
            lineCount = Math.Clamp(fit, 1, lines);
        }

        var block = lineHeight + (lineCount - 1) * step;
        // Relies on the TextAnchor values running in rows of three, top row first: 5 gives row 1
        // (middle) and column 2 (right).
        var row = (int)keyAlignment / 3;
        var column = (int)keyAlignment % 3;
        // Lines taller than the rectangle make top negative: middle alignment spills over both
        // edges, bottom alignment over the top.
        var top = row switch
        {
            0 => 0f,
            1 => (height - block) * 0.5f,
            _ => height - block,
        };

        glyphCount = 0;
        caretX = Align(column, width, 0f);
        caretY = top;
        for (var l = 0; l < lineCount; l++)
        {
            var x = Align(column, width, lineWidth[l]);
            var y = top + l * step;
            for (var c = lineStart[l]; c < lineEnd[l]; c++)
            {
                var cp = codepoints[c];
                // Spaces and control characters get no glyph, but their advance below still moves
                // x.
                if (cp != ' ' && cp >= 32)
                {
                    GrowGlyphs(glyphCount + 1);
                    glyphCodepoint[glyphCount] = cp;
                    glyphX[glyphCount] = x;
                    glyphY[glyphCount] = y;
                    glyphCharacter[glyphCount] = c;
                    glyphCount++;
                }
                x += advances[c];
            }
            caretX = x;
            caretY = y;
        }
        // A text that ends in a line break puts the caret at the start of the empty line after it.
        if (characterCount > 0 && codepoints[characterCount - 1] == '\n' && lineCount == lines)
        {
            caretX = Align(column, width, 0f);
            caretY = top + lineCount * step;
        }
    }

    /// <summary>
    /// The x of a line's left edge: a 60-wide line in 100 starts at 0, 20 or 40, and a line that is
    /// too wide can start below 0.
    /// </summary>
    static float Align(int column, float width, float lineWidth) => column switch
    {
        0 => 0f,
        1 => (width - lineWidth) * 0.5f,
        _ => width - lineWidth,
    };

    /// <summary>
    /// Only codepoints is checked, so its three companion arrays must always be resized with it.
    /// </summary>
    void Grow(int needed)
    {
        if (needed <= codepoints.Length) return;
        var size = Math.Max(needed, codepoints.Length * 2);
        Array.Resize(ref codepoints, size);
        Array.Resize(ref advances, size);
        Array.Resize(ref tagColors, size);
        Array.Resize(ref tagged, size);
    }

    /// <summary>
    /// Resizing replaces the arrays, so callers must read the fields again after Ensure.
    /// </summary>
    void GrowGlyphs(int needed)
    {
        if (needed <= glyphCodepoint.Length) return;
        var size = Math.Max(needed, glyphCodepoint.Length * 2);
        Array.Resize(ref glyphCodepoint, size);
        Array.Resize(ref glyphX, size);
        Array.Resize(ref glyphY, size);
        Array.Resize(ref glyphCharacter, size);
    }
}

using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// A text in its rectangle: size in canvas units, nine alignments, word wrap, line spacing, colour tags
/// (<c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>), a visible-character limit for typing, and per-character offsets that tweens
/// write for wave effects. Characters are counted without tags, one per Unicode character.
/// </summary>
public sealed class Text : Graphic
{
    string textValue = "";
    [NonSerialized] TextLayout? layout;
    [NonSerialized] Vector2[] offsets = [];

    public string text
    {
        get => textValue;
        set => textValue = value ?? "";
    }

    /// <summary>In canvas units: 72 is a title on the 1080×1920 design.</summary>
    public int fontSize { get; set; } = 32;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    /// <summary>Bold by default: the game's look is the bold sans face.</summary>
    public FontStyle fontStyle { get; set; } = FontStyle.Bold;
    /// <summary>A multiple of the font's line height.</summary>
    public float lineSpacing { get; set; } = 1f;
    public bool supportRichText { get; set; } = true;
    /// <summary>How many characters show, from the start; negative shows all. Typing tweens count this up.</summary>
    public int maxVisibleCharacters { get; set; } = -1;

    /// <summary>Characters of the text without its tags.</summary>
    public int characterCount => Layout().characterCount;

    /// <summary>Width of the longest line unwrapped, in canvas units.</summary>
    public float preferredWidth => Layout().preferredWidth;

    /// <summary>Height of every line, wrapped at the current width.</summary>
    public float preferredHeight => Layout().preferredHeight;

    /// <summary>
    /// An offset per character in canvas units (y up), added where it is drawn; sized to <see cref="characterCount"/>, keeping
    /// what was written while the count stays the same. Write into it freely; it is not copied by Instantiate.
    /// </summary>
    public Vector2[] characterOffsets
    {
        get
        {
            var count = characterCount;
            if (offsets.Length != count) offsets = new Vector2[count];
            return offsets;
        }
    }

    /// <summary>Sets every character offset back to zero.</summary>
    public void ClearCharacterOffsets() => Array.Clear(offsets);

    /// <summary>The layout for the rectangle now, at the scale of the canvas this text is on.</summary>
    internal TextLayout Layout()
    {
        var r = rectTransform.rect;
        return LayoutFor(r.width, r.height, canvas?.scaleFactor ?? 1f);
    }

    internal TextLayout LayoutFor(float width, float height, float canvasScale)
    {
        layout ??= new TextLayout();
        layout.Ensure(this, width, height, canvasScale);
        return layout;
    }

    /// <summary>The offset of one character, zero when none was written for it.</summary>
    internal Vector2 OffsetOf(int character) => character < offsets.Length ? offsets[character] : Vector2.Zero;

    internal bool IsVisible(int character) => maxVisibleCharacters < 0 || character < maxVisibleCharacters;
}

/*
 * Checks how Text breaks, aligns, colours and counts its characters, using widths that can be
 * worked out by hand. NewText makes a box with a Text at size 20, and Lines turns the laid-out
 * glyphs back into a string with a bar between lines. Text.Layout brings the result up to date
 * when called, so a test can change a property and read the outcome without a Step. Spaces take up
 * width and count as characters but produce no glyph, so glyph and character indices drift apart
 * after the first space.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>
/// Text layout on the headless metrics, where every glyph is 0.55 of the size wide and lines are 1.2 apart: at size 20 a
/// glyph is 11 units and a line 24.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class TextLayoutTests : IDisposable
{
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    Text NewText(string s, float width, float height, TextAnchor alignment = TextAnchor.UpperLeft)
    {
        var go = ui.Box("Text", Vector2.Zero, new Vector2(width, height));
        // Box puts an Image on the object. It is removed immediately, since a deferred Destroy
        // would leave it there when the Text is added.
        Object.DestroyImmediate(go.GetComponent<Image>());
        var text = go.AddComponent<Text>();
        text.text = s;
        text.fontSize = 20;
        text.alignment = alignment;
        return text;
    }

    static string Lines(Text text)
    {
        var layout = text.Layout();
        var lines = new List<string>();
        var line = "";
        // NaN differs from every number, so the first glyph counts as a new line, and the length
        // check keeps that from adding an empty entry.
        var y = float.NaN;
        for (var i = 0; i < layout.glyphCount; i++)
        {
            // A change in glyphY marks a new line, so a line without glyphs would not show up in
            // the result.
            if (layout.glyphY[i] != y && line.Length > 0)
            {
                lines.Add(line);
                line = "";
            }
            y = layout.glyphY[i];
            line += char.ConvertFromUtf32(layout.glyphCodepoint[i]);
        }
        if (line.Length > 0) lines.Add(line);
        return string.Join("|", lines);
    }

    /// <summary>
    /// 110 units hold ten glyphs, and "one two three" needs 13, so the last word wraps. 55 units
    /// hold five, which splits the twelve letters into 5, 5 and 2.
    /// </summary>
    [Theory]
    [InlineData("one two three", 110f, "one two|three")]
    [InlineData("one two three", 1000f, "one two three")]
    [InlineData("abcdefghijkl", 55f, "abcde|fghij|kl")]
    [InlineData("a\nb  c", 1000f, "a|b  c")]
    public void Words_wrap_at_the_width_and_long_words_split(string s, float width, string expected)
    {
        var text = NewText(s, width, 500f);
        // Spaces are stripped on both sides because Lines cannot return them.
        Assert.Equal(expected.Replace(" ", ""), Lines(text).Replace(" ", ""));
        Assert.Equal(expected.Split('|').Length, text.Layout().lineCount);
    }

    [Fact]
    public void Overflow_keeps_lines_whole_and_truncate_drops_lines_below_the_rectangle()
    {
        // Two lines take 48 of the 50 units, so the third is dropped, yet preferredHeight still
        // counts all three: 3 × 24 = 72.
        var text = NewText("one two three", 60f, 50f);
        Assert.Equal("one|two", Lines(text));
        Assert.Equal(72f, text.preferredHeight, 3);

        text.verticalOverflow = VerticalWrapMode.Overflow;
        Assert.Equal("one|two|three", Lines(text));

        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        Assert.Equal("onetwothree", Lines(text));
        // The two spaces count here: 13 characters at 11 units each.
        Assert.Equal(13 * 11f, text.preferredWidth, 3);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 45f, 38f)]
    [InlineData(TextAnchor.LowerRight, 90f, 76f)]
    public void Alignment_places_the_block_in_the_rectangle(TextAnchor alignment, float x, float y)
    {
        // "abc" is 33 wide in a 123×100 box; one line is 24 tall.
        var text = NewText("abc", 123f, 100f, alignment);
        var layout = text.Layout();
        // Glyph positions count from the rectangle's upper left corner with y downwards. Centred,
        // that is (123 - 33) / 2 = 45 and (100 - 24) / 2 = 38.
        Assert.Equal(x, layout.glyphX[0], 3);
        Assert.Equal(y, layout.glyphY[0], 3);
        Assert.Equal(x + 22f, layout.glyphX[2], 3);
    }

    [Fact]
    public void Colour_tags_colour_their_characters_and_do_not_count_as_characters()
    {
        // Valid tags vanish from the count, while the one with a malformed colour stays as literal
        // text.
        var text = NewText("Pay <color=#FFC234>€5</color> ✓ <b>now</b> <color=#zz>x", 2000f, 100f);
        text.color = new Color(1f, 1f, 1f, 0.5f);
        var layout = text.Layout();

        Assert.Equal("Pay €5 ✓ now <color=#zz>x".Length, text.characterCount);
        Assert.Equal(Color.white.WithAlpha(0.5f), layout.TagColor(0, text.color));
        var euro = layout.TagColor(4, text.color);
        // The tag sets red, green and blue; the alpha of 0.5 comes from the text's own colour.
        Assert.Equal(new Color(1f, 0xC2 / 255f, 0x34 / 255f, 0.5f), euro);
        // The euro sign is glyph 3 because the space before it has none.
        Assert.Equal(0x20AC, layout.glyphCodepoint[3]);
        Assert.Equal(Color.white.WithAlpha(0.5f), layout.TagColor(7, text.color));
    }

    [Fact]
    public void Character_offsets_follow_the_character_count_and_visible_characters_limit_what_shows()
    {
        var text = NewText("<color=#FF0000>hey</color> you", 1000f, 100f);
        var offsets = text.characterOffsets;
        Assert.Equal(7, offsets.Length);
        // The array is live: an entry written here is what OffsetOf returns, and the same array
        // comes back while the text stays the same.
        offsets[2] = new Vector2(0f, 5f);
        Assert.Same(offsets, text.characterOffsets);
        Assert.Equal(new Vector2(0f, 5f), text.OffsetOf(2));

        text.maxVisibleCharacters = 2;
        Assert.True(text.IsVisible(1));
        Assert.False(text.IsVisible(2));

        // New text brings an array of the new length, so offsets have to be fetched again after a
        // change.
        text.text = "hi";
        Assert.Equal(2, text.characterOffsets.Length);
        Assert.Equal(Vector2.Zero, text.OffsetOf(1));
    }

    [Fact]
    public void A_text_relays_itself_out_only_when_something_it_depends_on_changes()
    {
        var text = NewText("hello world", 300f, 100f);
        var version = text.Layout().version;
        text.color = Color.red;
        ui.Host.StepFrames(3);
        Assert.Equal(version, text.Layout().version);

        // "hello" is 55 units and fits in 60, but "hello world" needs 121, so the narrower box
        // forces a new layout with two lines.
        text.rectTransform.sizeDelta = new Vector2(60f, 100f);
        Assert.NotEqual(version, text.Layout().version);
        Assert.Equal("hello|world", Lines(text));
    }
}

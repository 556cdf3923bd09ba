namespace Nightdoor.Engine.UI;

/// <summary>The tags a text may carry: <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA) and <c>&lt;/color&gt;</c>; bold and italic tags are dropped. Anything else is plain text.</summary>
internal static class RichTextTags
{
    /// <summary>Characters of a text without its tags, one per Unicode character: what a text's character count will be.</summary>
    public static int CountCharacters(string s, bool rich)
    {
        var count = 0;
        for (var i = 0; i < s.Length;)
        {
            if (rich && s[i] == '<' && TryRead(s, i, out var length, out _, out _, out _))
            {
                i += length;
                continue;
            }
            i += char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]) ? 2 : 1;
            count++;
        }
        return count;
    }

    /// <summary>Reads a colour, bold or italic tag at <paramref name="at"/>; bold and italic are accepted and dropped.</summary>
    public static bool TryRead(string s, int at, out int length, out bool opens, out bool closes, out Color color)
    {
        length = 0;
        opens = false;
        closes = false;
        color = default;
        var end = s.IndexOf('>', at + 1);
        if (end < 0 || end - at > 32) return false;
        var tag = s.AsSpan(at + 1, end - at - 1);
        length = end - at + 1;
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = tag[6..].Trim('"');
            if (!Color.TryParseHex(value, out color)) return false;
            opens = true;
            return true;
        }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            closes = true;
            return true;
        }
        return tag.Equals("b", StringComparison.OrdinalIgnoreCase) || tag.Equals("/b", StringComparison.OrdinalIgnoreCase)
            || tag.Equals("i", StringComparison.OrdinalIgnoreCase) || tag.Equals("/i", StringComparison.OrdinalIgnoreCase);
    }
}

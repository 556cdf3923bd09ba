/*
 * Turns text into a Color and back. Parsing trims the text and goes by its first character: '#'
 * leads to a hex number whose digit count picks the layout, anything else to a lookup of names.
 * Writing goes through Color32, so channels are clamped and rounded to bytes; the result has no
 * '#', which a caller must add before parsing it again.
 */
using System.Globalization;

namespace Nightdoor.Engine;

/// <summary>Colours to and from HTML strings: "#RGB", "#RRGGBB", "#RRGGBBAA" and a few colour names.</summary>
public static class ColorUtility
{
    /// <summary>Parses <paramref name="html"/>; on failure returns false with <paramref name="color"/> transparent black, and the caller picks its fallback.</summary>
    public static bool TryParseHtmlString(string? html, out Color color)
    {
        color = default;
        if (string.IsNullOrWhiteSpace(html)) return false;
        var text = html.Trim();
        if (text[0] != '#') return TryNamed(text, out color);
        var hex = text.AsSpan(1);
        // Fails on a lone '#', on a non-hex character and on a value too big for 32 bits. The
        // switch needs the digit count because leading zeros vanish in the number.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        switch (hex.Length)
        {
            case 3:
                // One digit over 15 equals that digit doubled over 255: 8 gives 8/15, the same as
                // 0x88/255.
                color = new Color(((v >> 8) & 0xF) / 15f, ((v >> 4) & 0xF) / 15f, (v & 0xF) / 15f);
                return true;
            case 4:
                color = new Color(((v >> 12) & 0xF) / 15f, ((v >> 8) & 0xF) / 15f, ((v >> 4) & 0xF) / 15f, (v & 0xF) / 15f);
                return true;
            case 6:
                color = Color.FromRgb(v);
                return true;
            case 8:
                // Alpha is the lowest byte: "#FF000080" shifts to 0xFF0000 for the colour and
                // leaves 128/255 as alpha.
                color = Color.FromRgb(v >> 8).WithAlpha((v & 0xFF) / 255f);
                return true;
            default:
                return false;
        }
    }

    /// <summary>"RRGGBB" in upper case, no '#'.</summary>
    public static string ToHtmlStringRGB(Color color)
    {
        Color32 c = color;
        return string.Create(CultureInfo.InvariantCulture, $"{c.r:X2}{c.g:X2}{c.b:X2}");
    }

    public static string ToHtmlStringRGBA(Color color)
    {
        Color32 c = color;
        return string.Create(CultureInfo.InvariantCulture, $"{c.r:X2}{c.g:X2}{c.b:X2}{c.a:X2}");
    }

    static bool TryNamed(string name, out Color color)
    {
        // Names match in any letter case. An unknown one gives null rather than a colour, which
        // keeps it distinct from a real match such as "black".
        Color? named = name.ToLowerInvariant() switch
        {
            "red" => Color.red,
            "cyan" or "aqua" => Color.cyan,
            "blue" => Color.blue,
            "darkblue" => Color.FromRgb(0x0000A0),
            "lightblue" => Color.FromRgb(0xADD8E6),
            "purple" => Color.FromRgb(0x800080),
            "yellow" => Color.FromRgb(0xFFFF00),
            "lime" => Color.FromRgb(0x00FF00),
            "fuchsia" or "magenta" => Color.magenta,
            "white" => Color.white,
            "silver" => Color.FromRgb(0xC0C0C0),
            "grey" or "gray" => Color.FromRgb(0x808080),
            "black" => Color.black,
            "orange" => Color.FromRgb(0xFFA500),
            "brown" => Color.FromRgb(0xA52A2A),
            "maroon" => Color.FromRgb(0x800000),
            "green" => Color.FromRgb(0x008000),
            "olive" => Color.FromRgb(0x808000),
            "navy" => Color.FromRgb(0x000080),
            "teal" => Color.FromRgb(0x008080),
            _ => null,
        };
        color = named ?? default;
        return named.HasValue;
    }
}

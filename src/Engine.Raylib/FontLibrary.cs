using System.Text;
using Nightdoor.Engine.Raylib.UI;
using Nightdoor.Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>
/// The window's fonts and their metrics. Each face is loaded at the exact pixel size it is drawn at (crisp glyphs), once
/// per size, with ASCII, Latin-1 and the few symbols the screens use, plus any other character a text has asked for.
/// A new character reloads the sizes that lack it the next time they are used. Without a TTF file, raylib's built-in font
/// draws everything (scaled, so blockier), and a warning says so once.
/// </summary>
sealed unsafe class FontLibrary : IFontMetrics, IDisposable
{
    const float LineHeightRatio = 1.2f;
    static readonly int[] symbols = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2605, 0x2713, 0x2717, 0x2764];

    readonly string? boldPath;
    readonly string? regularPath;
    readonly HashSet<int> codepoints = [];
    readonly Dictionary<(int size, FontStyle style), Loaded> fonts = [];
    int[] codepointList = [];
    int codepointVersion;
    bool warnedFallback;

    sealed class Loaded
    {
        public Font font;
        public int version;
        public bool builtIn;
    }

    /// <param name="givenPath">A TTF file the player named, used for both faces; null looks for the system's.</param>
    /// <param name="matches">What fontconfig named, asked for early (see <see cref="FontFiles.MatchAsync"/>).</param>
    public FontLibrary(string? givenPath, FontMatches matches)
    {
        boldPath = FontFiles.Find(givenPath, bold: true, matches);
        // A font the player gave is used for both faces.
        regularPath = !string.IsNullOrWhiteSpace(givenPath) && boldPath is not null ? boldPath : FontFiles.Find(null, bold: false, matches) ?? boldPath;
        if (boldPath is null) Debug.LogWarning("No TTF font found (no --font, no fontconfig match, no DejaVu): text uses raylib's built-in pixel font");
        else Debug.Log($"UI font: {boldPath}" + (regularPath != boldPath ? $", regular face {regularPath}" : ""));

        for (var c = 32; c < 127; c++) codepoints.Add(c);
        for (var c = 160; c < 256; c++) codepoints.Add(c);
        foreach (var c in symbols) codepoints.Add(c);
        codepointList = [.. codepoints];
    }

    /// <summary>The face at this pixel size, loading (or reloading, for new characters) as needed.</summary>
    public Font Get(int pixelSize, FontStyle style)
    {
        pixelSize = Math.Max(1, pixelSize);
        if (fonts.TryGetValue((pixelSize, style), out var loaded) && (loaded.version == codepointVersion || loaded.builtIn)) return loaded.font;
        if (loaded is not null)
        {
            // Glyphs of the old atlas may still sit in the batch.
            Rlgl.DrawRenderBatchActive();
            UnloadFont(loaded.font);
        }
        loaded ??= new Loaded();
        Load(loaded, pixelSize, style);
        fonts[(pixelSize, style)] = loaded;
        return loaded.font;
    }

    /// <summary>Pixels between glyphs on top of their advance: raylib's own spacing for its built-in font, none for a TTF.</summary>
    public float Spacing(int pixelSize, FontStyle style) => IsBuiltIn(pixelSize, style) ? MathF.Max(1f, pixelSize / 10f) : 0f;

    public float GetAdvance(int codepoint, int pixelSize, FontStyle style)
    {
        var font = Get(pixelSize, style);
        var index = GetGlyphIndex(font, codepoint);
        var advance = font.Glyphs[index].AdvanceX != 0 ? font.Glyphs[index].AdvanceX : font.Recs[index].Width;
        return advance * (pixelSize / (float)font.BaseSize) + Spacing(pixelSize, style);
    }

    public float GetLineHeight(int pixelSize, FontStyle style) => MathF.Round(pixelSize * LineHeightRatio);

    /// <summary>Adds the text's characters the atlases lack; the sizes in use reload when next asked for.</summary>
    public void Prepare(ReadOnlySpan<char> text, FontStyle style)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 127 || codepoints.Contains(rune.Value) || Rune.IsControl(rune)) continue;
            codepoints.Add(rune.Value);
            added = true;
        }
        if (!added) return;
        codepointList = [.. codepoints];
        codepointVersion++;
    }

    /// <summary>Unloads every size; used when the window's scale changes and the old sizes will not be drawn again.</summary>
    public void Clear()
    {
        Rlgl.DrawRenderBatchActive();
        foreach (var loaded in fonts.Values)
            if (!loaded.builtIn) UnloadFont(loaded.font);
        fonts.Clear();
    }

    public void Dispose() => Clear();

    void Load(Loaded into, int pixelSize, FontStyle style)
    {
        var path = style == FontStyle.Bold ? boldPath : regularPath;
        into.version = codepointVersion;
        if (path is not null)
        {
            var font = LoadFontEx(path, pixelSize, codepointList, codepointList.Length);
            if (IsFontValid(font) && font.Texture.Id != 0)
            {
                // Drawn at its own size on whole pixels this samples texel centres, as crisp as point filtering;
                // it smooths the moments a text is drawn scaled (a pop-in).
                SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                into.font = font;
                into.builtIn = false;
                return;
            }
            UnloadFont(font);
            if (!warnedFallback) Debug.LogWarning($"Font '{path}' could not be loaded at {pixelSize} px: text uses raylib's built-in pixel font");
            warnedFallback = true;
        }
        into.font = GetFontDefault();
        into.builtIn = true;
    }

    bool IsBuiltIn(int pixelSize, FontStyle style)
    {
        Get(pixelSize, style);
        return fonts[(pixelSize, style)].builtIn;
    }
}

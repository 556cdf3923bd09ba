using System.Numerics;
using System.Runtime.CompilerServices;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// Paints the completion pictures from their recipes: the grade word in thick rounded strokes, slanted a little, in its
/// colour with a lighter top, a dark outline and a soft glow, and puts them into the data manager. Start-up only lays
/// them out; the pixels are painted on a worker while the game runs, or when first shown if that comes sooner.
/// </summary>
public static class CompletionPictures
{
    // Letters a little taller than the recipe's size: the picture is a burst of praise, not a label.
    const float CapPerFontSize = 1.25f;
    const float StrokeRadius = 0.11f;
    const float OutlineWidth = 0.075f;
    const float GlowWidth = 0.26f;
    const float GlowAlpha = 0.8f;
    const float Slant = 0.14f;

    // Painting all of them takes a good part of a second; the shipped recipes are loaded once, so each is painted once per run.
    static readonly ConditionalWeakTable<CompletionPicture, Sprite> painted = [];

    /// <summary>The shipped pictures into <see cref="DataManager.textCompleteTask"/>.</summary>
    public static void Fill(DataManager data) => Fill(data, ContentLoader.LoadOrThrow().CompletionPictures);

    public static void Fill(DataManager data, IReadOnlyList<CompletionPicture> recipes)
    {
        var pictures = new Sprite[recipes.Count];
        for (var i = 0; i < recipes.Count; i++) pictures[i] = Draw(recipes[i]);
        data.textCompleteTask = pictures;
        foreach (var picture in pictures) ((Texture2D)picture.texture).PaintInBackground();
    }

    /// <summary>One picture; characters the stroke letters do not have are left out, with a warning.</summary>
    public static Sprite Draw(CompletionPicture recipe) => painted.GetValue(recipe, Paint);

    static Sprite Paint(CompletionPicture recipe)
    {
        var cap = MathF.Max(1f, recipe.fontSize * CapPerFontSize);
        var radius = cap * StrokeRadius;
        var outline = cap * OutlineWidth;
        var glow = cap * GlowWidth;
        var margin = radius + outline + glow + 2f;
        var slant = cap * Slant;

        // Stroke centre lines run from margin to margin on every side, so the outline and glow fit around them.
        var glyphs = new List<StrokeGlyph>();
        var pen = margin;
        var right = margin;
        foreach (var c in recipe.text)
        {
            if (c == ' ')
            {
                pen += StrokeLetters.Space * cap;
                continue;
            }
            if (!StrokeLetters.TryGet(c, out var width, out var strokes))
            {
                Debug.LogWarning("The completion picture \"" + recipe.text + "\" has a character the stroke letters lack: '" + c + "'");
                continue;
            }
            glyphs.Add(StrokeGlyph.Place(strokes, new Vector2(pen, margin), cap, radius + outline + glow));
            right = pen + width * cap;
            pen = right + 2f * radius + StrokeLetters.Gap * cap;
        }
        var pictureWidth = (int)MathF.Ceiling(right + margin + slant);
        var pictureHeight = (int)MathF.Ceiling(cap + 2f * margin);

        var top = Color.Lerp(recipe.textColor, Color.white, 0.55f);
        var glowColor = recipe.glowColor.WithAlpha(recipe.glowColor.a * GlowAlpha);
        return Sprite.PaintLater("Complete_" + recipe.text, pictureWidth, pictureHeight, (x, y) =>
        {
            var py = y + 0.5f;
            var down = Math.Clamp((py - margin) / cap, 0f, 1f);
            // Undo the slant: the top of a letter leans right.
            var p = new Vector2(x + 0.5f - slant * (1f - down), py);
            var d = Distance(glyphs, p, radius + outline + glow);
            var beyond = Math.Clamp((d - radius - outline) / glow, 0f, 1f);
            var color = glowColor.WithAlpha(glowColor.a * (1f - beyond) * (1f - beyond));
            color = Over(color, recipe.outlineColor, Math.Clamp(radius + outline - d + 0.5f, 0f, 1f));
            return Over(color, Color.Lerp(top, recipe.textColor, down), Math.Clamp(radius - d + 0.5f, 0f, 1f));
        });
    }

    // Colour reaches no further than the glow, so nothing beyond it needs an exact distance.
    static float Distance(List<StrokeGlyph> glyphs, Vector2 p, float reach)
    {
        var best = reach;
        foreach (var glyph in glyphs)
        {
            if (p.X < glyph.left || p.X > glyph.right) continue;
            best = glyph.Distance(p, best);
        }
        return best;
    }

    // top laid over under where it covers that share of the pixel.
    static Color Over(Color under, Color top, float cover)
    {
        var a = top.a * cover;
        var outA = a + under.a * (1f - a);
        if (outA <= 0f) return Color.clear;
        var k = under.a * (1f - a);
        return new Color((top.r * a + under.r * k) / outA, (top.g * a + under.g * k) / outA, (top.b * a + under.b * k) / outA, outA);
    }
}

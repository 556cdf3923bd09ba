/*
 * Turns a character into the polylines that draw it, plus the width it takes up. The table is
 * filled once by Build, whose entries are put together from L for straight runs, Arc for curves
 * and Join for strokes that mix them; after that TryGet only looks characters up.
 * StrokeGlyph.Place accepts such strokes, scales them to pixels and makes a segment of each pair
 * of neighbouring points. The arrays handed out are the table's own, so a caller that wrote to one
 * would change that letter for later lookups.
 */
using System.Numerics;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// Capital letters, digits and a little punctuation drawn as round-ended strokes, for pictures painted at start-up (the
/// engine draws text only on screen, not into textures). A glyph is one unit tall, y down, and as wide as it says;
/// its strokes are polylines through the given points.
/// </summary>
static class StrokeLetters
{
    /// <summary>The gap between two glyphs and the width of a space, in glyph heights.</summary>
    public const float Gap = 0.16f;
    /// <summary>
    /// The table has no entry for ' ', so TryGet returns false for it and the code that lays out
    /// text must apply this width itself.
    /// </summary>
    public const float Space = 0.42f;

    static readonly Dictionary<char, (float width, Vector2[][] strokes)> glyphs = Build();

    /// <summary>False for a character the set does not draw.</summary>
    public static bool TryGet(char c, out float width, out Vector2[][] strokes)
    {
        // The table holds capitals only, so 'a' finds 'A'; the invariant form keeps 'i' mapping to
        // 'I' under a Turkish culture too.
        if (glyphs.TryGetValue(char.ToUpperInvariant(c), out var glyph))
        {
            (width, strokes) = glyph;
            return true;
        }
        // Zero is also the real width of 'I', '!' and '.', so only the return value tells a
        // missing character from a narrow one.
        width = 0f;
        strokes = [];
        return false;
    }

    /// <summary>
    /// The width is a layout figure, not a bound on the strokes: the tail of 'Q' reaches x 0.82
    /// with a width of 0.8, and the comma goes down to 1.14. A dot is written as the same point
    /// twice, because a lone point would give Place no segment. A repeated key would silently
    /// replace the earlier entry.
    /// </summary>
    static Dictionary<char, (float, Vector2[][])> Build() => new()
    {
        ['A'] = (0.72f, [L(0f, 1f, 0.36f, 0f, 0.72f, 1f), L(0.15f, 0.64f, 0.57f, 0.64f)]),
        ['B'] = (0.62f, [L(0f, 0f, 0f, 1f), Join(L(0f, 0f, 0.32f, 0f), Arc(0.32f, 0.24f, 0.26f, 0.24f, 270f, 450f), L(0.32f, 0.48f, 0f, 0.48f)),
            Join(L(0f, 0.48f, 0.36f, 0.48f), Arc(0.36f, 0.74f, 0.26f, 0.26f, 270f, 450f), L(0.36f, 1f, 0f, 1f))]),
        ['C'] = (0.7f, [Arc(0.38f, 0.5f, 0.38f, 0.5f, 320f, 40f)]),
        ['D'] = (0.66f, [Join(L(0.22f, 1f, 0f, 1f, 0f, 0f, 0.22f, 0f), Arc(0.22f, 0.5f, 0.44f, 0.5f, 270f, 450f))]),
        ['E'] = (0.56f, [L(0.56f, 0f, 0f, 0f, 0f, 1f, 0.56f, 1f), L(0f, 0.5f, 0.46f, 0.5f)]),
        ['F'] = (0.56f, [L(0.56f, 0f, 0f, 0f, 0f, 1f), L(0f, 0.5f, 0.46f, 0.5f)]),
        ['G'] = (0.74f, [Arc(0.38f, 0.5f, 0.38f, 0.5f, 320f, 0f), L(0.76f, 0.56f, 0.42f, 0.56f)]),
        ['H'] = (0.64f, [L(0f, 0f, 0f, 1f), L(0.64f, 0f, 0.64f, 1f), L(0f, 0.5f, 0.64f, 0.5f)]),
        ['I'] = (0f, [L(0f, 0f, 0f, 1f)]),
        ['J'] = (0.52f, [Join(L(0.52f, 0f, 0.52f, 0.72f), Arc(0.26f, 0.72f, 0.26f, 0.28f, 0f, 180f))]),
        ['K'] = (0.62f, [L(0f, 0f, 0f, 1f), L(0.6f, 0f, 0f, 0.6f), L(0.2f, 0.42f, 0.64f, 1f)]),
        ['L'] = (0.54f, [L(0f, 0f, 0f, 1f, 0.54f, 1f)]),
        ['M'] = (0.8f, [L(0f, 1f, 0f, 0f, 0.4f, 0.62f, 0.8f, 0f, 0.8f, 1f)]),
        ['N'] = (0.66f, [L(0f, 1f, 0f, 0f, 0.66f, 1f, 0.66f, 0f)]),
        ['O'] = (0.78f, [Arc(0.39f, 0.5f, 0.39f, 0.5f, 0f, 360f)]),
        ['P'] = (0.6f, [Join(L(0f, 1f, 0f, 0f, 0.32f, 0f), Arc(0.32f, 0.27f, 0.28f, 0.27f, 270f, 450f), L(0.32f, 0.54f, 0f, 0.54f))]),
        ['Q'] = (0.8f, [Arc(0.39f, 0.5f, 0.39f, 0.5f, 0f, 360f), L(0.48f, 0.7f, 0.82f, 1.02f)]),
        ['R'] = (0.62f, [Join(L(0f, 1f, 0f, 0f, 0.32f, 0f), Arc(0.32f, 0.27f, 0.28f, 0.27f, 270f, 450f), L(0.32f, 0.54f, 0f, 0.54f)), L(0.28f, 0.54f, 0.64f, 1f)]),
        ['S'] = (0.62f, [Join(Arc(0.3f, 0.25f, 0.3f, 0.25f, 330f, 90f), Arc(0.32f, 0.75f, 0.3f, 0.25f, 270f, 510f))]),
        ['T'] = (0.68f, [L(0f, 0f, 0.68f, 0f), L(0.34f, 0f, 0.34f, 1f)]),
        ['U'] = (0.64f, [Join(L(0f, 0f, 0f, 0.64f), Arc(0.32f, 0.64f, 0.32f, 0.36f, 180f, 0f), L(0.64f, 0.64f, 0.64f, 0f))]),
        ['V'] = (0.7f, [L(0f, 0f, 0.35f, 1f, 0.7f, 0f)]),
        ['W'] = (0.96f, [L(0f, 0f, 0.23f, 1f, 0.48f, 0.34f, 0.73f, 1f, 0.96f, 0f)]),
        ['X'] = (0.66f, [L(0f, 0f, 0.66f, 1f), L(0.66f, 0f, 0f, 1f)]),
        ['Y'] = (0.68f, [L(0f, 0f, 0.34f, 0.52f, 0.68f, 0f), L(0.34f, 0.52f, 0.34f, 1f)]),
        ['Z'] = (0.62f, [L(0f, 0f, 0.62f, 0f, 0f, 1f, 0.62f, 1f)]),
        ['0'] = (0.6f, [Arc(0.3f, 0.5f, 0.3f, 0.5f, 0f, 360f)]),
        ['1'] = (0.3f, [L(0f, 0.16f, 0.3f, 0f, 0.3f, 1f)]),
        ['2'] = (0.6f, [Join(Arc(0.3f, 0.28f, 0.3f, 0.28f, 200f, 390f), L(0f, 1f, 0.62f, 1f))]),
        ['3'] = (0.6f, [Arc(0.28f, 0.25f, 0.28f, 0.25f, 210f, 450f), Arc(0.3f, 0.74f, 0.3f, 0.26f, 270f, 510f)]),
        ['4'] = (0.66f, [L(0.5f, 1f, 0.5f, 0f, 0f, 0.7f, 0.66f, 0.7f)]),
        ['5'] = (0.6f, [Join(L(0.58f, 0f, 0.06f, 0f, 0.02f, 0.46f), Arc(0.3f, 0.7f, 0.3f, 0.3f, 235f, 500f))]),
        ['6'] = (0.62f, [Join(Arc(0.34f, 0.5f, 0.32f, 0.5f, 300f, 180f), Arc(0.31f, 0.7f, 0.31f, 0.3f, 180f, -180f))]),
        ['7'] = (0.6f, [L(0f, 0f, 0.6f, 0f, 0.18f, 1f)]),
        ['8'] = (0.6f, [Arc(0.3f, 0.25f, 0.26f, 0.25f, 0f, 360f), Arc(0.3f, 0.74f, 0.3f, 0.26f, 0f, 360f)]),
        ['9'] = (0.62f, [Join(Arc(0.31f, 0.3f, 0.31f, 0.3f, 0f, 360f), Arc(0.28f, 0.5f, 0.34f, 0.5f, 0f, 120f))]),
        ['!'] = (0f, [L(0f, 0f, 0f, 0.64f), L(0f, 0.98f, 0f, 0.98f)]),
        ['?'] = (0.56f, [Join(Arc(0.28f, 0.26f, 0.28f, 0.26f, 200f, 430f), L(0.28f, 0.64f)), L(0.28f, 0.98f, 0.28f, 0.98f)]),
        ['.'] = (0f, [L(0f, 0.98f, 0f, 0.98f)]),
        [','] = (0.08f, [L(0.08f, 0.96f, 0f, 1.14f)]),
        ['\''] = (0f, [L(0f, 0f, 0f, 0.26f)]),
        ['-'] = (0.4f, [L(0f, 0.56f, 0.4f, 0.56f)]),
        ['+'] = (0.56f, [L(0f, 0.56f, 0.56f, 0.56f), L(0.28f, 0.28f, 0.28f, 0.84f)]),
        ['%'] = (0.72f, [Arc(0.14f, 0.18f, 0.14f, 0.18f, 0f, 360f), L(0.66f, 0f, 0.06f, 1f), Arc(0.58f, 0.82f, 0.14f, 0.18f, 0f, 360f)]),
    };

    // A polyline through x, y pairs.
    static Vector2[] L(params float[] xy)
    {
        // Whole-number division, so an odd trailing value is dropped.
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    // An elliptic arc, angles in degrees with 0 to the right and 90 down, walked from one angle to the other.
    static Vector2[] Arc(float cx, float cy, float rx, float ry, float from, float to)
    {
        // Steps turn at most 12 degrees, with at least 4 of them. The arc of 'C', 320 to 40, spans
        // 280 degrees and gets 24; the absolute value allows for such falling angles.
        var steps = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(to - from) / 12f));
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            // Multiplying before dividing keeps this in floats, as i / steps alone would be cut to
            // 0 until the last step. From 270 to 450 in 15 steps, i = 5 gives 330.
            var angle = (from + (to - from) * i / steps) * MathF.PI / 180f;
            points[i] = new Vector2(cx + rx * MathF.Cos(angle), cy + ry * MathF.Sin(angle));
        }
        return points;
    }

    /// <summary>
    /// Ends that do not meet are bridged by a straight line: in '2' the arc stops near (0.56, 0.42)
    /// and the jump to (0, 1) draws the diagonal. Ends that coincide only add a segment of about
    /// zero length, which StrokeGlyph.Distance accepts.
    /// </summary>
    static Vector2[] Join(params Vector2[][] parts) => [.. parts.SelectMany(part => part)];
}

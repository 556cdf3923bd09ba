/*
 * Turns a tool's name into a small painted picture. For lowers the name and Pick maps it to one
 * method that returns an array of layers. Paint then calls back with points of the picture, and
 * each point runs through the layers in array order, blending in a layer's colour where its shape
 * covers the point. The layer methods hold only geometry: coordinates are measured from the
 * picture's centre and y grows downwards, so a negative y is up.
 */
using System.Numerics;
using static Nightdoor.Game.Authoring.Screens.IconShapes;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>
/// The tool pictures of the item bar, painted at start-up from a few coloured shapes. The tool is recognised by a word in
/// its name, so a renamed tool still gets a fitting picture; an unknown one gets a plain token.
/// </summary>
static class ItemBarIcons
{
    /// <summary>
    /// Side of the square picture. The shapes use fixed units around the centre and do not scale
    /// with it: the hammer's handle reaches 74 down (64 plus its radius of 10), within the 80
    /// available.
    /// </summary>
    const int Size = 160;

    /// <summary>
    /// Shared by several drawings, so a change here recolours the scanner, tweezers, hammer, shower
    /// and torch together.
    /// </summary>
    static readonly Color Metal = Color.FromHex("#C9D3E0");
    static readonly Color Dark = Color.FromHex("#3A3550");
    static readonly Color Cream = Color.FromHex("#FFF3D6");
    static readonly Color Water = Color.FromHex("#4FB8FF");
    static readonly Color Glove = Color.FromHex("#E53935");
    static readonly Color Wood = Color.FromHex("#9C6B3E");

    // Each layer is a shape (negative inside) and its colour, painted bottom first.
    readonly record struct Layer(Func<Vector2, float> Shape, Color Color);

    /// <summary>
    /// ItemBarScreen.Entry comes here when a tool has no model or its model yields no picture. A
    /// null name throws.
    /// </summary>
    public static Sprite For(string nameItem)
    {
        var name = nameItem.ToLowerInvariant();
        // Picked once, outside the callback, so the name is not matched again for each point.
        var layers = Pick(name);
        return Paint("ItemIcon_" + nameItem, Size, Size, p =>
        {
            // Starts transparent, so points outside the shapes let the button's face show through.
            var colour = Color.clear;
            foreach (var layer in layers) colour = Over(colour, layer.Color, Cover(layer.Shape(p)));
            return colour;
        });
    }

    /// <summary>
    /// The first match wins, so the order matters: a name with both "laser" and "hair" gets the
    /// laser, whose test stands before the dryer's. The comparison is ordinal, so the words here
    /// must stay lower case like the name passed in.
    /// </summary>
    static Layer[] Pick(string name)
    {
        if (name.Contains("scan", StringComparison.Ordinal)) return Scanner();
        if (name.Contains("tweez", StringComparison.Ordinal) || name.Contains("needle", StringComparison.Ordinal)) return Tweezers();
        if (name.Contains("cream", StringComparison.Ordinal)) return Tube();
        if (name.Contains("wipe", StringComparison.Ordinal)) return Wipes();
        if (name.Contains("hammer", StringComparison.Ordinal)) return Hammer();
        // The && binds tighter than the ||, so "brush" only rules out the "tooth" test:
        // "toothbrush" falls through to the next line, while "new toothbrush" still gets the
        // tooth.
        if (name.Contains("new", StringComparison.Ordinal) || name.Contains("tooth", StringComparison.Ordinal) && !name.Contains("brush", StringComparison.Ordinal)) return Tooth();
        if (name.Contains("brush", StringComparison.Ordinal)) return Toothbrush();
        if (name.Contains("soap", StringComparison.Ordinal)) return Soap();
        if (name.Contains("shower", StringComparison.Ordinal)) return Shower();
        if (name.Contains("laser", StringComparison.Ordinal)) return Laser();
        if (name.Contains("dryer", StringComparison.Ordinal) || name.Contains("hair", StringComparison.Ordinal)) return Dryer();
        if (name.Contains("punch", StringComparison.Ordinal) || name.Contains("glove", StringComparison.Ordinal)) return Gloves();
        if (name.Contains("torch", StringComparison.Ordinal)) return Torch();
        return [new(p => Circle(p, Vector2.Zero, 50f), UiPalette.Gold)];
    }

    // A handheld wand: a grip and a wide head with a glowing bar.
    static Layer[] Scanner() =>
    [
        new(p => Box(p, new Vector2(0f, 30f), new Vector2(14f, 42f), 10f), Dark),
        new(p => Box(p, new Vector2(0f, -36f), new Vector2(40f, 30f), 16f), Metal),
        new(p => Box(p, new Vector2(0f, -36f), new Vector2(28f, 8f), 6f), UiPalette.Green),
    ];

    /// <summary>
    /// The prongs spread from 20 apart at the top to 44 at the bottom; the dark piece comes last to
    /// cover their upper ends and join them.
    /// </summary>
    static Layer[] Tweezers() =>
    [
        new(p => Segment(p, new Vector2(-10f, -60f), new Vector2(-22f, 60f), 7f), Metal),
        new(p => Segment(p, new Vector2(10f, -60f), new Vector2(22f, 60f), 7f), Metal),
        new(p => Box(p, new Vector2(0f, -58f), new Vector2(14f, 8f), 4f), Dark),
    ];

    // A squeezed tube with a cap and a dab of cream.
    static Layer[] Tube() =>
    [
        new(p => Box(p, new Vector2(-8f, 8f), new Vector2(26f, 52f), 10f), Color.white),
        new(p => Box(p, new Vector2(-8f, 8f), new Vector2(26f, 10f), 2f), UiPalette.Pink),
        new(p => Box(p, new Vector2(-8f, -52f), new Vector2(14f, 10f), 4f), Dark),
        new(p => Circle(p, new Vector2(36f, -56f), 14f), Cream),
    ];

    // A pack with a pulled-out sheet.
    static Layer[] Wipes() =>
    [
        new(p => Box(p, new Vector2(0f, 20f), new Vector2(60f, 36f), 14f), UiPalette.Cyan),
        new(p => Box(p, new Vector2(0f, -18f), new Vector2(34f, 26f), 8f), Color.white),
        new(p => Box(p, new Vector2(0f, 8f), new Vector2(26f, 6f), 3f), Dark),
    ];

    /// <summary>
    /// The head spans y -60 to -20 and is painted second, hiding the handle's rounded top, so no
    /// gap shows between them.
    /// </summary>
    static Layer[] Hammer() =>
    [
        new(p => Segment(p, new Vector2(0f, -20f), new Vector2(0f, 64f), 10f), Wood),
        new(p => Box(p, new Vector2(0f, -40f), new Vector2(52f, 20f), 8f), Metal),
    ];

    /// <summary>
    /// The cyan strip is painted last, over the lower edge of the white bristles, where they meet
    /// the handle.
    /// </summary>
    static Layer[] Toothbrush() =>
    [
        new(p => Segment(p, new Vector2(-50f, 50f), new Vector2(36f, -36f), 9f), UiPalette.Blue),
        new(p => Box(p, new Vector2(30f, -50f), new Vector2(26f, 12f), 5f), Color.white),
        new(p => Box(p, new Vector2(30f, -40f), new Vector2(24f, 3f), 1f), UiPalette.Cyan),
    ];

    // A molar: a rounded crown on two roots.
    static Layer[] Tooth() =>
    [
        new(p => MathF.Min(Box(p, new Vector2(0f, -16f), new Vector2(46f, 36f), 26f),
            MathF.Min(Segment(p, new Vector2(-24f, 10f), new Vector2(-18f, 58f), 14f), Segment(p, new Vector2(24f, 10f), new Vector2(18f, 58f), 14f))), Color.white),
        new(p => Circle(p, new Vector2(-18f, -30f), 8f), Cream),
    ];

    /// <summary>
    /// The bubbles end at y -17 or higher and the bar starts at -10, so they float clear of it.
    /// </summary>
    static Layer[] Soap() =>
    [
        new(p => Box(p, new Vector2(0f, 20f), new Vector2(56f, 30f), 22f), UiPalette.Pink),
        new(p => Circle(p, new Vector2(-26f, -38f), 18f), Color.white.WithAlpha(0.9f)),
        new(p => Circle(p, new Vector2(16f, -50f), 12f), Color.white.WithAlpha(0.9f)),
        new(p => Circle(p, new Vector2(40f, -26f), 9f), Color.white.WithAlpha(0.9f)),
    ];

    // A shower head on a pipe with three drops.
    static Layer[] Shower() =>
    [
        new(p => Segment(p, new Vector2(-50f, -60f), new Vector2(-10f, -40f), 8f), Metal),
        new(p => Box(p, new Vector2(10f, -30f), new Vector2(40f, 16f), 14f), Metal),
        new(p => Drop(p, new Vector2(-12f, 20f), 10f), Water),
        new(p => Drop(p, new Vector2(12f, 40f), 10f), Water),
        new(p => Drop(p, new Vector2(34f, 20f), 10f), Water),
    ];

    /// <summary>
    /// The beam starts on the body's top edge, at y -20; the red dot shares that point and covers
    /// the joint.
    /// </summary>
    static Layer[] Laser() =>
    [
        new(p => Box(p, new Vector2(-24f, 20f), new Vector2(24f, 40f), 10f), Dark),
        new(p => Segment(p, new Vector2(-24f, -20f), new Vector2(50f, -60f), 6f), UiPalette.Red),
        new(p => Circle(p, new Vector2(-24f, -20f), 12f), UiPalette.Red),
    ];

    // The body, the nozzle and the handle below.
    static Layer[] Dryer() =>
    [
        new(p => Segment(p, new Vector2(-10f, 0f), new Vector2(-20f, 60f), 14f), Dark),
        new(p => Circle(p, new Vector2(-20f, -24f), 38f), UiPalette.Gold),
        new(p => Box(p, new Vector2(34f, -24f), new Vector2(26f, 18f), 6f), UiPalette.Gold),
        new(p => Circle(p, new Vector2(-20f, -24f), 14f), Dark),
    ];

    // A torch lying on its side, its lens lit.
    static Layer[] Torch() =>
    [
        new(p => Box(p, new Vector2(-14f, 0f), new Vector2(44f, 16f), 8f), Dark),
        new(p => Box(p, new Vector2(40f, 0f), new Vector2(14f, 26f), 6f), Metal),
        new(p => Box(p, new Vector2(52f, 0f), new Vector2(5f, 20f), 3f), Cream),
    ];

    /// <summary>
    /// MathF.Min is negative where either circle is, so fist and thumb merge into one shape without
    /// a seam. The fist reaches y 34 and overlaps the cuff, which starts at 32.
    /// </summary>
    static Layer[] Gloves() =>
    [
        new(p => Box(p, new Vector2(0f, 46f), new Vector2(34f, 14f), 6f), Color.white),
        new(p => MathF.Min(Circle(p, new Vector2(0f, -12f), 46f), Circle(p, new Vector2(-40f, 6f), 18f)), Glove),
    ];
}

/*
 * Paints the checklist's sprites from distance functions instead of image files. For picks a shape
 * and colours by defect kind, and Tile lays that shape over a rounded background, while Tick
 * paints a bare mark. A shape returns a distance that is negative inside it, and Cover turns that
 * into opacity.
 */
using System.Numerics;
using vatoro.quay.brivane;
using static Nightdoor.Game.Authoring.Screens.IconShapes;

namespace Nightdoor.Game.Authoring.Screens;

/// <summary>The checklist's pictures, drawn at start-up: one icon per defect kind on a rounded tile, and the tick.</summary>
static class ChecklistIcons
{
    /// <summary>
    /// Also the size of the icon's rectangle in the checklist row, so the picture is shown unscaled
    /// in design units.
    /// </summary>
    public const int Size = 120;
    const float Half = Size / 2f;

    static readonly Color Skin = Color.FromHex("#F5C9A6");
    static readonly Color Ink = UiPalette.Ink;

    /// <summary>
    /// MathF.Min joins shapes, and MathF.Abs(d) - w hollows one into a ring: the lens of radius 25
    /// with w = 7 spans 18 to 32. Values without a case of their own get a plain dot, so a sprite
    /// is still returned.
    /// </summary>
    public static Sprite For(TypeGameplay kind) => kind switch
    {
        TypeGameplay.CarryingIllegalItems => Tile("IconContraband", UiPalette.Gold, p =>
            MathF.Min(MathF.Abs(Circle(p, new Vector2(-9f, -9f), 25f)) - 7f, Segment(p, new Vector2(12f, 12f), new Vector2(33f, 33f), 9f)), Ink),
        TypeGameplay.AcneTreatment => Tile("IconAcne", Skin, p =>
            MathF.Min(Circle(p, new Vector2(-20f, -14f), 12f), MathF.Min(Circle(p, new Vector2(19f, -20f), 10f), Circle(p, new Vector2(4f, 19f), 13f))),
            Color.FromHex("#E0413C")),
        TypeGameplay.BrushTeeth => Tile("IconTeeth", UiPalette.Blue, p =>
            MathF.Min(Box(p, new Vector2(0f, -10f), new Vector2(31f, 22f), 16f),
                MathF.Min(Segment(p, new Vector2(-15f, 6f), new Vector2(-11f, 32f), 10f), Segment(p, new Vector2(15f, 6f), new Vector2(11f, 32f), 10f))),
            Color.white),
        TypeGameplay.TakeAShower => Tile("IconShower", UiPalette.Cyan, p =>
            MathF.Min(Drop(p, new Vector2(0f, -12f), 14f), MathF.Min(Drop(p, new Vector2(-22f, 18f), 12f), Drop(p, new Vector2(22f, 18f), 12f))),
            Color.FromHex("#1F5FCC")),
        TypeGameplay.Tattoos => Tile("IconTattoo", Skin, p => Heart(p, new Vector2(0f, 2f), 76f), Ink),
        TypeGameplay.HairCutting => Tile("IconHair", UiPalette.Pink, p =>
            MathF.Min(MathF.Min(MathF.Abs(Circle(p, new Vector2(-15f, 24f), 11f)) - 4.5f, MathF.Abs(Circle(p, new Vector2(15f, 24f), 11f)) - 4.5f),
                MathF.Min(Segment(p, new Vector2(-8f, 14f), new Vector2(17f, -34f), 5.5f), Segment(p, new Vector2(8f, 14f), new Vector2(-17f, -34f), 5.5f))),
            Color.white),
        _ => Tile("IconNone", UiPalette.VioletBorder, p => Circle(p, Vector2.Zero, 12f), Color.white),
    };

    /// <summary>A white check mark; tinted where it is used, and filled from the left so it draws itself.</summary>
    public static Sprite Tick() => Paint("Tick", 96, 96, p =>
    {
        // The strokes share the point (-8, 22), which makes the corner; y grows downwards here.
        var d = MathF.Min(Segment(p, new Vector2(-28f, 2f), new Vector2(-8f, 22f), 10f), Segment(p, new Vector2(-8f, 22f), new Vector2(30f, -24f), 10f));
        return Color.white.WithAlpha(Cover(d));
    });

    /// <summary>A rounded tile of <paramref name="background"/> with a shape on it and a soft dark edge around the shape.</summary>
    static Sprite Tile(string name, Color background, Func<Vector2, float> shape, Color shapeColor) => Paint(name, Size, Size, p =>
    {
        // One unit short of the edge, leaving room for the soft border.
        var tile = Cover(Box(p, Vector2.Zero, new Vector2(Half - 1f), 28f));
        if (tile <= 0f) return Color.clear;
        var d = shape(p);
        // Subtracting 3 grows the shape by that much; painted first, it shows as a faint rim
        // around the shape.
        var color = Over(background, Ink.WithAlpha(0.25f), Cover(d - 3f));
        color = Over(color, shapeColor, Cover(d));
        // The tile's coverage becomes the alpha, so a shape cannot spill past the rounded corners.
        return color.WithAlpha(tile);
    });
}

using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>An element's rectangle in raylib's window pixels (top-left origin, y down), unrotated, with its turn and scale.</summary>
readonly struct UiBox
{
    public readonly float x;
    public readonly float y;
    public readonly float width;
    public readonly float height;
    /// <summary>Degrees clockwise on screen, as raylib turns things.</summary>
    public readonly float rotation;
    /// <summary>Window pixels per canvas unit of this element (its canvas scale times its own scale).</summary>
    public readonly float unit;

    UiBox(float x, float y, float width, float height, float rotation, float unit)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
        this.rotation = rotation;
        this.unit = unit;
    }

    public bool rotated => MathF.Abs(rotation) > 0.01f;
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);
    public float shortSide => MathF.Min(width, height);

    /// <summary>The element's box; unrotated boxes are snapped to whole pixels so edges stay sharp.</summary>
    public static UiBox Of(in Matrix4x4 localToScreen, Rect rect, int screenHeight, Vector2 offset)
    {
        var sx = new Vector2(localToScreen.M11, localToScreen.M12).Length();
        var sy = new Vector2(localToScreen.M21, localToScreen.M22).Length();
        var centre = UIGeometry.Apply(localToScreen, rect.center);
        var cx = centre.X + offset.X;
        var cy = screenHeight - centre.Y + offset.Y;
        var w = rect.width * sx;
        var h = rect.height * sy;
        var rotation = -UIGeometry.RotationZ(localToScreen);
        var unit = (sx + sy) * 0.5f;
        if (MathF.Abs(rotation) > 0.01f) return new UiBox(cx - w * 0.5f, cy - h * 0.5f, w, h, rotation, unit);
        var x0 = MathF.Round(cx - w * 0.5f);
        var y0 = MathF.Round(cy - h * 0.5f);
        return new UiBox(x0, y0, MathF.Round(cx + w * 0.5f) - x0, MathF.Round(cy + h * 0.5f) - y0, 0f, unit);
    }

    /// <summary>A box of another size about the same centre.</summary>
    public UiBox Resized(float w, float h) => new(x + (width - w) * 0.5f, y + (height - h) * 0.5f, w, h, rotation, unit);

    public Raylib_cs.Rectangle ToRectangle() => new(x, y, width, height);

    /// <summary>This box as a rectangle in engine screen points (y up), for clipping.</summary>
    public Rect ToScreenRect(int screenHeight) => new(x, screenHeight - y - height, width, height);
}

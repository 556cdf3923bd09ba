using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// A filled rectangle, optionally with rounded corners, a border, a ring shape, or a sprite. Filled images show a share of
/// themselves: a horizontal or vertical bar, or a radial sweep (a pie, or along the ring).
/// </summary>
public sealed class Image : Graphic
{
    public enum Type { Simple, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial360 }
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin360 { Bottom, Right, Top, Left }

    float fillAmountValue = 1f;

    /// <summary>A picture drawn over the rectangle (tinted by <see cref="Graphic.color"/>); none draws a plain shape.</summary>
    public Sprite? sprite { get; set; }
    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;
    /// <summary>Where the fill starts: an <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> as an int.</summary>
    public int fillOrigin { get; set; }
    /// <summary>For radial fills: sweep clockwise on screen from the origin.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>The shown share of a filled image, 0..1.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = Mathf.Clamp01(value);
    }

    /// <summary>Corner radius in canvas units; half the shorter side gives a pill or a circle.</summary>
    public float cornerRadius { get; set; }
    /// <summary>A border inside the edge, in canvas units; 0 draws none.</summary>
    public float borderWidth { get; set; }
    public Color borderColor { get; set; } = Color.white;
    /// <summary>Above 0, the image is a ring of this thickness inside its rectangle (a radial fill sweeps along it).</summary>
    public float ringThickness { get; set; }
    /// <summary>Keep the sprite's proportions inside the rectangle.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels (one canvas unit a pixel).</summary>
    public override void SetNativeSize()
    {
        if (sprite is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(sprite.width, sprite.height);
    }
}

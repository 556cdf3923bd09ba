using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>Something the UI draws in its rectangle: an image or a text. Graphics are what the pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    Color colorValue = Color.white;
    /// <summary>The press and disabled tint of a selectable that targets this graphic; multiplies <see cref="color"/> when drawn.</summary>
    [NonSerialized] internal Color tint = Color.white;

    /// <summary>The colour and its alpha; canvas groups above multiply the alpha when it is drawn.</summary>
    public Color color
    {
        get => colorValue;
        set => colorValue = value;
    }

    /// <summary>When false the pointer passes through this graphic to whatever is under it.</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => UIUtility.RectOf(this);

    /// <summary>The canvas this graphic draws on, if any.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>Sizes the rectangle to the graphic's own size, where it has one.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>A finer test after the rectangle test: false lets the pointer through at this local point.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 localPoint, Rect rect) => true;

    protected override void Awake() => UIUtility.RectOf(this);
}

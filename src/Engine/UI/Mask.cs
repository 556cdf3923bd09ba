namespace Nightdoor.Engine.UI;

/// <summary>Clips the children to this rectangle, in drawing and for the pointer. The rectangle's own graphic shows unless told not to.</summary>
public sealed class Mask : Behaviour
{
    public bool showMaskGraphic { get; set; } = true;

    public RectTransform rectTransform => UIUtility.RectOf(this);
}

namespace Nightdoor.Engine.UI;

/// <summary>Clips the children to this rectangle, in drawing and for the pointer; needs no graphic of its own.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform => UIUtility.RectOf(this);
}

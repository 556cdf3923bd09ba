using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>Draws the graphic on this object once more behind itself, offset and in a flat colour: a drop shadow.</summary>
public class Shadow : Behaviour
{
    public Color effectColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    /// <summary>The offset in canvas units; y up, so (4, -6) falls below and to the right.</summary>
    public Vector2 effectDistance { get; set; } = new(1f, -1f);
    /// <summary>Multiply the shadow's alpha by the graphic's.</summary>
    public bool useGraphicAlpha { get; set; } = true;
}

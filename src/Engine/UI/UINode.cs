using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>One element as the walk reaches it: where it is on screen and what the canvas groups and masks above it say.</summary>
internal struct UINode
{
    public Transform transform;
    public Graphic? graphic;
    /// <summary>Local to screen pixels (y up).</summary>
    public Matrix4x4 localToScreen;
    /// <summary>The element's rectangle in its local space; empty for a plain transform.</summary>
    public Rect rect;
    public Canvas canvas;
    public UIGroupState state;
}

namespace Nightdoor.Engine.UI;

/// <summary>A component that sets rectangles during the layout pass (a layout group, a size fitter).</summary>
internal interface ILayoutPass
{
    /// <summary>Among passes on one object, lower goes first: a fitter sizes the rectangle before its group fills it.</summary>
    int Priority { get; }
    void ApplyLayout();
}

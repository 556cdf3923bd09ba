/*
 * Resizes a rectangle, axis by axis, to the minimum or preferred size LayoutUtility reports for
 * it. It is registered with LayoutSystem as a layout pass only between enabling and disabling.
 */
namespace Nightdoor.Engine.UI;

/// <summary>Sizes its rectangle to what its content prefers: a scroll list's content grows with its rows.</summary>
public sealed class ContentSizeFitter : Behaviour, ILayoutPass
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    /// <summary>
    /// Unconstrained is the enum's zero value, so a new fitter changes neither axis until a mode is
    /// set.
    /// </summary>
    public FitMode horizontalFit { get; set; }
    public FitMode verticalFit { get; set; }

    public RectTransform rectTransform => UIUtility.RectOf(this);

    int ILayoutPass.Priority => 0;

    void ILayoutPass.ApplyLayout()
    {
        // Width goes first, so the height is measured with the new width already applied.
        Fit(RectTransform.Axis.Horizontal, horizontalFit);
        Fit(RectTransform.Axis.Vertical, verticalFit);
    }

    protected override void OnEnable() => LayoutSystem.Add(this);
    protected override void OnDisable() => LayoutSystem.Remove(this);

    void Fit(RectTransform.Axis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var rt = rectTransform;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, (int)axis) : LayoutUtility.GetPreferredSize(rt, (int)axis);
        rt.SetSizeWithCurrentAnchors(axis, size);
    }
}

namespace Nightdoor.Engine.UI;

/// <summary>Places its active children (those without <see cref="LayoutElement.ignoreLayout"/>) inside its padding.</summary>
public abstract class LayoutGroup : Behaviour, ILayoutPass
{
    [NonSerialized] readonly List<RectTransform> rectChildren = new(8);

    public RectOffset padding { get; set; } = new();
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform rectTransform => UIUtility.RectOf(this);

    int ILayoutPass.Priority => 1;

    void ILayoutPass.ApplyLayout()
    {
        CollectChildren();
        if (rectChildren.Count > 0) Arrange(rectChildren);
        rectChildren.Clear();
    }

    /// <summary>The size this group needs for its children on one axis (0 across, 1 up), padding included.</summary>
    public float CalculatePreferredSize(int axis)
    {
        CollectChildren();
        var size = Preferred(rectChildren, axis);
        rectChildren.Clear();
        return size;
    }

    protected abstract void Arrange(List<RectTransform> children);
    protected abstract float Preferred(List<RectTransform> children, int axis);

    protected override void Awake() => UIUtility.RectOf(this);
    protected override void OnEnable() => LayoutSystem.Add(this);
    protected override void OnDisable() => LayoutSystem.Remove(this);

    /// <summary>0, 0.5 or 1: how far along the free space the alignment puts things on an axis (for y, 0 is the top).</summary>
    protected float AlignmentFraction(int axis) => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Puts a child <paramref name="fromStart"/> in from the left (axis 0) or top (axis 1) edge, with this size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float fromStart, float size) =>
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectTransform.Edge.Left : RectTransform.Edge.Top, fromStart, size);

    protected static float CurrentSize(RectTransform child, int axis)
    {
        var r = child.rect;
        return axis == 0 ? r.width : r.height;
    }

    void CollectChildren()
    {
        rectChildren.Clear();
        var children = transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform child || !child.gameObject.activeSelf || child.destroyed) continue;
            if (UIUtility.Find<LayoutElement>(child.gameObject) is { enabled: true, ignoreLayout: true }) continue;
            rectChildren.Add(child);
        }
    }
}

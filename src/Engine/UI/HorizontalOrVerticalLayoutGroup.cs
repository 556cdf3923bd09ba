namespace Nightdoor.Engine.UI;

/// <summary>Lines children up in a row or a column with spacing; it can set their sizes and share out the space left over.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }
    /// <summary>Set children's widths (to what they prefer, or the free space when they expand).</summary>
    public bool childControlWidth { get; set; }
    public bool childControlHeight { get; set; }
    /// <summary>Share the free space among children (as bigger cells, or bigger children when the group controls their size).</summary>
    public bool childForceExpandWidth { get; set; } = true;
    public bool childForceExpandHeight { get; set; } = true;
    /// <summary>Lay the children out last to first.</summary>
    public bool reverseArrangement { get; set; }

    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    protected override void Arrange(List<RectTransform> children)
    {
        var r = rectTransform.rect;
        // Across first: a text's preferred height depends on the width it gets.
        for (var axis = 0; axis < 2; axis++)
        {
            var inner = axis == 0 ? r.width - padding.horizontal : r.height - padding.vertical;
            var start = axis == 0 ? padding.left : padding.top;
            if (axis == MainAxis) ArrangeAlong(children, axis, inner, start);
            else ArrangeAcross(children, axis, inner, start);
        }
    }

    protected override float Preferred(List<RectTransform> children, int axis)
    {
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var size = ChildSize(children[i], axis);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
        }
        if (axis == MainAxis && children.Count > 1) total += spacing * (children.Count - 1);
        return total + (axis == 0 ? padding.horizontal : padding.vertical);
    }

    void ArrangeAcross(List<RectTransform> children, int axis, float inner, float start)
    {
        var control = Controls(axis);
        var expand = Expands(axis);
        var align = AlignmentFraction(axis);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = !control ? CurrentSize(child, axis)
                : expand || LayoutUtility.GetFlexibleSize(child, axis) > 0f ? inner
                : LayoutUtility.GetPreferredSize(child, axis);
            SetChildAlongAxis(child, axis, start + (inner - size) * align, size);
        }
    }

    void ArrangeAlong(List<RectTransform> children, int axis, float inner, float start)
    {
        var control = Controls(axis);
        var expand = Expands(axis);
        var count = children.Count;
        var used = spacing * (count - 1);
        var weights = 0f;
        for (var i = 0; i < count; i++)
        {
            used += ChildSize(children[i], axis);
            weights += Weight(children[i], axis, expand);
        }
        var free = inner - used;
        var blockOffset = free > 0f && weights <= 0f ? free * AlignmentFraction(axis) : 0f;

        var position = start + blockOffset;
        for (var n = 0; n < count; n++)
        {
            var child = children[reverseArrangement ? count - 1 - n : n];
            var size = ChildSize(child, axis);
            var cell = size;
            if (free > 0f && weights > 0f) cell += free * Weight(child, axis, expand) / weights;
            if (control) size = cell;
            SetChildAlongAxis(child, axis, position + (cell - size) * AlignmentFraction(axis), size);
            position += cell + spacing;
        }
    }

    float ChildSize(RectTransform child, int axis) =>
        Controls(axis) ? LayoutUtility.GetPreferredSize(child, axis) : CurrentSize(child, axis);

    static float Weight(RectTransform child, int axis, bool expand)
    {
        var flexible = LayoutUtility.GetFlexibleSize(child, axis);
        return flexible > 0f ? flexible : expand ? 1f : 0f;
    }

    bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;
    bool Expands(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;
}

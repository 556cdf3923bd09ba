using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// A transform laid out as a rectangle inside its parent's rectangle: anchors pick a region of the parent, the pivot is the
/// point of this rectangle that sits at <see cref="anchoredPosition"/>, and <see cref="sizeDelta"/> is the size beyond the
/// anchored region. The local position is derived from those, so moving the transform moves the anchored position.
/// </summary>
public class RectTransform : Transform
{
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Edge { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    Vector2 anchorMinValue = new(0.5f, 0.5f);
    Vector2 anchorMaxValue = new(0.5f, 0.5f);
    Vector2 pivotValue = new(0.5f, 0.5f);
    Vector2 anchoredPositionValue;
    Vector2 sizeDeltaValue = new(100f, 100f);
    float localZ;
    /// <summary>False until the pose of the plain transform this one replaced has been taken over (or a position was set).</summary>
    [NonSerialized] bool placed;

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set => anchorMinValue = value;
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set => anchorMaxValue = value;
    }

    /// <summary>0..1 within this rectangle: (0.5, 0.5) is the centre, (0, 1) the top-left corner.</summary>
    public Vector2 pivot
    {
        get => pivotValue;
        set => pivotValue = value;
    }

    /// <summary>Where the pivot sits, relative to the anchor reference point in the parent.</summary>
    public Vector2 anchoredPosition
    {
        get
        {
            Place();
            return anchoredPositionValue;
        }
        set
        {
            placed = true;
            anchoredPositionValue = value;
        }
    }

    public Vector3 anchoredPosition3D
    {
        get
        {
            Place();
            return new Vector3(anchoredPositionValue, localZ);
        }
        set
        {
            placed = true;
            anchoredPositionValue = new Vector2(value.X, value.Y);
            localZ = value.Z;
        }
    }

    /// <summary>The size beyond the region between the anchors; with both anchors at one point it is the size.</summary>
    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set => sizeDeltaValue = value;
    }

    /// <summary>This rectangle in its own local space (the pivot at the origin).</summary>
    public Rect rect => ComputeRect(ParentRect());

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDeltaValue * pivotValue;
        set
        {
            Place();
            var change = value - offsetMin;
            sizeDeltaValue -= change;
            anchoredPositionValue += change * (Vector2.One - pivotValue);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDeltaValue * (Vector2.One - pivotValue);
        set
        {
            Place();
            var change = value - offsetMax;
            sizeDeltaValue += change;
            anchoredPositionValue += change * pivotValue;
        }
    }

    protected override bool KeepsWorldMatrix => false;

    public override Vector3 localPosition
    {
        get => new(AnchorReference(ParentRect()) + anchoredPosition, localZ);
        set
        {
            placed = true;
            anchoredPositionValue = new Vector2(value.X, value.Y) - AnchorReference(ParentRect());
            localZ = value.Z;
        }
    }

    /// <summary>Sets the size on one axis, keeping the anchors (so sizeDelta absorbs the difference).</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentRect().size;
        var i = (int)axis;
        var anchored = Get(parentSize, i) * (Get(anchorMaxValue, i) - Get(anchorMinValue, i));
        sizeDeltaValue = With(sizeDeltaValue, i, size - anchored);
    }

    /// <summary>Anchors to one edge of the parent, <paramref name="inset"/> in from it, with this size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        Place();
        var i = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        var end = edge is Edge.Top or Edge.Right;
        var anchor = end ? 1f : 0f;
        anchorMinValue = With(anchorMinValue, i, anchor);
        anchorMaxValue = With(anchorMaxValue, i, anchor);
        sizeDeltaValue = With(sizeDeltaValue, i, size);
        var position = end ? -inset - size * (1f - Get(pivotValue, i)) : inset + size * Get(pivotValue, i);
        anchoredPositionValue = With(anchoredPositionValue, i, position);
    }

    /// <summary>Fills four corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners is not { Length: >= 4 }) throw new ArgumentException("needs an array of four corners", nameof(corners));
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>The four corners in world space (screen pixels for a screen canvas), in the order of <see cref="GetLocalCorners"/>.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        var m = localToWorldMatrix;
        for (var i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    /// <summary>The rectangle in world space as the bounds of its corners; for a screen canvas these are screen pixels.</summary>
    public Rect GetWorldRect()
    {
        var r = rect;
        return UIGeometry.Bounds(localToWorldMatrix, r);
    }

    internal Rect ComputeRect(Rect parentRect)
    {
        var size = parentRect.size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        return new Rect(-pivotValue * size, size);
    }

    internal Vector2 AnchorReference(Rect parentRect)
    {
        // The pivot's share of the anchored region: between split anchors it slides with the pivot.
        var anchor = Vector2.Lerp(anchorMinValue, anchorMaxValue, pivotValue);
        return parentRect.min + parentRect.size * anchor;
    }

    internal Vector3 LocalPositionIn(Rect parentRect) => new(AnchorReference(parentRect) + anchoredPosition, localZ);

    /// <summary>
    /// A rectangle that replaced a plain transform starts where that transform was: its local position becomes the anchored
    /// position, once, before anything reads or moves it.
    /// </summary>
    void Place()
    {
        if (placed) return;
        placed = true;
        var old = base.localPosition;
        if (old == Vector3.Zero) return;
        anchoredPositionValue = new Vector2(old.X, old.Y) - AnchorReference(ParentRect());
        localZ = old.Z;
    }

    /// <summary>A plain transform parent (or none) counts as an empty rectangle at its origin.</summary>
    Rect ParentRect() => parent is RectTransform p ? p.rect : default;

    static float Get(Vector2 v, int i) => i == 0 ? v.X : v.Y;
    static Vector2 With(Vector2 v, int i, float value) => i == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}

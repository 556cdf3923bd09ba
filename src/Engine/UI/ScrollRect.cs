using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// Scrolls a content rectangle inside a viewport by dragging and by the mouse wheel. Clamped keeps the content's edges
/// inside the viewport; Elastic lets it stretch past and spring back. With inertia the content glides on after a drag.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    [NonSerialized] bool dragging;
    [NonSerialized] Vector2 pointerStartLocal;
    [NonSerialized] Vector2 contentStartPosition;
    [NonSerialized] Vector2 previousPosition;
    [NonSerialized] Vector2 velocityValue;
    [NonSerialized] Vector2 lastNotified = new(float.NaN, float.NaN);

    public RectTransform? content { get; set; }
    /// <summary>The visible area; this object's own rectangle when left empty.</summary>
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back (roughly) after being pulled past an edge.</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>The share of the glide speed kept after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units moved per notch of the mouse wheel.</summary>
    public float scrollSensitivity { get; set; } = 60f;
    public UIEvent<Vector2> onValueChanged { get; } = new();

    public RectTransform rectTransform => UIUtility.RectOf(this);

    public Vector2 velocity
    {
        get => velocityValue;
        set => velocityValue = value;
    }

    /// <summary>0 at the left or bottom end, 1 at the right or top end; 0 on an axis where the content fits the viewport.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.X;
            verticalNormalizedPosition = value.Y;
        }
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => velocityValue = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        // From the press, not from where the drag threshold was crossed, so the content stays under the finger.
        if (content is null || !TryViewportLocal(eventData.pressPosition, out pointerStartLocal)) return;
        dragging = true;
        velocityValue = Vector2.Zero;
        contentStartPosition = content.anchoredPosition;
        eventData.Use();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content is null || !TryViewportLocal(eventData.position, out var local)) return;
        var target = contentStartPosition + Mask(local - pointerStartLocal);
        var offset = Overshoot(target - content.anchoredPosition);
        if (movementType == MovementType.Clamped)
        {
            target += offset;
        }
        else if (movementType == MovementType.Elastic)
        {
            // Pulled past an edge, the content follows the pointer less and less.
            var view = ViewBounds();
            if (offset.X != 0f) target.X += offset.X + Rubber(-offset.X, view.width);
            if (offset.Y != 0f) target.Y += offset.Y + Rubber(-offset.Y, view.height);
        }
        SetContentPosition(target);
        eventData.Use();
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null) return;
        var delta = eventData.scrollDelta;
        // One wheel axis scrolls a one-axis list whichever way the wheel reports it.
        if (vertical && !horizontal && MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta = new Vector2(0f, delta.X);
        if (horizontal && !vertical && MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta = new Vector2(delta.Y, 0f);
        // Wheel up shows what is above: the content moves down.
        var position = content.anchoredPosition + Mask(new Vector2(delta.X, -delta.Y) * scrollSensitivity);
        position += Overshoot(position - content.anchoredPosition);
        SetContentPosition(position);
        velocityValue = Vector2.Zero;
        eventData.Use();
    }

    protected override void Awake() => UIUtility.RectOf(this);

    protected override void OnDisable()
    {
        dragging = false;
        velocityValue = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        if (content is null) return;
        var dt = Time.unscaledDeltaTime;
        var position = content.anchoredPosition;
        if (dragging)
        {
            if (inertia && dt > 0f) velocityValue = Vector2.Lerp(velocityValue, (position - previousPosition) / dt, MathF.Min(1f, dt * 10f));
        }
        else if (dt > 0f)
        {
            var offset = Overshoot(Vector2.Zero);
            var moved = position;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? velocityValue.X : velocityValue.Y;
                var p = axis == 0 ? moved.X : moved.Y;
                if (movementType == MovementType.Elastic && off != 0f)
                {
                    // Spring back: close most of the gap within about the elasticity time.
                    var k = 1f - MathF.Exp(-dt / MathF.Max(0.01f, elasticity) * 3f);
                    p += off * k;
                    if (MathF.Abs(off * (1f - k)) < 0.5f) p += off * (1f - k);
                    v = 0f;
                }
                else if (inertia)
                {
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                if (axis == 0)
                {
                    moved.X = p;
                    velocityValue.X = v;
                }
                else
                {
                    moved.Y = p;
                    velocityValue.Y = v;
                }
            }
            if (movementType == MovementType.Clamped) moved += Overshoot(moved - position);
            if (moved != position) SetContentPosition(moved);
        }
        previousPosition = content.anchoredPosition;
        Notify();
    }

    void SetContentPosition(Vector2 position)
    {
        if (content is null) return;
        var current = content.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        content.anchoredPosition = position;
    }

    void Notify()
    {
        var now = normalizedPosition;
        if (now == lastNotified) return;
        lastNotified = now;
        onValueChanged.Invoke(now);
    }

    Vector2 Mask(Vector2 v) => new(horizontal ? v.X : 0f, vertical ? v.Y : 0f);

    /// <summary>How far the content must move (after moving by <paramref name="delta"/>) to have no gap inside the viewport.</summary>
    Vector2 Overshoot(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted) return Vector2.Zero;
        var view = ViewBounds();
        var c = ContentBounds();
        c.x += delta.X;
        c.y += delta.Y;
        var pivot = content!.pivot;
        return new Vector2(horizontal ? AxisOvershoot(view.xMin, view.xMax, c.xMin, c.xMax, pivot.X) : 0f,
            vertical ? AxisOvershoot(view.yMin, view.yMax, c.yMin, c.yMax, pivot.Y) : 0f);
    }

    /// <summary>
    /// Content smaller than the view rests where its pivot puts it: a left pivot at the left edge, a top pivot at the top,
    /// a middle pivot in the middle.
    /// </summary>
    static float AxisOvershoot(float viewMin, float viewMax, float contentMin, float contentMax, float pivot)
    {
        var contentSize = contentMax - contentMin;
        var viewSize = viewMax - viewMin;
        if (contentSize <= viewSize) return viewMin + (viewSize - contentSize) * pivot - contentMin;
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    float GetNormalized(int axis)
    {
        var view = ViewBounds();
        var c = ContentBounds();
        var hidden = axis == 0 ? c.width - view.width : c.height - view.height;
        if (hidden <= 0f) return 0f;
        return axis == 0 ? (view.xMin - c.xMin) / hidden : (view.yMin - c.yMin) / hidden;
    }

    void SetNormalized(int axis, float value)
    {
        if (content is null) return;
        var view = ViewBounds();
        var c = ContentBounds();
        var hidden = axis == 0 ? c.width - view.width : c.height - view.height;
        if (hidden <= 0f) return;
        var wantedMin = (axis == 0 ? view.xMin : view.yMin) - Mathf.Clamp01(value) * hidden;
        var shift = wantedMin - (axis == 0 ? c.xMin : c.yMin);
        var p = content.anchoredPosition;
        content.anchoredPosition = axis == 0 ? new Vector2(p.X + shift, p.Y) : new Vector2(p.X, p.Y + shift);
        velocityValue = Vector2.Zero;
    }

    RectTransform View => viewport ?? rectTransform;

    /// <summary>The viewport's rectangle in its own space.</summary>
    Rect ViewBounds() => View.rect;

    /// <summary>The content's rectangle in the viewport's space (the content is usually its child).</summary>
    Rect ContentBounds()
    {
        if (content is null) return default;
        var toView = content.localToWorldMatrix * View.worldToLocalMatrix;
        return UIGeometry.Bounds(toView, content.rect);
    }

    bool TryViewportLocal(Vector2 screenPoint, out Vector2 local) =>
        RectTransformUtility.ScreenPointToLocalPointInRectangle(View, screenPoint, out local);

    /// <summary>How far past the edge the content shows when pulled <paramref name="overStretch"/> past it.</summary>
    static float Rubber(float overStretch, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretch) * 0.55f / MathF.Max(1f, viewSize) + 1f)) * viewSize * MathF.Sign(overStretch);
}

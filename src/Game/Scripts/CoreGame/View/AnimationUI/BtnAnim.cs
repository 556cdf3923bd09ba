/*
 * Animates one RectTransform through tweens that all target it, so killing by that target clears
 * whatever is running before a new step takes over. OnEnable starts the appearance, the pointer
 * handlers replace it with short press and release tweens, and OnDisable stops everything.
 */
using System.Numerics;
using vatoro.quay.brivane;

/// <summary>A button that pops in (optionally sliding in) when shown, and shrinks while it is held down.</summary>
public class BtnAnim : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Vector3 targetScaleValue = Vector3.One;
    public Transform? StartPos;
    public bool isSetPos;
    public Vector2 EndPos;
    public float time = 0.5f;
    public bool setUpdate;
    public float delay;
    public Vector3 originScale;
    public RectTransform? rect;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (rect is null) return;
        // A press wins over the appear tweens, even halfway through them.
        Tweens.Kill(rect);
        // With a target of 1 the button shrinks to 0.8 of its size in 0.1 seconds.
        rect.TweenScale(targetScaleValue * 0.8f, 0.1f).SetEase(Ease.OutBack);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (rect is null) return;
        Tweens.Kill(rect);
        rect.TweenScale(targetScaleValue, 0.1f);
    }

    protected override void OnEnable()
    {
        // OnEnable runs before Start, so the first showing has to find the rect here unless it is
        // already assigned.
        rect ??= FindRect();
        if (rect is null) return;
        rect.localScale = Vector3.Zero;
        if (isSetPos && StartPos is not null)
        {
            // The slide starts at a world position but ends at an anchored one, so StartPos and
            // EndPos are not in the same coordinates.
            rect.position = StartPos.position;
            rect.TweenAnchorPos(EndPos, time).SetUpdate(setUpdate);
        }
        // The delay holds back the scale only: with time 0.5 and delay 0.3 the slide ends at 0.5
        // seconds, the scale at 0.8.
        rect.TweenScale(targetScaleValue, time).SetDelay(delay).SetUpdate(setUpdate);
    }

    protected override void Start()
    {
        rect = FindRect();
        if (rect is not null) originScale = rect.localScale;
    }

    protected override void OnDisable()
    {
        if (rect is null) return;
        Tweens.Kill(rect);
        rect.localScale = originScale;
    }

    RectTransform? FindRect()
    {
        var found = GetComponent<RectTransform>();
        if (found is null) DebugBrivane.Error(nameof(BtnAnim), "Not exist rect transform on " + name);
        return found;
    }
}

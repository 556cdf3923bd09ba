using System.Numerics;
using vatoro.quay.brivane;

/// <summary>A shine that sweeps across a button now and then: a wait, a half-second sweep, and again from the start.</summary>
public class LightBtnEffect : Behaviour
{
    public enum Direction
    {
        Vertical = 0,
        Horizontal = 1,
    }

    public Direction direction = Direction.Vertical;
    /// <summary>Where the sweep ends: the anchored x for Horizontal, the anchored y for Vertical.</summary>
    public Vector2 maxZone;
    public float timeDelay = 3f;
    public RectTransform? rectTransform;
    [NonSerialized] public Sequence? mySequence;
    public Vector2 originPos;

    protected override void Awake()
    {
        rectTransform = GetComponent<RectTransform>();
        if (rectTransform is null)
        {
            DebugBrivane.Error(nameof(LightBtnEffect), "Not exist rect transform on " + name);
            return;
        }
        originPos = rectTransform.anchoredPosition;
    }

    protected override void OnEnable()
    {
        if (rectTransform is null) return;
        rectTransform.anchoredPosition = originPos;
        var sweep = direction == Direction.Horizontal
            ? rectTransform.TweenAnchorPosX(maxZone.X, 0.5f)
            : rectTransform.TweenAnchorPosY(maxZone.Y, 0.5f);
        // Restart loops put the shine back at its start, so every sweep waits again first.
        mySequence = Tween.Sequence()
            .AppendInterval(timeDelay)
            .Append(sweep)
            .SetLoops(-1, LoopType.Restart)
            .SetLink(gameObject);
    }

    protected override void OnDisable() => mySequence?.Kill();
}

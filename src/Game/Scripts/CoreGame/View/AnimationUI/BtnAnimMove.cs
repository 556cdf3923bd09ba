using System.Numerics;
using vatoro.quay.brivane;

/// <summary>Slides a panel in from one anchored position to another when shown, and back out on request.</summary>
public class BtnAnimMove : Behaviour
{
    public Vector2 movefrom;
    public Vector2 moveTo;
    public float duration = 0.5f;
    public float timeDelay = 0.5f;
    public Ease ease = Ease.InOutQuad;

    RectTransform? rect;

    /// <summary>Slides back to where it came from; <paramref name="complete"/> runs once it is there.</summary>
    public void HideUI(Action? complete)
    {
        var r = Rect();
        if (r is null) return;
        r.TweenAnchorPos(movefrom, duration).SetEase(ease).SetDelay(timeDelay).OnComplete(complete);
    }

    protected override void OnEnable()
    {
        var r = Rect();
        if (r is null) return;
        r.anchoredPosition = movefrom;
        r.TweenAnchorPos(moveTo, duration).SetEase(ease).SetDelay(timeDelay);
    }

    protected override void OnDisable()
    {
        if (rect is not null) Tweens.Kill(rect);
    }

    RectTransform? Rect()
    {
        if (rect is not null) return rect;
        rect = GetComponent<RectTransform>();
        if (rect is null) DebugBrivane.Error(nameof(BtnAnimMove), "Not exist rect transform on " + name);
        return rect;
    }
}

using System.Numerics;

/// <summary>Fades, scales and moves for UI graphics and their transforms, ready for screens to use.</summary>
public static class GraphicExtend
{
    /// <summary>
    /// After <paramref name="delayTime"/>, fades to <paramref name="endValue"/>; with <paramref name="reverse"/> it then holds
    /// for <paramref name="timeAppear"/>, fades back to <paramref name="startValue"/> and calls <paramref name="actionOnDone"/>.
    /// Without <paramref name="reverse"/> the action is not called.
    /// </summary>
    public static Tween DOFadeInOut(this Graphic graphic, float timeAnimationIn, float timeAppear, float timeAnimationOut,
        float startValue, float endValue, float delayTime, bool reverse, Action? actionOnDone)
    {
        var sequence = Tween.Sequence()
            .AppendInterval(delayTime)
            .Append(graphic.TweenFade(endValue, timeAnimationIn));
        if (reverse)
        {
            sequence.AppendInterval(timeAppear)
                .Append(graphic.TweenFade(startValue, timeAnimationOut))
                .OnComplete(actionOnDone);
        }
        return sequence.SetTarget(graphic);
    }

    /// <summary>
    /// After <paramref name="delayTime"/>, fades from the current opacity to <paramref name="endValue"/>, then calls
    /// <paramref name="actionOnDone"/> once. <paramref name="startValue"/> is only the way back of <see cref="DOFadeInOut"/>.
    /// </summary>
    public static Tween DOFadeIn(this Graphic graphic, float timeAnimation, float delayTime, float startValue, float endValue, Action? actionOnDone) =>
        graphic.TweenFade(endValue, timeAnimation).SetDelay(delayTime).OnComplete(actionOnDone);

    /// <summary>Pops up to full size over t/8, holds for 3t/4, and shrinks away over the last t/8.</summary>
    public static Tween DOScaleInOut(this Transform transform, float t) =>
        Tween.Sequence()
            .Append(transform.TweenScale(1f, t / 8f))
            .AppendInterval(t * 3f / 4f)
            .Append(transform.TweenScale(0f, t / 8f))
            .SetTarget(transform);

    /// <summary>Scales evenly to <paramref name="endValue"/>.</summary>
    public static Tween DOScale(this Transform transform, float endValue, float duration, Action? onDone = null) =>
        transform.TweenScale(endValue, duration).OnComplete(onDone);

    /// <summary>Moves the world y to <paramref name="endValue"/>.</summary>
    public static Tween DoMoveY(this Transform transform, float endValue, float duration, Action? onDone = null) =>
        transform.TweenMoveY(endValue, duration).OnComplete(onDone);

    /// <summary>Moves the anchored y by <paramref name="offset"/> from where it is when the tween starts.</summary>
    public static Tween DOOffsetY(this RectTransform rect, float offset, float duration, Action? onDone = null) =>
        rect.TweenAnchorPosY(offset, duration).SetRelative().OnComplete(onDone);

    /// <summary>Moves the anchored position to <paramref name="anchorPos"/>.</summary>
    public static Tween SetAnchorPos(this RectTransform rect, Vector2 anchorPos, float duration, Action? onDone = null) =>
        rect.TweenAnchorPos(anchorPos, duration).OnComplete(onDone);
}

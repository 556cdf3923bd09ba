using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// Tween shortcuts for the UI. Each has its UI component as the target, so <c>Tweens.Kill(image)</c> stops it, and a
/// destroyed widget drops its tweens. Start values are read when the tween starts.
/// </summary>
public static class UITweenExtensions
{
    /// <summary>The graphic's alpha (an image's or a text's).</summary>
    public static Tween TweenFade(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), to, duration).SetTarget(graphic);

    public static Tween TweenFade(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.alpha, a => group.alpha = a, to, duration).SetTarget(group);

    /// <summary>The whole colour, alpha included.</summary>
    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(() => (Vector4)graphic.color, v => graphic.color = v, to, duration).SetTarget(graphic);

    public static Tween TweenFillAmount(this Image image, float to, float duration) =>
        Tween.To(() => image.fillAmount, f => image.fillAmount = f, to, duration).SetTarget(image);

    public static Tween TweenAnchorPos(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.anchoredPosition, p => rect.anchoredPosition = p, to, duration).SetTarget(rect);

    public static Tween TweenAnchorPosX(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.anchoredPosition.X, x => rect.anchoredPosition = rect.anchoredPosition with { X = x }, to, duration).SetTarget(rect);

    public static Tween TweenAnchorPosY(this RectTransform rect, float to, float duration) =>
        Tween.To(() => rect.anchoredPosition.Y, y => rect.anchoredPosition = rect.anchoredPosition with { Y = y }, to, duration).SetTarget(rect);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 to, float duration) =>
        Tween.To(() => rect.sizeDelta, s => rect.sizeDelta = s, to, duration).SetTarget(rect);

    /// <summary>
    /// Types <paramref name="value"/> out: when the tween starts the text becomes the whole value with nothing showing, then
    /// characters appear from the start, evenly (linear unless an ease is set). Words never jump lines as they appear.
    /// At the end every character shows, including any the text gains later.
    /// </summary>
    public static Tween TweenText(this Text text, string value, float duration)
    {
        ArgumentNullException.ThrowIfNull(value);
        var count = RichTextTags.CountCharacters(value, text.supportRichText);
        return Tween.To(
                () =>
                {
                    text.text = value;
                    text.maxVisibleCharacters = 0;
                    return 0f;
                },
                shown => text.maxVisibleCharacters = shown >= count ? -1 : Math.Max(0, (int)MathF.Floor(shown)),
                count, duration)
            .SetEase(Ease.Linear)
            .SetTarget(text);
    }

    /// <summary>
    /// Moves each character by <paramref name="offset"/>(character index, progress 0..1) in canvas units, every step. The
    /// offsets stay where the last step left them; <see cref="Text.ClearCharacterOffsets"/> settles the text.
    /// </summary>
    public static Tween TweenCharacterOffsets(this Text text, Func<int, float, Vector2> offset, float duration)
    {
        ArgumentNullException.ThrowIfNull(offset);
        return Tween.Float(0f, 1f, duration, t =>
            {
                var offsets = text.characterOffsets;
                for (var i = 0; i < offsets.Length; i++) offsets[i] = offset(i, t);
            })
            .SetEase(Ease.Linear)
            .SetTarget(text);
    }

    /// <summary>
    /// A bump that runs along the text once: each character rises <paramref name="height"/> and settles as it passes,
    /// <paramref name="charactersPerWave"/> characters wide. Flat at the start and the end, so it loops cleanly.
    /// </summary>
    public static Tween TweenWave(this Text text, float height, float duration, float charactersPerWave = 6f)
    {
        var span = MathF.Max(1f, charactersPerWave);
        return text.TweenCharacterOffsets((i, t) =>
        {
            var s = t * (text.characterCount + span) - i;
            return s > 0f && s < span ? new Vector2(0f, height * MathF.Sin(MathF.PI * s / span)) : Vector2.Zero;
        }, duration);
    }
}

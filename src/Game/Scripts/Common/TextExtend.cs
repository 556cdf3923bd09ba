using System.Globalization;

/// <summary>Number counters that write into a text, and typing a string into one.</summary>
public static class TextExtend
{
    /// <summary>
    /// Counts from <paramref name="startValue"/> to <paramref name="endValue"/> after <paramref name="delayTime"/>, writing the
    /// floored value through <paramref name="format"/> whenever it changes; a new counter on the same text stops the old one.
    /// A <paramref name="timeAnimation"/> of -1 picks the time from the size: a hundredth of a second per unit, 0.25 s to 1.5 s.
    /// </summary>
    public static Tween DOText(this Text text, float startValue, float endValue, float timeAnimation = -1f, float delayTime = 0f,
        string format = "{0}", Action<float>? onChanged = null, Action? onDone = null)
    {
        var key = new CounterKey(text);
        Tweens.Kill(key);
        var duration = timeAnimation == -1f ? Math.Clamp(endValue * 0.01f, 0.25f, 1.5f) : timeAnimation;
        float? shown = null;
        return Tween.Float(startValue, endValue, duration, value =>
            {
                var floored = MathF.Floor(value);
                if (shown == floored) return;
                shown = floored;
                text.text = Format(format, floored);
                onChanged?.Invoke(floored);
            })
            .SetDelay(delayTime)
            .SetId(key)
            .SetTarget(text)
            .OnComplete(() =>
            {
                text.text = Format(format, endValue);
                onDone?.Invoke();
            });
    }

    /// <summary>Types <paramref name="value"/> into the text over <paramref name="duration"/>.</summary>
    public static Tween DOText(this Text text, string value, float duration) => text.TweenText(value, duration);

    // As a double, so large whole numbers print in full rather than in exponent form.
    static string Format(string format, float value) => string.Format(CultureInfo.InvariantCulture, format, (double)value);

    /// <summary>Counters are found by their text, apart from the text's other tweens (a fade keeps going).</summary>
    readonly record struct CounterKey(Text Text);
}

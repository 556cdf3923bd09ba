using vatoro.quay.brivane;

/// <summary>A text that shows a number and can count to a new one.</summary>
public class UITextNumber : Behaviour
{
    Text? txt;

    public string Text
    {
        get => Target()?.text ?? "";
        set
        {
            var target = Target();
            if (target is not null) target.text = value;
        }
    }

    /// <summary>Counts the text from <paramref name="startValue"/> to <paramref name="endValue"/>; <paramref name="onDone"/> runs at the end.</summary>
    public void DOAnimation(float startValue, float endValue, float timeAnimation, float delayTime, string format, Action? onDone)
    {
        var target = Target();
        if (target is null) return;
        target.DOText(startValue, endValue, timeAnimation, delayTime, format, null, onDone);
    }

    Text? Target()
    {
        if (txt is not null) return txt;
        txt = GetComponent<Text>();
        if (txt is null) DebugBrivane.Error(nameof(UITextNumber), "Not exist text on " + name);
        return txt;
    }
}

using vatoro.quay.brivane;

/// <summary>The money text effect: its text stays hidden, and its animations are not played.</summary>
public class UITextEffectManager : Behaviour
{
    public float startFontSize = 28f;
    public float endFontSize = 60f;
    public float timeAnimation = 0.25f;
    public float moveUp = 10f;

    public void DoAnimation(float value)
    {
        // Not played: the flying money icons show gains instead.
    }

    public void DoAnimation(string content)
    {
        // Not played: the flying money icons show gains instead.
    }

    protected override void Start()
    {
        var text = GetComponent<Text>();
        if (text is null)
        {
            DebugBrivane.Error(nameof(UITextEffectManager), "Not exist text on " + name);
            return;
        }
        text.enabled = false;
    }
}

using System.Numerics;
using vatoro.quay.brivane;

/// <summary>Pops an element in when it is shown: after a wait, it scales up from nothing (or from a set scale), optionally sliding in.</summary>
public class ScaleOnEnable : Behaviour
{
    public bool isFromScale;
    public Vector3 fromScale = new(5f, 5f, 5f);
    public Vector3 targetScaleValue = Vector3.One;
    public Transform? StartPos;
    public bool isSetPos = true;
    public Vector2 EndPos;
    public float moveTime = 0.5f;
    public Ease easeMove = Ease.Linear;
    public float scaleTime = 0.5f;
    public Ease easeScale = Ease.Linear;
    public bool setUpdate;
    public RectTransform? rect;
    public float delay = 1f;

    protected override void OnEnable()
    {
        rect ??= FindRect();
        if (rect is null) return;
        rect.localScale = isFromScale ? fromScale : Vector3.Zero;

        var sequence = Tween.Sequence().AppendInterval(delay);
        if (isSetPos && StartPos is not null)
        {
            sequence.Append(rect.TweenMove(StartPos.position, 0f).SetEase(easeMove));
            sequence.Append(rect.TweenAnchorPos(EndPos, moveTime).SetEase(easeMove));
        }
        else
        {
            sequence.AppendInterval(0.001f);
        }
        // Joined with the last step, so the scale starts right after the wait.
        sequence.Join(rect.TweenScale(targetScaleValue, scaleTime).SetEase(easeScale));
        // Paused menus pop in on real time, after the frame's own moves.
        if (setUpdate) sequence.SetUpdate(UpdatePhase.Late, true);
        else sequence.SetUpdate(UpdatePhase.Normal, false);
        sequence.SetLink(gameObject);
    }

    protected override void Start() => rect = FindRect();

    RectTransform? FindRect()
    {
        var found = GetComponent<RectTransform>();
        if (found is null) DebugBrivane.Error(nameof(ScaleOnEnable), "Not exist rect transform on " + name);
        return found;
    }
}

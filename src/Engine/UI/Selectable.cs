namespace Nightdoor.Engine.UI;

/// <summary>
/// A widget the player can use: it can be switched off with <see cref="interactable"/> (or by a canvas group above), and
/// tints its target graphic while pressed and while unusable.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    public enum Transition { None, ColorTint }

    bool interactableValue = true;
    [NonSerialized] bool pressed;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            interactableValue = value;
            ApplyTint();
        }
    }

    /// <summary>The graphic that shows the press; the graphic on this object when left empty.</summary>
    public Graphic? targetGraphic { get; set; }
    public Transition transition { get; set; } = Transition.ColorTint;
    public Color normalColor { get; set; } = Color.white;
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Whether the pointer is held on this widget now.</summary>
    public bool isPressed => pressed;

    public RectTransform rectTransform => UIUtility.RectOf(this);

    /// <summary>Usable now: interactable, enabled on an active object, and not switched off by a canvas group.</summary>
    public bool IsInteractable() => interactableValue && isActiveAndEnabled && UIUtility.GroupsAllowInteraction(gameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        pressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        pressed = false;
        ApplyTint();
    }

    public virtual void OnSelect(PointerEventData? eventData) { }
    public virtual void OnDeselect(PointerEventData? eventData) { }

    protected override void Awake()
    {
        UIUtility.RectOf(this);
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => ApplyTint();

    protected override void OnDisable()
    {
        pressed = false;
        ApplyTint();
    }

    void ApplyTint()
    {
        var target = targetGraphic ?? UIUtility.Find<Graphic>(gameObject);
        if (target is null) return;
        if (transition != Transition.ColorTint)
        {
            target.tint = Color.white;
            return;
        }
        target.tint = !interactableValue ? disabledColor : pressed ? pressedColor : normalColor;
    }
}

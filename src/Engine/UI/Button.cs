namespace Nightdoor.Engine.UI;

/// <summary>
/// A button: a click (down and up over it) calls <see cref="onClick"/> while it is interactable. <see cref="onPress"/> and
/// <see cref="onRelease"/> follow the pointer going down on it and coming up (the widget behaviours shrink it in between).
/// </summary>
public class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();
    public UIEvent onPress { get; } = new();
    public UIEvent onRelease { get; } = new();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) onPress.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        var wasPressed = isPressed;
        base.OnPointerUp(eventData);
        if (wasPressed) onRelease.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        onClick.Invoke();
    }

    /// <summary>Clicks from code, as the player would (nothing happens while it is not interactable).</summary>
    public void Press()
    {
        if (IsInteractable()) onClick.Invoke();
    }
}

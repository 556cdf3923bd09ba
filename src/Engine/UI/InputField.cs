namespace Nightdoor.Engine.UI;

/// <summary>
/// A one-line text entry. A click focuses it; typed characters go in (digits only for <see cref="ContentType.IntegerNumber"/>),
/// backspace removes the last one; Enter, or a press anywhere else, ends the edit and calls <see cref="onEndEdit"/>.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler
{
    public enum ContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric }

    string textValue = "";
    [NonSerialized] bool focused;

    /// <summary>Setting the text from code also calls <see cref="onValueChanged"/> when it changes.</summary>
    public string text
    {
        get => textValue;
        set => SetText(value, notify: true);
    }

    public ContentType contentType { get; set; }
    /// <summary>The longest text allowed; 0 for no limit.</summary>
    public int characterLimit { get; set; }
    /// <summary>The text that shows what is typed.</summary>
    public Text? textComponent { get; set; }
    /// <summary>Shown while the field is empty.</summary>
    public Graphic? placeholder { get; set; }
    public UIEvent<string> onValueChanged { get; } = new();
    /// <summary>The edit ended (Enter, or the focus went elsewhere), with the final text.</summary>
    public UIEvent<string> onEndEdit { get; } = new();
    /// <summary>The edit ended with Enter.</summary>
    public UIEvent<string> onSubmit { get; } = new();

    public bool isFocused => focused;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Takes the keyboard, as a click would.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        var system = EventSystem.current;
        if (system is not null && system.currentSelectedGameObject != gameObject) system.SetSelectedGameObject(gameObject);
        focused = true;
    }

    /// <summary>Ends the edit now (calls <see cref="onEndEdit"/> if it was focused).</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        onEndEdit.Invoke(textValue);
    }

    public void OnPointerClick(PointerEventData eventData) => ActivateInputField();

    public override void OnSelect(PointerEventData? eventData)
    {
        if (IsInteractable()) focused = true;
    }

    public override void OnDeselect(PointerEventData? eventData) => DeactivateInputField();

    public void OnUpdateSelected(PointerEventData eventData)
    {
        if (!focused) return;
        var typed = Input.inputString;
        var submitted = Input.GetKeyDown(KeyCode.Return);
        if (typed.Length > 0)
        {
            var value = textValue;
            foreach (var c in typed)
            {
                if (c is '\n' or '\r')
                {
                    submitted = true;
                    break;
                }
                if (c == '\b')
                {
                    if (value.Length > 0) value = value[..PreviousCharacterStart(value)];
                    continue;
                }
                if (char.IsControl(c) || characterLimit > 0 && value.Length >= characterLimit) continue;
                if (Accepts(c, value)) value += c;
            }
            SetText(value, notify: true);
        }
        if (submitted)
        {
            onSubmit.Invoke(textValue);
            DeactivateInputField();
            var system = EventSystem.current;
            if (system is not null && system.currentSelectedGameObject == gameObject) system.SetSelectedGameObject(null);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    void SetText(string? value, bool notify)
    {
        value ??= "";
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        var changed = !string.Equals(value, textValue, StringComparison.Ordinal);
        textValue = value;
        Show();
        if (changed && notify) onValueChanged.Invoke(value);
    }

    void Show()
    {
        if (textComponent is not null) textComponent.text = textValue;
        if (placeholder is not null) placeholder.enabled = textValue.Length == 0;
    }

    bool Accepts(char c, string current) => contentType switch
    {
        ContentType.IntegerNumber => char.IsAsciiDigit(c) || c == '-' && current.Length == 0,
        ContentType.DecimalNumber => char.IsAsciiDigit(c) || c == '-' && current.Length == 0 || c == '.' && !current.Contains('.'),
        ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
        _ => true,
    };

    /// <summary>Backspace removes a whole character, not half of a surrogate pair.</summary>
    static int PreviousCharacterStart(string s) =>
        s.Length >= 2 && char.IsLowSurrogate(s[^1]) && char.IsHighSurrogate(s[^2]) ? s.Length - 2 : s.Length - 1;
}

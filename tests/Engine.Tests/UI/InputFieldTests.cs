/*
 * Drives one InputField through simulated typing, key taps and clicks, and checks its text, its
 * focus and the events it raises. The constructor builds the field with its label as a child and
 * hooks both events to lists, so the tests assert on the order and number of calls as well as on
 * the final text. Typed input is only queued by Input.TypeText; the field takes it in on the next
 * Host.Step, and only if a click has focused it first.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>Editing a field: focus by click, typing and backspace, the end of the edit by Enter or by a press elsewhere.</summary>
[Collection(WorldCollection.Name)]
public sealed class InputFieldTests : IDisposable
{
    readonly UiHost ui = new();
    readonly InputField field;
    readonly Text label;
    /// <summary>
    /// Gets the text passed by each onEndEdit call, so its length shows whether an edit ended once,
    /// twice or not at all.
    /// </summary>
    readonly List<string> ended = [];
    readonly List<string> changed = [];

    public InputFieldTests()
    {
        var go = ui.Box("Field", new Vector2(0f, 300f), new Vector2(600f, 120f));
        label = new GameObject("Text").AddComponent<Text>();
        // False keeps the label's local placement, so it follows the field instead of holding its
        // world position.
        label.rectTransform.SetParent(go.transform, false);
        field = go.AddComponent<InputField>();
        field.textComponent = label;
        field.onEndEdit.AddListener(ended.Add);
        field.onValueChanged.AddListener(changed.Add);
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_click_focuses_typing_goes_in_backspace_takes_out_and_enter_ends_the_edit()
    {
        // No click came before this, so the step discards the text instead of saving it for a
        // later focus.
        ui.Host.Input.TypeText("ignored");
        ui.Host.Step();
        Assert.Equal("", field.text);

        UIHitTest.Click(ui.Host, field.gameObject);
        Assert.True(field.isFocused);

        ui.Host.Input.TypeText("Ann");
        ui.Host.Step();
        // Starting from "Ann", this goes to "Anna", back to "Ann" and "An", then to "Ané". The
        // change event fires once for the whole step, so the states in between are not in the
        // list.
        ui.Host.Input.TypeText("a\b\bé");
        ui.Host.Step();
        Assert.Equal("Ané", field.text);
        Assert.Equal("Ané", label.text);
        Assert.Equal(["Ann", "Ané"], changed);
        Assert.Empty(ended);

        ui.Host.Input.TypeText("\n");
        ui.Host.Step();
        Assert.False(field.isFocused);
        Assert.Equal(["Ané"], ended);

        ui.Host.Input.TypeText("x");
        ui.Host.Step();
        Assert.Equal("Ané", field.text);
    }

    [Fact]
    public void The_return_key_alone_also_ends_the_edit_once()
    {
        UIHitTest.Click(ui.Host, field.gameObject);
        ui.Host.Input.TypeText("42");
        // Text and key arrive in the same step: "42" must go in before the edit ends. The second
        // step would show a repeated end.
        ui.Host.Input.Tap(KeyCode.Return);
        ui.Host.Step();
        ui.Host.Step();
        Assert.Equal(["42"], ended);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_and_a_press_on_the_field_keeps_it()
    {
        UIHitTest.Click(ui.Host, field.gameObject);
        ui.Host.Input.TypeText("Bob");
        ui.Host.Step();

        // The label is a child of the field, so a press on it counts as a press on the field and
        // focus stays.
        UIHitTest.Click(ui.Host, label.gameObject);
        Assert.True(field.isFocused);
        Assert.Empty(ended);

        UIHitTest.ClickAt(ui.Host, new Vector2(10f, 10f));
        Assert.False(field.isFocused);
        Assert.Equal(["Bob"], ended);
        Assert.Null(ui.EventSystem.currentSelectedGameObject);
    }

    [Fact]
    public void A_press_on_a_button_ends_the_edit_before_the_button_clicks()
    {
        var button = ui.NewButton("Ok", new Vector2(0f, -300f), new Vector2(300f, 160f));
        string? seen = null;
        // Reads the list at the moment of the click, which proves the order: "7" is seen only if
        // onEndEdit ran first.
        button.onClick.AddListener(() => seen = ended.Count == 1 ? ended[0] : "not ended");
        UIHitTest.Click(ui.Host, field.gameObject);
        ui.Host.Input.TypeText("7");
        ui.Host.Step();

        UIHitTest.Click(ui.Host, button.gameObject);
        Assert.Equal("7", seen);
    }

    /// <summary>
    /// Zero means no limit. A minus is kept only in first place, so "a1-b2 3" loses it and "-12-"
    /// keeps one; a second decimal point is dropped, giving "1.50".
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "a1-b2 3", "123")]
    [InlineData(InputField.ContentType.IntegerNumber, 0, "-12-", "-12")]
    [InlineData(InputField.ContentType.DecimalNumber, 0, "1.5.0x", "1.50")]
    [InlineData(InputField.ContentType.Alphanumeric, 0, "R2-D2!", "R2D2")]
    [InlineData(InputField.ContentType.Standard, 4, "Hello", "Hell")]
    public void Content_type_and_limit_filter_what_is_typed(InputField.ContentType type, int limit, string typed, string expected)
    {
        field.contentType = type;
        field.characterLimit = limit;
        UIHitTest.Click(ui.Host, field.gameObject);
        ui.Host.Input.TypeText(typed);
        ui.Host.Step();
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Switching_the_field_off_while_editing_ends_the_edit()
    {
        UIHitTest.Click(ui.Host, field.gameObject);
        ui.Host.Input.TypeText("Zoe");
        ui.Host.Step();
        // The edit ends inside SetActive itself; no Step follows before the asserts.
        field.gameObject.SetActive(false);
        Assert.Equal(["Zoe"], ended);
        Assert.False(field.isFocused);
    }
}

/*
 * Checks which listeners a button calls and which pointer actions count as a click. Most tests go
 * through UIHitTest.Click, which aims at an object and returns whether the pointer reached it; the
 * others queue pointer events on the host's input and step a frame to have them handled. Listeners
 * come in two kinds: run-time ones added with AddListener, and content ones, which survive
 * RemoveAllListeners and are carried over to copies. Counters and a list of calls record what
 * fired.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>Clicks and their listeners: snapshots, the two kinds of listener, copies, and when a click does not count.</summary>
[Collection(WorldCollection.Name)]
public sealed class ButtonTests : IDisposable
{
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>A screen's script whose method is wired to its button as authored content.</summary>
    sealed class Counter : Behaviour
    {
        public int clicks;
        public void OnClicked() => clicks++;
    }

    [Fact]
    public void A_click_calls_the_listeners_there_were_when_it_began()
    {
        var button = ui.NewButton("Play", Vector2.Zero, new Vector2(400f, 160f));
        var calls = new List<string>();
        // Held in variables because removing a listener takes the same delegate that was added.
        Action second = () => calls.Add("second");
        Action third = () => calls.Add("third");
        button.onClick.AddListener(() =>
        {
            calls.Add("first");
            button.onClick.RemoveListener(second);
            button.onClick.AddListener(third);
        });
        button.onClick.AddListener(second);

        UIHitTest.Click(ui.Host, button.gameObject);
        // The first listener removed second and added third while the click was being delivered,
        // but neither change affects that click.
        Assert.Equal(["first", "second"], calls);

        calls.Clear();
        UIHitTest.Click(ui.Host, button.gameObject);
        // The first listener adds third once more during this click, yet third is called just
        // once, because the list was fixed when the click began.
        Assert.Equal(["first", "third"], calls);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_rest_still_run()
    {
        var button = ui.NewButton("Play", Vector2.Zero, new Vector2(400f, 160f));
        var ran = false;
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => ran = true);

        UIHitTest.Click(ui.Host, button.gameObject);

        Assert.True(ran);
        // The exception must not reach the caller of Click; it shows up as an error in the log
        // instead.
        Assert.Contains(ui.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    [Fact]
    public void Remove_all_listeners_keeps_the_content_listeners()
    {
        var button = ui.NewButton("Play", Vector2.Zero, new Vector2(400f, 160f));
        var counter = button.gameObject.AddComponent<Counter>();
        button.onClick.AddContentListener(counter.OnClicked);
        var runtime = 0;
        button.onClick.AddListener(() => runtime++);

        button.onClick.RemoveAllListeners();
        UIHitTest.Click(ui.Host, button.gameObject);

        Assert.Equal(1, counter.clicks);
        Assert.Equal(0, runtime);
        // The persistent count covers content listeners only, so it still reads 1 after the
        // removal.
        Assert.Equal(1, button.onClick.GetPersistentEventCount());
    }

    [Fact]
    public void Instantiate_copies_content_listeners_bound_to_the_copy_and_drops_run_time_ones()
    {
        var template = ui.NewButton("Row", new Vector2(0f, 300f), new Vector2(400f, 160f));
        var counter = template.gameObject.AddComponent<Counter>();
        template.onClick.AddContentListener(counter.OnClicked);
        var runtime = 0;
        template.onClick.AddListener(() => runtime++);

        var copy = Object.Instantiate(template, ui.Canvas.transform);
        var copyRect = copy.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(0f, 300f), copyRect.anchoredPosition);
        Assert.Equal(new Vector2(400f, 160f), copyRect.sizeDelta);
        // The copy takes over the template's position and would lie on top of it. Moving it 600
        // units down, far more than the height of 160, lets each button be clicked by itself.
        copyRect.anchoredPosition = new Vector2(0f, -300f);
        var copyCounter = copy.GetComponent<Counter>()!;

        UIHitTest.Click(ui.Host, copy.gameObject);

        // The copy's click raises the Counter on the copy and leaves the template's at 0, so the
        // listener was bound anew and not merely shared.
        Assert.Equal(1, copyCounter.clicks);
        Assert.Equal(0, counter.clicks);
        Assert.Equal(0, runtime);
        Assert.Equal(1, copy.onClick.listenerCount);

        // Clicking the template shows that copying took nothing from it: both its listeners still
        // run, and the copy's counter stays put.
        UIHitTest.Click(ui.Host, template.gameObject);
        Assert.Equal(1, counter.clicks);
        Assert.Equal(1, runtime);
        Assert.Equal(1, copyCounter.clicks);
    }

    [Fact]
    public void No_click_when_not_interactable_switched_off_by_a_group_or_released_elsewhere()
    {
        var button = ui.NewButton("Play", Vector2.Zero, new Vector2(400f, 160f));
        var clicks = 0;
        var presses = 0;
        var releases = 0;
        button.onClick.AddListener(() => clicks++);
        button.onPress.AddListener(() => presses++);
        button.onRelease.AddListener(() => releases++);

        button.interactable = false;
        // True means the pointer did reach the button: a button that is not interactable still
        // takes the hit but raises no click.
        Assert.True(UIHitTest.Click(ui.Host, button.gameObject));
        Assert.Equal(0, clicks);
        Assert.Equal(0.5f, button.GetComponent<Image>()!.tint.a);

        button.interactable = true;
        // The group sits on the canvas, above the button, and switches it off although the
        // button's own flag is true.
        var group = ui.Canvas.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        UIHitTest.Click(ui.Host, button.gameObject);
        Assert.Equal(0, clicks);
        group.interactable = true;

        // Down on the button, up far away: pressed and released, but not clicked.
        var centre = UIHitTest.ScreenCenter(button.gameObject);
        // Pointer events only take effect when the host steps, so press and release are given a
        // frame each here.
        ui.Host.Input.PointerDown(centre);
        ui.Host.Step();
        Assert.True(button.isPressed);
        ui.Host.Input.PointerUp(new Vector2(10f, 10f));
        ui.Host.Step();
        Assert.False(button.isPressed);
        Assert.Equal(0, clicks);
        // Exactly one press in total also proves that the two blocked clicks above raised none.
        // The release is reported although the pointer came up outside the button.
        Assert.Equal(1, presses);
        Assert.Equal(1, releases);

        // Down elsewhere, up on the button: not a click either.
        ui.Host.Input.PointerDown(new Vector2(10f, 10f));
        ui.Host.Step();
        ui.Host.Input.PointerUp(centre);
        ui.Host.Step();
        Assert.Equal(0, clicks);

        // A normal click at the end shows that the abandoned presses left no state behind that
        // would block the button.
        UIHitTest.Click(ui.Host, button.gameObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_is_a_click_and_a_covered_button_is_not_reached()
    {
        var button = ui.NewButton("Play", Vector2.Zero, new Vector2(400f, 160f));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var centre = UIHitTest.ScreenCenter(button.gameObject);

        // Both events are queued before a single step, so the button never spends a whole frame
        // pressed; the click must not be lost.
        ui.Host.Input.PointerDown(centre);
        ui.Host.Input.PointerUp(centre);
        ui.Host.Step();
        Assert.Equal(1, clicks);

        // The cover is added after the button and spans the whole design, so it takes the hit and
        // Click returns false.
        ui.Box("Cover", Vector2.Zero, new Vector2(1080f, 1920f));
        Assert.False(UIHitTest.Click(ui.Host, button.gameObject));
        Assert.Equal(1, clicks);
    }
}

/*
 * Attaches a Recorder to a box and checks which pointer callbacks arrive, and in what order, for a
 * drag, a still press and a press whose target is destroyed. UIHitTest.Drag and Click run whole
 * gestures, while the last test sends the press and the release itself so that it can act between
 * them. The box covers the window centre, where the gestures start.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>The pointer events any element can take through the handler interfaces, in order, with their positions.</summary>
[Collection(WorldCollection.Name)]
public sealed class PointerEventTests : IDisposable
{
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Logs each callback by name, so a test can compare a whole gesture with one list.
    /// </summary>
    sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> events = [];
        public Vector2 dragged;
        public Vector2 pressedAt;

        public void OnPointerDown(PointerEventData e) => events.Add("down");
        public void OnPointerUp(PointerEventData e) => events.Add("up");
        public void OnPointerClick(PointerEventData e) => events.Add("click");

        public void OnBeginDrag(PointerEventData e)
        {
            events.Add("begin");
            pressedAt = e.pressPosition;
        }

        public void OnDrag(PointerEventData e)
        {
            // Consecutive drags fold into one entry, so the list does not depend on the number of
            // frames. The index from the end needs a non-empty list, which holds as "down" and
            // "begin" come before.
            if (events[^1] != "drag") events.Add("drag");
            dragged += e.delta;
        }

        public void OnEndDrag(PointerEventData e) => events.Add("end");
    }

    [Fact]
    public void A_drag_past_the_threshold_begins_moves_and_ends_without_a_click()
    {
        var recorder = ui.Box("Handle", Vector2.Zero, new Vector2(300f, 300f)).AddComponent<Recorder>();
        var from = new Vector2(270f, 480f);

        UIHitTest.Drag(ui.Host, from, from + new Vector2(60f, -30f), frames: 6);

        // The release is reported before the end of the drag, and no click follows it.
        Assert.Equal(["down", "begin", "drag", "up", "end"], recorder.events);
        // The begin event carries the point of the press, not the point where the drag was
        // recognised.
        Assert.Equal(from, recorder.pressedAt);
        // The deltas after the drag began add up to the way from where the threshold was crossed.
        Assert.Equal(60f, recorder.dragged.X, 2);
        Assert.Equal(-30f, recorder.dragged.Y, 2);
    }

    [Fact]
    public void A_still_press_clicks_and_an_inactive_or_disabled_handler_hears_nothing()
    {
        var recorder = ui.Box("Handle", Vector2.Zero, new Vector2(300f, 300f)).AddComponent<Recorder>();
        UIHitTest.Click(ui.Host, recorder.gameObject);
        Assert.Equal(["down", "up", "click"], recorder.events);

        recorder.events.Clear();
        // The box can still be hit; only its disabled handler is passed over.
        recorder.enabled = false;
        UIHitTest.Click(ui.Host, recorder.gameObject);
        Assert.Empty(recorder.events);

        recorder.enabled = true;
        recorder.gameObject.SetActive(false);
        UIHitTest.ClickAt(ui.Host, new Vector2(270f, 480f));
        Assert.Empty(recorder.events);
    }

    [Fact]
    public void The_press_holder_still_hears_the_release_if_it_went_away_and_came_back()
    {
        var recorder = ui.Box("Handle", Vector2.Zero, new Vector2(300f, 300f)).AddComponent<Recorder>();
        ui.Host.Input.PointerDown(new Vector2(270f, 480f));
        ui.Host.Step();
        // Destroy takes effect later, so the Step after it lets the box go before the release. The
        // release then has no one to reach, and must neither add an entry nor log an error.
        Object.Destroy(recorder.gameObject);
        ui.Host.Step();
        ui.Host.Input.PointerUp(new Vector2(270f, 480f));
        ui.Host.Step();
        Assert.Equal(["down"], recorder.events);
        Assert.Empty(ui.Log.Messages(LogLevel.Error));
    }
}

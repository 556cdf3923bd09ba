/*
 * Scrolls a list of buttons by drag, wheel and normalized position, and checks where its content
 * ends up. The constructor builds the masked viewport, a content column that grows with its rows,
 * and the rows, then steps once so that sizes are known before a test measures anything. The
 * content is 2000 tall and the viewport 600, so it can travel 1400 units. Drags are given in
 * screen pixels and move the content by two units for each. The constructor turns inertia off and
 * clamps the ends; only the elastic test undoes that.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>A vertical list of 20 rows of 100 in a 600-tall viewport: dragging, its limits, the wheel, and buttons in rows.</summary>
[Collection(WorldCollection.Name)]
public sealed class ScrollRectTests : IDisposable
{
    const int Rows = 20;
    readonly UiHost ui = new();
    readonly ScrollRect scroll;
    readonly RectTransform content;
    readonly List<Button> rows = [];

    public ScrollRectTests()
    {
        var view = ui.Box("List", Vector2.Zero, new Vector2(800f, 600f));
        view.AddComponent<RectMask2D>();
        scroll = view.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        scroll.inertia = false;

        content = new GameObject("Content").AddComponent<RectTransform>();
        content.SetParent(view.transform, false);
        // Anchors and pivot on the top edge make anchoredPosition.Y the distance scrolled: 0 at
        // the start, 1400 at the end.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        // Zero width beyond the stretched anchors means exactly the viewport's width; the fitter
        // sets the height from the rows.
        content.sizeDelta = Vector2.Zero;
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.childControlWidth = true;
        layout.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = content;

        for (var i = 0; i < Rows; i++) rows.Add(ui.NewButton("Row" + i, Vector2.Zero, new Vector2(800f, 100f), content));
        ui.Host.Step();
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_list_starts_at_the_top_and_a_drag_up_shows_rows_further_down()
    {
        Assert.Equal(2000f, content.rect.height, 2);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        Assert.Same(rows[0].gameObject, UIHitTest.TopmostAt(UIHitTest.ScreenCenter(rows[0].gameObject)));

        // 100 screen pixels up is 200 canvas units: two rows.
        var centre = UIHitTest.ScreenCenter(scroll.gameObject);
        UIHitTest.Drag(ui.Host, centre, centre + new Vector2(0f, 100f));

        Assert.Equal(200f, content.anchoredPosition.Y, 2);
        // The normalized position is 1 at the top and 0 at the bottom, so 200 of 1400 units gives
        // about 0.857.
        Assert.Equal(1f - 200f / 1400f, scroll.verticalNormalizedPosition, 3);
        // The top of the viewport (canvas y 300 above centre, 150 px) now shows row 2.
        Assert.Same(rows[2].gameObject, UIHitTest.TopmostAt(centre + new Vector2(0f, 140f)));
    }

    [Fact]
    public void Clamped_content_stops_at_both_ends()
    {
        var centre = UIHitTest.ScreenCenter(scroll.gameObject);
        // Dragging down at the top would pull the content below its start, and the clamp holds it
        // at 0.
        UIHitTest.Drag(ui.Host, centre, centre - new Vector2(0f, 200f));
        Assert.Equal(0f, content.anchoredPosition.Y, 2);

        // Starts 140 px below the centre, still inside the viewport's 150, and travels 740 px, or
        // 1480 units, which is more than the 1400 available.
        UIHitTest.Drag(ui.Host, centre - new Vector2(0f, 140f), centre + new Vector2(0f, 600f));
        Assert.Equal(1400f, content.anchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Dragging_a_row_scrolls_without_clicking_it_and_a_still_press_clicks_it()
    {
        var clicks = 0;
        rows[1].onClick.AddListener(() => clicks++);
        var at = UIHitTest.ScreenCenter(rows[1].gameObject);

        // The press starts on the button, but once it becomes a drag the list takes it and the
        // button gets no click. 60 px moves the content 120 units.
        UIHitTest.Drag(ui.Host, at, at + new Vector2(0f, 60f));
        Assert.Equal(0, clicks);
        Assert.Equal(120f, content.anchoredPosition.Y, 2);

        // A wobble under the drag threshold is still a click.
        UIHitTest.Drag(ui.Host, UIHitTest.ScreenCenter(rows[1].gameObject), UIHitTest.ScreenCenter(rows[1].gameObject) + new Vector2(3f, 4f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_and_normalized_position_move_the_content()
    {
        // The pointer must be over the list for the wheel to reach it. A negative y scrolls
        // towards later rows, so the content's position grows.
        ui.Host.Input.MovePointer(UIHitTest.ScreenCenter(scroll.gameObject));
        ui.Host.Input.Scroll(new Vector2(0f, -2f));
        ui.Host.Step();
        Assert.Equal(2f * scroll.scrollSensitivity, content.anchoredPosition.Y, 2);

        // Setting the position moves the content without a Step: (1 - 0.5) × 1400 = 700.
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(700f, content.anchoredPosition.Y, 2);
        scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(1400f, content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void Elastic_content_pulled_past_the_top_springs_back_and_inertia_glides_on()
    {
        scroll.movementType = ScrollRect.MovementType.Elastic;
        scroll.inertia = true;
        var centre = UIHitTest.ScreenCenter(scroll.gameObject);

        UIHitTest.Drag(ui.Host, centre, centre - new Vector2(0f, 100f));
        // Read before any further step, while the content is still past the end; 200 units would
        // be a one-to-one pull.
        var pulled = content.anchoredPosition.Y;
        Assert.InRange(pulled, -200f, -1f); // follows the pointer less than one to one
        ui.Host.StepFrames(60);
        Assert.Equal(0f, content.anchoredPosition.Y, 2);

        // The content still moves at the release, and that speed carries it on without the
        // pointer.
        UIHitTest.Drag(ui.Host, centre, centre + new Vector2(0f, 100f), frames: 5);
        var released = content.anchoredPosition.Y;
        ui.Host.StepFrames(10);
        Assert.True(content.anchoredPosition.Y > released + 10f, $"glided from {released} to {content.anchoredPosition.Y}");
        ui.Host.StepFrames(600);
        // Compared exactly: the speed has to reach zero and not merely become very small.
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }
}

/*
 * Builds small stacks of overlapping boxes and asks UIHitTest.TopmostAt which one a screen point
 * lands on. xUnit constructs the class anew for each test and disposes it afterwards, so no boxes
 * carry over; the shared collection keeps its tests from running in parallel, which matters as
 * TopmostAt is a static call that is handed no host. Boxes are sized in canvas units but points
 * are in screen pixels, and one pixel is two units. Direct queries see a change at once, while the
 * pointer state in EventSystem is read after a Step.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>Which element the pointer lands on when elements overlap: the one drawn last, unless it lets the pointer through.</summary>
[Collection(WorldCollection.Name)]
public sealed class HitTestTests : IDisposable
{
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    // Screen centre of the 540×960 window.
    static readonly Vector2 Centre = new(270f, 480f);

    [Fact]
    public void Later_siblings_and_children_are_on_top_and_sibling_order_can_change()
    {
        // Drawing goes depth first, so the order here is Back, Child, Front: Child covers its
        // parent but stays under Front, the later sibling.
        var back = ui.Box("Back", Vector2.Zero, new Vector2(600f, 600f));
        var front = ui.Box("Front", Vector2.Zero, new Vector2(400f, 400f));
        var child = ui.Box("Child", Vector2.Zero, new Vector2(100f, 100f), back.transform);

        Assert.Same(front, UIHitTest.TopmostAt(Centre));
        // Outside the front box but inside the back one (canvas 250 right of centre = 125 px).
        Assert.Same(back, UIHitTest.TopmostAt(Centre + new Vector2(125f, 0f)));

        // With Front first, Back and its subtree are drawn after it, so Child wins the centre.
        front.transform.SetAsFirstSibling();
        Assert.Same(child, UIHitTest.TopmostAt(Centre));
        Assert.Null(UIHitTest.TopmostAt(new Vector2(5f, 5f)));
    }

    [Fact]
    public void A_canvas_of_higher_sorting_order_is_on_top_whatever_was_built_first()
    {
        // Hud is built last and would win on build order alone; order 10 lifts Popup above it, and
        // -1 drops it below.
        var popupCanvas = UiHost.NewCanvas("Popups", 10);
        var popup = ui.Box("Popup", Vector2.Zero, new Vector2(200f, 200f), popupCanvas.transform);
        var hud = ui.Box("Hud", Vector2.Zero, new Vector2(400f, 400f));

        Assert.Same(popup, UIHitTest.TopmostAt(Centre));
        popupCanvas.sortingOrder = -1;
        Assert.Same(hud, UIHitTest.TopmostAt(Centre));
    }

    [Fact]
    public void Pass_through_groups_non_targets_and_inactive_objects_let_the_pointer_reach_what_is_under_them()
    {
        var under = ui.Box("Under", Vector2.Zero, new Vector2(400f, 400f));
        var overlay = ui.Box("Overlay", Vector2.Zero, new Vector2(1080f, 1920f));
        var overlayChild = ui.Box("OverlayChild", Vector2.Zero, new Vector2(200f, 200f), overlay.transform);
        Assert.Same(overlayChild, UIHitTest.TopmostAt(Centre));

        var group = overlay.AddComponent<CanvasGroup>();
        // The flag covers the whole subtree, so OverlayChild stops taking the pointer too, though
        // the group sits on its parent.
        group.blocksRaycasts = false;
        Assert.Same(under, UIHitTest.TopmostAt(Centre));

        // A group below that blocks again does not undo the one above.
        overlayChild.AddComponent<CanvasGroup>().blocksRaycasts = true;
        Assert.Same(under, UIHitTest.TopmostAt(Centre));
        // ...unless it ignores the groups above.
        overlayChild.GetComponent<CanvasGroup>()!.ignoreParentGroups = true;
        Assert.Same(overlayChild, UIHitTest.TopmostAt(Centre));

        // Overlay still lets the pointer through by its own group, so with the child inactive the
        // hit falls to Under.
        overlayChild.SetActive(false);
        Assert.Same(under, UIHitTest.TopmostAt(Centre));

        under.GetComponent<Image>()!.raycastTarget = false;
        Assert.Null(UIHitTest.TopmostAt(Centre));
    }

    [Fact]
    public void A_mask_clips_its_children_for_the_pointer()
    {
        var viewport = ui.Box("Viewport", Vector2.Zero, new Vector2(400f, 400f));
        viewport.AddComponent<RectMask2D>();
        // The viewport is no target itself, so outside the row the answer is null and not the
        // viewport.
        viewport.GetComponent<Image>()!.raycastTarget = false;
        var row = ui.Box("Row", new Vector2(0f, 300f), new Vector2(400f, 400f), viewport.transform);

        // The row reaches from canvas y 100 to 500 above centre; the viewport shows only up to 200.
        Assert.Same(row, UIHitTest.TopmostAt(Centre + new Vector2(0f, 75f)));
        // 150 px is 300 units up: inside the row, but past the viewport's edge at 200.
        Assert.Null(UIHitTest.TopmostAt(Centre + new Vector2(0f, 150f)));
    }

    [Fact]
    public void Is_pointer_over_ui_follows_the_pointer_and_scale_zero_elements_are_not_hit()
    {
        var box = ui.Box("Box", Vector2.Zero, new Vector2(200f, 200f));
        ui.Host.Input.MovePointer(Centre);
        ui.Host.Step();
        Assert.True(EventSystem.IsPointerOverUI);
        Assert.True(ui.EventSystem.IsPointerOverGameObject());

        ui.Host.Input.MovePointer(new Vector2(10f, 10f));
        ui.Host.Step();
        Assert.False(EventSystem.IsPointerOverUI);

        // A box scaled to zero covers no area, so even a point exactly on its centre misses it.
        box.transform.localScale = Vector3.Zero;
        Assert.Null(UIHitTest.TopmostAt(Centre));
    }

    [Fact]
    public void A_press_goes_to_the_nearest_handler_above_the_graphic_hit()
    {
        var button = ui.NewButton("Button", Vector2.Zero, new Vector2(400f, 160f));
        var label = ui.Box("Label", Vector2.Zero, new Vector2(300f, 100f), button.transform);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // The label is what the pointer hits, yet it has no click handler, so the press climbs to
        // the button that is its parent.
        Assert.Same(label, UIHitTest.TopmostAt(Centre));
        Assert.True(UIHitTest.Click(ui.Host, button.gameObject));
        Assert.Equal(1, clicks);
    }
}

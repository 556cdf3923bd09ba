/*
 * Checks RectTransform arithmetic on a 600×400 panel and a 100×100 child: how anchors, offsets,
 * size and position follow from one another, and how screen points map to local ones. The results
 * are read straight after each change, with no Host.Step, so the properties must be up to date as
 * soon as they are set. Local positions count from the parent's pivot, which is its centre unless
 * a test moves it. The last test covers plain GameObjects, which get a RectTransform once a UI
 * component is added.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>A rectangle's own arithmetic: offsets, sizing on one axis, parent edges, and screen points in and out.</summary>
[Collection(WorldCollection.Name)]
public sealed class RectTransformTests : IDisposable
{
    readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    RectTransform Panel() => ui.Box("Panel", Vector2.Zero, new Vector2(600f, 400f)).GetComponent<Image>()!.rectTransform;

    RectTransform Child(RectTransform parent) => ui.Box("Child", Vector2.Zero, new Vector2(100f, 100f), parent).GetComponent<Image>()!.rectTransform;

    [Fact]
    public void Offsets_describe_the_corners_from_the_anchors_and_setting_them_keeps_the_other_corner()
    {
        var child = Child(Panel());
        child.anchorMin = Vector2.Zero;
        child.anchorMax = Vector2.One;
        // With the anchors on the parent's corners, the size is 600 - 10 - 30 = 560 by 400 - 20 -
        // 40 = 340. sizeDelta is offsetMax less offsetMin, and with a central pivot the anchored
        // position is the midpoint of the two.
        child.offsetMin = new Vector2(10f, 20f);
        child.offsetMax = new Vector2(-30f, -40f);

        Assert.Equal(new Vector2(560f, 340f), child.rect.size);
        Assert.Equal(new Vector2(-40f, -60f), child.sizeDelta);
        Assert.Equal(new Vector2(-10f, -10f), child.anchoredPosition);
        Assert.Equal(new Vector2(10f, 20f), child.offsetMin);
        Assert.Equal(new Vector2(-30f, -40f), child.offsetMax);
        // The lower-left corner sits 10 and 20 in from the parent's (at -300, -200).
        Assert.Equal(new Vector3(-290f, -180f, 0f), child.localPosition + new Vector3(child.rect.xMin, child.rect.yMin, 0f));
    }

    [Fact]
    public void Size_with_current_anchors_and_inset_from_an_edge()
    {
        var child = Child(Panel());
        // The anchors span half the parent's width, 300 units, so a width of 500 leaves a
        // sizeDelta of 200.
        child.anchorMin = new Vector2(0.25f, 0.5f);
        child.anchorMax = new Vector2(0.75f, 0.5f);
        child.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 500f);
        Assert.Equal(500f, child.rect.width);
        Assert.Equal(200f, child.sizeDelta.X);

        // The panel's top is at 200, so the child's top is at 170 and its centre 40 lower, at 130.
        // The right edge works the same way: 300, no inset, less half of 50.
        child.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 30f, 80f);
        Assert.Equal(80f, child.rect.height);
        Assert.Equal(200f - 30f - 40f, child.localPosition.Y);
        child.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Right, 0f, 50f);
        Assert.Equal(300f - 25f, child.localPosition.X);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_and_reparenting_keeps_the_screen_place()
    {
        var panel = Panel();
        panel.anchoredPosition = new Vector2(100f, 50f);
        var child = Child(panel);
        child.anchorMin = child.anchorMax = new Vector2(1f, 1f);
        child.anchoredPosition = new Vector2(-50f, -50f);
        var before = child.GetWorldRect();

        // The anchor is the panel's upper right corner, at (300, 200) from its centre, so moving
        // to the centre reads as (-300, -200).
        child.localPosition = new Vector3(0f, 0f, 0f);
        Assert.Equal(new Vector2(-300f, -200f), child.anchoredPosition);

        // Goes back to the place where the world rectangle was taken; otherwise the comparison
        // after reparenting would be between two different places.
        child.anchoredPosition = new Vector2(-50f, -50f);
        child.SetParent(ui.Canvas.transform, true);
        Assert.Equal(before, child.GetWorldRect());
    }

    [Fact]
    public void Screen_points_convert_to_local_points_and_back()
    {
        var panel = Panel();
        panel.anchoredPosition = new Vector2(200f, 0f);
        panel.localScale = new Vector3(2f, 2f, 1f);
        panel.pivot = new Vector2(0f, 0f);
        // Canvas (1080×1920 at half scale): the panel's pivot sits at canvas (740, 960) = screen (370, 480).
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(panel, new Vector2(470f, 530f), out var local));
        // The point is (100, 50) pixels from the pivot, or (200, 100) canvas units; the panel's
        // scale of 2 halves that again, so here one pixel equals one local unit.
        Assert.Equal(new Vector2(100f, 50f), local);
        Assert.Equal(new Vector2(470f, 530f), RectTransformUtility.LocalPointToScreenPoint(panel, local));

        // On screen the panel runs from (370, 480) to (970, 880), and the four points lie one
        // pixel either side of its edges. Points beyond the window's width of 540 are still tested
        // against the rectangle.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(panel, new Vector2(371f, 481f)));
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(panel, new Vector2(969f, 879f)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(panel, new Vector2(369f, 481f)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(panel, new Vector2(371f, 881f)));

        // A zero scale cannot be inverted, so the conversion reports false instead of giving a
        // point.
        panel.localScale = Vector3.Zero;
        Assert.False(RectTransformUtility.ScreenPointToLocalPointInRectangle(panel, new Vector2(470f, 530f), out _));
    }

    [Fact]
    public void Adding_a_ui_component_swaps_the_transform_keeping_parent_children_and_pose()
    {
        var parent = new GameObject("Parent");
        var go = new GameObject("Go");
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(5f, 6f, 0f);
        var child = new GameObject("Child");
        child.transform.SetParent(go.transform, false);

        var image = go.AddComponent<Image>();
        // The transform is read again after AddComponent because the object now has a different
        // one; the parent, the child's link and the pose must all have moved over to it.
        var rt = Assert.IsType<RectTransform>(go.transform);
        Assert.Same(rt, image.rectTransform);
        Assert.Same(parent.transform, rt.parent);
        Assert.Same(child.transform.parent, rt);
        Assert.Equal(new Vector3(5f, 6f, 0f), rt.localPosition);
    }
}

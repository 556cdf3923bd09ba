/*
 * Checks how a design of 1080×1920 units maps to real screen sizes. Each test builds its own
 * UiHost, because the screen size differs from case to case, and steps one frame so that the
 * canvas scaler and layout take effect before anything is read. Expected positions are screen
 * pixels with the origin at the bottom left: design units times the canvas scale.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Engine.Tests.UI;

/// <summary>The 1080×1920 design on real screens: the canvas scale, and where anchored rectangles land in screen pixels.</summary>
[Collection(WorldCollection.Name)]
public sealed class CanvasScalingTests
{
    /// <summary>
    /// The scale is (width / 1080)^(1 - match) × (height / 1920)^match. For 1080×2400 the two
    /// ratios are 1 and 1.25, so match 0.5 gives √1.25 = 1.118034.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(1080, 2400, 0f, 1f)]
    [InlineData(1080, 2400, 1f, 1.25f)]
    [InlineData(1080, 2400, 0.5f, 1.118034f)] // the geometric mean of 1 and 1.25
    public void Canvas_scale_matches_width_or_height_in_log_space(int width, int height, float match, float scale)
    {
        using var ui = new UiHost(width, height, match);
        ui.Host.Step();

        Assert.Equal(scale, ui.Canvas.scaleFactor, 4);
        var size = ui.Canvas.rectTransform.rect.size;
        // The canvas measures itself in design units: 1080×2400 at scale 1.25 is 864×1920.
        Assert.Equal(width / scale, size.X, 2);
        Assert.Equal(height / scale, size.Y, 2);
    }

    /// <summary>
    /// Expand takes the smaller of the ratios 1 and 1.25, shrink the larger.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaler.ScreenMatchMode.Expand, 1f)]
    [InlineData(CanvasScaler.ScreenMatchMode.Shrink, 1.25f)]
    public void Expand_fits_the_whole_design_and_shrink_fills_the_screen(CanvasScaler.ScreenMatchMode mode, float scale)
    {
        using var ui = new UiHost(1080, 2400);
        ui.Canvas.GetComponent<CanvasScaler>()!.screenMatchMode = mode;
        ui.Host.Step();
        Assert.Equal(scale, ui.Canvas.scaleFactor, 4);
    }

    // A top bar stretched across with 48-unit margins, 160 tall, 48 below the top edge; and a 400×200 box pinned
    // to the bottom-right corner by its own corner, 48 in.
    [Theory]
    [InlineData(540, 960, 0f, 24f, 516f, 856f, 936f, 316f, 24f, 516f, 124f)]
    [InlineData(1080, 2400, 0f, 48f, 1032f, 2192f, 2352f, 632f, 48f, 1032f, 248f)]
    [InlineData(1080, 2400, 1f, 60f, 1020f, 2140f, 2340f, 520f, 60f, 1020f, 310f)]
    public void Anchored_rectangles_land_on_screen_where_their_anchors_say(int width, int height, float match,
        float barLeft, float barRight, float barBottom, float barTop,
        float boxLeft, float boxBottom, float boxRight, float boxTop)
    {
        using var ui = new UiHost(width, height, match);
        var bar = ui.Box("Bar", Vector2.Zero, Vector2.Zero).GetComponent<Image>()!.rectTransform;
        bar.anchorMin = new Vector2(0f, 1f);
        bar.anchorMax = new Vector2(1f, 1f);
        bar.pivot = new Vector2(0.5f, 1f);
        // Across the stretched axis the size is added to the distance between the anchors, so -96
        // leaves 48 units free on each side.
        bar.sizeDelta = new Vector2(-96f, 160f);
        bar.anchoredPosition = new Vector2(0f, -48f);

        var box = ui.Box("Box", Vector2.Zero, new Vector2(400f, 200f)).GetComponent<Image>()!.rectTransform;
        box.anchorMin = box.anchorMax = new Vector2(1f, 0f);
        box.pivot = new Vector2(1f, 0f);
        box.anchoredPosition = new Vector2(-48f, 48f);
        ui.Host.Step();

        AssertRect(bar.GetWorldRect(), barLeft, barBottom, barRight, barTop);
        AssertRect(box.GetWorldRect(), boxLeft, boxBottom, boxRight, boxTop);

        var corners = new Vector3[4];
        box.GetWorldCorners(corners);
        // Corner 0 is the bottom left and corner 2 the top right.
        Assert.Equal(new Vector3(boxLeft, boxBottom, 0f), corners[0]);
        Assert.Equal(new Vector3(boxRight, boxTop, 0f), corners[2]);
    }

    [Fact]
    public void A_resized_screen_refits_the_canvas_on_the_next_frame()
    {
        using var ui = new UiHost(540, 960);
        var box = ui.Box("Box", Vector2.Zero, new Vector2(1080f, 100f));
        ui.Host.Step();
        Assert.Equal(540f, box.GetComponent<Image>()!.rectTransform.GetWorldRect().width, 3);

        // Only the screen changes here; the canvas follows when the next frame is stepped, going
        // from scale 0.5 to 1.
        Screen.Set(1080, 1920);
        ui.Host.Step();
        Assert.Equal(1f, ui.Canvas.scaleFactor);
        Assert.Equal(1080f, box.GetComponent<Image>()!.rectTransform.GetWorldRect().width, 3);
        Assert.Equal(new Vector2(540f, 960f), box.GetComponent<Image>()!.rectTransform.GetWorldRect().center);
    }

    /// <summary>
    /// Takes the edges in the order left, bottom, right, top and allows for rounding to two
    /// decimals.
    /// </summary>
    static void AssertRect(Rect r, float left, float bottom, float right, float top)
    {
        Assert.Equal(left, r.xMin, 2);
        Assert.Equal(bottom, r.yMin, 2);
        Assert.Equal(right, r.xMax, 2);
        Assert.Equal(top, r.yMax, 2);
    }
}

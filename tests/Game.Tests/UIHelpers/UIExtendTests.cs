/*
 * Checks the static UIExtend helpers: scrolling a list to one of its children, asking whether the
 * pointer is over the UI, and converting between world, screen and pointer positions. Each test
 * builds what it needs on a fresh canvas. Pointer input is queued through the host and followed by
 * a step before the helper is asked.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class UIExtendTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the fixture exists before the canvas creates
    /// its game objects.
    /// </summary>
    readonly GameFixture fx = new();
    readonly Canvas canvas = UIScene.NewCanvas();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The expected value is 1 - (index + 1) / 4: the first of four children gives 0.75 and the
    /// last gives 0. Both axes use the same rule.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, 0.75f)]
    [InlineData(1, true, false, 0.5f)]
    [InlineData(3, true, false, 0f)]
    [InlineData(0, false, true, 0.75f)]
    [InlineData(2, true, true, 0.25f)]
    public void SnapToSetsTheScrolledAxesFromTheTargetsPlaceAmongFourChildren(int index, bool vertical, bool horizontal, float expected)
    {
        var view = UIScene.Element(canvas, "List", Vector2.Zero);
        ((RectTransform)view.transform).sizeDelta = new Vector2(400f, 400f);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.vertical = vertical;
        scroll.horizontal = horizontal;
        scroll.movementType = ScrollRect.MovementType.Unrestricted;
        var content = new GameObject("Content").AddComponent<RectTransform>();
        content.SetParent(view.transform, false);
        // Content of 1600 in a view of 400 leaves 1200 to scroll on each axis, so a normalized
        // position has a meaning.
        content.sizeDelta = new Vector2(1600f, 1600f);
        scroll.content = content;
        // The items get no positions of their own, so the result can come only from their order
        // among the siblings.
        var items = new RectTransform[4];
        for (var i = 0; i < items.Length; i++)
        {
            items[i] = new GameObject("Item" + i).AddComponent<RectTransform>();
            items[i].SetParent(content, false);
        }
        view.SetActive(true);
        // Starts both axes at the middle, so that an axis the scroll view does not use can be seen
        // to stay at 0.5.
        scroll.normalizedPosition = new Vector2(0.5f, 0.5f);

        UIExtend.SnapTo(scroll, content, items[index]);

        Assert.Equal(vertical ? expected : 0.5f, scroll.verticalNormalizedPosition, 3);
        Assert.Equal(horizontal ? expected : 0.5f, scroll.horizontalNormalizedPosition, 3);
    }

    [Fact]
    public void IsUIIsTrueOnlyWhileThePointerIsOverAnElementThatTakesIt()
    {
        var button = UIScene.Element(canvas, "Button", Vector2.Zero);
        button.AddComponent<Button>();
        button.SetActive(true);
        fx.Host.Step();

        // A point near the screen's corner, well away from the button at the centre.
        fx.Host.Input.MovePointer(new Vector2(20f, 20f));
        fx.Host.Step();
        Assert.False(UIExtend.IsUI());

        fx.Host.Input.PointerDown(UIHitTest.ScreenCenter(button));
        fx.Host.Step();
        Assert.True(UIExtend.IsUI());

        // No step follows, so IsUI has to look at the elements when it is called and not repeat an
        // answer kept from the last frame.
        button.GetComponent<Image>()!.raycastTarget = false;
        Assert.False(UIExtend.IsUI());
    }

    [Fact]
    public void OnAnOverlayCanvasAWorldPointMapsToItsScreenPointAndBack()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // Ten units straight ahead of a camera at the origin, which lands in the middle of the
        // 540×960 screen, at (270, 480).
        var world = new Vector3(0f, 0f, 10f);

        // The depth of 10 is kept in z, and the way back needs it to find the same world point.
        // The pointer has no depth, so its conversion gives z = 0.
        var screen = UIExtend.CalculatePositionFromTransformToRectTransform(canvas, world, camera);
        UIScene.AssertClose(new Vector3(270f, 480f, 10f), screen);
        UIScene.AssertClose(world, UIExtend.CalculatePositionFromRectTransformToTransform(canvas, screen, camera));

        fx.Host.Input.MovePointer(new Vector2(100f, 200f));
        fx.Host.Step();
        UIScene.AssertClose(new Vector3(100f, 200f, 0f), UIExtend.CalculatePositionFromMouseToRectTransform(canvas, camera));
    }
}

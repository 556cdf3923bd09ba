/*
 * Checks the popup animation that ScaleOnEnable plays when its object is enabled. NewPopup returns
 * the object still inactive, so each test sets its own options first and then enables it to start
 * the clock. The expected values fit a 1 s delay followed by a 0.5 s move, which is why the tests
 * look at 0.75 s, 1.25 s and 1.5 s.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class ScaleOnEnableTests : IDisposable
{
    readonly GameFixture fx = new();
    readonly Canvas canvas = UIScene.NewCanvas();
    readonly Vector3 target = new(2f, 2f, 1f);

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// The caller has to enable the popup itself, after setting any start, end or scale option.
    /// </summary>
    ScaleOnEnable NewPopup()
    {
        var go = UIScene.Element(canvas, "Popup", Vector2.Zero);
        var popup = go.AddComponent<ScaleOnEnable>();
        popup.targetScaleValue = target;
        return popup;
    }

    [Fact]
    public void AfterTheDelayItJumpsToTheStartThenSlidesAndScalesTogether()
    {
        // The start marker needs a transform only, so it is made without an image.
        var start = UIScene.Element(canvas, "Start", new Vector2(300f, 400f), image: false);
        start.SetActive(true);
        var popup = NewPopup();
        popup.StartPos = start.transform;
        popup.EndPos = new Vector2(-100f, 0f);
        var rect = (RectTransform)popup.transform;

        popup.gameObject.SetActive(true);
        Assert.Equal(Vector3.Zero, rect.localScale);
        // Still within the delay: the popup is invisible at scale zero and has not yet jumped to
        // the start position.
        fx.Host.Step(0.75f);
        Assert.Equal(Vector3.Zero, rect.localScale);
        UIScene.AssertClose(Vector2.Zero, rect.anchoredPosition);

        // At 1.25 s the move is halfway: from (300, 400) to (-100, 0) gives (100, 200), and the
        // scale is half the target, (1, 1, 0.5).
        fx.Host.Step(0.5f);
        UIScene.AssertClose(new Vector2(100f, 200f), rect.anchoredPosition);
        UIScene.AssertClose(target * 0.5f, rect.localScale);
        fx.Host.Step(0.25f);
        UIScene.AssertClose(new Vector2(-100f, 0f), rect.anchoredPosition);
        Assert.Equal(target, rect.localScale);
    }

    [Fact]
    public void WithoutAStartItOnlyScalesFromTheSetScaleAndDisablingDoesNotStopIt()
    {
        var popup = NewPopup();
        popup.isFromScale = true;
        var rect = (RectTransform)popup.transform;

        popup.gameObject.SetActive(true);
        Assert.Equal(new Vector3(5f, 5f, 5f), rect.localScale);
        // Halfway between (5, 5, 5) and (2, 2, 1) is (3.5, 3.5, 3). The tolerance here is wider
        // than the default 0.001.
        fx.Host.Step(1.25f);
        UIScene.AssertClose(Vector3.Lerp(new Vector3(5f, 5f, 5f), target, 0.5f), rect.localScale, 0.02f);
        popup.gameObject.SetActive(false);
        // The object is inactive during this step, yet the scale still reaches its target, so the
        // tween must not depend on the object being enabled.
        fx.Host.Step(0.25f);
        Assert.Equal(target, rect.localScale);
        UIScene.AssertClose(Vector2.Zero, rect.anchoredPosition);
    }

    [Fact]
    public void SetToUnscaledItPlaysWhileTheClockIsStopped()
    {
        var popup = NewPopup();
        popup.setUpdate = true;
        // With the scaled clock at zero, only a tween running on unscaled time can get through its
        // 1.5 s.
        Time.timeScale = 0f;
        popup.gameObject.SetActive(true);
        fx.Host.Step(1.5f);
        Assert.Equal(target, popup.transform.localScale);
    }
}

/*
 * Checks the tween helpers for fading graphics, scaling transforms and offsetting rects, mainly
 * their timing and when they call their done action. The constructor makes an active image with
 * alpha 0, which each test animates by stepping the host. Several tests step on after the end to
 * show that the action is not called again.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class GraphicExtendTests : IDisposable
{
    readonly GameFixture fx = new();
    readonly Image image;

    public GraphicExtendTests()
    {
        var go = UIScene.Element(UIScene.NewCanvas(), "Picture", Vector2.Zero);
        go.SetActive(true);
        image = go.GetComponent<Image>()!;
        image.color = image.color.WithAlpha(0f);
    }

    public void Dispose() => fx.Dispose();

    float Alpha => image.color.a;

    [Fact]
    public void DOFadeInCallsItsDoneActionExactlyOnceWhenTheFadeEnds()
    {
        var done = 0;
        // A fade of 0.5 after a delay of 0.25: still 0 at 0.25, part way at 0.5, finished at 0.75.
        image.DOFadeIn(0.5f, 0.25f, 0f, 1f, () => done++);

        fx.Host.Step(0.25f);
        Assert.Equal(0f, Alpha);
        fx.Host.Step(0.25f);
        Assert.True(Alpha > 0f && Alpha < 1f);
        Assert.Equal(0, done);
        fx.Host.Step(0.25f);
        Assert.Equal(1f, Alpha);
        Assert.Equal(1, done);
        fx.Host.StepFrames(4, 0.5f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void DOFadeInOutHoldsThenFadesBackAndOnlyThenCallsItsAction()
    {
        var done = 0;
        image.DOFadeInOut(0.5f, 1f, 0.5f, 0.2f, 1f, 0.5f, reverse: true, () => done++);

        // Sampled every half second: the delay ends at 0.5, the fade in at 1, the hold lasts until
        // 2, and the fade back reaches 0.2 at 2.5.
        float[] alphas = [0f, 1f, 1f, 1f, 0.2f];
        foreach (var alpha in alphas)
        {
            fx.Host.Step(0.5f);
            Assert.Equal(alpha, Alpha, 3);
        }
        Assert.Equal(1, done);
        fx.Host.Step(1f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void DOFadeInOutWithoutReverseStaysFadedInAndCallsNothing()
    {
        var done = 0;
        image.DOFadeInOut(0.5f, 1f, 0.5f, 0.2f, 1f, 0f, reverse: false, () => done++);
        // Three seconds, longer than fade in, hold and fade out together (2), so a reverse would
        // have shown.
        fx.Host.StepFrames(6, 0.5f);
        Assert.Equal(1f, Alpha);
        Assert.Equal(0, done);
    }

    [Fact]
    public void DOScaleInOutPopsUpHoldsAndShrinksAwayOverItsTime()
    {
        var t = image.transform;
        t.localScale = Vector3.Zero;
        t.DOScaleInOut(8f);

        // Of the 8 seconds, the growth is over by 1 and the shrink falls between 7 and 8.
        fx.Host.Step(1f);
        Assert.Equal(Vector3.One, t.localScale);
        fx.Host.Step(6f);
        Assert.Equal(Vector3.One, t.localScale);
        fx.Host.Step(0.5f);
        Assert.True(t.localScale.X > 0f && t.localScale.X < 1f);
        fx.Host.Step(0.5f);
        Assert.Equal(Vector3.Zero, t.localScale);
    }

    [Fact]
    public void DOOffsetYMovesByTheOffsetFromWhereItIs()
    {
        var rect = image.rectTransform;
        rect.anchoredPosition = new Vector2(10f, 20f);
        var done = false;
        // The offset adds to the current y, 20 + 100 = 120, and x stays at 10.
        rect.DOOffsetY(100f, 0.5f, () => done = true);
        fx.Host.Step(0.5f);
        UIScene.AssertClose(new Vector2(10f, 120f), rect.anchoredPosition);
        Assert.True(done);
    }
}

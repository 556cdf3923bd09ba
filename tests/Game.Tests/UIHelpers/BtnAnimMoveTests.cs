/*
 * Checks the panel slide of BtnAnimMove between two anchored positions: in when the object is
 * activated, back out through HideUI, and cut short when it is deactivated. Each slide waits half
 * a second and then runs for half a second, and the tests step the host to chosen moments of that
 * second. The end points are set before activation, because activation starts the slide.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class BtnAnimMoveTests : IDisposable
{
    static readonly Vector2 From = new(0f, -800f);
    static readonly Vector2 To = new(0f, 200f);

    readonly GameFixture fx = new();
    readonly BtnAnimMove move;
    readonly RectTransform rect;

    public BtnAnimMoveTests()
    {
        var go = UIScene.Element(UIScene.NewCanvas(), "Panel", new Vector2(50f, 50f));
        move = go.AddComponent<BtnAnimMove>();
        move.movefrom = From;
        move.moveTo = To;
        rect = (RectTransform)go.transform;
    }

    public void Dispose() => fx.Dispose();

    [Fact]
    public void ShowingJumpsToTheStartAndEasesInAfterTheDelay()
    {
        move.gameObject.SetActive(true);
        UIScene.AssertClose(From, rect.anchoredPosition);
        fx.Host.Step(0.5f);
        UIScene.AssertClose(From, rect.anchoredPosition);
        // In-out-quad is half way at half time.
        fx.Host.Step(0.25f);
        UIScene.AssertClose(Vector2.Lerp(From, To, 0.5f), rect.anchoredPosition);
        // Three quarters through the slide, in-out-quad gives 1 - 2 × 0.25² = 0.875, so y is -800
        // + 875 = 75.
        fx.Host.Step(0.125f);
        UIScene.AssertClose(Vector2.Lerp(From, To, 0.875f), rect.anchoredPosition);
        fx.Host.Step(0.125f);
        UIScene.AssertClose(To, rect.anchoredPosition);
    }

    [Fact]
    public void HideUISlidesBackAndCallsItsActionOnceWhenThere()
    {
        move.gameObject.SetActive(true);
        fx.Host.Step(1f);
        var calls = 0;
        move.HideUI(() => calls++);

        fx.Host.Step(0.5f);
        UIScene.AssertClose(To, rect.anchoredPosition);
        // At 0.75 seconds the panel is half way back, too early for the action.
        fx.Host.Step(0.25f);
        Assert.Equal(0, calls);
        fx.Host.Step(0.25f);
        UIScene.AssertClose(From, rect.anchoredPosition);
        Assert.Equal(1, calls);
        fx.Host.Step(1f);
        Assert.Equal(1, calls);

        // A null action is allowed: the step runs past the end of the slide, where the action
        // would be called, and no error may be logged.
        move.HideUI(null);
        fx.Host.Step(1f);
        Assert.Empty(fx.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void DisablingStopsTheSlideWhereItIsAndDropsThePendingHide()
    {
        move.gameObject.SetActive(true);
        // Stops half way through the slide in, so the frozen position differs from both ends.
        fx.Host.Step(0.75f);
        var calls = 0;
        move.HideUI(() => calls++);
        move.gameObject.SetActive(false);
        var stoppedAt = rect.anchoredPosition;

        fx.Host.Step(2f);
        Assert.Equal(stoppedAt, rect.anchoredPosition);
        Assert.Equal(0, calls);
    }
}

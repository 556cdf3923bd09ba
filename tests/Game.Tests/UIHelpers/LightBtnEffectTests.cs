/*
 * Checks the looping shine sweep of LightBtnEffect against a clock the tests step by hand.
 * NewLight builds the element switched off, fills in the fields and only then enables it, since
 * enabling is what starts the loop. The tests then step to chosen moments and compare the anchored
 * position with Origin or with MidSweep. The times rest on a cycle of 3.5 s: a 3 s wait, then a
 * 0.5 s sweep.
 */
using System.Numerics;
using Nightdoor.Engine.UI;

namespace Nightdoor.Game.Tests.UIHelpers;

[Collection(WorldCollection.Name)]
public sealed class LightBtnEffectTests : IDisposable
{
    static readonly Vector2 Origin = new(-200f, -100f);

    readonly GameFixture fx = new();
    readonly Canvas canvas = UIScene.NewCanvas();

    public void Dispose() => fx.Dispose();

    LightBtnEffect NewLight(LightBtnEffect.Direction direction)
    {
        var go = UIScene.Element(canvas, "Shine", Origin);
        var light = go.AddComponent<LightBtnEffect>();
        // Both fields must be set before SetActive, because the sweep starts from there and would
        // otherwise run with the defaults.
        light.direction = direction;
        light.maxZone = new Vector2(200f, 300f);
        go.SetActive(true);
        return light;
    }

    /// <summary>Out-quad at half of the 0.5 s sweep is three quarters of the way.</summary>
    static Vector2 MidSweep(LightBtnEffect.Direction direction) => direction == LightBtnEffect.Direction.Horizontal
        ? new Vector2(Origin.X + 0.75f * (200f - Origin.X), Origin.Y)
        : new Vector2(Origin.X, Origin.Y + 0.75f * (300f - Origin.Y));

    [Theory]
    [InlineData(LightBtnEffect.Direction.Vertical)]
    [InlineData(LightBtnEffect.Direction.Horizontal)]
    public void EverySweepWaitsItsDelayFirstAndStartsBackAtTheOrigin(LightBtnEffect.Direction direction)
    {
        var light = NewLight(direction);
        var rect = light.rectTransform!;

        fx.Host.Step(3f);
        UIScene.AssertClose(Origin, rect.anchoredPosition);
        // At 3.25 s the sweep is half over. Out-quad gives 1 - 0.5 * 0.5 = 0.75, so the vertical
        // case stands at -100 + 0.75 * 400 = 200.
        fx.Host.Step(0.25f);
        UIScene.AssertClose(MidSweep(direction), rect.anchoredPosition);
        fx.Host.Step(0.25f);
        // 3.5 s: the second loop begins back at the origin and waits again.
        UIScene.AssertClose(Origin, rect.anchoredPosition);
        // This reaches 6.25 s, still inside the second wait, which ends at 6.5 s. The next step
        // lands on 6.75 s, halfway through the second sweep.
        fx.Host.Step(2.75f);
        UIScene.AssertClose(Origin, rect.anchoredPosition);
        fx.Host.Step(0.5f);
        UIScene.AssertClose(MidSweep(direction), rect.anchoredPosition);
    }

    [Fact]
    public void ReEnabledMidSweepItStartsAgainFromTheOriginWithTheFullWait()
    {
        var light = NewLight(LightBtnEffect.Direction.Vertical);
        var rect = light.rectTransform!;
        fx.Host.Step(3.25f);

        // Disabling ends the sequence but leaves the element where it was, at y = 200. The return
        // to -100 comes only with the next enable, so the effect has to remember its origin and
        // not take the current position for it.
        light.gameObject.SetActive(false);
        UIScene.AssertClose(MidSweep(LightBtnEffect.Direction.Vertical), rect.anchoredPosition);
        Assert.False(light.mySequence!.IsActive());

        light.gameObject.SetActive(true);
        UIScene.AssertClose(Origin, rect.anchoredPosition);
        fx.Host.Step(3f);
        UIScene.AssertClose(Origin, rect.anchoredPosition);
        fx.Host.Step(0.25f);
        UIScene.AssertClose(MidSweep(LightBtnEffect.Direction.Vertical), rect.anchoredPosition);
    }
}

/*
 * Checks that the mediation banner and the game's screens do not overlap. The one test builds the
 * game scene, steps until the banner is up, and compares the bottom edge of each view, then of
 * each item bar button, with the inset AdManager reports. Last it hides the banner and expects the
 * inset to fall to zero and the HUD to reach the bottom again.
 */
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The game scene with the banner up: every screen ends above it, and the item bar's buttons stay whole.</summary>
[Collection(WorldCollection.Name)]
public sealed class BannerClearanceTests : IDisposable
{
    const float Dt = 0.05f;

    // Not a development run, so the banner shows.
    readonly GameFixture fx = new(development: false);

    public void Dispose() => fx.Dispose();

    [Fact]
    public void WhileTheBannerShowsEveryScreenEndsAboveItAndTheItemBarKeepsItsButtonsWhole()
    {
        ServiceSettings.Current.Ads.Draw = true;
        SceneManager.Register(0, GameScene.Name, GameScene.Build);
        fx.Host.LoadFirstScene();
        var banner = ServiceSettings.Current.Mediation.BannerAdUnitId;
        Assert.True(fx.Host.StepUntil(() => MediationSdk.Instance.IsBannerShowing(banner), 400, Dt));
        fx.Host.Step(Dt);

        var inset = AdManager.Instance.BannerBottomInset;
        Assert.True(inset > 0f);
        Assert.DoesNotContain(fx.Log.Messages(LogLevel.Warning), m => m.Contains("is not kept clear of the banner"));
        foreach (var view in GameViewManager.Instance.views)
        {
            var root = (RectTransform)view.transform;
            // Remembered so that a view hidden before the measurement is hidden again after it.
            var wasActive = view.gameObject.activeSelf;
            view.gameObject.SetActive(true);
            // The rect is read without stepping a frame, so the layout has to be brought up to
            // date by hand.
            Canvas.ForceUpdateCanvases();
            Assert.True(root.GetWorldRect().yMin >= inset - 0.5f, $"{view.name} starts at {root.GetWorldRect().yMin}, under the banner's {inset}");
            view.gameObject.SetActive(wasActive);
        }

        var hud = GameViewManager.Instance.GetView<InGameView>()!;
        hud.Show();
        hud.uIListItemSelect!.ChangeGameplay(TypeGameplay.CarryingIllegalItems, StatusGameplay.Step1);
        // Forty frames of 0.05 s give the bar two seconds to settle before it is measured.
        fx.Host.StepFrames(40, Dt);
        Canvas.ForceUpdateCanvases();
        // Without a button the loop below would pass without checking anything.
        Assert.NotEmpty(hud.uIListItemSelect.itemViewSelects);
        foreach (var button in hud.uIListItemSelect.itemViewSelects)
            Assert.True(((RectTransform)button.transform).GetWorldRect().yMin >= inset - 0.5f, $"{button.name} dips under the banner");

        // Gone, and the room comes back.
        AdManager.Instance.HideBanner();
        fx.Host.Step(Dt);
        Canvas.ForceUpdateCanvases();
        Assert.Equal(0f, AdManager.Instance.BannerBottomInset);
        Assert.Equal(0f, ((RectTransform)hud.transform).GetWorldRect().yMin, 0.5f);
    }
}

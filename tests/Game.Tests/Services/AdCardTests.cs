/*
 * Drives the simulated ad network in a headless host and presses its drawn ad screens through hit
 * tests, with a real game button underneath to show whether a press gets through. The constructor
 * switches drawing on, builds an event system, a canvas and a counting button, then starts the SDK
 * and steps a second of frames. Each full-screen ad test then goes through Load, which steps until
 * the ad is ready, before it calls ShowAd. Time moves only when a test steps frames, so frame
 * counts stand for seconds of ad time.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Services;

namespace Nightdoor.Game.Tests.Services;

/// <summary>The simulated network's screens, drawn in a headless run so a test can press them as a player would.</summary>
[Collection(WorldCollection.Name)]
public sealed class AdCardTests : IDisposable
{
    const string Unit = "unit";

    readonly GameFixture fx = new(development: false);
    readonly MediationSdk sdk;
    readonly Button gameButton;
    /// <summary>
    /// Raised only by the button's click listener, so it tells whether a press went past the ad to
    /// the game.
    /// </summary>
    int gameClicks;

    public AdCardTests()
    {
        ServiceSettings.Current.Ads.Draw = true;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("GameCanvas").AddComponent<Canvas>();
        var rect = new GameObject("Play").AddComponent<RectTransform>();
        rect.SetParent(canvas.transform, false);
        rect.sizeDelta = new Vector2(400f, 200f);
        rect.gameObject.AddComponent<Image>();
        gameButton = rect.gameObject.AddComponent<Button>();
        gameButton.onClick.AddListener(() => gameClicks++);

        sdk = MediationSdk.Instance;
        sdk.SetSdkKey("key");
        sdk.InitializeSdk();
        fx.Host.StepFrames(10, 0.1f);
    }

    public void Dispose() => fx.Dispose();

    [Fact]
    public void The_card_takes_every_press_and_a_rewarded_ad_closed_early_grants_nothing()
    {
        var rewards = 0;
        var hidden = 0;
        sdk.Rewarded.RewardReceived += (_, _, _) => rewards++;
        sdk.Rewarded.Hidden += (_, _) => hidden++;
        Load(AdKind.Rewarded);

        sdk.ShowAd(AdKind.Rewarded, Unit, "rv_pass_guest");
        // Eleven frames of 0.1 s use 1.1 s of the default five-second countdown; the 3.9 s left
        // read as 4.
        fx.Host.StepFrames(11, 0.1f);
        var card = sdk.CardObject!.GetComponent<AdCard>()!;
        Assert.Equal("Reward in 4", card.CountdownText);
        // The button is still active, so a false result means that something drawn above it took
        // the press.
        Assert.False(UIHitTest.Click(fx.Host, gameButton.gameObject));
        Assert.Equal(0, gameClicks);

        Assert.True(UIHitTest.Click(fx.Host, Find("Close")));
        // Six more seconds outlast the whole countdown, so a timer that kept running after the
        // close would grant its reward here and fail the test.
        fx.Host.StepFrames(60, 0.1f);

        Assert.Equal((0, 1), (rewards, hidden));
        Assert.False(sdk.IsShowingAd);
        Assert.True(UIHitTest.Click(fx.Host, gameButton.gameObject));
        Assert.Equal(1, gameClicks);
    }

    [Fact]
    public void A_drawn_rewarded_ad_grants_its_reward_when_the_countdown_ends_and_waits_for_the_player_to_close()
    {
        var rewards = 0;
        sdk.Rewarded.RewardReceived += (_, _, _) => rewards++;
        Load(AdKind.Rewarded);

        sdk.ShowAd(AdKind.Rewarded, Unit, "rv_reward_win");
        UIHitTest.Click(fx.Host, Find("Creative"));
        // 5.5 s passes the end of the five-second countdown, and nobody has pressed Close yet.
        fx.Host.StepFrames(55, 0.1f);

        Assert.Equal(1, rewards);
        Assert.True(sdk.IsShowingAd);
        Assert.Equal("Reward earned!", sdk.CardObject!.GetComponent<AdCard>()!.CountdownText);
        Assert.Single(sdk.Records, r => r.What == "clicked");
        UIHitTest.Click(fx.Host, Find("Close"));
        Assert.False(sdk.IsShowingAd);
        // The reward was granted at the countdown's end; closing must not grant it a second time.
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_banner_is_a_strip_along_the_bottom_of_the_window()
    {
        sdk.CreateBanner(Unit, BannerPosition.BottomCenter);
        sdk.SetBannerExtraParameter(Unit, "adaptive_banner", "true");
        sdk.LoadBanner(Unit);
        sdk.ShowBanner(Unit);
        fx.Host.StepFrames(15, 0.1f);

        var strip = Find("Strip");
        var onScreen = strip.GetComponent<RectTransform>()!.GetWorldRect();
        // The last argument is a tolerance of one unit, so rounding in the layout doesn't fail the
        // test.
        Assert.Equal(0f, onScreen.yMin, 1f);
        Assert.Equal(Screen.width, onScreen.width, 1f);

        sdk.HideBanner(Unit);
        Assert.False(strip.activeInHierarchy);
    }

    [Fact]
    public void A_show_while_another_ad_is_on_screen_fails_and_keeps_its_ad()
    {
        AdError? error = null;
        sdk.Interstitial.DisplayFailed += (_, e, _) => error = e;
        Load(AdKind.Rewarded);
        Load(AdKind.Interstitial);

        sdk.ShowAd(AdKind.Rewarded, Unit, "rv_pass_guest");
        sdk.ShowAd(AdKind.Interstitial, Unit, "inter_result");
        fx.Host.Step(0.1f);

        Assert.Equal(AdError.AnotherAdShowing, error);
        // The refused show must not use up the loaded interstitial, which can still be shown
        // later.
        Assert.True(sdk.IsAdReady(AdKind.Interstitial, Unit));
    }

    void Load(AdKind kind)
    {
        sdk.LoadAd(kind, Unit);
        // 1.2 s of frames has to cover the simulated load time; the assert below stops the test
        // here if it doesn't.
        fx.Host.StepFrames(12, 0.1f);
        Assert.True(sdk.IsAdReady(kind, Unit));
    }

    static GameObject Find(string name) => GameObject.Find(name) ?? throw new InvalidOperationException(name + " is not on screen");
}

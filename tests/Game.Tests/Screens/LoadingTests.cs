/*
 * Drives the game's first load headless and checks when the ads start, how the bar fills and which
 * state follows, then checks the loading screen by itself. The state tests put the saved gender
 * and the service settings in place, call Install to load the scene, and step the host while they
 * read the game's singletons. The screen tests skip the scene and build one view on a bare canvas.
 * All timings are taken from the stepped game clock, so they are only as fine as one step.
 */
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The loading state's first load (analytics wait, ads, update check, bar, result) and the loading screen on its own.</summary>
[Collection(WorldCollection.Name)]
public sealed class LoadingTests : IDisposable
{
    const float Dt = 0.05f;

    // A player's run, unless a test swaps in a development run before it builds anything.
    GameFixture fx = new(development: false);

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Loads the game scene with the menu, settings, quit, loading and toast screens on its view manager (loading and toast
    /// last, so they cover the others), unless the scene already has them.
    /// </summary>
    internal static void LoadGameSceneWithScreens(HeadlessHost host)
    {
        // Registering only hands over the builder; the scene itself is built during
        // LoadFirstScene, so that call has to come last.
        SceneManager.Register(0, GameScene.Name, () =>
        {
            GameScene.Build();
            // Nothing is awake while the scene builds, so the manager is found among the inactive.
            var manager = Object.FindObjectOfType<GameViewManager>(includeInactive: true)!;
            Join(manager, MainMenuScreen.Create);
            Join(manager, SettingScreen.Create);
            Join(manager, QuitScreen.Create);
            Join(manager, LoadingScreen.Create);
            Join(manager, ToastScreen.Create);
        });
        host.LoadFirstScene();
    }

    /// <summary>
    /// Appends the view only when the manager has none of type T. A scene that already brings its
    /// own screen keeps it, and GetView then has one candidate instead of two.
    /// </summary>
    static void Join<T>(GameViewManager manager, Func<Transform, T> create) where T : BaseView
    {
        if (manager.GetView<T>() is null) manager.views.Add(create(manager.transform));
    }

    /// <summary>
    /// Reads the start of the ads from the update checker being alive, and counts a missing
    /// instance as not started. This works for a player's run only: in a development run it stays
    /// false even though the banner does show.
    /// </summary>
    static bool AdsStarted => InAppUpdate.Instance is { IsAlive: true };

    static LoadGameView Loading => GameViewManager.Instance.GetView<LoadGameView>()!;

    /// <summary>Steps until the install, and returns its scaled time.</summary>
    double Install()
    {
        LoadGameSceneWithScreens(fx.Host);
        Assert.True(fx.Host.StepUntil(() => GameStateManager.Instance.Initialized, 10, Dt));
        return Time.timeAsDouble;
    }

    [Fact]
    public void WithAnalyticsReadyTheBarFillsInFourSecondsRightAfterTheAdsStartAndEndsOnAHundredPercent()
    {
        // A saved gender of 0 makes this a returning player, so the load ends in the main menu and
        // not in player select.
        PrefsSave.MainPlayerGender = 0;
        Install();
        // Here -1 means "not seen yet", so each moment is written once, on the first step that
        // shows it.
        double adsAt = -1, barAt = -1, fullAt = -1;
        var texts = new List<string>();
        // The time limit ends the loop if the state hangs, and the assertions below then fail
        // instead of the test running forever.
        while (GameStateManager.Instance.CurrentState == EBattleState.LoadGame && Time.time < 12f)
        {
            fx.Host.Step(Dt);
            if (adsAt < 0 && AdsStarted) adsAt = Time.timeAsDouble;
            var view = Loading;
            // The ads are sampled before this skip and the bar after it, so texts holds only what
            // a visible screen showed.
            if (!view.gameObject.activeSelf) continue;
            // Adds a text only when it differs from the last one. The count is tested first
            // because texts[^1] throws on an empty list.
            if (texts.Count == 0 || texts[^1] != view.txtProgress!.text) texts.Add(view.txtProgress!.text);
            if (barAt < 0 && view.currentPercent > 0) barAt = Time.timeAsDouble;
            if (fullAt < 0 && view.isCompleteLoad) fullAt = Time.timeAsDouble;
        }

        Assert.False(fx.Log.Contains("[Sample][LoadGameState]Timeout"));
        Assert.InRange(adsAt, 0.5, 1.0);
        // The bar may be noticed in the same step as the ads or one step later. The extra 1e-6
        // absorbs rounding in the summed time.
        Assert.InRange(barAt - adsAt, 0.0, Dt + 1e-6);
        Assert.InRange(fullAt - adsAt, 4.0 - 1e-6, 4.0 + Dt + 1e-6);
        Assert.Equal("0%", texts[0]);
        Assert.Equal("100%", texts[^1]);
        Assert.Equal(1f, Loading.imgFill!.fillAmount);
        Assert.Equal(EBattleState.MainMenu, GameStateManager.Instance.CurrentState);
    }

    /// <summary>
    /// At half speed each step adds 0.025 s of scaled time, so the five seconds take about 200
    /// steps instead of 100. A wait on unscaled time would end after about 2.5 scaled seconds and
    /// fail the lower bound.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void AnAnalyticsSdkThatNeverAnswersHoldsTheAdsBackForFiveSecondsOfScaledTime(float timeScale)
    {
        ServiceSettings.Current.Analytics.NeverReady = true;
        PrefsSave.MainPlayerGender = 0;
        // The time scale changes only after the install, so the wait is measured from a known
        // scaled time.
        var installedAt = Install();
        Time.timeScale = timeScale;
        double adsAt = -1, fullAt = -1;
        while (fullAt < 0 && Time.time < 30f)
        {
            fx.Host.Step(Dt);
            if (adsAt < 0 && AdsStarted)
            {
                adsAt = Time.timeAsDouble;
                // On the step that starts the ads the bar must still be empty, which shows that it
                // waited for them.
                Assert.Equal(0, Loading.currentPercent);
            }
            if (Loading.isCompleteLoad) fullAt = Time.timeAsDouble;
        }

        Assert.InRange(adsAt - installedAt, 5.0, 5.0 + Dt * timeScale + 1e-6);
        Assert.Equal(1, fx.Log.Count("[Sample][LoadGameState]Timeout"));
        Assert.InRange(fullAt - adsAt, 4.0 - 1e-6, 4.0 + Dt * timeScale + 1e-6);
    }

    /// <summary>
    /// A gender of -1 stands for a player who has not chosen yet and leads to player select; 0 and
    /// 1 both lead to the menu.
    /// </summary>
    [Theory]
    [InlineData(-1, false, EBattleState.SelectPlayer, 1, true)]
    [InlineData(0, false, EBattleState.MainMenu, 1, true)]
    [InlineData(1, false, EBattleState.MainMenu, 1, true)]
    // A development run skips the app-open ad and the store's update check.
    [InlineData(0, true, EBattleState.MainMenu, 0, false)]
    public void TheFirstRunGoesToPlayerSelectAndLaterRunsToTheMenuAfterTheOpenAdAndTheBanner(
        int gender, bool development, EBattleState next, int openAds, bool updateChecked)
    {
        // The old fixture goes before the new one is built, and the swap comes before the gender
        // is saved, so that the value belongs to the new run.
        if (development)
        {
            fx.Dispose();
            fx = new GameFixture(development: true);
        }
        PrefsSave.MainPlayerGender = gender;
        Install();
        Assert.True(fx.Host.StepUntil(() => GameStateManager.Instance.CurrentState != EBattleState.LoadGame, 400, Dt));

        Assert.Equal(next, GameStateManager.Instance.CurrentState);
        Assert.Equal(openAds, AnalyticsSdk.Instance.Events.Count(e => e.Name == "open_ads"));
        Assert.Equal(updateChecked, AdsStarted);
        Assert.True(MediationSdk.Instance.IsBannerShowing(ServiceSettings.Current.Mediation.BannerAdUnitId));
        Assert.True(GameViewManager.Instance.GetView<NotificationView>()!.gameObject.activeSelf);
        // The run leaves the loading state once and never comes back to it.
        fx.Host.StepFrames(100, Dt);
        Assert.Equal(1, fx.Log.Count("[Sample][State]LoadGameState:Start()"));
    }

    [Fact]
    public void AFirstRunRequestsNoAdWhileTheConsentFormIsUpAndTheBannerAfterTheAnswer()
    {
        // With no automatic answer the consent form stays open until the test answers it. No
        // gender is saved either, so the run ends in player select.
        ServiceSettings.Current.Consent.HeadlessAnswer = ConsentAnswer.None;
        Install();
        Assert.True(fx.Host.StepUntil(() => GameStateManager.Instance.CurrentState != EBattleState.LoadGame, 400, Dt));
        fx.Host.StepFrames(100, Dt);

        Assert.Equal(EBattleState.SelectPlayer, GameStateManager.Instance.CurrentState);
        Assert.True(ConsentSdk.Instance.IsFormShowing);
        // Five more seconds have passed since the state changed, so a request that was merely late
        // would be recorded by now.
        Assert.Empty(MediationSdk.Instance.Records);
        Assert.DoesNotContain(AnalyticsSdk.Instance.Events, e => e.Name.StartsWith("ad_impression", StringComparison.Ordinal));

        ConsentSdk.Instance.Answer(accept: true);
        fx.Host.StepFrames(40, Dt);

        Assert.True(MediationSdk.Instance.IsBannerShowing(ServiceSettings.Current.Mediation.BannerAdUnitId));
        // The answer brings the banner only; the app-open ad that the load passed over is not
        // shown late on top of player select.
        Assert.False(MediationSdk.Instance.IsShowingAd);
        Assert.All(MediationSdk.Instance.Records, r => Assert.True(r.Personalised));
    }

    [Fact]
    public void ATooLargeAdSettingIsWarnedAboutAndTheFirstRunStillLeavesTheLoadingScreen()
    {
        // The value lies outside the accepted range, so the setting falls back to 5 with a
        // warning. The file has to exist before the scene loads.
        File.WriteAllText(Path.Combine(fx.DataDirectory, ServiceSettings.FileName), """{ "ads": { "countdownSeconds": 1e13 } }""");
        PrefsSave.MainPlayerGender = 0;
        Install();
        Assert.True(fx.Host.StepUntil(() => GameStateManager.Instance.CurrentState != EBattleState.LoadGame, 400, Dt));

        Assert.Equal(EBattleState.MainMenu, GameStateManager.Instance.CurrentState);
        Assert.Equal(5f, ServiceSettings.Current.Ads.CountdownSeconds);
        Assert.Contains(fx.Log.Messages(LogLevel.Warning), m => m.Contains("ads.countdownSeconds") && m.Contains("the default 5 is used"));
        // The app-open ad still shows once, so the bad value costs the run nothing but the
        // warning.
        Assert.Equal(1, AnalyticsSdk.Instance.Events.Count(e => e.Name == "open_ads"));
    }

    [Fact]
    public void AnAdCallThatThrowsIsLoggedAndTheLoadingStateGoesOn()
    {
        PrefsSave.MainPlayerGender = 0;
        Install();
        // Set past the file's range check, so the app-open show itself throws.
        ServiceSettings.Current.Ads.CountdownSeconds = 1e13f;
        Assert.True(fx.Host.StepUntil(() => GameStateManager.Instance.CurrentState != EBattleState.LoadGame, 400, Dt));

        Assert.Equal(EBattleState.MainMenu, GameStateManager.Instance.CurrentState);
        Assert.Contains(fx.Log.Messages(LogLevel.Error), m => m.StartsWith("[Sample][AdManager]") && m.Contains("Overflow"));
        // The banner comes after the app-open ad, so its presence shows that the failed call did
        // not end the sequence.
        Assert.True(MediationSdk.Instance.IsBannerShowing(ServiceSettings.Current.Mediation.BannerAdUnitId));
    }

    /// <summary>
    /// Builds the view without a view manager, so Initialize has to be called by hand.
    /// CancellationToken.None never cancels, which leaves Hide as the way to stop the bar.
    /// </summary>
    static LoadGameView LonelyLoadingScreen()
    {
        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        var view = LoadingScreen.Create(canvas.transform);
        view.Initialize(CancellationToken.None);
        return view;
    }

    [Theory]
    [InlineData(2f, 1f / 60f)]
    [InlineData(4f, 1f / 60f)]
    [InlineData(1f, 1f / 30f)]
    public void TheBarTakesItsTimeAtAnyFrameRateAndThenCallsItsCompletionOnce(float timeLoad, float dt)
    {
        var view = LonelyLoadingScreen();
        view.Show();
        var done = 0;
        var start = Time.timeAsDouble;
        view.UpdateProgress(100, () => done++, timeLoad).Forget();

        // Steps to the halfway point: 2 s at 60 frames a second gives 60 frames, 1 s at 30 gives
        // 15. Rounding matters because the float quotient can fall just below the whole number and
        // the cast would drop a frame.
        fx.Host.StepFrames((int)Math.Round(timeLoad / 2f / dt), dt);
        // In the 30 frames a second case one frame is worth over 3 percent, so a bar that is one
        // frame off falls outside this range.
        Assert.InRange(view.currentPercent, 49, 51);
        Assert.True(fx.Host.StepUntil(() => done > 0, 1000, dt));

        Assert.InRange(Time.timeAsDouble - start, timeLoad - 1e-4, timeLoad + dt + 1e-4);
        Assert.Equal("100%", view.txtProgress!.text);
        Assert.Equal(1f, view.imgFill!.fillAmount);
        // Further frames after the end would expose a completion that is called again.
        fx.Host.StepFrames(30, dt);
        Assert.Equal(1, done);
        Assert.Equal(100, view.currentPercent);
    }

    [Fact]
    public void HidingStopsTheBarWithoutItsCompletionAndShowingStartsAgainFromZero()
    {
        var view = LonelyLoadingScreen();
        view.Show();
        var done = 0;
        view.UpdateProgress(100, () => done++, 2f).Forget();
        fx.Host.StepFrames(60);
        view.Hide();
        var stoppedAt = view.currentPercent;
        // Twice as many frames as ran before the hide, so a bar that was still moving would show a
        // higher percentage. The reset to zero belongs to Show; Hide leaves the value where it
        // stopped.
        fx.Host.StepFrames(120);

        Assert.Equal(0, done);
        Assert.Equal(stoppedAt, view.currentPercent);
        view.Show();
        Assert.Equal(0, view.currentPercent);
        Assert.Equal("0%", view.txtProgress!.text);
        Assert.Equal(0f, view.imgFill!.fillAmount);
    }

    [Fact]
    public void TheCoverLiftsASecondIntoTheFirstShowingAndThenTheLettersWaveUntilTheViewHides()
    {
        var view = LonelyLoadingScreen();
        var cover = view.panelFirstLoading!;
        var text = view.myTextMeshProTextField!;
        Assert.True(cover.activeSelf);

        view.Show();
        // The cover is checked on both sides of its one-second mark: still up after 55 frames,
        // gone after 62.
        fx.Host.StepFrames(55);
        Assert.True(cover.activeSelf);
        fx.Host.StepFrames(7);
        Assert.False(cover.activeSelf);
        // One letter joins every 50 ms; "Loading..." has ten.
        fx.Host.StepFrames(45);
        Assert.Equal(10, text.characterOffsets.Length);
        Assert.All(text.characterOffsets, offset => Assert.True(offset.Y > 0f, "every letter is up"));
        Assert.All(text.characterOffsets, offset => Assert.True(offset.Y <= 30f, "no letter goes higher than 30"));

        view.Hide();
        // Hiding puts the letters back on their line, so the next showing does not start with the
        // text half raised.
        Assert.All(text.characterOffsets, offset => Assert.Equal(0f, offset.Y));
        view.Show();
        // The cover belongs to the first showing only and must not return on the second.
        Assert.False(cover.activeSelf);
    }
}

/*
 * Checks what happens after a level ends: grading, stars, payout, saved level and the return to
 * play. The constructor loads the game scene with a result and a toast screen and waits until the
 * state manager is ready. EnterResult then forces a result with chosen counters and reward, and
 * the tests press the popup's buttons through hit tests. Progress is read back from the saved
 * prefs, the recorded sounds, the event log and the coins on screen. Tests that need a rewarded ad
 * wait for one before they note the money.
 */
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The result state on the game scene: the grade from the counters, the payout, the next level and the way back to play.</summary>
[Collection(WorldCollection.Name)]
public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// A power of two is exact in binary, so adding up many frames brings no rounding drift into
    /// the timings.
    /// </summary>
    const float Frame = 1f / 64f;

    readonly GameFixture fx = new(development: false);
    readonly RecordingAudioBackend recorder = new();

    public ResultTests()
    {
        AudioOutput.SetBackend(recorder);
        SceneManager.Register(0, GameScene.Name, () =>
        {
            GameScene.Build();
            var views = Object.FindObjectOfType<GameViewManager>(includeInactive: true)!;
            // Adds each view only if the scene lacks it, so that GetView does not meet two of a
            // kind.
            if (views.GetView<ResultView>() is null) views.views.Add(ResultScreens.Create(views.transform));
            if (views.GetView<NotificationView>() is null) views.views.Add(ToastScreen.Create(views.transform));
        });
        fx.Host.LoadFirstScene();
        fx.Host.StepFrames(10, Frame);
        var states = GameStateManager.Instance;
        // The loop is bounded, so a start-up that never finishes fails on the assertion below
        // instead of hanging.
        for (var i = 0; i < 600 && !states.Initialized; i++) fx.Host.Step();
        Assert.True(states.Initialized);
    }

    public void Dispose() => fx.Dispose();

    static ResultView View => GameViewManager.Instance.GetView<ResultView>()!;

    static Level[] Levels => DataManager.Instance.DataLevel.level;

    /// <summary>
    /// Turns seconds into the nearest whole number of frames: 0.5 s is 32 frames, and 1.8 s is
    /// 115.2, so 115.
    /// </summary>
    void StepFor(float seconds) => fx.Host.StepFrames((int)MathF.Round(seconds / Frame), Frame);

    /// <summary>Ends whatever runs and enters the result of level <paramref name="level"/> with the given counters and reward.</summary>
    void EnterResult(int level, int errors, int resolved, int reward)
    {
        // Level and reward are stored before the result state starts, so they are in place when it
        // grades and pays.
        PrefsSave.Level = level;
        Levels[level].rewardCompleteLevel = reward;
        var states = GameStateManager.Instance;
        // The level's end with an empty pile: the in-game state's code 2 opens the result on the next frame.
        states.EndCurrentState();
        states.StartCurrentState(EBattleState.InGame);
        ((BaseState)states.GetStateWithKey(EBattleState.InGame)!).RequestStateChange(2);
        fx.Host.Step();
        Assert.Equal(EBattleState.Result, states.CurrentState);
        // The result grades one frame after its switch.
        CharacterManager.Instance.totalError = errors;
        CharacterManager.Instance.totalErrorResolve = resolved;
        // Half a second covers the grading frame and leaves the popup open for the test to inspect
        // or press.
        StepFor(0.5f);
    }

    void WaitForRewardedAd()
    {
        for (var i = 0; i < 1200 && !AdManager.Instance.IsRewardAvailable; i++) fx.Host.Step();
        Assert.True(AdManager.Instance.IsRewardAvailable);
    }

    static bool[] Stars(PopupBaseResultView popup) => popup.star.Select(s => s!.activeSelf).ToArray();

    /// <summary>
    /// Returns the event log line by line, or nothing when no event has created the file yet.
    /// </summary>
    string[] Events() =>
        File.Exists(EventLog.PathIn(fx.DataDirectory)) ? File.ReadAllLines(EventLog.PathIn(fx.DataDirectory)) : [];

    /// <summary>
    /// The grade follows resolved divided by errors. 3 of 5 is 0.6 and wins, while 59 of 100 is
    /// 0.59 and loses. 0.3 still earns one star, 0.2 earns none, and 0.9 earns three. With no
    /// errors at all there is nothing to divide, and the result is a loss without stars.
    /// </summary>
    [Theory]
    [InlineData(5, 3, true, 2)]
    [InlineData(100, 59, false, 1)]
    [InlineData(10, 3, false, 1)]
    [InlineData(10, 2, false, 0)]
    [InlineData(10, 9, true, 3)]
    [InlineData(0, 0, false, 0)]
    public void TheGradeFromTheCountersPicksThePopupStarsAndSound(int errors, int resolved, bool won, int stars)
    {
        EnterResult(0, errors, resolved, 100);

        Assert.True(View.gameObject.activeSelf);
        Assert.Equal(won, View.popupWin!.gameObject.activeSelf);
        Assert.Equal(!won, View.popupLose!.gameObject.activeSelf);
        PopupBaseResultView shown = won ? View.popupWin : View.popupLose;
        // Stars light from the first one on, so two stars must read true, true, false.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars).ToArray(), Stars(shown));
        // A win from level 0 saves 1 and shows "2"; a loss keeps 0 and shows "1". The win's event
        // carries the level already advanced, hence level_1_complete against level_0_fail.
        Assert.Equal(won ? 1 : 0, PrefsSave.Level);
        Assert.Equal(won ? "2" : "1", shown.txtLevel!.text);
        Assert.Equal(won ? "+100" : "+33", shown.txtReward!.text);
        var name = won ? "level_1_complete" : "level_0_fail";
        var clips = AudioManager.Instance.audioClips;
        Assert.Single(recorder.Played(clips[won ? SoundId.ResultWin : SoundId.ResultLose].name));
        Assert.Empty(recorder.Played(clips[won ? SoundId.ResultLose : SoundId.ResultWin].name));
        Assert.Single(Events(), l => l.Contains("\"event\":\"" + name + "\""));
    }

    [Fact]
    public void WinningTheLastLevelWrapsToTheFirst()
    {
        var last = Levels.Length - 1;
        EnterResult(last, 4, 4, 100);

        // The level after the last is index 0, and both the label and the event use the wrapped
        // value.
        Assert.Equal(0, PrefsSave.Level);
        Assert.Equal("1", View.popupWin!.txtLevel!.text);
        Assert.Single(Events(), l => l.Contains("\"event\":\"level_0_complete\""));
    }

    /// <summary>
    /// A lower edge belongs to the band that starts there: -190.5 still gives 2 while -190 gives 3,
    /// and 59.9 gives 5 while 60 gives 3.
    /// </summary>
    [Theory]
    [InlineData(-282f, 2f)]
    [InlineData(-190.5f, 2f)]
    [InlineData(-190f, 3f)]
    [InlineData(-63f, 5f)]
    [InlineData(59.9f, 5f)]
    [InlineData(60f, 3f)]
    [InlineData(180f, 2f)]
    [InlineData(281.9f, 2f)]
    public void TheBandsOfTheBarGiveTheMultiplier(float x, float multiplier) => Assert.Equal(multiplier, PopupWinView.MultiplierAt(x));

    /// <summary>
    /// Null tells the caller to keep its last multiplier. The right end at 282 is already outside,
    /// although -282 on the left is still inside.
    /// </summary>
    [Theory]
    [InlineData(282f)]
    [InlineData(-282.1f)]
    [InlineData(400f)]
    public void OutsideTheBarTheMultiplierStays(float x) => Assert.Null(PopupWinView.MultiplierAt(x));

    [Fact]
    public void TheRewardedClaimPaysTheFrozenMultiplierOnceAndTheNextLevelStarts()
    {
        EnterResult(0, 5, 5, 100);
        var win = View.popupWin!;
        WaitForRewardedAd();
        var money = PrefsSave.Money;

        Assert.True(UIHitTest.Click(fx.Host, win.btnReward!.gameObject));
        // The button turns off when the reward arrives, so this waits out the ad without knowing
        // its length.
        for (var i = 0; i < 1200 && win.btnReward.interactable; i++) fx.Host.Step();
        Assert.False(win.btnReward.interactable);
        Assert.False(win.btnNothank!.interactable);
        var paid = win.tempMoneyReward;
        // The pointer's position at the press is not fixed by the test, so each of the multipliers
        // 2, 3 and 5 on 100 is accepted. The next line ties the sum to the one that was frozen.
        Assert.Contains(paid, new[] { 200f, 300f, 500f });
        Assert.Equal(paid, win.reward * win.mutiplier);
        Assert.Equal(money + paid, PrefsSave.Money);
        // Frozen: the pointer no longer moves and a second press pays nothing.
        var arrowX = win.arrow!.anchoredPosition.X;
        StepFor(0.5f);
        Assert.Equal(arrowX, win.arrow.anchoredPosition.X);
        UIHitTest.Click(fx.Host, win.btnNothank.gameObject);
        Assert.Equal(money + paid, PrefsSave.Money);

        StepFor(2.5f);
        // Checked again after the coins have had time to land, since their arrival must not pay a
        // second time.
        Assert.Equal(money + paid, PrefsSave.Money);
        Assert.Equal(EBattleState.InGame, GameStateManager.Instance.CurrentState);
        Assert.False(View.gameObject.activeSelf);
        Assert.Equal(1, PrefsSave.Level);
    }

    // The coins in flight, summed from the amounts they show.
    static float IconsCarry() => Object.FindObjectsOfType<FlyingStuff>()
        .Sum(i => float.Parse(i.value!.text, System.Globalization.CultureInfo.InvariantCulture));

    [Fact]
    public void TheCoinsCarryWhatEachButtonPays()
    {
        EnterResult(0, 5, 5, 100);
        var win = View.popupWin!;
        WaitForRewardedAd();
        var money = PrefsSave.Money;
        Assert.True(UIHitTest.Click(fx.Host, win.btnReward!.gameObject));
        for (var i = 0; i < 1200 && win.btnReward.interactable; i++) fx.Host.Step();
        // Read straight after the payout, while the coins are still in flight; later they would be
        // gone and the sum too small.
        Assert.Equal(PrefsSave.Money - money, IconsCarry());
        // The smallest multiplier gives 200, so a sum above 100 shows that the coins carry the
        // multiplied reward and not the plain one.
        Assert.True(IconsCarry() > 100f);
        // Lets the first result leave and its coins disappear, so that the next sum counts only
        // the new ones.
        StepFor(3.5f);

        // A third of 50 is shown and paid as 17.
        EnterResult(1, 5, 1, 50);
        var lose = View.popupLose!;
        money = PrefsSave.Money;
        Assert.True(UIHitTest.Click(fx.Host, lose.btnReplay!.gameObject));
        Assert.Equal("+17", lose.txtReward!.text);
        // No frame is stepped between the click and this check, so Replay pays at once and not
        // when the coins land.
        Assert.Equal(17f, PrefsSave.Money - money);
        Assert.Equal(17f, IconsCarry());
    }

    [Fact]
    public void NoThanksPaysTheRewardOnceAndLeavesAfterTwoSeconds()
    {
        EnterResult(0, 5, 4, 100);
        var win = View.popupWin!;
        var money = PrefsSave.Money;

        Assert.True(UIHitTest.Click(fx.Host, win.btnNothank!.gameObject));
        // The two checks enclose the two-second delay: still in the result at about 1.8 s, back in
        // play by 3.3 s.
        StepFor(1.8f);
        Assert.Equal(EBattleState.Result, GameStateManager.Instance.CurrentState);
        StepFor(1.5f);
        Assert.Equal(EBattleState.InGame, GameStateManager.Instance.CurrentState);
        Assert.Equal(money + 100f, PrefsSave.Money);
        Assert.Equal(100, GameViewManager.Instance.GetView<LoadGameView>()!.currentPercent);
    }

    [Fact]
    public void ReplayPaysAThirdAndKeepsTheLevel()
    {
        EnterResult(1, 5, 1, 100);
        var lose = View.popupLose!;
        var money = PrefsSave.Money;

        Assert.True(UIHitTest.Click(fx.Host, lose.btnReplay!.gameObject));
        // Replay also disables the skip button, so the same loss cannot be both replayed and
        // skipped.
        Assert.False(lose.btnSkipLevel!.interactable);
        StepFor(3.5f);
        // A third of 100 is paid as a whole 33, the same amount the popup shows.
        Assert.Equal(money + 33f, PrefsSave.Money);
        Assert.Equal(1, PrefsSave.Level);
        Assert.Equal(EBattleState.InGame, GameStateManager.Instance.CurrentState);
    }

    [Fact]
    public void SkippingALostLevelAfterTheAdAdvancesItAndPaysAThirdOnce()
    {
        // Starts from the last level, so the skip has to wrap to 0 as a win does. One resolved of
        // five is 0.2, which is a loss.
        EnterResult(Levels.Length - 1, 5, 1, 100);
        var lose = View.popupLose!;
        WaitForRewardedAd();
        var money = PrefsSave.Money;

        Assert.True(UIHitTest.Click(fx.Host, lose.btnSkipLevel!.gameObject));
        for (var i = 0; i < 1200 && lose.btnSkipLevel.interactable; i++) fx.Host.Step();
        Assert.Equal(0, PrefsSave.Level);
        StepFor(3.5f);
        Assert.Equal(money + 33f, PrefsSave.Money);
        Assert.Equal(EBattleState.InGame, GameStateManager.Instance.CurrentState);
    }

    [Fact]
    public void AFailedRewardedAdShowsTheToastAndChangesNothing()
    {
        EnterResult(0, 5, 5, 100);
        // Without a mediation object no ad can be served, so the press takes the failure path.
        AdManager.Instance.mediation = null;
        var win = View.popupWin!;
        var money = PrefsSave.Money;

        Assert.True(UIHitTest.Click(fx.Host, win.btnReward!.gameObject));
        StepFor(0.2f);
        Assert.Equal("Ads not available!", GameViewManager.Instance.GetView<NotificationView>()!.txtNoti!.text);
        // The button stays usable, so the player can try again or choose the plain reward.
        Assert.True(win.btnReward.interactable);
        // Longer than the two seconds the popup takes to leave after a payout, so a wrongly
        // started exit would show up here.
        StepFor(3f);
        Assert.Equal(money, PrefsSave.Money);
        Assert.Equal(EBattleState.Result, GameStateManager.Instance.CurrentState);
    }
}

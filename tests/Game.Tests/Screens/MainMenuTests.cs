/*
 * Checks the main menu from the switch into its state to the start of a level, with real
 * hit-tested clicks and a recording audio backend. A test saves level and money first, then calls
 * EnterMenu, which stops at the state switch while the loading screen still covers everything.
 * MenuShown then waits until the menu is up and its buttons can be pressed. Sounds turns the
 * recorded voices into clip indices, so tests clear the recorder just before the click they
 * examine.
 */
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The main menu reached the way a returning player reaches it: the game scene loads, the bar fills, the menu shows.</summary>
[Collection(WorldCollection.Name)]
public sealed class MainMenuTests : IDisposable
{
    const float Dt = 0.05f;

    /// <summary>
    /// Not readonly, because UseDevelopmentRun replaces it.
    /// </summary>
    GameFixture fx = new(development: false);
    readonly RecordingAudioBackend recorder = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture already exists when the recorder
    /// becomes the backend. UseDevelopmentRun keeps the same order.
    /// </summary>
    public MainMenuTests() => AudioOutput.SetBackend(recorder);

    public void Dispose() => fx.Dispose();

    static GameStateManager States => GameStateManager.Instance;
    static MainMenuView Menu => GameViewManager.Instance.GetView<MainMenuView>()!;
    static LoadGameView Loading => GameViewManager.Instance.GetView<LoadGameView>()!;

    /// <summary>
    /// Has to run before EnterMenu, since it throws away the current run. The recorder is set again
    /// because the new fixture follows the first call.
    /// </summary>
    void UseDevelopmentRun()
    {
        fx.Dispose();
        fx = new GameFixture(development: true);
        AudioOutput.SetBackend(recorder);
    }

    /// <summary>Loads the scene as a returning player and steps to the frame the main menu state starts.</summary>
    void EnterMenu()
    {
        PrefsSave.MainPlayerGender = 0;
        LoadingTests.LoadGameSceneWithScreens(fx.Host);
        Assert.True(fx.Host.StepUntil(() => States.CurrentState == EBattleState.MainMenu, 400, Dt));
    }

    /// <summary>Waits for the menu and its buttons' pop-in.</summary>
    void MenuShown()
    {
        Assert.True(fx.Host.StepUntil(() => Menu.gameObject.activeSelf, 40, Dt));
        // Twelve steps are 0.6 s, enough for the pop-in to finish so that hit tests land on the
        // buttons.
        fx.Host.StepFrames(12, Dt);
    }

    /// <summary>The sound ids played since the recorder was last cleared, in order.</summary>
    List<int> Sounds() =>
        [.. recorder.Voices.Where(v => v.OneShot).Select(v => Array.IndexOf(AudioManager.Instance.audioClips, v.Clip))];

    /// <summary>
    /// The label is the saved level plus one. Money loses its fraction towards zero, so -3.7 reads
    /// "-3" where rounding down would give "-4", and large sums get no separators.
    /// </summary>
    [Theory]
    [InlineData(0, 12.9f, "Level 1", "12")]
    [InlineData(4, 0.99f, "Level 5", "0")]
    [InlineData(13, -3.7f, "Level 14", "-3")]
    [InlineData(2, 1234567f, "Level 3", "1234567")]
    public void TheMenuShowsASecondAfterTheSwitchWithTheNextLevelAndTheWholeMoney(int level, float money, string levelText, string moneyText)
    {
        PrefsSave.Level = level;
        PrefsSave.Money = money;
        EnterMenu();
        var switchedAt = Time.timeAsDouble;

        // Eighteen steps are 0.9 s, just short of the one-second wait, so the loading screen must
        // still be up.
        fx.Host.StepFrames(18, Dt);
        Assert.False(Menu.gameObject.activeSelf);
        Assert.True(Loading.gameObject.activeSelf);
        Assert.True(fx.Host.StepUntil(() => Menu.gameObject.activeSelf, 10, Dt));

        Assert.InRange(Time.timeAsDouble - switchedAt, 1.0, 1.0 + 2 * Dt + 1e-6);
        Assert.False(Loading.gameObject.activeSelf);
        Assert.Equal(levelText, Menu.txtLevel!.text);
        Assert.Equal(moneyText, Menu.txtMoney!.text);
    }

    [Fact]
    public void MoneyChangesRewriteTheMoneyEvenWhileTheMenuIsHidden()
    {
        PrefsSave.Money = 50f;
        EnterMenu();
        DataManager.Instance.ChangeMoney(100.5f);
        // 50 plus 100.5 is 150.5, shown as 150. The text is already right while the menu is
        // hidden, so it does not depend on the menu being shown again.
        Assert.Equal("150", Menu.txtMoney!.text);
        Assert.False(Menu.gameObject.activeSelf);

        MenuShown();
        DataManager.Instance.ChangeMoney(-1000f);
        // 150.5 minus 1000 is -849.5. The balance is not stopped at zero, and the fraction is cut
        // off again.
        Assert.Equal("-849", Menu.txtMoney.text);
    }

    [Fact]
    public void PlayHidesTheMenuClicksShowsTheTwoSecondBarAndStartsTheLevelOnTheNextFrame()
    {
        EnterMenu();
        MenuShown();
        recorder.Clear();

        Assert.True(UIHitTest.Click(fx.Host, Menu.btnPlay!.gameObject));
        Assert.False(Menu.gameObject.activeSelf);
        Assert.True(Loading.gameObject.activeSelf);
        Assert.Equal([SoundId.Click], Sounds());
        // The click swaps the screens at once but only requests the level; the current state
        // changes on the next step.
        Assert.Equal(EBattleState.InGame, States.NextState);
        fx.Host.Step(Dt);
        Assert.Equal(EBattleState.InGame, States.CurrentState);

        // One step has passed since the click, so Dt is taken off to measure the bar from the
        // click itself.
        var filling = Time.timeAsDouble - Dt;
        Assert.True(fx.Host.StepUntil(() => Loading.isCompleteLoad, 60, Dt));
        Assert.InRange(Time.timeAsDouble - filling, 2.0 - 1e-6, 2.0 + Dt + 1e-6);
        Assert.Equal("100%", Loading.txtProgress!.text);
    }

    [Fact]
    public void TheGuestByTheDoorStandsInTheMenuCamerasViewWhileTheMenuIsUpAndLeavesWithTheLevel()
    {
        EnterMenu();
        var guest = CharacterManager.Instance.characterDecorLoading!;
        MenuShown();
        Assert.True(guest.activeSelf);
        // Projects a point 1.6 units above the guest's origin to screen pixels, so that a guest
        // who is active but out of the picture fails the test.
        var head = Camera.main!.WorldToScreenPoint(guest.transform.position + new System.Numerics.Vector3(0f, 1.6f, 0f));
        Assert.InRange(head.X, 0f, Screen.width);
        Assert.InRange(head.Y, 0f, Screen.height);

        // The loading screen that covers the start of the level keeps it; once that screen goes, so does the guest.
        Assert.True(UIHitTest.Click(fx.Host, Menu.btnPlay!.gameObject));
        Assert.True(guest.activeSelf);
        // Hides the screen directly instead of waiting for the level's opening, which ties the
        // guest's leaving to this call alone.
        Loading.Hide();
        Assert.False(guest.activeSelf);
    }

    [Fact]
    public void SettingsOpensOverTheMenuWithTheOpenSoundThenTheClick()
    {
        EnterMenu();
        MenuShown();
        recorder.Clear();

        Assert.True(UIHitTest.Click(fx.Host, Menu.btnSetting!.gameObject));

        Assert.True(GameViewManager.Instance.GetView<SettingView>()!.gameObject.activeSelf);
        Assert.True(Menu.gameObject.activeSelf);
        // Settings is a view laid over the menu and not a state of its own, so no state change may
        // be pending.
        Assert.Equal(EBattleState.MainMenu, States.NextState);
        Assert.Equal([SoundId.PanelOpen, SoundId.Click], Sounds());
    }

    [Fact]
    public void TheShopHidesPlayAndShopButLeavesSettings()
    {
        EnterMenu();
        MenuShown();

        Menu.ButtonInMainMenu(false);
        Assert.False(Menu.btnPlay!.gameObject.activeSelf);
        Assert.False(Menu.btnShop!.gameObject.activeSelf);
        Assert.True(Menu.btnSetting!.gameObject.activeSelf);
        Menu.ButtonInMainMenu(true);
        Assert.True(Menu.btnPlay.gameObject.activeSelf);
        Assert.True(Menu.btnShop.gameObject.activeSelf);
    }

    [Fact]
    public void AResultForcedDuringTheWaitLeavesTheLoadingScreenUpAndTheMenuHidden()
    {
        UseDevelopmentRun();
        EnterMenu();
        fx.Host.Step(Dt);
        // Pressed one step into the menu's one-second wait, before the menu has appeared.
        fx.Host.Input.Tap(KeyCode.A);
        fx.Host.Step(Dt);
        fx.Host.Step(Dt);
        Assert.Equal(EBattleState.InGame, States.CurrentState);
        Assert.True(Loading.gameObject.activeSelf);

        // The level's opening takes the loading screen down once its guests stand in the queue; the menu never shows.
        fx.Host.StepFrames(60, Dt);
        // Three seconds is well past that wait, so a wait that outlived its state would have shown
        // the menu over the level by now.
        Assert.False(Menu.gameObject.activeSelf);
    }

    [Fact]
    public void TheButtonsAreWiredOnceHoweverOftenTheMenuIsEntered()
    {
        UseDevelopmentRun();
        EnterMenu();
        MenuShown();
        Assert.True(UIHitTest.Click(fx.Host, Menu.btnPlay!.gameObject));
        fx.Host.Step(Dt);
        Assert.Equal(EBattleState.InGame, States.CurrentState);
        // In-game result 3 is the way back to the menu.
        fx.Host.Input.Tap(KeyCode.C);
        Assert.True(fx.Host.StepUntil(() => States.CurrentState == EBattleState.MainMenu, 5, Dt));
        MenuShown();
        recorder.Clear();

        Assert.True(UIHitTest.Click(fx.Host, Menu.btnPlay.gameObject));
        // A handler added again on the second entry would play the click twice, so a single sound
        // shows the wiring was not repeated.
        Assert.Equal([SoundId.Click], Sounds());
        Assert.Equal(1, fx.Log.Count("[Sample][State]MainMenuState:Initialize()"));
    }
}

/*
 * Opens the settings panel and the quit dialog from a fully loaded main menu and checks switches,
 * hidden tester mode, draw order and sounds. Tests first set the preferences they need, then call
 * ReachMenu to load the scene, and most then call Open to press the menu's settings button. Sounds
 * are read from a recording backend installed by the constructor, and tests clear it just before
 * the action they measure. Saved values are read both through the preferences and from the file on
 * disk.
 */
using System.Text.Json;
using Nightdoor.Engine.UI;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The settings panel and the quit dialog, opened from the main menu of a returning player's run.</summary>
[Collection(WorldCollection.Name)]
public sealed class SettingsTests : IDisposable
{
    const float Dt = 0.05f;

    readonly GameFixture fx = new(development: false);
    readonly RecordingAudioBackend recorder = new();

    public SettingsTests() => AudioOutput.SetBackend(recorder);

    public void Dispose() => fx.Dispose();

    static SettingView Settings => GameViewManager.Instance.GetView<SettingView>()!;
    static QuitGameView Quit => GameViewManager.Instance.GetView<QuitGameView>()!;
    static MainMenuView Menu => GameViewManager.Instance.GetView<MainMenuView>()!;
    static string BannerUnit => ServiceSettings.Current.Mediation.BannerAdUnitId;

    /// <summary>Loads the scene as a returning player and waits for the menu and its buttons.</summary>
    void ReachMenu()
    {
        // A saved gender is what makes this a returning player's run; without one, loading leads
        // to player select and the wait below would fail.
        PrefsSave.MainPlayerGender = 0;
        LoadingTests.LoadGameSceneWithScreens(fx.Host);
        Assert.True(fx.Host.StepUntil(() => GameStateManager.Instance.CurrentState == EBattleState.MainMenu, 400, Dt));
        Assert.True(fx.Host.StepUntil(() => Menu.gameObject.activeSelf, 40, Dt));
        fx.Host.StepFrames(12, Dt);
    }

    /// <summary>Opens the panel with the menu's settings button and lets it pop in.</summary>
    void Open()
    {
        Assert.True(UIHitTest.Click(fx.Host, Menu.btnSetting!.gameObject));
        fx.Host.StepFrames(12, Dt);
    }

    /// <summary>
    /// Takes a nullable button so that view fields can be passed as they are. The press must
    /// succeed through the hit test, so a covered button fails the test and is named in the
    /// message.
    /// </summary>
    void Click(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(UIHitTest.Click(fx.Host, button.gameObject), button.name + " can be pressed");
    }

    /// <summary>
    /// One-shot sounds in the order recorded, as indexes into the manager's clips. Looping voices
    /// such as music are left out, and an unknown clip shows as -1.
    /// </summary>
    List<int> Sounds() =>
        [.. recorder.Voices.Where(v => v.OneShot).Select(v => Array.IndexOf(AudioManager.Instance.audioClips, v.Clip))];

    /// <summary>
    /// Index 0 is the mark for on and index 1 the mark for off; exactly one of them may be visible.
    /// </summary>
    static void AssertMarks(GameObject[] marks, bool on)
    {
        Assert.Equal(on, marks[0].activeSelf);
        Assert.Equal(!on, marks[1].activeSelf);
    }

    /// <summary>What the prefs file on disk holds for a float preference.</summary>
    float SavedFloat(string key)
    {
        // Reading the file shows that the value was written out, not merely held in memory.
        using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(fx.DataDirectory, "prefs.json")));
        return json.RootElement.GetProperty("floats").GetProperty(key).GetSingle();
    }

    /// <summary>The canvas an element draws in: its nearest canvas that sorts on its own.</summary>
    static int DrawOrderOf(GameObject element)
    {
        // Starts at the element itself and walks up. A nested canvas that does not override
        // sorting is passed over, because it is sorted with its parent's canvas.
        for (var t = element.transform; t is not null; t = t.parent)
            if (t.GetComponent<Canvas>() is { enabled: true } canvas && (canvas.isRootCanvas || canvas.overrideSorting)) return canvas.sortingOrder;
        throw new InvalidOperationException(element.name + " is on no canvas");
    }

    [Fact]
    public void SettingsAndTheQuitCardDrawAboveTheTutorialHandAndTheButtonItRaises()
    {
        ReachMenu();
        var tutorial = GameViewManager.Instance.GetView<TutorialView>()!;
        var raised = Menu.btnPlay!.gameObject;
        tutorial.ShowTutButton(raised);
        fx.Host.StepFrames(2, Dt);
        // Before the panel opens the raised button is on top at its centre, so the change seen
        // later comes from the settings panel.
        Assert.Same(raised, UIHitTest.TopmostAt(UIHitTest.ScreenCenter(raised)));

        // Open it the way a player can while the black panel is up: from code, as the HUD's button does mid-level.
        Settings.Show();
        fx.Host.StepFrames(12, Dt);
        var hand = tutorial.handAnimator!.gameObject;
        Assert.True(hand.activeInHierarchy);
        Assert.True(DrawOrderOf(Settings.gameObject) > DrawOrderOf(hand));
        Assert.True(DrawOrderOf(Settings.gameObject) > DrawOrderOf(raised));
        // Drawing and the pointer walk the same order: the dimmer, not the raised button, is on top where it is.
        var top = UIHitTest.TopmostAt(UIHitTest.ScreenCenter(raised));
        Assert.NotNull(top);
        Assert.True(top.transform.IsChildOf(Settings.transform), top.name + " is on top of the raised button");

        Click(Settings.btnQuitGame);
        fx.Host.StepFrames(12, Dt);
        Assert.True(DrawOrderOf(Quit.gameObject) > DrawOrderOf(Settings.gameObject));
        // Being reachable shows that the card is above the others for the pointer too, not only by
        // its sorting number.
        Assert.True(UIHitTest.IsReachable(Quit.btnCancel!.gameObject));
    }

    [Fact]
    public void OnAFreshInstallEverySwitchShowsOnAndCloseHidesThePanel()
    {
        ReachMenu();
        recorder.Clear();
        Open();

        AssertMarks(Settings.goSfxStatus, on: true);
        AssertMarks(Settings.goBGMStatus, on: true);
        AssertMarks(Settings.goVibrationtatus, on: true);
        // The panel's opening sound comes before the click, so the order of this list matters.
        Assert.Equal([SoundId.PanelOpen, SoundId.Click], Sounds());
        Assert.False(Settings.objCheat!.activeSelf);

        recorder.Clear();
        Click(Settings.btnClose);
        Assert.False(Settings.gameObject.activeSelf);
        Assert.Equal([SoundId.PanelClose, SoundId.Click], Sounds());
    }

    /// <summary>
    /// A tap does not restore an earlier level: 0.5 goes to 0 just as 1 does, and 0 goes to 1.
    /// </summary>
    [Theory]
    [InlineData("Music", 1f, 0f)]
    [InlineData("Music", 0.5f, 0f)]
    [InlineData("Music", 0f, 1f)]
    [InlineData("Sound", 1f, 0f)]
    [InlineData("Sound", 0f, 1f)]
    [InlineData("Vibration", 1f, 0f)]
    [InlineData("Vibration", 0f, 1f)]
    public void ATapFlipsTheSwitchSavesItAndAppliesItAtOnce(string name, float saved, float expected)
    {
        // Written before the scene loads, so the game starts up with this value.
        Prefs.SetFloat(name, saved);
        ReachMenu();
        Open();
        var (button, marks) = name switch
        {
            "Music" => (Settings.btnMusic, Settings.goBGMStatus),
            "Sound" => (Settings.btnSound, Settings.goSfxStatus),
            _ => (Settings.btnVibration, Settings.goVibrationtatus),
        };
        // Any saved value above 0 counts as on.
        AssertMarks(marks, on: saved > 0f);
        recorder.Clear();

        Click(button);

        // The default of -1 would come back if the key were missing, so it cannot be mistaken for
        // a saved 0.
        Assert.Equal(expected, Prefs.GetFloat(name, -1f));
        Assert.Equal(expected, SavedFloat(name));
        AssertMarks(marks, on: expected > 0f);
        var audio = AudioManager.Instance;
        // The click is recorded even when the tap turns sound off; only its volume then is 0.
        var click = Assert.Single(recorder.Voices, v => v.OneShot);
        Assert.Same(audio.audioClips[SoundId.Click], click.Clip);
        switch (name)
        {
            case "Music":
                Assert.Equal(expected, audio.sourceMusic!.volume);
                break;
            case "Sound":
                // The click follows the change: silent when sound effects went off, heard when they came on.
                Assert.Equal(expected, audio.sourceSound!.volume);
                Assert.Equal(expected, click.Volume);
                break;
            default:
                Assert.Equal(expected == 1f, Haptics.Instance.HapticsEnabled);
                break;
        }
    }

    [Fact]
    public void TheHiddenTapsAddUpOverOpeningsAndTurnTesterModeOnAtTheFifth()
    {
        ReachMenu();
        // The banner must be up beforehand, or its absence after the fifth tap would prove
        // nothing.
        Assert.True(MediationSdk.Instance.IsBannerShowing(BannerUnit));
        var hideAll = GameViewManager.Instance.btnHideAllUI!;
        Open();
        recorder.Clear();
        // Two taps, a close and reopen, then two more make four, one short of the limit. A counter
        // reset by opening would not get there on the next tap.
        Click(Settings.btnCheat);
        Click(Settings.btnCheat);
        Click(Settings.btnClose);
        Open();
        Click(Settings.btnCheat);
        Click(Settings.btnCheat);
        Assert.Equal(0, PrefsSave.CheatGame);
        Assert.False(Settings.objCheat!.activeSelf);
        Assert.False(hideAll.gameObject.activeSelf);
        Assert.True(MediationSdk.Instance.IsBannerShowing(BannerUnit));
        // Drops the sounds of opening and closing, so the empty list below shows that the hidden
        // button is silent.
        recorder.Clear();

        Click(Settings.btnCheat);

        Assert.Equal(SettingView.TapsForCheat, Settings.cheat);
        Assert.Equal(1, PrefsSave.CheatGame);
        Assert.True(Settings.objCheat.activeSelf);
        Assert.True(hideAll.gameObject.activeSelf);
        Assert.False(MediationSdk.Instance.IsBannerShowing(BannerUnit));
        Assert.Empty(Sounds());

        // Later taps change nothing more, and the hide-all button works this run already.
        Click(Settings.btnCheat);
        Assert.Empty(Sounds());
        var group = GameViewManager.Instance.GetComponent<CanvasGroup>()!;
        // Invoked without the pointer. The first call sets the alpha of the whole UI to 0 and the
        // second brings it back to 1.
        hideAll.onClick.Invoke();
        Assert.Equal(0f, group.alpha);
        hideAll.onClick.Invoke();
        Assert.Equal(1f, group.alpha);
    }

    [Fact]
    public void WithTesterModeSavedTheTesterPanelShowsFromTheFirstOpening()
    {
        PrefsSave.CheatGame = 1;
        ReachMenu();
        Open();
        Assert.True(Settings.objCheat!.activeSelf);
        Assert.NotNull(Settings.inputFieldLevel);
        // The level field sits under the tester panel, so it shows and hides along with it.
        Assert.True(Settings.inputFieldLevel.transform.IsChildOf(Settings.objCheat.transform));
    }

    [Fact]
    public void QuitThenCancelKeepsThePanelAndRefreshesItsMarks()
    {
        ReachMenu();
        Open();
        recorder.Clear();

        Click(Settings.btnQuitGame);
        Assert.True(Quit.gameObject.activeSelf);
        Assert.True(Settings.gameObject.activeSelf);
        Assert.Equal([SoundId.PanelOpen, SoundId.Click], Sounds());
        // Gives the card 0.6 seconds to finish popping in before its button is pressed.
        fx.Host.StepFrames(12, Dt);
        // Changed behind the panel's back: cancel shows the panel again, which reads it anew.
        PrefsSave.Music = 0f;
        recorder.Clear();

        Click(Quit.btnCancel);
        Assert.False(Quit.gameObject.activeSelf);
        Assert.True(Settings.gameObject.activeSelf);
        // Cancel closes the card, shows the settings panel again and then clicks, which is why an
        // opening sound stands between the other two.
        Assert.Equal([SoundId.PanelClose, SoundId.PanelOpen, SoundId.Click], Sounds());
        AssertMarks(Settings.goBGMStatus, on: false);
        Assert.False(Application.quitRequested);
    }

    [Fact]
    public void QuitClosesTheGame()
    {
        ReachMenu();
        Open();
        Click(Settings.btnQuitGame);
        fx.Host.StepFrames(12, Dt);
        recorder.Clear();

        Click(Quit.btnQuit);
        // Quitting is seen as a flag here; the test process goes on and can still inspect the
        // sounds.
        Assert.True(Application.quitRequested);
        // No closing sound: unlike cancel, quitting does not close the card first.
        Assert.Equal([SoundId.Click], Sounds());
    }
}

/*
 * Plays a first run from scene load through player select to the main menu. Tests begin with
 * EnterSelect, which steps frames until the state and its view are both up, then click the real
 * buttons and check preferences, models and sounds. The constructor installs a recording audio
 * backend before the scene loads, so that click sounds can be counted. View and Current look up
 * singletons on every use, so they are meant for use after the load.
 */
using Nightdoor.Engine.UI;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The first run: no gender saved, so the loading state leads to player select.</summary>
[Collection(WorldCollection.Name)]
public sealed class SelectPlayerTests : IDisposable
{
    const float Dt = 0.05f;

    readonly GameFixture fx = new(development: false);
    readonly RecordingAudioBackend recorder = new();

    public SelectPlayerTests() => AudioOutput.SetBackend(recorder);

    public void Dispose() => fx.Dispose();

    static SelectPlayerView View => GameViewManager.Instance.GetView<SelectPlayerView>()!;
    static EBattleState Current => GameStateManager.Instance.CurrentState;

    /// <summary>
    /// The state changes before its view is active, hence two waits: up to 400 frames of 0.05 s, or
    /// 20 seconds, then up to 2 seconds. The last 12 frames give the screen 0.6 seconds to settle.
    /// </summary>
    void EnterSelect()
    {
        ShopWorld.LoadGameScene(fx.Host);
        Assert.True(fx.Host.StepUntil(() => Current == EBattleState.SelectPlayer, 400, Dt));
        Assert.True(fx.Host.StepUntil(() => View.gameObject.activeSelf, 40, Dt));
        Assert.True(CharacterManager.Instance.obChooseMainPlayer!.activeSelf);
        fx.Host.StepFrames(12, Dt);
    }

    /// <summary>
    /// Identifies a sound by its clip's index in the manager's array. A clip that is not in the
    /// array gives -1 and is not counted.
    /// </summary>
    int Clicks() => recorder.Voices.Count(v => v.OneShot && Array.IndexOf(AudioManager.Instance.audioClips, v.Clip) == SoundId.Click);

    [Fact]
    public void TheArrowOverTheStageFollowsTheChoiceAndStandsOverTheChosenModelInView()
    {
        EnterSelect();
        var arrow = CharacterManager.Instance.arrow!;
        // Right comes first because the male model is chosen at the start, so both clicks change
        // the choice.
        foreach (var (button, model) in new[] { (View.btnRight!, CharacterManager.Instance.maincharFemal!), (View.btnLeft!, CharacterManager.Instance.maincharMale!) })
        {
            Assert.True(UIHitTest.Click(fx.Host, button.gameObject));
            fx.Host.StepFrames(30, Dt);
            var mark = Camera.main!.WorldToScreenPoint(arrow.position + new System.Numerics.Vector3(0f, 2.1f, 0f));
            var head = Camera.main.WorldToScreenPoint(model.transform.position + new System.Numerics.Vector3(0f, 1.6f, 0f));
            // Screen Y grows upward, so the mark must lie at or above the head point and still
            // inside the window.
            Assert.InRange(mark.Y, head.Y, Screen.height);
            Assert.InRange(MathF.Abs(mark.X - head.X), 0f, Screen.width * 0.12f);
        }
    }

    /// <summary>
    /// The last arrow decides: RRL ends on the left, male, 0. With no arrow pressed, the starting
    /// choice is saved.
    /// </summary>
    [Theory]
    [InlineData("", 0, "male_classic")]
    [InlineData("R", 1, "female_classic")]
    [InlineData("RL", 0, "male_classic")]
    [InlineData("RRL", 0, "male_classic")]
    [InlineData("LR", 1, "female_classic")]
    public void ConfirmSavesTheChosenGenderWithItsFirstSkinAndLeadsToTheMainMenu(string arrows, int gender, string key)
    {
        EnterSelect();
        foreach (var arrow in arrows)
        {
            Assert.True(UIHitTest.Click(fx.Host, (arrow == 'L' ? View.btnLeft : View.btnRight)!.gameObject));
            fx.Host.StepFrames(2, Dt);
        }
        // Still unset, so the arrows alone save nothing.
        Assert.Equal(-1, PrefsSave.MainPlayerGender);

        Assert.True(UIHitTest.Click(fx.Host, View.btnSelect!.gameObject));
        fx.Host.StepFrames(1, Dt);

        Assert.False(View.gameObject.activeSelf);
        Assert.Equal(gender, PrefsSave.MainPlayerGender);
        Assert.Equal(key, PrefsSave.MainPlayerKey);
        Assert.Equal(key, CharacterManager.Instance.mainPlayer!.oldKey);
        // One frame after confirming, the choice is saved and the view hidden, but the state has
        // not moved on yet. The menu must follow within 60 frames, or 3 seconds.
        Assert.Equal(EBattleState.SelectPlayer, Current);
        Assert.True(fx.Host.StepUntil(() => Current == EBattleState.MainMenu, 60, Dt));
        Assert.Equal(gender, PrefsSave.MainPlayerGender);
        Assert.False(CharacterManager.Instance.obChooseMainPlayer!.activeSelf);
    }

    [Fact]
    public void PressingTheSideAlreadyChosenPlaysNoSound()
    {
        EnterSelect();
        recorder.Clear();
        Assert.True(UIHitTest.Click(fx.Host, View.btnLeft!.gameObject));
        fx.Host.StepFrames(2, Dt);
        Assert.Equal(0, Clicks());
        // Of two presses on the right only the first changes the choice, so one sound is expected.
        Assert.True(UIHitTest.Click(fx.Host, View.btnRight!.gameObject));
        Assert.True(UIHitTest.Click(fx.Host, View.btnRight!.gameObject));
        fx.Host.StepFrames(2, Dt);
        Assert.Equal(1, Clicks());
        Assert.Contains(fx.Log.Messages(LogLevel.Info), m => m.EndsWith("[SelectPlayerState]select female", StringComparison.Ordinal));
    }
}

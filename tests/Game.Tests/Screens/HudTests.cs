/*
 * Exercises the in-game HUD on its own, without the game scene. The constructor builds the
 * managers the HUD talks to, then the canvas and the view, initialises it and shows it, with a
 * frame before and after. StepFor moves the clock in frames of 1/64 s, and the tests sample texts,
 * colours and positions shortly before and after each expected change. State reaches the HUD
 * through saved preferences, posted events and the static GuestUnderCheckStep delegates, and
 * sounds are counted through the recording backend.
 */
using System.Globalization;
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Content;
using Nightdoor.Game.Authoring.Screens;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>
/// The authored HUD on a manual clock, with the event bus, delays, an audio manager over a recording backend and the
/// effect manager: money and progress texts, the hint line and its idle timer, the completion picture, the cut-scene fader,
/// the kind marks, the scroll and tester buttons.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class HudTests : IDisposable
{
    // Exact in binary, so the clock does not drift over many frames.
    const float Frame = 1f / 64f;

    readonly GameFixture fx = new();
    readonly RecordingAudioBackend recorder = new();
    readonly InGameView view;

    public HudTests()
    {
        AudioOutput.SetBackend(recorder);
        // The managers come before the canvas, since the view posts, listens, plays sounds and
        // sends coins through them once it is initialised and shown.
        var managers = new GameObject("Managers");
        Child(managers, "EventDispatcher").AddComponent<EventDispatcher>();
        Child(managers, "SupportEtc").AddComponent<SupportEtc>();
        Audio(managers.transform);
        EffectAuthoring.Create(managers.transform, managers.transform);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        view = InGameScreen.Create(canvas.transform);
        fx.Host.Step(Frame);
        view.Initialize(CancellationToken.None);
        view.Show();
        fx.Host.Step(Frame);
    }

    public void Dispose()
    {
        // The step delegates and the object pool are static, so they are emptied before the world
        // they refer to is taken down.
        GuestUnderCheckStep.Clear();
        SCR_Pool.Flush();
        fx.Dispose();
    }

    GameObject HintLine => view.txtTutHint!.gameObject;
    CanvasGroup HintGroup => HintLine.GetComponent<CanvasGroup>()!;
    RectTransform Picture => view.imgCompleteTask!.rectTransform;

    void StepFor(float seconds)
    {
        // Rounds to the nearest frame: 0.25 s is exactly 16 frames, but 0.3 s is 19.2 and becomes
        // 19, slightly short. That is why many calls add one Frame to be sure of passing a
        // deadline.
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) fx.Host.Step(Frame);
    }

    // A tap on the street, clear of every button.
    void TapScene() => UIHitTest.ClickAt(fx.Host, new Vector2(Screen.width * 0.5f, Screen.height * 0.55f));

    [Fact]
    public void InitialisedTheHintThePictureAndTheKindListAreHidden()
    {
        Assert.False(HintLine.activeSelf);
        Assert.False(view.imgCompleteTask!.gameObject.activeSelf);
        Assert.False(view.scroll!.gameObject.activeSelf);
        Assert.Equal(0f, view.imgCutScene!.color.a);
        Assert.False(view.imgCutScene.raycastTarget);
    }

    /// <summary>
    /// Truncation is not the same as rounding down: -3.7 shows as -3, where a floor would give -4,
    /// and 50.9 stays at 50.
    /// </summary>
    [Theory]
    [InlineData(50.9f, "50")]
    [InlineData(-3.7f, "-3")]
    [InlineData(1250f, "1250")]
    [InlineData(0.4f, "0")]
    public void TheMoneyTextIsTheSavedMoneyTruncatedTowardZero(float saved, string shown)
    {
        PrefsSave.Money = saved;
        view.SetInitInfo(7);
        Assert.Equal(shown, view.txtMoney!.text);
        Assert.Equal("LEVEL 7", view.txtLevel!.text);
    }

    [Fact]
    public void EveryMoneyChangeRereadsTheSavedMoneyEvenWhileHiddenAndStopsWhenTheHudIsDestroyed()
    {
        PrefsSave.Money = 50f;
        DataManager.Instance.ChangeMoney(-30f);
        Assert.Equal("20", view.txtMoney!.text);

        view.Hide();
        // Writing the save does not touch the text; the event posted below does. The text must
        // then read 812 from the save, not 25 from adding the payload to the old 20.
        PrefsSave.Money = 812.6f;
        // The payload is only the change; the text follows the save.
        EventDispatcher.Instance.PostEvent(EventID.OnChangeMoney, 5f);
        Assert.Equal("812", view.txtMoney.text);

        // Kept in a local so the text can still be read after the view is destroyed. The frame
        // that follows lets the destruction take effect, and an unchanged 812 shows that the HUD
        // no longer listens.
        var text = view.txtMoney;
        Object.Destroy(view.gameObject);
        fx.Host.Step(Frame);
        PrefsSave.Money = 9f;
        EventDispatcher.Instance.PostEvent(EventID.OnChangeMoney, 1f);
        Assert.Equal("812", text.text);
    }

    /// <summary>
    /// The halves show the rule: 12.5 becomes the even 12 and 13.5 becomes 14. One sixth, 16.67,
    /// simply rounds up to 17.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.135f, "14%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1f / 6f, "17%")]
    [InlineData(1f, "100%")]
    public void ProgressRoundsHalvesToEvenAndFillsTheBarToTheFraction(float percent, string shown)
    {
        view.UpdateInfoProgress(percent);
        Assert.Equal(shown, view.txtProgress!.text);
        Assert.Equal(percent, view.imgFillProgress!.fillAmount);
    }

    [Fact]
    public void TheGuestCounterShowsIndexOverTotal()
    {
        view.UpdateInfoCustomer(2, 5);
        Assert.Equal("2/5", view.txtTotalCustomer!.text);
    }

    [Theory]
    [InlineData(TypeGameplay.CarryingIllegalItems, null, "Scan the guest")]
    [InlineData(TypeGameplay.BrushTeeth, StatusGameplay.Step1, "Tap to destroy teeth")]
    [InlineData(TypeGameplay.BrushTeeth, StatusGameplay.Step2, null)]
    [InlineData(TypeGameplay.BrushTeeth, null, null)]
    [InlineData(TypeGameplay.AcneTreatment, StatusGameplay.Step1, null)]
    [InlineData(TypeGameplay.HairCutting, StatusGameplay.Step1, null)]
    [InlineData(TypeGameplay.None, null, null)]
    public void AKindChangeShowsTheScannerHintAndTheTeethHintAtTheirFirstStepForTwoSeconds(TypeGameplay kind, StatusGameplay? teethStep, string? hint)
    {
        // Reports a step for the teeth alone. The scanner's hint must therefore appear without
        // one, while the teeth hint needs Step1.
        GuestUnderCheckStep.progressGameplay = k => k == TypeGameplay.BrushTeeth ? teethStep : null;

        view.OnChangeGameplay(kind);

        Assert.Equal(kind, view.currentGameplay);
        if (hint is null)
        {
            Assert.False(HintLine.activeSelf);
            return;
        }
        Assert.True(HintLine.activeSelf);
        Assert.Equal(hint, view.txtTutHint!.text);
        Assert.Equal(0f, HintGroup.alpha);
        // The hint fades in over half a second, so it is partly visible after 16 frames and fully
        // after 33.
        StepFor(0.25f);
        Assert.InRange(HintGroup.alpha, 0.1f, 0.95f);
        StepFor(0.25f + Frame);
        Assert.Equal(1f, HintGroup.alpha);
        // Frame 123, about 1.92 s after the change, is still inside the two seconds; the seven
        // frames below lead to 2.03 s, just past them.
        StepFor(1.4f);
        Assert.True(HintLine.activeSelf);
        StepFor(0.1f + Frame);
        Assert.False(HintLine.activeSelf);
    }

    [Fact]
    public void AReleaseOnTheScannerBringsAPulsingHintAfterThirtyIdleSecondsAndAPressHidesIt()
    {
        view.OnChangeGameplay(TypeGameplay.CarryingIllegalItems);
        // Waits out the two-second hint of the kind change, so the next hint seen can only be the
        // idle one.
        StepFor(2.5f);
        Assert.False(HintLine.activeSelf);

        TapScene();
        // The release in the tap starts the thirty-second timer. It is sampled at 29.5 s and then
        // at one frame past 30 s.
        StepFor(29.5f);
        Assert.False(HintLine.activeSelf);
        StepFor(0.5f + Frame);
        Assert.True(HintLine.activeSelf);
        Assert.Equal("Scan the guest", view.txtTutHint!.text);

        // It pulses 1 → 0 in a second and back, and does not close by itself.
        StepFor(1f);
        Assert.InRange(view.txtTutHint.color.a, 0f, 0.05f);
        StepFor(1f);
        Assert.InRange(view.txtTutHint.color.a, 0.85f, 1f);
        StepFor(3f);
        Assert.True(HintLine.activeSelf);

        // A press without a release: it must hide the hint and also leave no timer behind, as a
        // new one starts only when the pointer is let go.
        fx.Host.Input.PointerDown(new Vector2(10f, 10f));
        fx.Host.Step(Frame);
        Assert.False(HintLine.activeSelf);
        Assert.Null(view.disposableTuthint);
    }

    /// <summary>
    /// What happens between the release that starts the idle timer and the moment it would come
    /// due.
    /// </summary>
    public enum AfterRelease { Nothing, SwitchToAcne, HideAndShow }

    [Theory]
    [InlineData(TypeGameplay.CarryingIllegalItems, AfterRelease.Nothing, true)]
    [InlineData(TypeGameplay.BrushTeeth, AfterRelease.Nothing, true)]
    [InlineData(TypeGameplay.Tattoos, AfterRelease.Nothing, false)]
    [InlineData(TypeGameplay.TakeAShower, AfterRelease.Nothing, false)]
    // The words belong to the scanner and the teeth: a timer started there stays quiet on another kind.
    [InlineData(TypeGameplay.CarryingIllegalItems, AfterRelease.SwitchToAcne, false)]
    [InlineData(TypeGameplay.BrushTeeth, AfterRelease.HideAndShow, false)]
    public void TheIdleHintComesOnlyForTheScannerOrTheTeethAndEndsWithTheHud(TypeGameplay kind, AfterRelease then, bool shown)
    {
        view.OnChangeGameplay(kind);
        StepFor(2.5f);

        TapScene();
        // The timer exists only when the release came on the scanner or the teeth; on other kinds
        // none is started.
        Assert.Equal(kind is TypeGameplay.CarryingIllegalItems or TypeGameplay.BrushTeeth, view.disposableTuthint is not null);
        if (then == AfterRelease.SwitchToAcne) view.OnChangeGameplay(TypeGameplay.AcneTreatment);
        if (then == AfterRelease.HideAndShow)
        {
            view.Hide();
            // Hiding must end the timer, so showing the HUD again a frame later does not bring the
            // hint back.
            fx.Host.Step(Frame);
            view.Show();
        }
        // One second more than the idle time, so a hint that was going to come is up by now.
        StepFor(31f);

        Assert.Equal(shown, HintLine.activeSelf);
        if (shown) Assert.Equal(kind == TypeGameplay.BrushTeeth ? "Tap to destroy teeth" : "Scan the guest", view.txtTutHint!.text);
    }

    enum Entrance { Slide, Zoom }

    // Shows a picture and tells which entrance it took from its first frame.
    Entrance ShowPicture(Sprite picture)
    {
        // The entrance is recognised by its starting pose, so this must be read before a frame
        // passes: scale 5 at x 0 is a zoom, scale 1 at x -1000 is a slide. Both start fully
        // transparent and at the picture's own size.
        view.ShowCompleteTaskImage(picture);
        Assert.True(view.imgCompleteTask!.gameObject.activeSelf);
        Assert.Equal(0f, view.imgCompleteTask.color.a);
        Assert.Equal(new Vector2(picture.width, picture.height), Picture.sizeDelta);
        if (Picture.localScale.X == 5f)
        {
            Assert.Equal(0f, Picture.anchoredPosition.X);
            return Entrance.Zoom;
        }
        Assert.Equal(Vector3.One, Picture.localScale);
        Assert.Equal(-1000f, Picture.anchoredPosition.X);
        return Entrance.Slide;
    }

    [Fact]
    public void ThePictureSlidesAcrossOrZoomsDownHoldsTwoSecondsAndLeaves()
    {
        var picture = CompletionPictures.Draw(ContentLoader.LoadOrThrow().CompletionPictures[4]);
        // The height the HUD was authored with; the entrances and exits may move the picture
        // sideways only.
        var y = Picture.anchoredPosition.Y;
        var seen = new List<Entrance>();
        // Random entrances: keep going until a zoom has come right after a slide, which leaves the picture off to the right.
        while (!(seen.Count >= 2 && seen[^2] == Entrance.Slide && seen[^1] == Entrance.Zoom))
        {
            // The entrance is random, so the loop needs a limit to fail instead of running on when
            // one kind never comes.
            Assert.True(seen.Count < 30, "the entrance never changed");
            var entrance = ShowPicture(picture);
            seen.Add(entrance);

            // In frames from the start: in place at 20 (0.31 s), opaque at 36 (0.56 s), still held
            // at 145 (2.27 s) and gone at 167 (2.61 s). That brackets an entrance of 0.3 s, a hold
            // of 2 s and an exit of 0.3 s.
            StepFor(0.3f + Frame);
            Assert.Equal(Vector3.One, Picture.localScale);
            Assert.Equal(new Vector2(0f, y), Picture.anchoredPosition);
            StepFor(0.25f);
            Assert.Equal(1f, view.imgCompleteTask!.color.a);
            StepFor(1.7f);
            Assert.Equal(new Vector2(0f, y), Picture.anchoredPosition);
            Assert.Equal(1f, view.imgCompleteTask.color.a);
            StepFor(0.35f);
            // A slide leaves to the right at full opacity, while a zoom stays where it is and
            // fades out.
            if (entrance == Entrance.Slide)
            {
                Assert.Equal(new Vector2(1000f, y), Picture.anchoredPosition);
                Assert.Equal(1f, view.imgCompleteTask.color.a);
            }
            else
            {
                Assert.Equal(new Vector2(0f, y), Picture.anchoredPosition);
                Assert.Equal(0f, view.imgCompleteTask.color.a);
            }
        }
    }

    [Fact]
    public void APictureShownWhileTheLastIsUpStartsOver()
    {
        var recipes = ContentLoader.LoadOrThrow().CompletionPictures;
        ShowPicture(CompletionPictures.Draw(recipes[0]));
        StepFor(1f);

        var second = CompletionPictures.Draw(recipes[3]);
        var entrance = ShowPicture(second);
        Assert.Same(second, view.imgCompleteTask!.sprite);
        // The first picture would have left at 2.3 s; the second holds until 2.3 s after its own start.
        StepFor(2.2f);
        Assert.Equal(0f, Picture.anchoredPosition.X);
        Assert.Equal(1f, view.imgCompleteTask.color.a);
        Assert.Equal(Vector3.One, Picture.localScale);
        StepFor(0.4f);
        Assert.Equal(entrance == Entrance.Slide ? 1000f : 0f, Picture.anchoredPosition.X);
    }

    [Fact]
    public void TheCutSceneFadesToBlackLinearlyRunsTheActionThereHoldsAndFadesBack()
    {
        var fader = view.imgCutScene!;
        var ranAt = new List<float>();
        // The action's time is measured from here. With frames of 1/64 s the sums are exact in
        // floating point, so the check below can ask for 0.5 without a tolerance.
        var start = Time.time;

        // The first argument covers both fades, half each, and the second is the hold between
        // them: black at 0.5 s, held until 1 s, clear again at 1.5 s.
        view.ShowCutScene(1f, 0.5f, () => ranAt.Add(Time.time - start));

        StepFor(0.25f);
        Assert.InRange(fader.color.a, 0.49f, 0.51f);
        // One frame short of black the action must not have run; the next frame brings both the
        // full black and the call.
        StepFor(0.25f - Frame);
        Assert.Empty(ranAt);
        StepFor(Frame);
        Assert.Equal(1f, fader.color.a);
        Assert.Equal([0.5f], ranAt);
        StepFor(0.5f - Frame);
        Assert.Equal(1f, fader.color.a);
        // A quarter second into the fade back, so the alpha is near a half again.
        StepFor(0.25f + Frame);
        Assert.InRange(fader.color.a, 0.47f, 0.51f);
        StepFor(0.25f);
        Assert.Equal(0f, fader.color.a);
        Assert.Single(ranAt);
    }

    [Fact]
    public void ACutSceneWithoutAnActionStillFadesOutAndIn()
    {
        // With no hold the 0.5 s splits into 0.25 s out and 0.25 s back.
        view.ShowCutScene(0.5f, 0f, null);
        StepFor(0.25f);
        Assert.Equal(1f, view.imgCutScene!.color.a);
        StepFor(0.25f);
        Assert.Equal(0f, view.imgCutScene.color.a);
    }

    [Fact]
    public void OnlyTheGivenKindIsMarkedSelectedAndDoneMarksShowTheKindsNoLongerOpen()
    {
        (TypeGameplay kind, Button button)[] kinds =
        [
            (TypeGameplay.CarryingIllegalItems, view.btnCarryingIllegalItems!), (TypeGameplay.AcneTreatment, view.btnAcneTreatment!),
            (TypeGameplay.BrushTeeth, view.btnBrushTeeth!), (TypeGameplay.TakeAShower, view.btnTakeAShower!),
            (TypeGameplay.Tattoos, view.btnTattoos!), (TypeGameplay.HairCutting, view.btnHairCutting!),
        ];
        // The marks are found by position under the button: the checks below read child 1 as the
        // selected mark and child 3 as the done mark, so reordering the children breaks them.
        static bool Mark(Button button, int child) => button.transform.GetChild(child).gameObject.activeSelf;

        view.HideSelected(TypeGameplay.BrushTeeth);
        Assert.Equal([false, false, true, false, false, false], kinds.Select(k => Mark(k.button, 1)));
        // None matches no button, so it clears the selection.
        view.HideSelected(TypeGameplay.None);
        Assert.All(kinds, k => Assert.False(Mark(k.button, 1)));

        // The argument holds the kinds still open, and the done mark goes to the others: acne and
        // tattoos stay unmarked, the other four are marked.
        view.ShowComplete(TypeGameplay.AcneTreatment | TypeGameplay.Tattoos);
        Assert.Equal([true, false, true, true, false, true], kinds.Select(k => Mark(k.button, 3)));
        Assert.All(kinds, k => Assert.False(Mark(k.button, 1)));
    }

    [Fact]
    public void TheScrollButtonsMoveTheListByHalfInHalfASecondClampedWithTheScrollSound()
    {
        var scroll = view.scroll!;
        // The list is hidden after initialisation, and its layout has to be worked out before a
        // position can be set on it.
        scroll.gameObject.SetActive(true);
        Canvas.ForceUpdateCanvases();
        scroll.verticalNormalizedPosition = 0.2f;

        Assert.True(UIHitTest.Click(fx.Host, view.btnUp!.gameObject));
        StepFor(0.25f);
        Assert.InRange(scroll.verticalNormalizedPosition, 0.3f, 0.65f);
        StepFor(0.25f);
        Assert.Equal(0.7f, scroll.verticalNormalizedPosition, 3);

        // 0.7 plus a half would be 1.2, so the move must stop at the top, 1. From there one step
        // down gives 0.5. The clamped click still counts among the three scroll sounds.
        UIHitTest.Click(fx.Host, view.btnUp.gameObject);
        StepFor(0.5f);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);

        UIHitTest.Click(fx.Host, view.btnDown!.gameObject);
        StepFor(0.5f);
        Assert.Equal(0.5f, scroll.verticalNormalizedPosition, 3);
        Assert.Equal(3, Played(SoundId.ListScroll));
    }

    [Fact]
    public void InTesterModeTheMoneyButtonFliesAThousandInFiveCoinsToTheMoneyPanel()
    {
        PrefsSave.CheatGame = 1;
        // The button's visibility is decided when the HUD is shown, so the flag needs another Show
        // to take effect.
        view.Show();
        Assert.True(view.btnCheatCoin!.gameObject.activeSelf);
        // Past the button's pop-in.
        StepFor(0.5f);
        PrefsSave.Money = 50f;
        var panel = view.tfIcon!.parent!;

        Assert.True(UIHitTest.Click(fx.Host, view.btnCheatCoin.gameObject));
        var icons = Object.FindObjectsOfType<FlyingStuff>();
        Assert.Equal(5, icons.Length);
        Assert.All(icons, icon => Assert.Same(view.tfIcon, icon.transform.parent));
        // The pulse comes and goes between two checks, so the largest scale is tracked frame by
        // frame; 80 frames cover 1.25 s.
        var largest = 1f;
        // The last coin lands at 0.9 s and its pulse ends 0.2 s later.
        for (var i = 0; i < 80; i++)
        {
            fx.Host.Step(Frame);
            largest = MathF.Max(largest, panel.localScale.X);
        }

        Assert.Equal(1050f, PrefsSave.Money);
        Assert.Equal("1050", view.txtMoney!.text);
        Assert.True(largest > 1.05f, $"the money panel never pulsed (largest scale {largest})");
        // After the last pulse the panel must be back at its normal size, with no leftover from
        // overlapping pulses.
        Assert.Equal(Vector3.One, panel.localScale);
    }

    [Fact]
    public void OutOfTesterModeTheMoneyButtonIsHiddenAndPaysNothing()
    {
        view.Show();
        Assert.False(view.btnCheatCoin!.gameObject.activeSelf);

        // Tester mode switched off while the button is up: the click reads the flag.
        PrefsSave.CheatGame = 1;
        view.Show();
        StepFor(0.5f);
        PrefsSave.CheatGame = 0;
        Assert.True(UIHitTest.Click(fx.Host, view.btnCheatCoin.gameObject));
        StepFor(1f);
        Assert.Empty(Object.FindObjectsOfType<FlyingStuff>());
        // The test never sets the money; 50 is what the save starts with here, and the click must
        // leave it alone.
        Assert.Equal(50f, PrefsSave.Money);
    }

    [Fact]
    public void LockingTheHudStopsItsButtons()
    {
        var clicks = 0;
        view.btnSetting!.onClick.AddListener(() => clicks++);

        view.IsLockUIInGame = true;
        // This click is swallowed, not stored: after unlocking, only the second click may be
        // counted.
        UIHitTest.Click(fx.Host, view.btnSetting.gameObject);
        Assert.True(view.IsLockUIInGame);
        view.IsLockUIInGame = false;
        UIHitTest.Click(fx.Host, view.btnSetting.gameObject);

        Assert.Equal(1, clicks);
        Assert.False(view.IsLockUIInGame);
    }

    [Fact]
    public void TheCompletionPicturesAreDrawnIntoTheDataManagerWeakestFirst()
    {
        var data = DataManager.Instance;
        CompletionPictures.Fill(data);

        var recipes = ContentLoader.LoadOrThrow().CompletionPictures;
        Assert.Equal(recipes.Length, data.textCompleteTask.Length);
        // Asking for 9 returns the very picture at index 4, so the argument is not used directly
        // as an index.
        Assert.Same(data.textCompleteTask[4], data.GetTextComplete(9));
        for (var i = 0; i < recipes.Length; i++)
        {
            var texture = (Texture2D)data.textCompleteTask[i].texture;
            // The corner lies outside the lettering and must stay transparent.
            Assert.Equal(0f, texture.GetPixel(0, 0).a);
            // Somewhere in the word the letter colour shows solid.
            var solid = false;
            for (var x = 0; x < texture.width && !solid; x++)
            {
                var pixel = texture.GetPixel(x, texture.height / 2);
                // The expected colour is the letter colour mixed 27.5 % towards white: 55 % at the
                // light end, then halfway back. A channel of 0.2 gives 0.2 + 0.8 × 0.275 = 0.42.
                // The scan runs along the middle row and stops at the first solid match.
                solid = pixel.a > 0.99f && Near(pixel, Color.Lerp(Color.Lerp(recipes[i].textColor, Color.white, 0.55f), recipes[i].textColor, 0.5f));
            }
            Assert.True(solid, $"picture {i} ({recipes[i].text}) shows no letter colour across its middle");
        }
        // "GOOD" at 72 is smaller than "PERFECT!" at 96.
        Assert.True(data.textCompleteTask[1].width < data.textCompleteTask[4].width);
        Assert.True(data.textCompleteTask[1].height < data.textCompleteTask[4].height);
    }

    /// <summary>
    /// Allows each colour channel a difference below 0.08 and ignores alpha, which the caller
    /// checks itself.
    /// </summary>
    static bool Near(Color a, Color b) => MathF.Abs(a.r - b.r) < 0.08f && MathF.Abs(a.g - b.g) < 0.08f && MathF.Abs(a.b - b.b) < 0.08f;

    /// <summary>
    /// Uses the id's plain number as the clip name, which has to match the names Audio gives its
    /// clips.
    /// </summary>
    int Played(int soundId) => recorder.Played(soundId.ToString(CultureInfo.InvariantCulture)).Count;

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    static void Audio(Transform parent)
    {
        var go = Child(parent.gameObject, "AudioManager");
        // Kept inactive while it is put together, so the audio manager wakes only when its sources
        // and clips are assigned.
        go.SetActive(false);
        var audio = go.AddComponent<AudioManager>();
        audio.sourceMusic = go.AddComponent<AudioSource>();
        audio.sourceSound = go.AddComponent<AudioSource>();
        audio.audioClips = [.. Enumerable.Range(0, SoundId.Count).Select(id => AudioClip.Create(id.ToString(CultureInfo.InvariantCulture), new float[64]))];
        go.SetActive(true);
    }
}

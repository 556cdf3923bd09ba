/*
 * Each test runs against a fresh instance: the constructor builds the whole scene in code, with
 * dispatcher, audio, event system, canvas, views and controller, and leaves the bar unbuilt. A
 * test then calls ChangeGameplay, directly or through Build, advances time by stepping the host,
 * and drives the UI through simulated clicks. Results are read from the bar's entries, the
 * controller, the hand and toast views, the ad records and the recorded sounds. Hint tests must
 * also install a guest setup with SetUpAt, and tests that expect an ad must call StartAds before
 * clicking. Both the setup link and the audio backend are static, so Dispose clears the guest
 * links after every test.
 */
using System.Globalization;
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using Nightdoor.Game.Tests.Ads;
using Nightdoor.Game.Tests.Tools;
using Nightdoor.Services;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>
/// The authored item bar in the authored HUD, over the tool controller, on a player's run (ads are really requested) with
/// the tutorial hand and the toast: the build per kind and step, selection, ad-locked tools and the idle hint.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class ItemBarTests : IDisposable
{
    /// <summary>
    /// A power of two, so frame times add up without rounding error and the checks placed just
    /// before and just after a deadline stay exact.
    /// </summary>
    const float Dt = 1f / 64f;

    /// <summary>
    /// Field initializers run in textual order, so the world exists before the tools below are
    /// created.
    /// </summary>
    readonly AdsWorld w = new();
    readonly RecordingAudioBackend recorder = new();
    readonly ActionController controller;
    readonly InGameView hud;
    readonly UIListItemSelect bar;
    readonly TutorialView tutorial;
    readonly NotificationView toast;
    readonly ItemAction cream = Tool("Cream", TypeGameplay.AcneTreatment, StatusGameplay.Step1);
    readonly ItemAction tweezers = Tool("Tweezers", TypeGameplay.AcneTreatment, StatusGameplay.Step1);
    /// <summary>
    /// The one tool of the ad kind; the others take the default view and can be selected without an
    /// ad.
    /// </summary>
    readonly ItemAction laser = Tool("Laser", TypeGameplay.AcneTreatment, StatusGameplay.Step1, TypeItemView.ItemAds);
    readonly ItemAction wipes = Tool("Wipes", TypeGameplay.AcneTreatment, StatusGameplay.Step2);
    readonly ItemAction soap = Tool("Soap", TypeGameplay.TakeAShower, StatusGameplay.Step1);
    /// <summary>
    /// Holds the payload of every OnSelectItem event in order; the payload is the clicked entry's
    /// game object, not its tool.
    /// </summary>
    readonly List<object?> selections = [];

    public ItemBarTests()
    {
        // Set before the audio manager is created and activated, so that every sound of the test
        // reaches the recorder.
        AudioOutput.SetBackend(recorder);
        var managers = new GameObject("Managers");
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        Audio(managers.transform);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        var viewManager = canvas.gameObject.AddComponent<GameViewManager>();
        hud = InGameScreen.Create(canvas.transform);
        bar = ItemBarScreen.Create(hud);
        tutorial = TutorialHandScreen.Create(canvas.transform);
        toast = ToastScreen.Create(canvas.transform);
        // The views are listed before initialization starts. The task is not awaited, as a
        // constructor cannot await; time moves on only through the host steps below.
        viewManager.views = [hud, tutorial, toast];
        viewManager.Initialize(CancellationToken.None).Forget();

        controller = ActionAuthoring.Create();
        // The order matters: a build lists matching tools in the order of this array, which the
        // first test compares. Wipes differ by step and soap by kind, so that both filters are
        // exercised.
        controller.action = [cream, tweezers, laser, wipes, soap];
        ItemBarScreen.FillTemplates(controller, bar);
        EventDispatcher.Instance.RegisterListener(EventID.OnSelectItem, selections.Add);

        w.Host.Step(Dt);
        hud.Show();
        tutorial.Show();
        toast.Show();
        w.Host.Step(Dt);
    }

    public void Dispose()
    {
        // SetUpAt stores a delegate in a static field; left there, it would hand this test's guest
        // to the next one.
        GuestUnderCheckSetUp.Clear();
        GuestQueueLink.Clear();
        w.Dispose();
    }

    RectTransform Strip => (RectTransform)bar.transform;
    /// <summary>
    /// Looks the entry up anew on each call, so after a rebuild it returns the new button. Single
    /// throws if the tool is missing or listed twice.
    /// </summary>
    ItemViewSelect Entry(ItemAction tool) => bar.itemViewSelects.Single(v => v.itemAction == tool);

    void StepFor(float seconds)
    {
        // Rounds to whole frames: 0.3 s is 19.2 frames and becomes 19, 9.8 s becomes 627.
        var frames = (int)MathF.Round(seconds / Dt);
        for (var i = 0; i < frames; i++) w.Host.Step(Dt);
    }

    /// <summary>
    /// The default settle time outlasts the icon animation: with three tools the last icon starts
    /// at 0.6 s and rests at 1.1 s.
    /// </summary>
    void Build(TypeGameplay type, StatusGameplay status, float settle = 1.2f)
    {
        bar.ChangeGameplay(type, status);
        StepFor(settle);
    }

    // A tap on the street, clear of every button.
    void TapScene() => UIHitTest.ClickAt(w.Host, new Vector2(Screen.width * 0.5f, Screen.height * 0.45f));

    [Fact]
    public void ABuildListsTheToolsOfTheKindAndStepInOrderAndSlidesTheStripInFromParked()
    {
        bar.ChangeGameplay(TypeGameplay.AcneTreatment, StatusGameplay.Step1);

        Assert.Equal(new Vector2(0f, -500f), Strip.anchoredPosition);
        Assert.Equal([cream, tweezers, laser], bar.itemViewSelects.Select(v => v.itemAction));
        Assert.Equal(controller.itemActionsCurrent, bar.itemViewSelects.Select(v => v.itemAction!));
        Assert.All(bar.itemViewSelects, v => Assert.Same(bar.tfContent, v.transform.parent));
        // 16 frames in, the strip is on its way; the further 19 bring it to about 0.55 s, by when
        // the slide is over.
        StepFor(0.25f);
        Assert.InRange(Strip.anchoredPosition.Y, -499f, -1f);
        StepFor(0.3f);
        Assert.Equal(Vector2.Zero, Strip.anchoredPosition);

        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step2);
        Assert.Equal([wipes], bar.itemViewSelects.Select(v => v.itemAction));
        // Counting the children as well as the list shows that the three buttons of the previous
        // step are gone from the content.
        Assert.Equal(1, bar.tfContent!.childCount);
    }

    [Fact]
    public void TheIconsRiseFromMinus300OneAfterAnotherEvery0_3sOverHalfASecond()
    {
        bar.ChangeGameplay(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        var builtAt = Time.timeAsDouble;
        var icons = bar.itemViewSelects.Select(v => v.iconMove!).ToArray();
        Assert.Equal(3, icons.Length);
        Assert.All(icons, icon => Assert.Equal(new Vector2(0f, -300f), icon.anchoredPosition));

        // For icon 1 the checks fall at 0.45 s, when icon 0 rests and icon 2, due at 0.6 s, has
        // not moved, and at 0.82 s, just after its own end at 0.8 s.
        for (var i = 0; i < icons.Length; i++)
        {
            StepTo(builtAt, 0.3 * i + 0.15);
            Assert.InRange(icons[i].anchoredPosition.Y, -299f, -1f);
            if (i > 0) Assert.Equal(0f, icons[i - 1].anchoredPosition.Y);
            if (i + 1 < icons.Length) Assert.Equal(-300f, icons[i + 1].anchoredPosition.Y);
            StepTo(builtAt, 0.3 * i + 0.52);
            Assert.Equal(0f, icons[i].anchoredPosition.Y);
        }
    }

    /// <summary>
    /// Measures from a fixed start instead of adding up durations, so rounding to frames does not
    /// accumulate over the icons. It stops on the first frame at or past the target.
    /// </summary>
    void StepTo(double from, double seconds)
    {
        while (Time.timeAsDouble - from < seconds) w.Host.Step(Dt);
    }

    [Fact]
    public void ANoneBuildDestroysTheButtonsAndLeavesTheStripParked()
    {
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        // Copied to an array before the rebuild, since a lazy query would read the list after it
        // has been emptied.
        var old = bar.itemViewSelects.Select(v => v.gameObject).ToArray();

        Build(TypeGameplay.None, StatusGameplay.Step1);

        Assert.Empty(bar.itemViewSelects);
        Assert.All(old, go => Assert.False(go.IsAlive));
        Assert.Equal(0, bar.tfContent!.childCount);
        Assert.Equal(new Vector2(0f, -500f), Strip.anchoredPosition);
    }

    [Fact]
    public void HidingParksTheStripAtOnceAndKeepsItsButtons()
    {
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        // Starts a second slide so that the hide lands in the middle of it. The half second that
        // follows runs past the slide's normal end, so a slide still running would have moved the
        // strip from its parked place.
        bar.ChangeGameplay(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        StepFor(0.2f);

        bar.HideItemSelect();
        StepFor(0.5f);

        Assert.Equal(new Vector2(0f, -500f), Strip.anchoredPosition);
        Assert.Equal(3, bar.itemViewSelects.Count);
    }

    [Fact]
    public void ClickingAnEntryPlaysTheClickSelectsItsToolAndMarksOnlyThatEntry()
    {
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        // Compared as a difference, so sounds played before the click do not matter.
        var clicks = Played(SoundId.Click);

        Assert.True(UIHitTest.Click(w.Host, Entry(tweezers).gameObject));

        Assert.Equal(clicks + 1, Played(SoundId.Click));
        Assert.Same(tweezers, controller.itemActionCurrent);
        Assert.NotNull(controller.objControl);
        Assert.Equal([Entry(tweezers).gameObject], selections);
        Assert.True(Entry(tweezers).isSelected);
        Assert.True(Entry(tweezers).objSelect!.activeSelf);
        Assert.False(Entry(cream).objSelect!.activeSelf);

        Assert.True(UIHitTest.Click(w.Host, Entry(cream).gameObject));

        Assert.Same(cream, controller.itemActionCurrent);
        Assert.True(Entry(cream).objSelect!.activeSelf);
        Assert.False(Entry(tweezers).objSelect!.activeSelf);
        Assert.False(Entry(tweezers).isSelected);
    }

    [Fact]
    public void OnlyTheAdToolShowsTheAdMark()
    {
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);

        Assert.True(Entry(laser).objAds!.activeSelf);
        Assert.False(Entry(cream).objAds!.activeSelf);
        Assert.All(bar.itemViewSelects, v => Assert.False(v.objSelect!.activeSelf));
    }

    [Fact]
    public void ALockedAdToolIsSelectedOnlyAfterTheRewardedAdAndLocksAndDropsAgainWhenItsPeriodEnds()
    {
        w.StartAds();
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);

        Assert.True(UIHitTest.Click(w.Host, Entry(laser).gameObject));

        // The placement is a fixed prefix followed by the tool's name. The request is recorded at
        // once, while the selection waits for the ad to finish.
        Assert.Equal("rv_use_itemLaser", w.Records(AdKind.Rewarded, "show").Single().Placement);
        Assert.Null(controller.itemActionCurrent);
        Assert.Empty(selections);
        w.Run(5.5f);
        Assert.Same(laser, controller.itemActionCurrent);
        Assert.True(Entry(laser).isSelected);
        Assert.False(Entry(laser).objAds!.activeSelf);
        Assert.True(laser.IsCanUse);

        // The two runs bracket the end of the bought period: still unlocked with the tool in hand
        // after 20 s, locked and dropped after 32 s.
        w.Run(20f);
        Assert.False(Entry(laser).objAds!.activeSelf);
        Assert.NotNull(controller.objControl);
        w.Run(12f);
        Assert.False(laser.IsCanUse);
        Assert.True(Entry(laser).objAds!.activeSelf);
        Assert.Null(controller.objControl);
    }

    [Fact]
    public void ABarRebuiltWhileTheBoughtPeriodRunsStillLocksAndDropsTheToolWhenItEnds()
    {
        w.StartAds();
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        Assert.True(UIHitTest.Click(w.Host, Entry(laser).gameObject));
        w.Run(5.5f);
        Assert.True(laser.IsCanUse);

        // Replaces the entry that was clicked for the ad, so the new one has to pick up the
        // running period and react to its end.
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        Assert.False(Entry(laser).objAds!.activeSelf);
        Assert.True(UIHitTest.Click(w.Host, Entry(laser).gameObject));
        Assert.NotNull(controller.objControl);
        w.Run(30f);

        Assert.False(laser.IsCanUse);
        Assert.True(Entry(laser).objAds!.activeSelf);
        Assert.Null(controller.objControl);
    }

    [Fact]
    public void AnUnlockedAdToolIsSelectedAtOnceWithoutAnotherAd()
    {
        w.StartAds();
        // Starts the usable period directly, without an ad, so the click must find the tool
        // unlocked and leave no show record.
        laser.UseItemAds();
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        Assert.False(Entry(laser).objAds!.activeSelf);

        Assert.True(UIHitTest.Click(w.Host, Entry(laser).gameObject));

        Assert.Same(laser, controller.itemActionCurrent);
        Assert.Empty(w.Records(AdKind.Rewarded, "show"));
    }

    [Fact]
    public void AFailedAdShowsTheToastAndLeavesTheToolLocked()
    {
        // Set before the ads start, so that no rewarded ad is loaded by the time of the click.
        w.Settings.Ads.Fill = false;
        w.StartAds();
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);

        Assert.True(UIHitTest.Click(w.Host, Entry(laser).gameObject));
        w.Run(1f);

        Assert.Equal("Ads not available!", toast.txtNoti!.text);
        Assert.True(toast.canvasGroup!.alpha > 0f);
        Assert.Null(controller.itemActionCurrent);
        Assert.True(Entry(laser).objAds!.activeSelf);
        Assert.False(laser.IsCanUse);
    }

    [Fact]
    public void TheIdleHintPointsAtTheCurrentStepsButtonAfterTenUntouchedSecondsAndRepeats()
    {
        var setUp = SetUpAt(StatusGameplay.Step2);
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step2);
        var target = Entry(wipes);

        // The tap restarts the idle count. 627 frames later, at 9.80 s, there is no hint yet; 19
        // more make 10.09 s, just past the ten-second period.
        TapScene();
        StepFor(9.8f);
        Assert.False(tutorial.isShowHand);
        StepFor(0.3f);
        Assert.True(tutorial.isShowHand);
        Assert.Equal(target.transform.position, tutorial.handAnimator!.transform.position);

        // The hand moved away shows the hint's repeat: the next period brings it back.
        tutorial.handAnimator.transform.position = Vector3.Zero;
        StepFor(10.1f);
        Assert.Equal(target.transform.position, tutorial.handAnimator.transform.position);
        GC.KeepAlive(setUp);
    }

    [Fact]
    public void APressCancelsTheHintAndStopsTheGlowUntilTheReleaseAndAFullPeriod()
    {
        SetUpAt(StatusGameplay.Step2);
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step2);
        var target = Entry(wipes);
        TapScene();
        StepFor(6f);
        // Switched on by hand, so that the check after the press proves the press turned it off.
        target.fxClick!.SetActive(true);

        var point = new Vector2(Screen.width * 0.5f, Screen.height * 0.45f);
        w.Host.Input.PointerDown(point);
        w.Host.Step(Dt);
        Assert.False(target.fxClick.activeSelf);
        // Six idle seconds had passed before the press and 15 more pass while it is held, so a
        // count that kept running would have shown the hand.
        StepFor(15f);
        Assert.False(tutorial.isShowHand);

        w.Host.Input.PointerUp(point);
        w.Host.Step(Dt);
        // The full period counts from the release; the six seconds before the press are not
        // carried over.
        StepFor(9.8f);
        Assert.False(tutorial.isShowHand);
        StepFor(0.3f);
        Assert.True(tutorial.isShowHand);
    }

    /// <summary>
    /// Each case removes one condition. In the first the current step equals the completing one; in
    /// the second the guest is at Step1 while the bar holds only the Step2 button; in the third all
    /// is in place but the tutorial is on. The 21 seconds cover two hint periods.
    /// </summary>
    [Theory]
    // The finished case still shows the finished step's button.
    [InlineData(StatusGameplay.Step2, StatusGameplay.Step2, false)]
    [InlineData(StatusGameplay.Step1, StatusGameplay.Step3, false)]
    [InlineData(StatusGameplay.Step2, StatusGameplay.Step3, true)]
    public void NoHintForAFinishedKindOrAStepWithoutItsButtonOrDuringTheTutorial(StatusGameplay step, StatusGameplay complete, bool tutorialOn)
    {
        SetUpAt(step, complete);
        if (tutorialOn)
        {
            new GameObject("DataManager").AddComponent<DataManager>();
            PrefsSave.Level = 0;
            PrefsSave.Tutorial = 0;
            Assert.True(DataManager.Instance.IsTutorial);
        }
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step2);

        TapScene();
        StepFor(21f);

        Assert.False(tutorial.isShowHand);
    }

    [Fact]
    public void AHintTickWithNobodyUnderCheckDoesNothing()
    {
        // No SetUpAt here, so there is no guest whose step could be looked up when the period ends
        // at 10 s.
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step1);
        TapScene();
        StepFor(11f);
        Assert.False(tutorial.isShowHand);
    }

    [Fact]
    public void TheHintSearchPressesOrRaisesTheCurrentStepsButton()
    {
        SetUpAt(StatusGameplay.Step2);
        Build(TypeGameplay.AcneTreatment, StatusGameplay.Step2);
        var target = Entry(wipes);

        // Both calls find the button from the guest's current step: this one selects its tool as a
        // click would, the later one hands the button to the tutorial view, which raises it over
        // the black panel.
        bar.SelectHintAciton();
        Assert.Same(wipes, controller.itemActionCurrent);
        Assert.True(target.objSelect!.activeSelf);

        bar.ShowTutorialHint();
        Assert.Same(target.gameObject, tutorial.objClone);
        Assert.True(tutorial.panelBlack!.gameObject.activeSelf);
    }

    /// <summary>
    /// Puts a guest at the given step under check, for the acne kind only; other kinds get null.
    /// The default completing step lies beyond the steps the tests use, so the guest counts as
    /// unfinished.
    /// </summary>
    SteppingSetUp SetUpAt(StatusGameplay step, StatusGameplay complete = StatusGameplay.Step3)
    {
        var setUp = new GameObject("Acne").AddComponent<SteppingSetUp>();
        setUp.typeGameplay = TypeGameplay.AcneTreatment;
        setUp.statusGameplayComplete = complete;
        setUp.step = step;
        GuestUnderCheckSetUp.setUpOf = kind => kind == TypeGameplay.AcneTreatment ? setUp : null;
        return setUp;
    }

    /// <summary>
    /// Static because the field initializers call it, and they cannot use instance members.
    /// </summary>
    static ItemAction Tool(string name, TypeGameplay kind, StatusGameplay step, TypeItemView view = TypeItemView.ItemDefault)
    {
        var tool = ToolScene.Tool(name);
        tool.typeGameplay = kind;
        tool.typeStep = step;
        tool.typeItemView = view;
        return tool;
    }

    /// <summary>
    /// Clips are named after their sound id in Audio, so the same invariant text finds the recorded
    /// plays.
    /// </summary>
    int Played(int soundId) => recorder.Played(soundId.ToString(CultureInfo.InvariantCulture)).Count;

    static void Audio(Transform parent)
    {
        var go = new GameObject("AudioManager");
        go.transform.SetParent(parent, false);
        // Kept inactive while the sources and clips are assigned, so the manager has them all when
        // it is activated at the end.
        go.SetActive(false);
        var audio = go.AddComponent<AudioManager>();
        audio.sourceMusic = go.AddComponent<AudioSource>();
        audio.sourceSound = go.AddComponent<AudioSource>();
        // One short clip per id, placed at the index equal to its id.
        audio.audioClips = [.. Enumerable.Range(0, SoundId.Count).Select(id => AudioClip.Create(id.ToString(CultureInfo.InvariantCulture), new float[64]))];
        go.SetActive(true);
    }
}

/*
 * Drives the checklist popup through guests, single ticks and the final celebration. The
 * constructor builds a small world of audio, event system and canvas with the checklist as its
 * only view, and each test then starts a guest with StartGuestInCome before anything else. Time
 * moves only through Run, which turns seconds into whole frames, and clicks go through UIHitTest.
 * Sounds are read back from the recording backend by the clip names SoundTable gives them.
 */
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Screens;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The checklist as authored, on the game's canvas, clicked as a player would.</summary>
[Collection(WorldCollection.Name)]
public sealed class ChecklistTests : IDisposable
{
    const float Dt = 1f / 60f;
    /// <summary>
    /// Two flags in one value: a guest who needs both treatments. Rows hold a single flag, so they
    /// are matched against it with a bitwise and.
    /// </summary>
    const TypeGameplay AcneAndTattoos = TypeGameplay.AcneTreatment | TypeGameplay.Tattoos;

    readonly GameFixture fx = new(development: false);
    readonly RecordingAudioBackend recorder = new();
    readonly ChecklistView view;

    public ChecklistTests()
    {
        // Set before the audio manager is made, so the sounds it plays end up in the recorder.
        AudioOutput.SetBackend(recorder);
        var managers = new GameObject("Managers");
        new GameObject("SupportEtc").AddComponent<SupportEtc>();
        AudioAuthoring.Create(managers.transform, SoundTable(), AudioClip.Create("music", new float[441]));
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = ScreenCanvas.Create("Canvas", sortingOrder: 0);
        var viewManager = canvas.gameObject.AddComponent<GameViewManager>();
        view = ChecklistScreen.Create(canvas.transform);
        // The view list is filled before Initialize runs, and the step below gives the
        // initialisation a frame before a test looks at the view.
        viewManager.views = [view];
        viewManager.Initialize(CancellationToken.None).Forget();
        fx.Host.Step(Dt);
    }

    public void Dispose() => fx.Dispose();

    [Fact]
    public void AGuestsKindsShowAtFullOpacityAndTheOthersAtHalfWithEveryTickEmpty()
    {
        Assert.False(view.gameObject.activeSelf);
        Assert.Equal(
            [TypeGameplay.CarryingIllegalItems, TypeGameplay.AcneTreatment, TypeGameplay.BrushTeeth, TypeGameplay.TakeAShower, TypeGameplay.Tattoos, TypeGameplay.HairCutting],
            view.itemChecklists.Select(r => r.TypeGameplay));
        // The rows were copied from the template, which is gone.
        fx.Host.Step(Dt);
        Assert.Equal(6, view.tfContent!.childCount);

        view.StartGuestInCome(AcneAndTattoos);

        Assert.True(view.gameObject.activeSelf);
        Assert.False(view.popup!.activeSelf);
        foreach (var row in view.itemChecklists)
        {
            // The tattoo row shares a bit with the guest's flags and shows at 1; the shower row
            // shares none and shows at 0.5.
            Assert.Equal((row.TypeGameplay & AcneAndTattoos) != 0 ? 1f : 0.5f, row.canvasGroup!.alpha);
            Assert.Equal(0f, row.imgTick!.fillAmount);
            Assert.Equal(new System.Numerics.Vector2(ChecklistIcons.Size, ChecklistIcons.Size), row.imgIcon!.rectTransform.sizeDelta);
        }
        Assert.Equal("Treat the acne", Row(TypeGameplay.AcneTreatment).txtTitle!.text);
    }

    [Fact]
    public void ANewGuestStartsWithEmptyTicksAndItsOwnKinds()
    {
        view.StartGuestInCome(AcneAndTattoos);
        view.CompleteGameplay(TypeGameplay.AcneTreatment);
        // Longer than the half second a tick takes, so the next guest inherits a full tick that
        // has to be emptied.
        Run(0.6f);

        view.StartGuestInCome(TypeGameplay.BrushTeeth);

        Assert.All(view.itemChecklists, r => Assert.Equal(0f, r.imgTick!.fillAmount));
        Assert.Equal(1f, Row(TypeGameplay.BrushTeeth).canvasGroup!.alpha);
        Assert.Equal(0.5f, Row(TypeGameplay.AcneTreatment).canvasGroup!.alpha);
    }

    [Theory]
    [InlineData(TypeGameplay.AcneTreatment)]
    [InlineData(TypeGameplay.HairCutting)]
    [InlineData(TypeGameplay.None)]
    // A combination is no row's kind.
    [InlineData(AcneAndTattoos)]
    public void CompleteGameplayTicksOnlyThatKindsRowOverHalfASecond(TypeGameplay kind)
    {
        view.StartGuestInCome(AcneAndTattoos);

        view.CompleteGameplay(kind);
        Run(0.25f);
        foreach (var row in view.itemChecklists)
        {
            // Halfway through the fill the bounds are wide, so the check holds for an eased curve
            // as well as a linear one.
            if (row.TypeGameplay == kind) Assert.InRange(row.imgTick!.fillAmount, 0.2f, 0.95f);
            else Assert.Equal(0f, row.imgTick!.fillAmount);
        }
        // Brings the total to 0.55 s, just past the end of the fill. With None or the combined
        // flags no row equals the kind, so every row must still read 0.
        Run(0.3f);
        Assert.All(view.itemChecklists, r => Assert.Equal(r.TypeGameplay == kind ? 1f : 0f, r.imgTick!.fillAmount));
    }

    [Fact]
    public void TheButtonOpensThePopupAndATapOnTheDimClosesItLeavingTheListShown()
    {
        view.StartGuestInCome(AcneAndTattoos);
        Run(0.6f);

        Assert.True(UIHitTest.Click(fx.Host, view.btnChecklist!.gameObject));
        Assert.True(view.popup!.activeSelf);
        // Gives the popup time to open before the dim behind it is tapped.
        Run(0.5f);
        Assert.True(UIHitTest.Click(fx.Host, view.btnClose!.gameObject));

        Assert.False(view.popup.activeSelf);
        Assert.True(view.gameObject.activeSelf);
        Assert.False(view.iscompleteAll);
    }

    [Fact]
    public void CompleteAllShowsTheIconThenItsSoundThenLetsThePlayerGoOn()
    {
        var closes = 0;
        view.StartGuestInCome(AcneAndTattoos);
        view.ShowPopup();

        view.CompleteAll(() => closes++);
        Assert.False(view.textTapToContinue!.activeSelf);
        Assert.False(view.btnChecklist!.interactable);

        // The celebration is sampled on either side of each step, counted from CompleteAll: no
        // icon at 0.45 s, icon at 0.55 s, sound by 0.75 s, buttons still locked at 1.95 s and free
        // at 2.05 s.
        Run(0.45f);
        Assert.False(view.iconCompleteAll!.activeSelf);
        Run(0.1f);
        Assert.True(view.iconCompleteAll.activeSelf);
        Assert.Empty(recorder.Played(ClipName(SoundId.ChecklistComplete)));
        Run(0.2f);
        Assert.Single(recorder.Played(ClipName(SoundId.ChecklistComplete)));
        Run(1.2f);
        Assert.False(view.btnChecklist.interactable);
        Run(0.1f);
        Assert.True(view.btnChecklist.interactable);
        Assert.True(view.textTapToContinue.activeSelf);
        Assert.Equal(0, closes);

        Assert.True(UIHitTest.Click(fx.Host, view.btnClose!.gameObject));
        Assert.Equal(1, closes);
        Assert.False(view.gameObject.activeSelf);
        Assert.False(view.iconCompleteAll.activeSelf);
        // The close action is used up by the first close, so hiding the popup again must not run
        // it a second time.
        view.HidePopup();
        Assert.Equal(1, closes);
    }

    [Fact]
    public void CompleteAllClosedAtOnceRunsItsActionOnceAndTheNextGuestGetsAClearList()
    {
        var closes = 0;
        view.StartGuestInCome(AcneAndTattoos);
        view.ShowPopup();
        Run(0.3f);

        view.CompleteAll(() => closes++);
        Assert.True(UIHitTest.Click(fx.Host, view.btnClose!.gameObject));
        Assert.Equal(1, closes);
        Assert.False(view.gameObject.activeSelf);
        view.HidePopup();
        Assert.Equal(1, closes);

        // The celebration's delays still come due while the list is away.
        Run(2.2f);
        // By now 2.2 s have passed, more than the roughly 2 s the celebration takes, so a late
        // delay that touched the icon or the button would show up here.
        view.StartGuestInCome(TypeGameplay.BrushTeeth);
        view.ShowPopup();
        Assert.False(view.iconCompleteAll!.activeSelf);
        Assert.True(view.btnChecklist!.interactable);
        Assert.True(view.textTapToContinue!.activeSelf);
        view.HidePopup();
        Assert.Equal(1, closes);
        Assert.True(view.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArmedCloseActionLeftBehindByHideOrTheNextGuestNeverRuns(bool hide)
    {
        var closes = 0;
        view.StartGuestInCome(AcneAndTattoos);
        view.CompleteAll(() => closes++);
        // Both ways of leaving must drop the action: Hide followed by a new guest, or the new
        // guest alone while the celebration is still running.
        if (hide) view.Hide();
        view.StartGuestInCome(TypeGameplay.Tattoos);
        view.ShowPopup();

        view.HidePopup();
        // Closed once straight away and once after the old celebration's delays have passed, so
        // neither the popup nor a late delay may bring the action back.
        Run(2.2f);
        view.HidePopup();
        Assert.Equal(0, closes);
        Assert.False(view.iscompleteAll);
        Assert.True(view.gameObject.activeSelf);
    }

    /// <summary>
    /// Throws unless exactly one row has the kind, so a combination or None cannot be looked up
    /// here.
    /// </summary>
    ItemChecklist Row(TypeGameplay kind) => view.itemChecklists.Single(r => r.TypeGameplay == kind);

    /// <summary>
    /// Rounded, since a float quotient can land just below a whole number and a plain cast would
    /// lose a frame. For example, 0.45 s becomes 27 frames.
    /// </summary>
    void Run(float seconds) => fx.Host.StepFrames((int)MathF.Round(seconds / Dt), Dt);

    static string ClipName(int id) => "sound " + id;

    /// <summary>
    /// One short silent clip per sound id, placed at the index equal to its id and named after it,
    /// which lets a test ask the recorder for a sound by id.
    /// </summary>
    static AudioClip[] SoundTable()
    {
        var table = new AudioClip[SoundId.Count];
        for (var id = 0; id < table.Length; id++) table[id] = AudioClip.Create(ClipName(id), new float[441]);
        return table;
    }
}

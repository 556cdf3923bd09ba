/*
 * Drives BaseInvalidSetUp through SteppingSetUp, a three-step kind whose step the test sets, and
 * checks what reaches the guest, the in-game state, the resolve counter, the sound backend and the
 * log. Init comes first, since it stores the guest that a later completion clears a flag on.
 * RecordingInGameState is installed only by the tests that look at reports. GuestQueueLink and
 * AudioOutput are static, so the constructor hooks them up for each test.
 */
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

[Collection(WorldCollection.Name)]
public sealed class InvalidSetUpTests : IDisposable
{
    readonly GameFixture fx = new();
    readonly RecordingAudioBackend audio = new();
    readonly RecordingGuest guest = new();
    /// <summary>
    /// Goes up once for each call of the addErrorResolve hook, which the tests read as one resolved
    /// defect.
    /// </summary>
    int resolved;

    public InvalidSetUpTests()
    {
        AudioOutput.SetBackend(audio);
        Audio();
        GuestQueueLink.addErrorResolve = () => resolved++;
    }

    public void Dispose()
    {
        // The static hook captures this instance, so it is dropped here before the fixture goes.
        GuestQueueLink.Clear();
        fx.Dispose();
    }

    /// <summary>
    /// The collider is added before the set-up component, so it is already on the object when the
    /// component arrives.
    /// </summary>
    static SteppingSetUp SetUp(TypeGameplay kind, bool withCollider = true)
    {
        var go = new GameObject("SetUp " + kind);
        if (withCollider) go.AddComponent<BoxCollider>();
        var setUp = go.AddComponent<SteppingSetUp>();
        setUp.typeGameplay = kind;
        return setUp;
    }

    static void Audio()
    {
        var go = new GameObject("AudioManager");
        // While the object is inactive the manager does not wake, so its sources and clips are all
        // in place by the time SetActive(true) runs it.
        go.SetActive(false);
        var manager = go.AddComponent<AudioManager>();
        manager.sourceMusic = go.AddComponent<AudioSource>();
        manager.sourceSound = go.AddComponent<AudioSource>();
        // Each clip is named after its index, the sound id, and Played looks clips up in the
        // backend by that same text.
        manager.audioClips = [.. Enumerable.Range(0, SoundId.Count).Select(id => AudioClip.Create(id.ToString(System.Globalization.CultureInfo.InvariantCulture), new float[64]))];
        go.SetActive(true);
    }

    int Played(int soundId) => audio.Played(soundId.ToString(System.Globalization.CultureInfo.InvariantCulture)).Count;

    /// <summary>
    /// Kinds are flags, so a guest may carry several at once: the first row holds two and still
    /// matches AcneTreatment. Guest and isInitComplete are set in all four rows; only the collider
    /// and the first step depend on the match.
    /// </summary>
    [Theory]
    [InlineData(TypeGameplay.AcneTreatment | TypeGameplay.BrushTeeth, TypeGameplay.AcneTreatment, true)]
    [InlineData(TypeGameplay.BrushTeeth, TypeGameplay.AcneTreatment, false)]
    [InlineData(TypeGameplay.None, TypeGameplay.HairCutting, false)]
    [InlineData(TypeGameplay.CarryingIllegalItems | TypeGameplay.AcneTreatment | TypeGameplay.BrushTeeth | TypeGameplay.TakeAShower | TypeGameplay.Tattoos | TypeGameplay.HairCutting, TypeGameplay.HairCutting, true)]
    public void InitKeepsTheGuestAndSwitchesTheColliderOnlyForAKindTheGuestCarries(TypeGameplay guestKinds, TypeGameplay kind, bool applies)
    {
        var setUp = SetUp(kind);
        guest.TypeGameplay = guestKinds;

        setUp.Init(guestKinds, guest, null);

        Assert.Same(guest, setUp.Character);
        Assert.True(setUp.isInitComplete);
        Assert.Equal(applies, setUp.collider!.enabled);
        Assert.Equal(applies ? StatusGameplay.Step1 : StatusGameplay.None, setUp.currentStatusGameplay);
    }

    [Fact]
    public void InitWithoutAColliderSkipsTheSwitchAndReportsNothing()
    {
        var state = RecordingInGameState.Install();
        var setUp = SetUp(TypeGameplay.Tattoos, withCollider: false);

        // The guest lacks Tattoos, so Init would have a collider to switch off here; with none
        // present it must still finish.
        setUp.Init(TypeGameplay.AcneTreatment, guest, 3);

        Assert.Null(setUp.collider);
        Assert.True(setUp.isInitComplete);
        Assert.Empty(state.Reports);
    }

    [Fact]
    public void StepsReportFalseAndNoneTheFinalStepReportsNothingAndCompletionReportsTrueAndTheFlag()
    {
        var state = RecordingInGameState.Install();
        // Another kind is current: reports go to the in-game state all the same.
        GameStateManager.Instance.CurrentGameplay = TypeGameplay.BrushTeeth;
        guest.TypeGameplay = TypeGameplay.AcneTreatment | TypeGameplay.BrushTeeth;
        var setUp = SetUp(TypeGameplay.AcneTreatment);
        setUp.Init(guest.TypeGameplay, guest, 2);

        // Init already left the current step at Step1, so moving there is no change and gives no
        // report.
        setUp.MoveTo(StatusGameplay.Step1);
        Assert.Empty(state.Reports);

        setUp.MoveTo(StatusGameplay.Step2);
        // The repeated move finds Step2 already stored, so the two calls together leave a single
        // report.
        setUp.MoveTo(StatusGameplay.Step2);
        Assert.Equal([((object)false, TypeGameplay.None)], state.Reports);
        Assert.Equal(StatusGameplay.Step2, setUp.currentStatusGameplay);

        // The completion comes first; the step check the same action causes then finds the final step and stays silent.
        setUp.step = StatusGameplay.Step3;
        setUp.CompleteGameplay(TypeGameplay.AcneTreatment);
        // Step3 equals statusGameplayComplete, so this check adds no report and does not store the
        // step, which is why the last assertion still finds Step2.
        setUp.MoveTo(StatusGameplay.Step3);

        Assert.Equal([((object)false, TypeGameplay.None), ((object)true, TypeGameplay.AcneTreatment)], state.Reports);
        // Completion takes away only its own flag: AcneTreatment and BrushTeeth together become
        // BrushTeeth alone.
        Assert.Equal(TypeGameplay.BrushTeeth, guest.TypeGameplay);
        Assert.Equal(1, resolved);
        Assert.Equal(1, Played(SoundId.GameplayComplete));
        Assert.Equal(StatusGameplay.Step2, setUp.currentStatusGameplay);
    }

    [Fact]
    public void WithoutTheInGameStateACompletionStillClearsAndCountsAndIsLogged()
    {
        guest.TypeGameplay = TypeGameplay.TakeAShower;
        var setUp = SetUp(TypeGameplay.TakeAShower);
        setUp.Init(guest.TypeGameplay, guest, null);

        // No in-game state was installed, so the report has nowhere to go; the flag and the
        // counter must change regardless.
        setUp.CompleteGameplay(TypeGameplay.TakeAShower);

        Assert.Equal(TypeGameplay.None, guest.TypeGameplay);
        Assert.Equal(1, resolved);
        Assert.True(fx.Log.Contains("[Sample][SteppingSetUp]Not found state InGame"));
    }

    [Fact]
    public void EnterAndLeaveAreLoggedUnderTheKindsName()
    {
        var setUp = SetUp(TypeGameplay.HairCutting);

        setUp.OnEnterGameplay();
        setUp.OnLeaveGameplay();

        Assert.True(fx.Log.Contains("[Sample][HairCutting]OnEnterGameplay"));
        Assert.True(fx.Log.Contains("[Sample][HairCutting]OnLeaveGameplay"));
    }
}

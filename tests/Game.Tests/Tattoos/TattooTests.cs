/*
 * Covers the tattoo kind at two levels. The counting tests build a bare set-up whose masks hold a
 * known number of texels, which pins down the completion limit and the conditions for checking it.
 * The later tests use TattooScene, with the authored guest and laser, to burn real ink and to
 * follow the beam, its sounds and its haptics. In both, Init chooses the tattoos, held pointer
 * frames drive the check, and a recording in-game state collects the reports.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Tests.Tools;
using Nightdoor.Services;
using Observer;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tattoos;

/// <summary>The tattoo kind: which tattoos show, when the kind completes, and the laser burning the ink away.</summary>
[Collection(WorldCollection.Name)]
public sealed class TattooTests
{
    /// <summary>A set-up whose tattoos are bare masks painted with exactly the given numbers of texels.</summary>
    static (TatooInvalidSetUp setUp, RecordingInGameState state, Character guest, GameFixture fx) CountingSetUp(int[] painted, bool atCheckSpot = true)
    {
        // The fixture is made before any game object and handed back in the tuple, so the caller
        // has to dispose it.
        var fx = new GameFixture();
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        var state = RecordingInGameState.Install();
        var guest = new GameObject("Guest").AddComponent<Character>();
        guest.TypeGuest = TypeGuest.Normal;
        guest.TypeGameplay = TypeGameplay.Tattoos;
        guest.isChecking = atCheckSpot;
        var setUp = new GameObject("TatooInvalidSetUp").AddComponent<TatooInvalidSetUp>();
        setUp.typeGameplay = TypeGameplay.Tattoos;
        foreach (var texels in painted)
        {
            var go = new GameObject("Tattoo");
            // Each tattoo starts hidden, as on the authored guest, and it is left to Init to show
            // it.
            go.SetActive(false);
            go.transform.SetParent(setUp.transform, false);
            var mask = go.AddComponent<PaintMask>();
            // Mask and pattern are both 32 by 32, so one black pixel gives one painted texel, and
            // a tattoo can hold at most 1024.
            mask.resolution = 32;
            mask.pattern = new Texture2D(32, 32);
            // Fills row by row: 199 texels are six full rows of 32 and seven pixels of the next.
            for (var i = 0; i < texels; i++) mask.pattern.SetPixel(i % 32, i / 32, Color.black);
        }
        // Init comes after the children exist and asks for all of them, so no tattoo is left out
        // by the choice.
        setUp.Init(guest.TypeGameplay, guest, painted.Length);
        return (setUp, state, guest, fx);
    }

    [Theory]
    [InlineData(new[] { 199, 0, 150 }, true)]
    [InlineData(new[] { 0, 0, 0, 0 }, true)]
    [InlineData(new[] { 199, 200 }, false)]
    [InlineData(new[] { 200 }, false)]
    [InlineData(new[] { 900, 10 }, false)]
    [InlineData(new int[0], true)]
    public void TheKindCompletesOnlyWhenEveryShownTattooIsBelowTwoHundred(int[] painted, bool completes)
    {
        var (setUp, state, guest, fx) = CountingSetUp(painted);
        using var _ = fx;
        Assert.Equal(painted.Length, setUp.listTatoos.Count);
        // Both sides are sorted because the order in which Init lists the tattoos is not part of
        // the rule.
        Assert.Equal(painted.OrderBy(n => n), setUp.listTatoos.Select(t => t.paintedTexels).OrderBy(n => n));

        // The completion check runs only while the pointer is held, so without this press even the
        // completing rows would report nothing.
        fx.Host.Input.PointerDown(new Vector2(270f, 480f));
        fx.Host.Step(1f / 60f);
        fx.Host.Step(1f / 60f);

        if (!completes)
        {
            // The limit is exclusive: 199 passes and 200 does not. One tattoo at the limit holds
            // back the whole kind, as 199 beside 200 shows, while an empty list completes at once.
            Assert.Empty(state.Reports);
            Assert.Equal(TypeGameplay.Tattoos, guest.TypeGameplay);
            return;
        }
        var report = Assert.Single(state.Reports);
        Assert.Equal((true, TypeGameplay.Tattoos), ((bool)report.isComplete, report.gameplay));
        // Tattoos was the guest's only kind, so taking it away leaves None.
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay);
        Assert.True(setUp.isRemoveAllTatoos);
    }

    [Fact]
    public void TheCheckRunsOnlyOnHeldFramesAtTheCheckSpotAndReportsOnce()
    {
        // Both counts are already under the limit, so only the check spot and the pointer can hold
        // the report back.
        var (setUp, state, guest, fx) = CountingSetUp([10, 0], atCheckSpot: false);
        using var _ = fx;
        var input = fx.Host.Input;

        input.PointerDown(new Vector2(270f, 480f));
        fx.Host.Step(1f / 60f);
        Assert.Empty(state.Reports);

        // Now the other condition is missing: the guest is at the spot but nothing is pressed.
        input.PointerUp();
        guest.isChecking = true;
        fx.Host.Step(1f / 60f);
        fx.Host.Step(1f / 60f);
        Assert.Empty(state.Reports);

        input.PointerDown(new Vector2(270f, 480f));
        fx.Host.Step(1f / 60f);
        Assert.Single(state.Reports);
        // Neither further held frames nor a second press may report the finished kind again.
        for (var i = 0; i < 5; i++) fx.Host.Step(1f / 60f);
        input.PointerUp();
        fx.Host.Step(1f / 60f);
        input.PointerDown(new Vector2(270f, 480f));
        fx.Host.Step(1f / 60f);
        Assert.Single(state.Reports);
        // A finished kind may still read its first step while traces are left.
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
    }

    [Theory]
    [InlineData(TypeGameplay.Tattoos, TypeGuest.Bribe)]
    [InlineData(TypeGameplay.AcneTreatment, TypeGuest.Normal)]
    public void AGuestTheKindDoesNotApplyToShowsNoTattooAndNeverReports(TypeGameplay kinds, TypeGuest kind)
    {
        using var fx = new GameFixture();
        new GameObject("EventDispatcher").AddComponent<EventDispatcher>();
        var state = RecordingInGameState.Install();
        var guest = new GameObject("Guest").AddComponent<Character>();
        guest.TypeGuest = kind;
        guest.TypeGameplay = kinds;
        // The guest is at the check spot and the pointer goes down below, so the silence can come
        // only from the guest type or the missing kind.
        guest.isChecking = true;
        var setUp = new GameObject("TatooInvalidSetUp").AddComponent<TatooInvalidSetUp>();
        setUp.typeGameplay = TypeGameplay.Tattoos;

        setUp.Init(kinds, guest, 3);
        fx.Host.Input.PointerDown(new Vector2(270f, 480f));
        fx.Host.Step(1f / 60f);

        Assert.False(setUp.gameObject.activeSelf);
        Assert.Empty(setUp.listTatoos);
        Assert.Empty(state.Reports);
    }

    [Fact]
    public void TheGuestShowsAsManyOfItsFourTattoosAsItsRecordAsksInItsOwnSkin()
    {
        using var scene = new TattooScene(tattoos: 2);
        // Children are reached by index, which also finds the hidden ones.
        var all = Enumerable.Range(0, scene.SetUp.transform.childCount).Select(i => scene.SetUp.transform.GetChild(i).gameObject).ToList();
        Assert.Equal(4, all.Count);
        Assert.Equal(2, all.Count(t => t.activeSelf));
        Assert.Equal(2, scene.SetUp.listTatoos.Count);
        var face = scene.Guest.skin!.skin!.headModel!.sharedMaterial!.color;
        Assert.All(scene.SetUp.listTatoos, t =>
        {
            Assert.True(t.gameObject.activeSelf);
            Assert.True(t.paintedTexels > 1000, "a tattoo starts with its whole picture inked");
            // The patch has to match the guest's head, or it would stand out as a square of
            // another skin colour.
            Assert.Equal(face, t.GetComponent<Renderer>()!.sharedMaterial!.color);
        });
    }

    [Fact]
    public void SweepingTheLaserOverATattooBurnsTheInkStepByStepToNothingAndCompletesTheKind()
    {
        // All four tattoos are asked for, so each one looked up by name below is shown and counts
        // towards completion.
        using var scene = new TattooScene(tattoos: 4);
        var chest = scene.Tattoo("TattooChest");
        var before = chest.paintedTexels;
        scene.Press();
        var last = before;
        var steps = 0;
        // Sweep is lazy: each turn of this loop moves the laser, runs one frame and yields the
        // texels left.
        foreach (var left in scene.Sweep(chest))
        {
            Assert.True(left <= last, "burnt ink never comes back");
            if (left < last) steps++;
            last = left;
        }
        Assert.Equal(0, chest.paintedTexels);
        Assert.True(steps > 10, $"the ink went in many small burns, not at once ({steps})");
        Assert.Equal(0, chest.maskTexture.GetPixel(chest.maskTexture.width / 2, chest.maskTexture.height / 2).a);
        // The chest is clean, but the other three still hold their ink, so the kind must stay
        // open.
        Assert.Empty(scene.State.Reports);

        // The loop body is empty because enumerating is what moves the laser; without it no frame
        // would run.
        foreach (var name in new[] { "TattooNeck", "TattooForearmL", "TattooForearmR" })
            foreach (var _ in scene.Sweep(scene.Tattoo(name))) { }
        Assert.All(scene.SetUp.listTatoos, t => Assert.True(t.paintedTexels < TatooInvalidSetUp.PaintLeftLimit, $"{t.name} has {t.paintedTexels} left"));
        var report = Assert.Single(scene.State.Reports);
        Assert.Equal(TypeGameplay.Tattoos, report.gameplay);
    }

    [Fact]
    public void TheBeamRunsFromThePenToWhereItBurnsWhileHeldAndIsHeardOnSkinAndInTheAir()
    {
        using var scene = new TattooScene(tattoos: 4);
        var recorder = new RecordingAudioBackend();
        AudioOutput.SetBackend(recorder);
        var table = new AudioClip[SoundId.Count];
        // Each clip is named after its id, so the recorder can be asked for a sound by that name.
        for (var id = 0; id < table.Length; id++) table[id] = AudioClip.Create("sound " + id, new float[441]);
        AudioAuthoring.Create(new GameObject("Managers").transform, table, AudioClip.Create("music", new float[441]));
        scene.Run(1f / 60f);
        var beam = scene.Laser.beam!;
        Assert.False(beam.gameObject.activeSelf);
        // The haptics list belongs to a shared instance, so only entries after this count belong
        // to the test.
        var hapticsBefore = DesktopHaptics.Instance.Played.Count;

        var chest = scene.Tattoo("TattooChest");
        // The centre of the patch moved to its front face, the same depth that Sweep aims at.
        var target = chest.GetComponent<Renderer>()!.bounds.center with { Z = chest.GetComponent<Renderer>()!.bounds.max.Z };
        scene.AimAt(target);
        scene.Press();
        scene.Run(1f / 60f);
        Assert.True(beam.gameObject.activeSelf);
        Assert.True(Vector3.Distance(scene.Laser.posB!.position, beam.TransformPoint(Vector3.Zero)) < 1e-4f);
        // The beam's local origin sits at the pen and its local (0, 1, 0) is the far end, so
        // transforming both points gives the drawn line.
        var end = beam.TransformPoint(new Vector3(0f, 1f, 0f));
        Assert.True(Vector3.Distance(end, target) < 0.03f, $"the beam ends at {end}, by the tattoo at {target}");
        Assert.Single(recorder.Played("sound " + SoundId.LaserBurn));
        Assert.Contains(DesktopHaptics.Instance.Played.Skip(hapticsBefore), r => r.Preset == HapticPreset.Selection);
        scene.Run(0.3f);
        // After 0.3 s more on the skin the count is still one, so the burn sound is not started
        // afresh on each frame.
        Assert.Single(recorder.Played("sound " + SoundId.LaserBurn));

        scene.Park();
        scene.Run(1f / 60f);
        Assert.False(beam.gameObject.activeSelf);
        Assert.Single(recorder.Played("sound " + SoundId.LaserAir));
        // A hum every 0.1 s leaves room for at least one more within 0.25 s after the first.
        scene.Run(0.25f);
        Assert.True(recorder.Played("sound " + SoundId.LaserAir).Count() >= 2, "the laser in the air hums every 0.1 s");

        // Aimed back at the tattoo while still held, so that it is the release, not a miss, that
        // hides the beam.
        scene.AimAt(target);
        scene.Run(1f / 60f);
        scene.Release();
        scene.Run(1f / 60f);
        Assert.False(beam.gameObject.activeSelf);
    }
}

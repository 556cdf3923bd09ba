/*
 * Tests the teeth treatment with taps and holds on the guest built by TeethRig. The hammer knocks
 * out one bad tooth per tap, and when the last is gone the set-up moves to ToothLoss and sends a
 * step report. The new tooth, held at the mouth, then fills the gap and completes the kind. TapAt
 * itself runs two frames, which the timing checks have to allow for.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>The teeth kind with the authored guest and tools: the hammer's swings, the gap, the new tooth and the reports.</summary>
[Collection(WorldCollection.Name)]
public sealed class TeethTests
{
    [Fact]
    public void TheHammerStrikesTheTeethAtMostOncePerCooldownButSwingsAtAnEmptySpotEveryTap()
    {
        using var teeth = new TeethRig();
        var rig = teeth.Rig;
        var hammer = InspectionRig.Spawn<Hammer>(TeethAuthoring.CreateHammerTemplate());
        rig.Run(InspectionRig.Frame);
        // A body part away from the mouth, on the guest's body layer, serves as the spot with no
        // teeth to strike.
        var chest = new GameObject("Chest") { layer = Nightdoor.Game.Authoring.Characters.CharacterLayers.GuestBody };
        chest.transform.position = new Vector3(0.12f, 1.2f, 0f);
        chest.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        rig.Run(InspectionRig.Frame);

        // Taps 0.12 s apart on the teeth: a strike now, none 0.12 and 0.24 s later, the next after the cooldown.
        var strikes = 0;
        for (var i = 0; i < 4; i++)
        {
            teeth.TapAt(teeth.Mouth.bounds.center);
            // A swing sets the timer back to timeClick. The 0.02 leaves room for the one frame of
            // 1/60 s that TapAt runs after the press, so a timer this close to full means that
            // this very tap swung.
            if (hammer.timeTemp > hammer.timeClick - 0.02f) strikes++;
            // Takes off the two frames TapAt has already run, so the taps are exactly 0.12 s
            // apart.
            rig.Run(0.12f - 2 * InspectionRig.Frame);
        }
        Assert.Equal(2, strikes);

        // On the empty spot every tap swings, cooldown or not.
        var swings = 0;
        for (var i = 0; i < 3; i++)
        {
            teeth.TapAt(chest.transform.position);
            if (hammer.timeTemp > hammer.timeClick - 0.02f) swings++;
            // The striking collider stays off on such a swing, so it cannot knock out a tooth.
            Assert.False(hammer.hammerCollider!.enabled);
        }
        Assert.Equal(3, swings);
        // The tool stands on the last point struck until the cooldown's time after the last swing.
        Assert.NotEqual(hammer.originPosHammer, hammer.transform.position);
        rig.Run(0.3f);
        Assert.Equal(hammer.originPosHammer, hammer.transform.position);
    }

    [Fact]
    public void KnockingEveryToothOutReportsTheGapOnceAndTheNewToothCompletesTheKindOnce()
    {
        using var teeth = new TeethRig();
        var rig = teeth.Rig;
        var set = teeth.SetUp.uglyTeeth!;
        Assert.True(set.activeSelf && teeth.SetUp.fxPoisonTeeth!.activeSelf);
        // A copy, because each knocked-out tooth leaves the set-up's list while the loop is still
        // running.
        var bad = teeth.SetUp.teeths.ToList();
        Assert.NotEmpty(bad);
        var hammer = InspectionRig.Spawn<Hammer>(TeethAuthoring.CreateHammerTemplate());
        rig.Run(InspectionRig.Frame);
        foreach (var tooth in bad)
        {
            teeth.TapAt(tooth.transform.position);
            // Waits out the cooldown; a tap made too early would not strike the next tooth.
            rig.Run(0.4f);
            Assert.False(tooth.gameObject.activeSelf);
        }
        Assert.Empty(teeth.SetUp.teeths);
        Assert.Equal(StatusTeeth.ToothLoss, teeth.SetUp.statusTeeth);
        Assert.False(set.activeSelf);
        Assert.False(teeth.SetUp.fxPoisonTeeth.activeSelf);
        // However many teeth were bad, the gap is reported once, after the last of them.
        Assert.Equal([(false, TypeGameplay.None)], rig.Reports);
        // Later taps on the gap do not swing at the teeth.
        teeth.TapAt(teeth.Mouth.bounds.center);
        Assert.False(hammer.hammerCollider!.enabled);
        Object.Destroy(hammer.gameObject);

        var tool = InspectionRig.Spawn<NewTeeth>(TeethAuthoring.CreateNewToothTemplate());
        tool.transform.position = teeth.Mouth.bounds.center + new Vector3(0f, 0f, 0.3f);
        rig.Hold();
        rig.Run(0.5f);
        rig.Release();
        Assert.Equal(StatusTeeth.NewTooth, teeth.SetUp.statusTeeth);
        Assert.True(teeth.SetUp.normalTeeth[TeethAuthoring.NewToothSet].activeSelf);
        Assert.Equal([(false, TypeGameplay.None), (true, TypeGameplay.BrushTeeth)], rig.Reports);
        Assert.Equal(TypeGameplay.None, rig.Guest.TypeGameplay);
        // With the kind complete, eight more seconds must bring no further report.
        rig.Run(8f);
        Assert.Equal(2, rig.Reports.Count);
    }

    [Fact]
    public void AGuestWithoutTheKindShowsThePlainTeethAndNoBreath()
    {
        using var teeth = new TeethRig();
        // The rig has already initialised the guest with bad teeth, so this second Init must also
        // undo what the first one showed: the ugly sets, the breath effect and the mouth's
        // collider.
        teeth.Rig.Guest.TypeGameplay = TypeGameplay.AcneTreatment;
        teeth.SetUp.Init(teeth.Rig.Guest.TypeGameplay, teeth.Rig.Guest, null);
        Assert.True(teeth.SetUp.normalTeeth[0].activeSelf);
        Assert.All(teeth.SetUp.normalTeeth.Skip(1), t => Assert.False(t.activeSelf));
        Assert.All(teeth.SetUp.uglyTeeths, t => Assert.False(t.activeSelf));
        Assert.False(teeth.SetUp.fxPoisonTeeth!.activeSelf);
        Assert.False(teeth.Mouth.enabled);
    }
}

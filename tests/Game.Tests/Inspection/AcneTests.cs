/*
 * Tests the acne treatment from the first pull to the completion report, using AcneRig for the
 * guest and its spots. Each spot moves through acnes, bruise, acneCream and clearAcne under the
 * tweezers, the cream and the wipes in turn. The kind follows its slowest spot, so a step is
 * reported once when the last spot reaches it, not once per spot. Further tests cover a broken
 * pull, the timing of the wipes, how many spots are shown, and the return of the cream to its
 * pool.
 */
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>The acne kind with the authored spots and tools: the pull, the cream, the three wipes, and what the kind reports.</summary>
[Collection(WorldCollection.Name)]
public sealed class AcneTests
{
    [Theory]
    [InlineData(StatusAcnes.acnes, StatusAcnes.clearAcne, StatusGameplay.Step1)]
    [InlineData(StatusAcnes.waitAction, StatusAcnes.acnes, StatusGameplay.Step1)]
    [InlineData(StatusAcnes.bruise, StatusAcnes.acneCream, StatusGameplay.Step2)]
    [InlineData(StatusAcnes.waitAction, StatusAcnes.bruise, StatusGameplay.Step2)]
    [InlineData(StatusAcnes.acneCream, StatusAcnes.clearAcne, StatusGameplay.Step3)]
    [InlineData(StatusAcnes.waitAction, StatusAcnes.clearAcne, StatusGameplay.Step4)]
    public void TheKindIsAtTheStepOfItsLeastAdvancedSpot(StatusAcnes first, StatusAcnes second, StatusGameplay step)
    {
        // A spot in waitAction does not hold the kind back: with waitAction and bruise the step is
        // Step2, set by the bruise alone. With acnes and clearAcne it is Step1, because one
        // finished spot does not advance the kind.
        using var acne = new AcneRig(2, 2);
        acne.Spots[0].statusAcnes = first;
        acne.Spots[1].statusAcnes = second;
        Assert.Equal(step, acne.SetUp.ProgressGameplay());
    }

    [Fact]
    public void PullingCreamingAndWipingEverySpotReportsStepsTwoAndThreeThenOneCompletion()
    {
        using var acne = new AcneRig(2, 2);
        var rig = acne.Rig;
        var spike = InspectionRig.Spawn<Spike>(AcneAuthoring.CreateTweezersTemplate());
        // The pointer is pressed once and stays down for all three tools, so aiming and running
        // frames is enough to work a spot.
        rig.Hold();
        foreach (var spot in acne.Spots)
        {
            AcneRig.Aim(spike, spot);
            rig.Run(0.7f);
            Assert.Equal(StatusAcnes.bruise, spot.statusAcnes);
            Assert.False(spot.acnesSphere!.activeSelf);
            Assert.NotNull(spot.acne!.GetComponent<Rigidbody>());
        }
        // Two spots were pulled but there is one report, sent when no spot was left at the first
        // step.
        Assert.Equal([(false, TypeGameplay.None)], rig.Reports);
        // Each tool is removed before the next is spawned, so that only one tool at a time answers
        // the held pointer.
        Object.Destroy(spike.gameObject);

        var cream = InspectionRig.Spawn<TopicalMedication>(AcneAuthoring.CreateCreamTemplate());
        foreach (var spot in acne.Spots)
        {
            AcneRig.Aim(cream, spot);
            rig.Run(0.6f);
            Assert.Equal(StatusAcnes.acneCream, spot.statusAcnes);
            Assert.True(spot.cream!.activeInHierarchy);
        }
        Assert.Equal([(false, TypeGameplay.None), (false, TypeGameplay.None)], rig.Reports);
        Object.Destroy(cream.gameObject);

        var wipes = InspectionRig.Spawn<AcnesWipes>(AcneAuthoring.CreateWipesTemplate());
        AcneRig.Aim(wipes, acne.Spots[0]);
        // Long enough for the three strokes, at about 0, 0.5 and 1 s, and for the fade after them.
        // The report count stays at two because the other spot still has its cream.
        rig.Run(1.6f);
        Assert.Equal(2, rig.Reports.Count);
        AcneRig.Aim(wipes, acne.Spots[1]);
        rig.Run(1.05f);
        // The last spot's third stroke completes the kind while the spot is still fading out.
        Assert.Equal((true, TypeGameplay.AcneTreatment), rig.Reports[^1]);
        Assert.True(acne.Spots[1].gameObject.activeSelf);
        rig.Run(0.6f);
        Assert.Equal(3, rig.Reports.Count);
        Assert.All(acne.Spots, s => Assert.False(s.gameObject.activeSelf));
        Assert.Equal(TypeGameplay.None, rig.Guest.TypeGameplay);
    }

    [Fact]
    public void ANeedleSlidOffHalfwayLeavesTheCoreWhereItIsAndThePullGoesOnFromThere()
    {
        using var acne = new AcneRig(1, 1);
        var rig = acne.Rig;
        var spot = acne.Spots[0];
        var core = spot.acne!.transform;
        var start = core.localPosition.Y;
        var spike = InspectionRig.Spawn<Spike>(AcneAuthoring.CreateTweezersTemplate());
        rig.Hold();
        AcneRig.Aim(spike, spot);
        rig.Run(0.3f);
        AcneRig.Aim(spike, null);
        rig.Run(InspectionRig.Frame);
        var halfway = core.localPosition.Y;
        // The margins prove that the pull had really begun and had not finished when the needle
        // left.
        Assert.InRange(halfway, start + 0.02f, spot.endAcne - 0.01f);
        Assert.False(spot.IsRemovingAcne);

        rig.Run(1f);
        // Exact equality is meant: with the needle away the core neither sinks back nor creeps on.
        Assert.Equal(halfway, core.localPosition.Y);
        Assert.Equal(StatusAcnes.acnes, spot.statusAcnes);

        // From the same height: the rest of the way takes the rest of the time.
        AcneRig.Aim(spike, spot);
        // Distance left divided by speed gives the seconds left. The checks fall 0.1 s before and
        // 0.1 s after that moment, so a pull that started over from the bottom would be too late
        // for the second.
        var rest = (spot.endAcne - halfway) / spot.speedRemove;
        rig.Run(rest - 0.1f);
        Assert.InRange(core.localPosition.Y, halfway + 0.001f, spot.endAcne - 0.001f);
        rig.Run(0.2f);
        Assert.Equal(StatusAcnes.bruise, spot.statusAcnes);
    }

    [Fact]
    public void TheWipeCountsAStrokeEveryHalfSecondAndNeverAFourth()
    {
        using var acne = new AcneRig(1, 1);
        var rig = acne.Rig;
        var spot = acne.Spots[0];
        // Skips the pull and the cream. This forced change still sends a step report, which is the
        // first of the two expected at the end.
        spot.ChangeStatusAcnes(StatusAcnes.acneCream, 0f);
        rig.Run(2 * InspectionRig.Frame);
        var wipes = InspectionRig.Spawn<AcnesWipes>(AcneAuthoring.CreateWipesTemplate());
        AcneRig.Aim(wipes, spot);
        rig.Hold();
        rig.Run(InspectionRig.Frame);
        // The first stroke counts on the first frame of contact. After that, 0.47 s in all is
        // still one stroke, 0.57 s makes two and 1.07 s makes three.
        Assert.Equal(1f, spot.totalCountMoveWipes);
        rig.Run(0.45f);
        Assert.Equal(1f, spot.totalCountMoveWipes);
        rig.Run(0.1f);
        Assert.Equal(2f, spot.totalCountMoveWipes);
        rig.Run(0.5f);
        Assert.Equal(3f, spot.totalCountMoveWipes);
        rig.Run(2f);
        Assert.Equal(3f, spot.totalCountMoveWipes);
        Assert.False(spot.gameObject.activeSelf);
        Assert.Equal([(false, TypeGameplay.None), (true, TypeGameplay.AcneTreatment)], rig.Reports);
    }

    [Theory]
    [InlineData(3, 5, true, 3)]
    [InlineData(3, 2, true, 2)]
    [InlineData(3, 2, false, 0)]
    public void TheCountToClearIsTheSpotsShownAndNoneShownCompletesAtOnce(int points, int asked, bool templates, int shown)
    {
        using var acne = new AcneRig(points, asked, templates);
        // The number shown is the smaller of points and asked, so 3 points with 5 asked give 3.
        // Without templates nothing can be shown, and the kind must complete at once or the guest
        // could never be finished.
        Assert.Equal(shown, acne.Spots.Length);
        Assert.Equal(shown, acne.SetUp.totalAcnes);
        Assert.Equal(shown == 0 ? [(true, TypeGameplay.AcneTreatment)] : [], acne.Rig.Reports);
        if (shown < asked) Assert.True(acne.Rig.Fx.Log.Contains("Asked for " + asked + " acne, showing " + shown));
    }

    [Fact]
    public void ACreamOnAGuestThatIsRemovedGoesBackToThePool()
    {
        using var acne = new AcneRig(1, 1);
        var spot = acne.Spots[0];
        spot.ChangeStatusAcnes(StatusAcnes.acneCream, 0f);
        acne.Rig.Run(2 * InspectionRig.Frame);
        var cream = spot.cream!;
        Assert.True(cream.transform.IsChildOf(acne.Rig.Guest.transform));

        // The cream is a child of the guest and would be destroyed along with it unless it is
        // moved out first.
        Object.Destroy(acne.Rig.Guest.gameObject);
        acne.Rig.Run(InspectionRig.Frame);

        Assert.True(cream.IsAlive);
        Assert.False(cream.activeSelf);
        Assert.Same(acne.Rig.Effects.transform, cream.transform.parent);
        // Asking the pool for a free object of the same template must hand out this very cream,
        // which shows it can be used again. A missing template gives null and fails the check.
        Assert.Same(cream, acne.Rig.Effects.listFx[FxId.AcneCream] is { } template ? SCR_Pool.GetFreeObject(template) : null);
    }
}

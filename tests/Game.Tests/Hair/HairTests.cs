/*
 * Drives the hair treatment frame by frame through a HairScene: a tool is taken in hand, the
 * pointer is pressed for a set time, and the status, the worn hair, the timer starts and the
 * reports are read back. The dryer turns bad hair to a bald head and the comb turns the bald head
 * to the new cut, each after one unbroken hold of about five seconds. The dryer's step sends a
 * plain step report, while the comb's sends the completion and takes the kind off the guest. The
 * last test runs no scene and checks that the loaded content has the hair entries these statuses
 * rely on.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Hair;

/// <summary>The hair kind: bad hair on every flagged guest, the dryer's five seconds to bald, the comb's new cut that ends the kind.</summary>
[Collection(WorldCollection.Name)]
public sealed class HairTests
{
    [Theory]
    [InlineData(TypeGameplay.HairCutting, TypeGuest.Normal, true)]
    [InlineData(TypeGameplay.HairCutting | TypeGameplay.Tattoos, TypeGuest.Bribe, true)]
    [InlineData(TypeGameplay.Tattoos, TypeGuest.Normal, false)]
    public void AFlaggedGuestOfAnyKindShowsBadHairAndTheOthersKeepTheirs(TypeGameplay kinds, TypeGuest guest, bool bad)
    {
        using var scene = new HairScene(kinds, guest);

        // The kind is a flag, so HairCutting combined with Tattoos still counts as flagged. A
        // guest without it must go on wearing hair id 2.
        Assert.Equal(bad ? scene.HairOfId(HairInvalidSetUp.HairBad) : scene.HairOfId(2), scene.HairWorn);
        Assert.Equal(bad, scene.SetUp.centerHead!.gameObject.activeSelf);
        if (bad)
        {
            Assert.Equal(StatusGameplay.Step1, scene.SetUp.ProgressGameplay());
            Assert.Equal(StatusGameplay.Step3, scene.SetUp.statusGameplayComplete);
        }
        Assert.Empty(scene.State.Reports);
    }

    [Fact]
    public void TheDryerHeldFiveSecondsLeavesTheGuestBaldWithOneStepReportAndLettingGoEarlyStartsAgain()
    {
        using var scene = new HairScene(TypeGameplay.HairCutting);
        var dryer = scene.Take<HairDryer>(HairAuthoring.CreateDryerTemplate(), new Vector3(0.3f, 1.6f, 0.45f));
        var airflow = dryer.tfRotate!;
        Assert.False(airflow.gameObject.activeSelf);

        scene.Press();
        scene.Run(3f);
        var start = Assert.Single(scene.Starts);
        Assert.Equal(5f, start.timeRemove);
        Assert.Same(scene.SetUp.centerHead, start.posRemove);
        Assert.True(scene.Ring.uiRemove!.activeSelf);
        Assert.True(airflow.gameObject.activeSelf);
        // The airflow belongs to the dryer in hand at (0.3, 1.6, 0.45), yet while blowing it must
        // stand at the guest's head.
        Assert.True(Vector3.Distance(scene.SetUp.centerHead!.position, airflow.position) < 1e-4f);
        Assert.True(Rotation.Angle(Rotation.Euler(0f, 0f, 27f), airflow.localRotation) < 0.1f, "the airflow leans by the dryer's x");
        scene.Release();
        // One frame has to run before the release shows up in the stop count, the ring and the
        // airflow.
        scene.Run(1f / 60f);
        Assert.Equal(1, scene.Stops);
        Assert.False(scene.Ring.uiRemove.activeSelf);
        Assert.False(airflow.gameObject.activeSelf);
        scene.Run(3f);
        Assert.Equal(scene.HairOfId(HairInvalidSetUp.HairBad), scene.HairWorn);

        // A new press needs the whole five seconds again.
        scene.Press();
        // The 3 s of the broken hold must not carry over: 3 + 4.9 would be well past five seconds,
        // yet the hair is still bad here. The next 0.2 s brings this hold alone to 5.1 s.
        scene.Run(4.9f);
        Assert.Equal(StatusHair.BadHair, scene.SetUp.statusHair);
        scene.Run(0.2f);
        Assert.Equal(StatusHair.BaldHead, scene.SetUp.statusHair);
        Assert.Null(scene.HairWorn);
        var report = Assert.Single(scene.State.Reports);
        Assert.Equal((false, TypeGameplay.None), ((bool)report.isComplete, report.gameplay));
        Assert.Equal(StatusGameplay.Step2, scene.SetUp.ProgressGameplay());
        scene.Release();
        scene.Run(1f / 60f);

        // Blowing at a bald head again runs the ring but changes and reports nothing.
        scene.Hold(5.5f);
        // Three presses, three timer starts: the broken hold, the full one and this one on the
        // bald head.
        Assert.Equal(3, scene.Starts.Count);
        Assert.Single(scene.State.Reports);
        Assert.Equal(StatusHair.BaldHead, scene.SetUp.statusHair);
    }

    [Fact]
    public void TheCombHeldOnTheBaldHeadGivesTheNewCutAndCompletesTheKindOnce()
    {
        using var scene = new HairScene(TypeGameplay.HairCutting | TypeGameplay.Tattoos);
        scene.SetUp.ChangeStatusHair(StatusHair.BaldHead);
        // Drops anything the forced change to BaldHead reported, so the single report asserted
        // below can only come from the comb.
        scene.State.Reports.Clear();
        var comb = scene.Take<vatoro.quay.brivane.Hair>(HairAuthoring.CreateCombTemplate(), new Vector3(0.2f, 1.7f, 0.45f));

        scene.Press();
        scene.Run(4.9f);
        Assert.Empty(scene.State.Reports);
        scene.Run(0.2f);
        scene.Release();
        scene.Run(1f / 60f);

        var report = Assert.Single(scene.State.Reports);
        Assert.Equal((true, TypeGameplay.HairCutting), ((bool)report.isComplete, report.gameplay));
        // Completion clears just the HairCutting flag, so a guest with a second kind still has
        // that one to be treated for.
        Assert.Equal(TypeGameplay.Tattoos, scene.Guest.TypeGameplay);
        Assert.Equal(StatusHair.NewHair, scene.SetUp.statusHair);
        Assert.Equal(scene.HairOfId(HairInvalidSetUp.HairNew), scene.HairWorn);
        Assert.Same(scene.SetUp.centerHead, scene.Starts[^1].posRemove);

        // A second full hold on the new cut must not complete the kind again.
        scene.Hold(5.5f);
        Assert.Single(scene.State.Reports);
        Assert.True(comb.IsAlive);
    }

    [Fact]
    public void WithNoGuestUnderCheckTheHairToolsDoNothing()
    {
        using var scene = new HairScene(TypeGameplay.HairCutting);
        // The guest stays in the scene with its bad hair. Only the queue's link to the guest under
        // check is cut, and without it a press must not even start the timer.
        scene.Queue.characterCurrentChecking = null;
        scene.Take<HairDryer>(HairAuthoring.CreateDryerTemplate(), new Vector3(0.3f, 1.6f, 0.45f));

        scene.Hold(5.5f);

        Assert.Empty(scene.Starts);
        Assert.Equal(StatusHair.BadHair, scene.SetUp.statusHair);
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    [InlineData(Gender.FatBase)]
    public void EveryBodyHasTheBaldTheBadAndTheNewHairWhereTheKindPutsThem(Gender gender)
    {
        var content = Nightdoor.Game.Authoring.Content.ContentLoader.LoadOrThrow();
        var hair = content.Bodies[(int)gender].hair;

        // The Hair constants index the body's hair list, whose entries are keys into Parts. Bald
        // is an empty entry rather than a part, which is why the worn hair is null after the
        // dryer.
        Assert.Null(hair[HairInvalidSetUp.HairBald]);
        Assert.Equal("nest", content.Parts[hair[HairInvalidSetUp.HairBad]!].shape);
        Assert.NotEqual("nest", content.Parts[hair[HairInvalidSetUp.HairNew]!].shape);
    }
}

using Nightdoor.Game.Authoring;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>Bad teeth on the shipped scene: every bad tooth knocked out with taps of the hammer, then the new tooth put in the gap.</summary>
[Collection(WorldCollection.Name)]
public sealed class TeethShippedTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    [InlineData(Gender.FatBase)]
    public void TheHammerKnocksOutEveryBadToothAndTheNewToothFillsTheGapOnEveryBody(Gender gender)
    {
        var guest = TreatmentDrive.Approve(game, TypeGameplay.BrushTeeth,
            r => r.costumeConfig = new CostumeConfig { gender = gender, idhair = 1, idbeard = 1, idSkin = 3 });
        var setUp = Assert.IsType<ToothInvalidSetUp>(guest.ToothInvalidSetUp);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        Assert.True(setUp.fxPoisonTeeth!.activeSelf);

        DoorGuest.PickTool(game, TeethAuthoring.HammerName);
        Assert.Equal(TypeCamZoom.CameraFace, CameraManager.Instance.typeCam);
        game.Run(1f);
        for (var taps = 0; setUp.teeths.Count > 0; taps++)
        {
            Assert.True(taps < 12, setUp.teeths.Count + " bad teeth left after " + taps + " taps");
            TreatmentDrive.Tap(game, setUp.teeths[0].transform.position);
            game.Run(0.4f);
        }
        Assert.Equal(StatusGameplay.Step2, setUp.ProgressGameplay());
        Assert.False(setUp.fxPoisonTeeth.activeSelf);

        DoorGuest.PickTool(game, TeethAuthoring.NewToothName);
        game.Run(1f);
        TreatmentDrive.HoldOn(game, setUp.transform, 0.5f);
        Assert.Equal(StatusTeeth.NewTooth, setUp.statusTeeth);
        Assert.True(setUp.normalTeeth[TeethAuthoring.NewToothSet].activeSelf);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.BrushTeeth);
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }
}

using Nightdoor.Game.Authoring;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>Acne on the shipped scene: a guest with spots approved at the door and treated with the pointer through the face camera.</summary>
[Collection(WorldCollection.Name)]
public sealed class AcneShippedTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    static readonly (string tool, float hold, StatusGameplay after)[] Steps =
    [
        (AcneAuthoring.TweezersName, 0.8f, StatusGameplay.Step2),
        (AcneAuthoring.CreamName, 0.7f, StatusGameplay.Step3),
        // The wipe's pause after a spot's last stroke carries over to the next spot.
        (AcneAuthoring.WipesName, 1.5f, StatusGameplay.Step4),
    ];

    [Fact]
    public void AGuestsSpotsArePulledCreamedAndWipedWithThePointerAndTheGuestFinishes()
    {
        var guest = TreatmentDrive.Approve(game, TypeGameplay.AcneTreatment, r => r.totalAcnes = 2);
        Treat(guest);
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }

    /// <summary>Every tool reaches every spawn point of every body from the face camera.</summary>
    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    [InlineData(Gender.FatBase)]
    public void EveryToolReachesEverySpawnPointOfEveryBody(Gender gender)
    {
        var guest = TreatmentDrive.Approve(game, TypeGameplay.AcneTreatment, r =>
        {
            r.costumeConfig = new CostumeConfig { gender = gender, idhair = 1, idbeard = 1, idSkin = 2 };
            r.totalAcnes = 6;
        });
        Treat(guest);
    }

    void Treat(Character guest)
    {
        var setUp = Assert.IsType<AcnesInvalidSetUp>(guest.AcnesInvalidSetUp);
        Assert.Equal(guest.dataCharacter!.totalAcnes, setUp.itemsAcnes.Count);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        foreach (var (tool, hold, after) in Steps)
        {
            DoorGuest.PickTool(game, tool);
            Assert.Equal(TypeCamZoom.CameraFace, CameraManager.Instance.typeCam);
            game.Run(1f);
            foreach (var spot in setUp.itemsAcnes)
            {
                TreatmentDrive.HoldOn(game, spot.transform, hold);
                game.Run(0.1f);
            }
            game.Run(0.6f);
            Assert.True(after == setUp.ProgressGameplay(),
                tool + " left " + string.Join(", ", setUp.itemsAcnes.Select(s => s.transform.parent!.name + ": " + s.statusAcnes)));
        }
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.AcneTreatment);
        Assert.All(setUp.itemsAcnes, s => Assert.False(s.gameObject.activeSelf));
    }
}

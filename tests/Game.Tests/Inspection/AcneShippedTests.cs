using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>Acne on the shipped scene: a guest with spots approved at the door and treated with the pointer through the face camera.</summary>
[Collection(WorldCollection.Name)]
public sealed class AcneShippedTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGuestsSpotsArePulledCreamedAndWipedWithThePointerAndTheGuestFinishes()
    {
        var guest = TreatmentDrive.Approve(game, TypeGameplay.AcneTreatment, r => r.totalAcnes = 2);
        Treatments.Acne(game, guest);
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
        Treatments.Acne(game, guest);
    }
}

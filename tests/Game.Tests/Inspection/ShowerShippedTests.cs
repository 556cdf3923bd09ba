using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>The shower on the shipped scene: a dirty guest lathered with the soap held on its chest, then rinsed under the shower.</summary>
[Collection(WorldCollection.Name)]
public sealed class ShowerShippedTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    [InlineData(Gender.FatBase)]
    public void TheSoapLathersTheChestAndTheShowerRinsesEveryBubbleOffOnEveryBody(Gender gender)
    {
        var guest = TreatmentDrive.Approve(game, TypeGameplay.TakeAShower,
            r => r.costumeConfig = new CostumeConfig { gender = gender, idhair = 1, idshirt = 2, idSkin = 1 });
        Treatments.Shower(game, guest);
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }
}

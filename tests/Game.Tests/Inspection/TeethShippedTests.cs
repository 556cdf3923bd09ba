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
        Treatments.Teeth(game, guest);
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }
}

using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tattoos;

/// <summary>Tattoos on the shipped scene: a level's tattooed guest at the door, burnt clean with the laser dragged by the pointer.</summary>
[Collection(WorldCollection.Name)]
public sealed class TattooShippedTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLaserDraggedOverTheGuestsTattoosBurnsThemOffAndCompletesTheKind()
    {
        var guest = DoorGuest.Approve(game, TypeGameplay.Tattoos, tattoos: 1);
        var setUp = (TatooInvalidSetUp)guest.TatooInvalidSetUp!;
        var tattoo = Assert.Single(setUp.listTatoos);
        Assert.True(tattoo.paintedTexels > TatooInvalidSetUp.PaintLeftLimit);

        Treatments.Tattoos(game, guest);
        // The level answers the completion: the guest has nothing left and finishes.
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }
}

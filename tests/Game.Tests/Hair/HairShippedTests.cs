using Nightdoor.Game.Authoring;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Hair;

/// <summary>Hair on the shipped scene: a guest with bad hair approved, dried bald and given a new cut with the pointer.</summary>
[Collection(WorldCollection.Name)]
public sealed class HairShippedTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDryerThenTheCombHeldAtTheGuestsHeadTakeTheHairFromBadToBaldToNewAndFinishTheGuest()
    {
        var guest = DoorGuest.Approve(game, TypeGameplay.HairCutting);
        var setUp = (HairInvalidSetUp)guest.HairInvalidSetUp!;
        Assert.Equal(StatusHair.BadHair, setUp.statusHair);
        var head = setUp.centerHead!;

        DoorGuest.PickTool(game, HairAuthoring.DryerName);
        DoorGuest.WaitToolClear(game);
        game.DragTool([head.position], holdSeconds: 5.2f);
        Assert.Equal(StatusHair.BaldHead, setUp.statusHair);
        Assert.Null(guest.skin!.Hair);

        // The level offers the next step's tools after the step report.
        DoorGuest.PickTool(game, HairAuthoring.CombName);
        DoorGuest.WaitToolClear(game);
        game.DragTool([head.position], holdSeconds: 5.2f);
        Assert.Equal(StatusHair.NewHair, setUp.statusHair);
        Assert.NotNull(guest.skin.Hair);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay);
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }
}

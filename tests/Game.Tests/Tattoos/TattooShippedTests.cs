using System.Numerics;
using Nightdoor.Game.Authoring;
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

        DoorGuest.PickTool(game, TattooAuthoring.LaserName);
        DoorGuest.WaitToolClear(game);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        var box = tattoo.GetComponent<Renderer>()!.bounds;
        var strokes = new List<Vector3>();
        for (var y = box.min.Y; y <= box.max.Y + 1e-3f; y += 0.015f)
            for (var x = box.min.X; x <= box.max.X + 1e-3f; x += 0.015f)
                strokes.Add(PenFor(new Vector3(x, y, box.max.Z)));
        var before = tattoo.paintedTexels;
        game.DragTool(strokes, holdSeconds: 0.1f, framesPerLeg: 1);

        Assert.True(tattoo.paintedTexels < TatooInvalidSetUp.PaintLeftLimit, $"{tattoo.paintedTexels} of {before} left");
        Assert.True(setUp.isRemoveAllTatoos);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.Tattoos);
        // The level answers the completion: the guest has nothing left and finishes.
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }

    /// <summary>Where the pen goes for its beam to land on <paramref name="target"/>: back along the beam to the pen's depth.</summary>
    static Vector3 PenFor(Vector3 target)
    {
        var depth = ActionController.Instance.offset.Z;
        var dir = TattooAuthoring.BeamDirection;
        return target - dir * ((target.Z - depth) / dir.Z);
    }
}

using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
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
        var setUp = Assert.IsType<DirtyInvalidSetUp>(guest.DirtyInvalidSetUp);
        Assert.Equal(StatusGameplay.Step1, setUp.ProgressGameplay());
        Assert.True(setUp.fxDirty!.activeInHierarchy);
        Assert.NotNull(guest.skin!.dirty);
        var torso = guest.skin.skin!.objectBase!.GetComponentsInChildren<BoxCollider>().Single(c => c.name == GuestBodyColliders.TorsoName);
        Vector3? Chest() => torso.bounds.center + new Vector3(0f, 0.05f, torso.bounds.extents.Z);

        DoorGuest.PickTool(game, ShowerAuthoring.SoapName);
        Assert.Equal(TypeCamZoom.CameraBody, CameraManager.Instance.typeCam);
        game.Run(1f);
        // The soap is rubbed to and fro across the chest, row by row: a bubble grown on the body stops the soap adding another.
        TreatmentDrive.HoldOn(game, Rub(Chest), 3.2f);
        Assert.Equal(StatusTakeAShower.Bubble, setUp.StatusTakeAShower);
        Assert.True(setUp.bubbles.Count >= setUp.maxBubble, setUp.bubbles.Count + " bubbles");
        Assert.All(setUp.bubbles, b => Assert.True(b.transform.IsChildOf(guest.transform)));
        Assert.False(setUp.fxDirty.activeSelf);

        DoorGuest.PickTool(game, ShowerAuthoring.ShowerName);
        game.Run(1f);
        TreatmentDrive.HoldOn(game, Rub(Chest), 3.2f);
        Assert.Empty(setUp.bubbles);
        Assert.Equal(StatusTakeAShower.Clean, setUp.StatusTakeAShower);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay & TypeGameplay.TakeAShower);
        game.RunUntil(() => GameDriver.View<ChecklistView>().gameObject.activeSelf, 15f, "the checklist");
    }

    /// <summary>Four rows across the chest, to and fro, 0.8 s a row.</summary>
    static Func<Vector3?> Rub(Func<Vector3?> chest)
    {
        var frame = 0;
        return () =>
        {
            var t = frame++ * GameDriver.DragDt;
            var pass = (int)(t / 0.8f);
            var along = t / 0.8f - pass;
            var x = (pass % 2 == 0 ? along - 0.5f : 0.5f - along) * 0.36f;
            return chest() + new Vector3(x, 0.12f - 0.1f * (pass % 4), 0f);
        };
    }
}

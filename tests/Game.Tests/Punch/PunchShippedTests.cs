/*
 * Boots the whole game through GameDriver and plays one punching round with pointer input, from
 * picking the gloves in the bar to the money they earn. The guest is approved before the tool is
 * picked, and its chest is then projected to one screen point that both taps share. The two throws
 * run strictly one after the other, because a glove must be back at rest before its position and
 * the payout can be compared.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Punch;

/// <summary>Punching on the shipped scene: the gloves picked from the bar and thrown at the approved guest by tapping it.</summary>
[Collection(WorldCollection.Name)]
public sealed class PunchShippedTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TappingTheGuestThrowsTheGlovesInTurnAndEachLandingShakesTheCameraAndPays()
    {
        var guest = DoorGuest.Approve(game, TypeGameplay.HairCutting);
        DoorGuest.PickTool(game, PunchAuthoring.PunchName);
        var punch = ActionController.Instance.objControl!.GetComponent<vatoro.quay.brivane.Punch>()!;
        game.Run(0.5f);
        var rig = guest.skin!.skinConfigs[(int)guest.gender].objectBase!.GetComponent<Rig>()!;
        var chestWorld = rig.GetBone(BoneNames.Chest)!.position + new Vector3(0f, 0.2f, 0.15f);
        DoorGuest.WaitClear(game, chestWorld);
        var chest = GameDriver.ScreenPointOf(chestWorld);
        Assert.True(UIHitTest.TopmostAt(chest) is null, "the guest's chest is under the UI");

        foreach (var glove in new[] { punch.punchLeft!, punch.punchRight! })
        {
            var money = PrefsSave.Money;
            var rest = glove.position;
            game.Host.Input.PointerDown(chest);
            game.Host.Step(GameDriver.DragDt);
            game.Host.Input.PointerUp();
            var shook = false;
            // The shake is sampled after each frame, since shakeDuration may have run down again
            // by the time the loop ends.
            for (var i = 0; i < 12; i++)
            {
                game.Host.Step(GameDriver.DragDt);
                shook |= CameraManager.Instance.shakeDuration > 0f;
            }
            Assert.True(Vector3.Distance(rest, glove.position) > 0.05f, glove.name + " was not thrown");
            Assert.True(shook, "the landing shakes the camera");
            game.Run(1.5f);
            // The comparison has no tolerance, so a glove that drifts a little with a throw fails
            // here.
            Assert.Equal(rest, glove.position);
            Assert.InRange(PrefsSave.Money - money, 1f, 3f);
        }
        Assert.Equal(TypeGameplay.HairCutting, guest.TypeGameplay);
    }
}

/*
 * Exercises the shipped scene through GameDriver, from the main menu to the scanner taking an item
 * off a guest. xUnit creates the class anew for each test, so each test boots its own game and
 * disposes it afterwards. Tests that need a guest either call one straight to the check spot with
 * CallFirstGuest, which skips the play button and the door, or go through the door with
 * DoorGuest.Approve. The shared managers are reached through static instances, so they are only
 * meaningful while the booted game is alive.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Driver;

/// <summary>The game scene as it ships, booted as the program boots it: the tool list, the guest's body and the scanner at the door.</summary>
[Collection(WorldCollection.Name)]
public sealed class ShippedSceneTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFreshRunReachesTheMainMenuAndPlayStartsTheLevel()
    {
        game.ReachMainMenu();
        Assert.Equal(EBattleState.MainMenu, game.State);

        // Returns as soon as the state is InGame, so the assertions below look at the first
        // moments of the level.
        game.PlayToFirstGuest();

        Assert.Equal(EBattleState.InGame, game.State);
        Assert.False(GameDriver.View<MainMenuView>().gameObject.activeSelf);
        Assert.True(GameDriver.View<LoadGameView>().gameObject.activeSelf);
    }

    [Fact]
    public void AtTheMenuThePartCataloguesMeshesAreNotYetBuiltAndAReadBuildsOne()
    {
        game.ReachMainMenu();
        var templates = Object.FindObjectOfType<SkinPartLibrary>(includeInactive: true)!.templates;
        // The list holds the mesh objects themselves, so the later checks see the same instances
        // change from unbuilt to built.
        var meshes = templates.Select(t => t.GetComponentInChildren<SkinnedPart>(includeInactive: true)!.sharedMesh!).ToList();

        // Nothing is drawn headless, so only what the game itself read is built.
        Assert.True(meshes.Count(m => !m.isBuilt) > meshes.Count / 2, $"{meshes.Count(m => m.isBuilt)} of {meshes.Count} part meshes built at the menu");
        // The order matters here: the mesh is picked while unbuilt, reading vertexCount triggers
        // the build, and only then is isBuilt expected to be true.
        var later = meshes.First(m => !m.isBuilt);
        Assert.True(later.vertexCount > 0);
        Assert.True(later.isBuilt);
        Assert.True(later.bounds.size.Y > 0f);
    }

    [Fact]
    public void EveryOfferHasFourButtonsPaddedByTheTwoFixedTools()
    {
        game.ReachMainMenu();
        var controller = ActionController.Instance;

        // The expected list below is compared in order, so a change in how the offer is sorted
        // fails the test just as a missing tool does.
        var offer = controller.GetItemActionsCurrent(TypeGameplay.CarryingIllegalItems, StatusGameplay.Step1);

        // The kind's own tool first, then the gloves every first step offers, then the fillers.
        Assert.Equal([ContrabandAuthoring.ScannerName, PunchAuthoring.PunchName, FillerToolAuthoring.ToothbrushName, FillerToolAuthoring.TorchName], offer.Select(t => t.nameItem));
        Assert.False(game.Log.Contains("The tool list has no entry"));
        Assert.All(offer, t => Assert.NotNull(t.templateView));
        Assert.All(offer, t => Assert.NotNull(t.posSpawnItem));
    }

    [Fact]
    public void TheGuestAtTheCheckSpotHasHeadTorsoAndArmCollidersTheBodyCameraSees()
    {
        game.ReachMainMenu();
        var guest = CallFirstGuest();
        // The gender's numeric value is the index into skinConfigs, so the configs must stay in
        // the order of the enum.
        var rig = guest.skin!.skinConfigs[(int)guest.gender].objectBase!.GetComponent<Rig>()!;

        foreach (var bone in new[] { BoneNames.Head, BoneNames.Chest, BoneNames.ArmL, BoneNames.ArmR, BoneNames.ForearmL, BoneNames.ForearmR })
        {
            // A search from one bone also returns colliders on the bones beneath it. The parent
            // check keeps those hung directly on this bone, and Single fails on none as well as on
            // two.
            var at = rig.GetBone(bone)!;
            // A defect kind's own collider (the teeth kind's box over the mouth) is not one of the body's.
            var collider = Assert.Single(at.GetComponentsInChildren<Collider>(true),
                c => c.transform.parent == at && c.gameObject.layer == CharacterLayers.GuestBody && c.GetComponent<BaseInvalidSetUp>() is null);
            Assert.False(collider.isTrigger);
        }

        // A ray from the body camera through the head and the chest lands on their colliders.
        var camera = Camera.main!;
        foreach (var (bone, lift) in new[] { (BoneNames.Head, 0f), (BoneNames.Chest, 0.25f) })
        {
            // The chest ray is aimed 0.25 above the bone's own position; the head ray goes
            // straight at its bone.
            var point = rig.GetBone(bone)!.position + new Vector3(0f, lift, 0f);
            var ray = camera.ScreenPointToRay(GameDriver.ScreenPointOf(point));
            Assert.True(Physics.Raycast(ray, out var hit, 20f, CharacterLayers.GuestBodyMask), bone);
            Assert.True(hit.collider!.transform.IsChildOf(rig.GetBone(bone)!), bone + " hit " + hit.collider.name);
        }
    }

    [Fact]
    public void TheScannerAppearsBesideTheGuestConfiscatesAnItemItIsDraggedOntoAndGoesBackOnRelease()
    {
        game.ReachMainMenu();
        var guest = CallFirstGuest();
        var setUp = (InvalidItemSetUp)guest.InvalidItemSetUp!;
        var bar = GameDriver.View<InGameView>().uIListItemSelect!;
        // The play button was not clicked on this path, so the test shows the in-game view and
        // sets the bar's kind and step itself.
        GameDriver.View<InGameView>().Show();
        bar.ChangeGameplay(TypeGameplay.CarryingIllegalItems, StatusGameplay.Step1);
        game.Run(1f);

        game.Click(bar.itemViewSelects[0].button);
        var scanner = ActionController.Instance.objControl!;
        // Taken before the drag, so that the last assertion can tell whether the scanner came back
        // to the same place.
        var spot = ActionController.Instance.itemActionCurrent!.posSpawnItem!.position;
        Assert.Equal(spot, scanner.transform.position);
        var onScreen = GameDriver.ScreenPointOf(spot);
        Assert.InRange(onScreen.X, 0.1f * Screen.width, 0.9f * Screen.width);
        Assert.InRange(onScreen.Y, 0.2f * Screen.height, 0.9f * Screen.height);

        // The guest's set-up also lists items that are switched off, so the first active one is
        // chosen.
        var item = setUp.listItemInvalids.First(i => i.gameObject.activeSelf);
        // The drag takes 8 frames to travel, then holds about 156 frames (2.6 s at 60 a second).
        // It lets go and runs one more frame, by which time the scanner must be back at its spot.
        game.DragTool([item.transform.position], holdSeconds: 2.6f);

        Assert.True(item.isRemoved, "the item was not confiscated");
        Assert.Contains(item, SellItemManager.Instance.ItemsSell);
        Assert.Equal(spot, scanner.transform.position);
    }

    [Fact]
    public void EveryHiddenItemShowsAboveTheItemBarAndTheScannerReachesItWithThePointerInTheWindow()
    {
        var guest = DoorGuest.Approve(game, TypeGameplay.CarryingIllegalItems);
        DoorGuest.PickTool(game, ContrabandAuthoring.ScannerName);
        var bar = GameDriver.View<InGameView>().uIListItemSelect!.gameObject;

        // Inactive items are included on purpose, so each possible hiding place is checked
        // whichever ones this guest uses.
        foreach (var item in ((InvalidItemSetUp)guest.InvalidItemSetUp!).listItemInvalids)
        {
            // This is where the item is seen, which is not where the pointer goes: the tool is
            // held at an offset from the pointer, so the pointer position is worked out separately
            // below.
            var seen = GameDriver.ScreenPointOf(item.transform.position);
            var over = Nightdoor.Engine.UI.UIHitTest.TopmostAt(seen);
            Assert.False(over is not null && over.transform.IsChildOf(bar.transform), item.name + " hides under the item bar at " + seen);
            var pointer = GameDriver.ToolPointerFor(item.transform.position);
            Assert.True(pointer.X >= 0f && pointer.X <= Screen.width && pointer.Y >= 0f && pointer.Y <= Screen.height,
                item.name + " needs the pointer outside the window, at " + pointer);
        }
    }

    /// <summary>Spawns the first level's queue and calls its first guest to the check spot under the body camera.</summary>
    Character CallFirstGuest()
    {
        var queue = GameDriver.Queue;
        // The spawning task is started without being awaited. It moves on as RunUntil steps
        // frames, and the wait ends when the queue holds as many characters as the level lists.
        queue.InitListCharacter(CancellationToken.None).Forget();
        game.RunUntil(() => queue.characterLists.Count == DataManager.Instance.GetLevelCurrent().listCharacter.Length, 10f, "the queue");
        queue.FirstMove();
        game.Run(2f);
        // The first level's first guest carries contraband.
        queue.SetCharacterChecking(0);
        // ChangeCam takes the distance by reference, so a variable is needed; its value afterwards
        // is not used here.
        var distance = 0f;
        CameraManager.Instance.ChangeCam(TypeCamZoom.CameraBody, ref distance);
        game.RunUntil(() => GameDriver.Guest is { isChecking: true }, 20f, "the guest at the check spot");
        game.Run(1f);
        return GameDriver.Guest!;
    }
}

/*
 * Drives the scanner through press, contact, removal ring and confiscation, and checks what each
 * stage changes. The tests go through ContrabandScene, whose StartRemoval covers everything up to
 * the ring and whose message carries the callback that confiscates the item. After a confiscation
 * the set-up pauses the scanner for a while, so tests that remove several items have to wait
 * between them. The kind is reported complete once the last item's wait is over.
 */
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Contraband;

/// <summary>The scanner over a guest's hidden items: the colliders it switches, the timed removal, the confiscation and the kind's completion.</summary>
[Collection(WorldCollection.Name)]
public sealed class ScannerTests
{
    [Fact]
    public void ASeededRunShowsTheSameItems()
    {
        var shown = new List<string>();
        for (var run = 0; run < 4; run++)
        {
            // Disposed at the end of each pass, so every run starts with a new host; two of five
            // items are shown, which leaves room for the choice to vary.
            using var scene = new ContrabandScene(5, 2);
            shown.Add(string.Join(",", scene.Shown.Select(i => i.name)));
        }

        Assert.Single(shown.Distinct());
    }

    [Fact]
    public void APressSwitchesTheShownItemsCollidersOnAndTheReleaseOff()
    {
        using var scene = new ContrabandScene(2, 2);
        // Shown items start with their colliders off, so the scanner can find nothing until the
        // finger is down.
        Assert.All(scene.Items, i => Assert.False(i.collider!.enabled));

        scene.Press();
        scene.Run(1f / 60f);
        Assert.All(scene.Items, i => Assert.True(i.collider!.enabled));

        scene.Release();
        scene.Run(1f / 60f);
        Assert.All(scene.Items, i => Assert.False(i.collider!.enabled));
    }

    [Fact]
    public void HoldingOnAnItemStartsItsRemovalAfterTheShortContactWithTheRingsTime()
    {
        using var scene = new ContrabandScene(1, 1);
        var item = scene.Items[0];
        scene.Press();
        scene.Run(1f / 60f);
        scene.MoveScannerTo(item.transform.position);

        // At 0.1 s the item is tracked and the alert is on, but no ring has started; by 0.3 s in
        // total it has. The contact delay lies between the two.
        scene.Run(0.1f);
        Assert.Empty(scene.Starts);
        Assert.True(scene.Alert.activeSelf);
        Assert.Same(item.gameObject, scene.Scanner.itemRemove);

        scene.Run(0.2f);
        var start = Assert.Single(scene.Starts);
        Assert.Same(item.gameObject, start.itemRemove);
        // The time for the ring to fill travels in the message, not in the scanner test's own
        // timing.
        Assert.Equal(2f, start.timeRemove);
        Assert.NotNull(start.actionRemove);
        Assert.True(scene.Scanner.isStartRemove);
        Assert.True(scene.Scary.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LiftingTheFingerOrSlidingOffStopsTheRemovalAndTheItemStays(bool lift)
    {
        using var scene = new ContrabandScene(1, 1);
        var item = scene.Items[0];
        scene.StartRemoval(item);
        // Stops may have been raised earlier, so the test looks for an increase and not for a
        // fixed count.
        var stopsBefore = scene.Stops;

        if (lift) scene.Release();
        else scene.MoveScannerTo(ContrabandScene.Parked);
        // Longer than the ring's 2 s, so a removal that was not really cancelled has time to show
        // itself.
        scene.Run(2.5f);

        Assert.True(scene.Stops > stopsBefore);
        Assert.Null(scene.Scanner.itemRemove);
        Assert.False(scene.Scanner.isStartRemove);
        Assert.False(scene.Alert.activeSelf);
        Assert.False(scene.Scary.activeSelf);
        Assert.Same(scene.Guest.transform, item.transform.parent);
        Assert.Equal(0, scene.Pile.TotalItemSell);
        Assert.False(item.isRemoved);
    }

    [Fact]
    public void AFullRingConfiscatesTheItemToTheSalePile()
    {
        using var scene = new ContrabandScene(1, 1);
        var item = scene.Items[0];
        var start = scene.StartRemoval(item);

        // Called directly in place of a filled ring; the confiscation takes effect within the
        // call, with no frame in between.
        start.actionRemove!();

        Assert.Same(item, Assert.Single(scene.Pile.ItemsSell));
        Assert.Same(scene.Pile.transform, item.transform.parent);
        Assert.True(item.isRemoved);
        Assert.Equal(InvalidItem.LayerPile, item.gameObject.layer);
        Assert.False(item.collider!.enabled);
        // The pause begins together with the confiscation, and the tracked item is dropped so that
        // the scanner is free again afterwards.
        Assert.True(scene.SetUp.isPauseScanner);
        Assert.Null(scene.Scanner.itemRemove);
        Assert.Contains(scene.Fx.Log.Entries, e => e.Message.Contains("done remove item Item0"));

        // A confiscated item ignores later presses.
        scene.Release();
        // The release gets a frame of its own, so that the press below counts as a new one.
        scene.Run(1f / 60f);
        scene.Press();
        scene.Run(1f / 60f);
        Assert.False(item.collider.enabled);
    }

    [Fact]
    public void DuringThePauseAfterAConfiscationTheScannerTakesNoNewItem()
    {
        using var scene = new ContrabandScene(2, 2);
        scene.StartRemoval(scene.Items[0]).actionRemove!();

        // The finger is still down and one second would be ample for a contact, so the pause alone
        // keeps the second item from being taken.
        scene.MoveScannerTo(scene.Items[1].transform.position);
        scene.Run(1f);
        Assert.Null(scene.Scanner.itemRemove);
        Assert.Single(scene.Starts);
    }

    [Fact]
    public void TheKindCompletesTwoSecondsAfterTheLastConfiscationNotEarlier()
    {
        using var scene = new ContrabandScene(3, 3);
        foreach (var item in scene.Items)
        {
            // Checked at the top of each pass, so a report made after the first or second item
            // already fails.
            Assert.Empty(scene.State.Reports);
            scene.StartRemoval(item).actionRemove!();
            scene.Release();
            scene.MoveScannerTo(ContrabandScene.Parked);
            // Together with the 0.2 s below this brackets the two-second wait: nothing at 1.9 s,
            // done by 2.1 s. For the earlier items the same wait lets the pause end before the
            // next removal.
            scene.Run(1.9f);
            Assert.Empty(scene.State.Reports);
            scene.Run(0.2f);
        }

        var report = Assert.Single(scene.State.Reports);
        Assert.Equal(true, report.isComplete);
        Assert.Equal(TypeGameplay.CarryingIllegalItems, report.gameplay);
        Assert.Equal(TypeGameplay.None, scene.Guest.TypeGameplay);
        // With nothing left to remove the set-up reports step 2; while items remain it reports
        // step 1.
        Assert.Equal(StatusGameplay.Step2, scene.SetUp.ProgressGameplay());
        Assert.Equal(3, scene.Pile.TotalItemSell);
    }

    /// <summary>
    /// The first case asks for five with two on the model, so the count drops to two and the
    /// shortfall is logged. The second has nothing to remove.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(0, 0)]
    public void TheCountToConfiscateIsTheItemsShownAndNoneShownCompletesAtOnce(int asked, int shownOnModel)
    {
        // The constructor takes the number on the model first, the reverse of the order in the
        // theory's data.
        using var scene = new ContrabandScene(shownOnModel, asked);
        Assert.Equal(shownOnModel, scene.SetUp.totalItemNeedRemove);
        if (shownOnModel == 0)
        {
            // The report is already there after the single frame run by the scene's constructor.
            var report = Assert.Single(scene.State.Reports);
            Assert.Equal((true, TypeGameplay.CarryingIllegalItems), ((bool)report.isComplete, report.gameplay));
            return;
        }
        Assert.True(scene.Fx.Log.Contains("Asked for 5 hidden items, showing 2"));
        foreach (var item in scene.Shown)
        {
            scene.StartRemoval(item).actionRemove!();
            scene.Release();
            scene.MoveScannerTo(ContrabandScene.Parked);
            // Waits out the pause after each item; after the last one it also covers the
            // completion delay.
            scene.Run(2.1f);
        }
        Assert.Equal(TypeGameplay.CarryingIllegalItems, Assert.Single(scene.State.Reports).gameplay);
    }

    [Fact]
    public void OnlyTheItemsTheGuestCarriesAreShownAndTheOthersCannotBeScanned()
    {
        using var scene = new ContrabandScene(3, 1);
        var shown = Assert.Single(scene.Shown);
        // The removal callback is given to shown items alone, so its absence marks an item that is
        // not part of the count.
        Assert.NotNull(shown.actionRemove);
        Assert.All(scene.Items.Where(i => i != shown), i => Assert.Null(i.actionRemove));
        Assert.Equal(StatusGameplay.Step1, scene.SetUp.ProgressGameplay());

        var hidden = scene.Items.First(i => i != shown);
        scene.Press();
        scene.Run(1f / 60f);
        scene.MoveScannerTo(hidden.transform.position);
        // Longer than the contact delay, so a hidden item that could be scanned would have started
        // a ring by now.
        scene.Run(0.5f);
        Assert.Null(scene.Scanner.itemRemove);
        Assert.Empty(scene.Starts);
    }

    [Fact]
    public void TouchingASecondItemWhileOneIsTrackedDoesNothing()
    {
        using var scene = new ContrabandScene(2, 2);
        var first = scene.Items[0];
        var second = scene.Items[1];
        // The first box now spans x from -0.2 to 0.2 and the second from 0.4 to 0.8, close enough
        // for the scanner to touch both at once.
        second.transform.position = first.transform.position + new System.Numerics.Vector3(0.6f, 0f, 0f);
        scene.Press();
        scene.Run(1f / 60f);
        scene.MoveScannerTo(first.transform.position);
        scene.Run(1f / 60f);
        Assert.Same(first.gameObject, scene.Scanner.itemRemove);

        // With its centre at 0.2 and a radius of 0.3 the scanner reaches from -0.1 to 0.5 and
        // overlaps both boxes; centred on the first it ended at 0.3, short of the second.
        scene.MoveScannerTo(first.transform.position + new System.Numerics.Vector3(0.2f, 0f, 0f));
        scene.Run(0.4f);
        Assert.Same(first.gameObject, scene.Scanner.itemRemove);
        Assert.Same(first.gameObject, Assert.Single(scene.Starts).itemRemove);
    }

    [Fact]
    public void ContactsWithItemsOfAnotherKindAreIgnored()
    {
        using var scene = new ContrabandScene(1, 1);
        var item = scene.Items[0];
        // Changed after the scene is built, so the item is shown and gets its collider as usual,
        // and the mismatch with the scanner's typeItem is what rules it out.
        item.typeItem = TypeGameplay.AcneTreatment;
        scene.Press();
        scene.Run(1f / 60f);
        scene.MoveScannerTo(item.transform.position);
        scene.Run(0.5f);
        Assert.Null(scene.Scanner.itemRemove);
        Assert.Empty(scene.Starts);
    }
}

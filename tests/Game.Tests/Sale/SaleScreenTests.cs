/*
 * Plays the booted game up to the sale and checks there what a player can see and touch.
 * ReachTheSale does the long walk through the first level and hands back the one confiscated item.
 * The test then measures that item in screen pixels, checks the table, and sells the pile through
 * the rewarded ad. The table check runs before the ad and again after the payout, so a camera or
 * layout change caused by selling is caught too.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Tests.Driver;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Sale;

/// <summary>The shipped sale on the 540×960 window: items a finger can tap, and the table in view and uncovered while SELL ALL pays.</summary>
[Collection(WorldCollection.Name)]
public sealed class SaleScreenTests : IDisposable
{
    // The smallest button of the screens, 160 of the 1080 design units, at the window's width.
    const float FingerOfDesign = 160f;
    const float ReferenceWidth = 1080f;

    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    static ConversionGuestNormalIncoming Incoming => GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;

    [Fact]
    public void LaidItemsAreAFingerWideAndSellAllPaysThePileInViewOnceTheAdIsClosed()
    {
        var item = ReachTheSale();
        var camera = Camera.main!;
        // Scales design units to pixels: on a 540 px wide window this is 160 * 540 / 1080 = 80 px.
        var finger = FingerOfDesign * Screen.width / ReferenceWidth;

        var rect = ScreenRect(camera, item.GetComponent<BoxCollider>()!);
        Assert.True(rect.Width >= finger && rect.Height >= finger, $"{item.name} is {rect.Width:0}x{rect.Height:0} px on screen, under a finger's {finger:0}");
        var view = GameDriver.View<SellItemView>();
        AssertTableInViewAndUncovered(camera, view);

        // The card stays up after its countdown until the player closes it, as in the window.
        GameDriver.Services.Ads.Draw = true;
        var sdk = MediationSdk.Instance;
        game.Click(view.btnSellAll);
        game.RunUntil(() => sdk.IsShowingAd, 5f, "the rewarded ad");
        game.Run(GameDriver.Services.Ads.CountdownSeconds + 1f);
        Assert.True(sdk.IsShowingAd);
        // The end of the countdown alone pays nothing; the item leaves the pile only after
        // CloseAd.
        Assert.Contains(item, SellItemManager.Instance.ItemsSell);
        sdk.CloseAd();
        game.RunUntil(() => SellItemManager.Instance.TotalItemSell == 0, 2f, "the pile paid");
        Assert.False(item.gameObject.activeSelf);
        Assert.Same(camera, Camera.main);
        AssertTableInViewAndUncovered(camera, view);
    }

    /// <summary>The first level with its contraband guest scanned and let in, the rest turned away; the item settled on the table.</summary>
    InvalidItem ReachTheSale()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        game.Click(Incoming.btnApprove, 30f);
        var guest = GameDriver.Guest!;
        var bar = GameDriver.View<InGameView>().uIListItemSelect!;
        // The bar fills some time after the approval, so the scanner can't be looked up until its
        // four entries exist.
        game.RunUntil(() => bar.itemViewSelects.Count == 4, 2f, "the item bar");
        game.Click(bar.itemViewSelects.First(v => v.itemAction?.nameItem == "Scanner").button);
        // Single also checks the set-up: it throws unless exactly one of the guest's contraband
        // items is active.
        var item = ((InvalidItemSetUp)guest.InvalidItemSetUp!).listItemInvalids.Single(i => i.gameObject.activeSelf);
        game.DragTool([item.transform.position], holdSeconds: 2.6f);
        var checklist = GameDriver.View<ChecklistView>();
        game.RunUntil(() => checklist.popup!.activeSelf && checklist.iscompleteAll, 8f, "the checklist at the finish");
        game.Click(checklist.btnClose);
        var guests = DataManager.Instance.GetLevelCurrent().listCharacter.Length;
        // Starts at 1 because the first guest was already let in above. With 4 guests, for
        // example, it declines 3.
        for (var i = 1; i < guests; i++) game.Click(Incoming.btnDecline, 30f);
        game.RunUntil(() => game.State == EBattleState.SellItem, 20f, "the sale");
        // The camera's blend and the fall onto the table.
        game.Run(2.5f);
        return item;
    }

    static void AssertTableInViewAndUncovered(Camera camera, SellItemView view)
    {
        // These are world-axis bounds, so the four corners tested below are those of the box's top
        // face at max Y.
        var table = GameObject.Find("SaleTable")!.GetComponent<BoxCollider>()!.bounds;
        var buttons = new[] { view.btnSellAll!.gameObject, view.btnNoThank!.gameObject };
        foreach (var x in new[] { table.min.X, table.max.X })
            foreach (var z in new[] { table.min.Z, table.max.Z })
            {
                var corner = new Vector3(x, table.max.Y, z);
                var seen = camera.WorldToScreenPoint(corner);
                // The depth test comes first because a point behind the camera can still project
                // to X and Y values inside the screen.
                Assert.True(seen.Z > 0f && seen.X >= 0f && seen.X <= Screen.width && seen.Y >= 0f && seen.Y <= Screen.height, $"the table's corner {corner} is out of view at {seen}");
                var over = UIHitTest.TopmostAt(new Vector2(seen.X, seen.Y));
                // Only the two sale buttons and their children count as covering the table. Other
                // UI on top of a corner is accepted.
                Assert.False(over is not null && buttons.Any(b => over.transform.IsChildOf(b.transform)), $"the table's corner {corner} lies under {over?.name}");
            }
    }

    /// <summary>The screen rect round the item's box as it lies.</summary>
    static (float Width, float Height) ScreenRect(Camera camera, BoxCollider box)
    {
        // Starting from the opposite extremes lets the first projected corner set all four limits.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        var half = box.size * 0.5f;
        foreach (var x in new[] { -half.X, half.X })
            foreach (var y in new[] { -half.Y, half.Y })
                foreach (var z in new[] { -half.Z, half.Z })
                {
                    // The offset is added in the box's local space before TransformPoint, so the
                    // item's rotation and scale as it lies are included. All eight corners are
                    // needed, since any of them can be outermost on screen.
                    var p = camera.WorldToScreenPoint(box.transform.TransformPoint(box.center + new Vector3(x, y, z)));
                    minX = Math.Min(minX, p.X);
                    maxX = Math.Max(maxX, p.X);
                    minY = Math.Min(minY, p.Y);
                    maxY = Math.Max(maxY, p.Y);
                }
        return (maxX - minX, maxY - minY);
    }
}

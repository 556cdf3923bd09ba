/*
 * Tests the pile manager and the selling state with TestSaleItem objects of known price, so
 * payouts can be checked to the unit. The constructor loads the scene from SaleWorld, Confiscate
 * fills the pile, and StartSale moves the game into the selling state. A test must let about 2.1 s
 * pass after Confiscate, until the items have flown off and hidden, before it lays them out or
 * starts the sale. Money is credited with a delay, so payouts are read only after further
 * stepping.
 */
using System.Numerics;
using Nightdoor.Engine.UI;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Sale;

/// <summary>The pile of confiscated items and the selling state on the game scene, with test items standing in for contraband.</summary>
[Collection(WorldCollection.Name)]
public sealed class SellItemTests : IDisposable
{
    /// <summary>
    /// A power of two is exact in binary floating point, so adding up many frames brings no
    /// rounding drift.
    /// </summary>
    const float Frame = 1f / 64f;

    readonly GameFixture fx = new(development: false);

    public SellItemTests()
    {
        SaleWorld.Load(fx.Host);
        fx.Host.StepFrames(10, Frame);
    }

    public void Dispose() => fx.Dispose();

    static SellItemManager Sale => SellItemManager.Instance;

    /// <summary>
    /// Rounds to whole frames: 0.9 s is 57.6 frames, so 58 run and 0.906 s pass.
    /// </summary>
    void StepFor(float seconds) => fx.Host.StepFrames((int)MathF.Round(seconds / Frame), Frame);

    List<TestSaleItem> Confiscate(params float[] prices)
    {
        var items = new List<TestSaleItem>();
        foreach (var price in prices)
        {
            var item = TestSaleItem.Create(price, new Vector3(0f, 1f, 0f));
            Sale.AddItemSell(item, 1f);
            items.Add(item);
        }
        return items;
    }

    /// <summary>
    /// Aims at the item's current position through the main camera, so the item has to be in view.
    /// Press and release get a frame each, so that the game sees both.
    /// </summary>
    void Tap(TestSaleItem item)
    {
        var screen = Camera.main!.WorldToScreenPoint(item.transform.position);
        fx.Host.Input.PointerDown(new Vector2(screen.X, screen.Y));
        fx.Host.Step();
        fx.Host.Input.PointerUp(new Vector2(screen.X, screen.Y));
        fx.Host.Step();
    }

    void StartSale()
    {
        var states = GameStateManager.Instance;
        // Waits for the state manager, but for 600 steps at most, so a failed start ends in the
        // assert below and not in a hang.
        for (var i = 0; i < 600 && !states.Initialized; i++) fx.Host.Step();
        Assert.True(states.Initialized);
        // The level's end with a non-empty pile: the in-game state's code 1 opens the sale on the next frame.
        states.EndCurrentState();
        states.StartCurrentState(EBattleState.InGame);
        ((BaseState)states.GetStateWithKey(EBattleState.InGame)!).RequestStateChange(1);
        fx.Host.Step();
        StepFor(1f);
    }

    [Fact]
    public void ConfiscatedItemsJoinThePileHideAndAreLaidOutOnTheTable()
    {
        var items = Confiscate(10f, 20f, 30f);
        Assert.Equal(3, Sale.TotalItemSell);
        Assert.Equal(items, Sale.ItemsSell.Cast<TestSaleItem>());
        Assert.All(items, i => Assert.Same(Sale.transform, i.transform.parent));
        Assert.All(items, i => Assert.Equal(8, i.gameObject.layer));
        Assert.All(items, i => Assert.False(i.GetComponent<Collider>()!.enabled));
        // The item rests for the 1 s given to AddItemSell, then moves from x = 0 to x = -2 in
        // about another second. The checks fall at about 0.9 s (not started), 1.9 s (nearly there)
        // and 2.1 s (arrived and hidden).
        StepFor(0.9f);
        Assert.All(items, i => Assert.Equal(0f, i.transform.position.X, 3));
        StepFor(1f);
        Assert.All(items, i => Assert.True(i.gameObject.activeSelf));
        Assert.All(items, i => Assert.InRange(i.transform.position.X, -2f, -1.5f));
        StepFor(0.2f);
        Assert.All(items, i => Assert.False(i.gameObject.activeSelf));
        Assert.All(items, i => Assert.Equal(-2f, i.transform.position.X, 3));

        Sale.SpawnItemSell();
        var drop = Sale.posDropItem!;
        // The drop area's first four children mark its corners. Their smallest and largest X and Z
        // give the range the items must lie in.
        var corners = Enumerable.Range(0, 4).Select(c => drop.GetChild(c).position).ToArray();
        foreach (var i in items)
        {
            Assert.True(i.gameObject.activeSelf);
            Assert.True(i.canSell);
            Assert.NotNull(i.GetComponent<Rigidbody>());
            Assert.False(i.GetComponent<Collider>()!.isTrigger);
            var p = i.transform.position;
            Assert.InRange(p.X, corners.Min(c => c.X) - 1e-3f, corners.Max(c => c.X) + 1e-3f);
            Assert.InRange(p.Z, corners.Min(c => c.Z) - 1e-3f, corners.Max(c => c.Z) + 1e-3f);
        }
        // Laying the items out must not take them off the pile; only selling does.
        Assert.Equal(3, Sale.TotalItemSell);
    }

    [Fact]
    public void ATappedItemPaysItsPriceExactlyOnceAndTheEmptyPileEndsTheSaleInTheResult()
    {
        var items = Confiscate(40f, 25f);
        StepFor(2.5f);
        var money = PrefsSave.Money;
        StartSale();
        Assert.Equal(EBattleState.SellItem, GameStateManager.Instance.CurrentState);
        Assert.False(GameViewManager.Instance.GetView<InGameView>()!.btnMainMenu!.gameObject.activeSelf);
        Assert.True(Sale.animSeller!.gameObject.activeSelf);

        Tap(items[0]);
        // The second tap comes right after the first and must not pay another 40.
        Tap(items[0]);
        StepFor(3f);
        Assert.Equal(money + 40f, PrefsSave.Money);
        Assert.Equal([items[1]], Sale.ItemsSell.Cast<TestSaleItem>());
        Assert.False(items[0].gameObject.activeSelf);
        Assert.Equal(EBattleState.SellItem, GameStateManager.Instance.CurrentState);

        Tap(items[1]);
        // The item leaves the list at the tap, while its money and the change of state come later.
        // The result opens between about 1.8 s and 2.2 s after the pile is empty.
        Assert.Equal(0, Sale.TotalItemSell);
        StepFor(1.8f);
        Assert.Equal(EBattleState.SellItem, GameStateManager.Instance.CurrentState);
        StepFor(0.4f);
        Assert.Equal(EBattleState.Result, GameStateManager.Instance.CurrentState);
        Assert.False(Sale.animSeller.gameObject.activeSelf);
        StepFor(3f);
        // Both items together: 40 + 25 = 65.
        Assert.Equal(money + 65f, PrefsSave.Money);
    }

    [Fact]
    public void SellAllAfterTheRewardedAdPaysEveryItemOnceAndDisablesTheButtons()
    {
        var items = Confiscate(10f, 20f, 30f);
        StepFor(2.5f);
        var money = PrefsSave.Money;
        StartSale();
        var view = GameViewManager.Instance.GetView<SellItemView>()!;
        Assert.True(UIHitTest.Click(fx.Host, view.btnSellAll!.gameObject));
        // Steps through the ad and the selling walk until the pile is empty, with 1200 rounds as
        // the limit against a hang.
        for (var i = 0; i < 1200 && Sale.TotalItemSell > 0; i++)
        {
            // A tap while the walk runs must not sell an item a second time.
            if (items[2].gameObject.activeSelf && !view.btnSellAll.interactable) Tap(items[2]);
            else fx.Host.Step();
        }
        Assert.False(view.btnSellAll.interactable);
        Assert.False(view.btnNoThank!.interactable);
        StepFor(4f);
        Assert.Equal(0, Sale.TotalItemSell);
        Assert.All(items, i => Assert.False(i.gameObject.activeSelf));
        // 10 + 20 + 30 = 60. An item sold by both the walk and a tap would push the sum above
        // this.
        Assert.Equal(money + 60f, PrefsSave.Money);
        Assert.Equal(EBattleState.Result, GameStateManager.Instance.CurrentState);
    }

    [Fact]
    public void ACancelledSellAllKeepsOnlyTheUnpaidItemsAndTheNextLayOutStartsThemAtRest()
    {
        var items = Confiscate(10f, 20f, 30f);
        StepFor(2.5f);
        Sale.SpawnItemSell();
        StepFor(0.5f);
        var money = PrefsSave.Money;
        using var stop = new CancellationTokenSource();

        var walk = Sale.SellAllItem(stop.Token);
        // Ten frames, about 0.16 s, are enough for the walk to sell two of the three items, so the
        // cancel falls in the middle of it.
        StepFor(0.15f);
        stop.Cancel();
        // Two more seconds let the money of the sold items arrive, and would also reveal a walk
        // that went on after the cancel.
        StepFor(2f);

        Assert.True(walk.IsCanceled);
        // The two sold items are still paid, 10 + 20 = 30, and only the third stays on the pile.
        Assert.Equal(money + 30f, PrefsSave.Money);
        Assert.Equal([items[2]], Sale.ItemsSell.Cast<TestSaleItem>());

        // Gives the remaining item a falling speed, so the zero velocity below can only come from
        // the new layout.
        items[2].GetComponent<Rigidbody>()!.velocity = new Vector3(0f, -9f, 0f);
        Sale.SpawnItemSell();
        Assert.False(items[0].gameObject.activeSelf);
        Assert.False(items[1].gameObject.activeSelf);
        Assert.True(items[2].gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, items[2].GetComponent<Rigidbody>()!.velocity);
    }

    [Fact]
    public void AFailedRewardedAdShowsTheToastAndLeavesThePileAndButtons()
    {
        Confiscate(10f, 20f);
        StepFor(2.5f);
        StartSale();
        // Without a mediation the ad request fails. It is removed only once the sale is open.
        AdManager.Instance.mediation = null;
        var view = GameViewManager.Instance.GetView<SellItemView>()!;
        Assert.True(UIHitTest.Click(fx.Host, view.btnSellAll!.gameObject));
        StepFor(0.2f);
        Assert.Equal("Ads not available!", GameViewManager.Instance.GetView<NotificationView>()!.txtNoti!.text);
        // Nothing may be sold without the ad, and both buttons must stay usable for another try.
        Assert.Equal(2, Sale.TotalItemSell);
        Assert.True(view.btnSellAll.interactable);
        Assert.True(view.btnNoThank!.interactable);
    }

    [Fact]
    public void NoThanksLeavesForTheResultWithTheItemsKeptAndLeavingForTheMenuEmptiesTheList()
    {
        var items = Confiscate(10f, 20f);
        StepFor(2.5f);
        StartSale();
        var view = GameViewManager.Instance.GetView<SellItemView>()!;
        Assert.True(UIHitTest.Click(fx.Host, view.btnNoThank!.gameObject));
        fx.Host.Step();
        fx.Host.Step();
        Assert.Equal(EBattleState.Result, GameStateManager.Instance.CurrentState);
        // Declining leaves the unsold items on the pile. It is EndStateInGame below that empties
        // the list.
        Assert.Equal(2, Sale.TotalItemSell);
        Assert.False(view.gameObject.activeSelf);

        Sale.EndStateInGame();
        Assert.Equal(0, Sale.TotalItemSell);
        // Emptying the list also turns the hidden items active again instead of leaving them
        // switched off.
        Assert.All(items, i => Assert.True(i.gameObject.activeSelf));
    }
}

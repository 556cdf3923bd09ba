/*
 * Drives a booted game to a chosen moment, triggers one event, and then checks how much game time
 * passes before the state reacts. The helper properties fetch the view or level on each access,
 * while the tests read progress, guests and calls from the HUD, the queue and the log. Most waits
 * go through RunUntil, which takes a time limit and a name for what is awaited. The timing checks
 * note Time.timeAsDouble at the trigger and compare it afterwards, so nothing may run between the
 * trigger and that reading. Each test gets its own instance of the class, and with it its own boot
 * and disposal.
 */
using System.Numerics;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Levels;

/// <summary>The in-game state's timings, reports and exits on the shipped scene, reached from the main menu.</summary>
[Collection(WorldCollection.Name)]
public sealed class InGameStateTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up again on every access, so the view belongs to the game booted for the current
    /// test.
    /// </summary>
    static ConversionGuestNormalIncoming Incoming => GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;
    static UIListItemSelect Bar => GameDriver.View<InGameView>().uIListItemSelect!;
    /// <summary>
    /// Any position other than posHide counts as shown, so a bar still sliding in or out already
    /// reads as true.
    /// </summary>
    static bool BarShown => Bar.rectTransform!.anchoredPosition != Bar.posHide;
    static CharacterInLevel[] Guests => DataManager.Instance.GetLevelCurrent().listCharacter;

    // Kinds on arrival, kinds fixed, the progress as the HUD shows it, and the completion index.
    [Theory]
    [InlineData(1, 1, 100, 4)]
    [InlineData(2, 1, 50, 1)]
    [InlineData(2, 2, 100, 4)]
    [InlineData(3, 1, 33, 0)]
    [InlineData(3, 2, 67, 2)]
    [InlineData(4, 1, 25, 0)]
    [InlineData(4, 3, 75, 2)]
    [InlineData(5, 1, 20, 0)]
    [InlineData(5, 2, 40, 1)]
    [InlineData(5, 3, 60, 2)]
    [InlineData(5, 4, 80, 3)]
    [InlineData(6, 1, 17, -1)]
    [InlineData(6, 3, 50, 1)]
    [InlineData(6, 4, 67, 2)]
    [InlineData(6, 5, 83, 3)]
    [InlineData(6, 6, 100, 4)]
    [InlineData(3, 0, 0, -1)]
    public void ProgressAndCompletionIndexFollowTheShareOfKindsFixed(int total, int fixedKinds, int percent, int index)
    {
        // The second argument is the number of kinds still open, not the number fixed: the row (3,
        // 1) passes 2 and expects 33 percent.
        var progress = InGameState.ProgressOf(total, total - fixedKinds);
        // Rounded to whole percent as on the HUD: one of six is 16.67 and becomes 17, five of six
        // is 83.33 and becomes 83. No row lands on an exact half.
        Assert.Equal(percent, (int)MathF.Round(progress * 100f, MidpointRounding.ToEven));
        // The index comes from the unrounded share. The rows agree with one step per full fifth:
        // 17 percent gives -1, 20 gives 0, 75 still gives 2, 80 gives 3, and only 100 gives 4.
        Assert.Equal(index, InGameState.CompletionIndexOf(progress));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelWithoutGuestsEndsAfterTheOpeningInTheResultOrTheSaleWhenItemsArePiled(bool itemsOnPile)
    {
        game.ReachMainMenu();
        // With no guests passed, level 0 gets an empty list, which is why the counter at the end
        // reads 0/0.
        GameDriver.UseLevel(0);
        // One piled item is enough to send the end of the level to the sale instead of the result.
        if (itemsOnPile) SellItemManager.Instance.AddItemSell(Item(), 1f);

        game.PlayToFirstGuest();
        var started = Time.timeAsDouble;
        game.RunUntil(() => game.State != EBattleState.InGame, 10f, "the level's end");

        Assert.Equal(itemsOnPile ? EBattleState.SellItem : EBattleState.Result, game.State);
        // The bar fills in 2 s, then the 2.5 s and 2 s of the opening.
        Assert.InRange(Time.timeAsDouble - started, 6.5 - 0.1, 6.5 + 0.2);
        Assert.True(game.Log.Contains("change state "));
        Assert.Equal("0/0", GameDriver.View<InGameView>().txtTotalCustomer!.text);
    }

    [Fact]
    public void AStepReportHidesTheBarAndOffersTheStepsToolsAgainThreeSecondsLater()
    {
        ApproveFirstGuest();
        Assert.True(BarShown);
        // Kept so that the end of the test can tell a rebuilt list from the old one shown again.
        var offered = Bar.itemViewSelects[0];

        GameDriver.InGame.Notify(false, TypeGameplay.None);
        // No frame runs between the report and this check, so the bar has to be hidden within the
        // Notify call itself.
        Assert.False(BarShown);
        Assert.Equal("0%", GameDriver.View<InGameView>().txtProgress!.text);
        // The two runs bracket the three seconds: still hidden at 2.9, shown again by 3.1.
        game.Run(2.9f);
        Assert.False(BarShown);
        game.Run(0.2f);

        Assert.True(BarShown);
        // A different view object in the first slot shows that the tools were offered anew, not
        // merely slid back into place.
        Assert.NotSame(offered, Bar.itemViewSelects[0]);
        Assert.Equal(ContrabandAuthoring.ScannerName, Bar.itemViewSelects[0].itemAction!.nameItem);
    }

    [Fact]
    public void ACompletionWithKindsLeftOpensTheFirstOpenKindInFlagOrderFiveSecondsLater()
    {
        game.ReachMainMenu();
        var guests = Guests;
        // Only the first guest is changed. The kinds are deliberately not written in the order
        // they are expected to open, so the result depends on the flags and not on this
        // expression.
        GameDriver.UseLevel(0, [GameDriver.WithKinds(guests[0], TypeGameplay.Tattoos | TypeGameplay.CarryingIllegalItems | TypeGameplay.AcneTreatment), .. guests[1..]]);
        game.PlayToFirstGuest();
        game.Click(Incoming.btnApprove, 30f);
        Assert.Equal(TypeGameplay.CarryingIllegalItems, GameDriver.States.CurrentGameplay);
        var guest = GameDriver.Guest!;

        game.Click(Bar.itemViewSelects[0].button, 2f);
        // The setup holds several candidate items; Single also fails the test if more or fewer
        // than one of them is active.
        var item = ((InvalidItemSetUp)guest.InvalidItemSetUp!).listItemInvalids.Single(i => i.gameObject.activeSelf);
        game.DragTool([item.transform.position], holdSeconds: 2.6f);
        // A finished kind is one whose bit has been cleared from the guest's own flags, so this is
        // the moment the five seconds are counted from.
        game.RunUntil(() => (guest.TypeGameplay & TypeGameplay.CarryingIllegalItems) == 0, 3f, "the contraband done");
        var done = Time.timeAsDouble;
        // One of three kinds is done, so the share is 33 percent and the guest is not finished.
        Assert.Equal("33%", GameDriver.View<InGameView>().txtProgress!.text);
        Assert.False(BarShown);

        game.RunUntil(() => GameDriver.States.CurrentGameplay != TypeGameplay.CarryingIllegalItems, 6f, "the next kind");
        // The lower bound allows for floating-point error, the upper one for two frames, since the
        // change is only noticed between steps.
        Assert.InRange(Time.timeAsDouble - done, 5.0 - 1e-3, 5.0 + 2 * GameDriver.Dt);
        Assert.Equal(TypeGameplay.AcneTreatment, GameDriver.States.CurrentGameplay);
    }

    // The exits handed to the checklist and the special guests: when each lets the loop call the next guest.
    [Theory]
    [InlineData(nameof(InGameState.CheckPass), 0f)]
    [InlineData(nameof(InGameState.CheckPassSpecial), 0f)]
    [InlineData(nameof(InGameState.CheckFail), 5f)]
    [InlineData(nameof(InGameState.CheckFailNotUseTimeLineIgnore), 2f)]
    public void EachExitReleasesTheNextGuestAfterItsOwnTime(string exit, float seconds)
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        // The exits act on the current guest, so the first one must have been called and its popup
        // be up before any of them is invoked.
        game.RunUntil(() => GameDriver.Clickable(Incoming.btnDecline!.gameObject), 30f, "the first popup");
        var state = GameDriver.InGame;
        // Attribute arguments must be constants, so the rows carry method names and this switch
        // turns them into delegates. The discard arm stands for CheckFailNotUseTimeLineIgnore; a
        // new row needs its own arm or it would silently run that one.
        Action call = exit switch
        {
            nameof(InGameState.CheckPass) => state.CheckPass,
            nameof(InGameState.CheckPassSpecial) => state.CheckPassSpecial,
            nameof(InGameState.CheckFail) => state.CheckFail,
            _ => state.CheckFailNotUseTimeLineIgnore,
        };

        var at = Time.timeAsDouble;
        call();
        // The index moves on inside the call, even for the exits that release the next guest only
        // seconds later.
        Assert.Equal(1, state.CurrentIndexCharacter);
        if (seconds == 0f) Assert.True(state.IsNextCharacter);
        // The log line ends in the index of the guest called, so this waits for the second guest.
        game.RunUntil(() => game.Log.Contains("Next Character1"), seconds + 1f, "the next call");
        Assert.InRange(Time.timeAsDouble - at, seconds - 1e-3, seconds + 2 * GameDriver.Dt);
    }

    [Fact]
    public void APassStillPendingWhenTheLevelIsLeftNeverReachesTheNextLevel()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        game.Click(Incoming.btnPass, 30f);
        var guest = GameDriver.Guest!;
        // The reward marks the guest finished, but letting him in follows only later. Leaving at
        // this point therefore catches the pass while it is pending.
        game.RunUntil(() => guest.isFinishCustomer, 10f, "the ad's reward");

        // Leaving for the main menu, as the HUD's button does.
        GameDriver.InGame.RequestStateChange(3);
        game.RunUntil(() => game.State == EBattleState.MainMenu, 1f, "the main menu");
        Assert.Empty(GameDriver.Queue.characterLists);
        game.RunUntil(() => GameDriver.Clickable(GameDriver.View<MainMenuView>().btnPlay!.gameObject), 5f, "the menu");
        game.PlayToFirstGuest();
        game.RunUntil(() => GameDriver.Clickable(Incoming.btnDecline!.gameObject), 30f, "the first guest's popup");

        // A pass carried over from the abandoned level would show up here as an advanced index or
        // as a guest already counted as let in.
        Assert.Equal(0, GameDriver.InGame.CurrentIndexCharacter);
        Assert.Equal(0, GameDriver.Queue.countPeopleAllow);
        Assert.Same(GameDriver.Queue.characterLists[0].character, GameDriver.Guest);
    }

    void ApproveFirstGuest()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        game.Click(Incoming.btnApprove, 30f);
        // Four entries alone would not do: the bar must also have left its hidden position before
        // a test looks at it.
        game.RunUntil(() => Bar.itemViewSelects.Count == 4 && BarShown, 2f, "the item bar");
    }

    /// <summary>
    /// Builds an item in code, so the sale can be reached without a guest being searched first.
    /// </summary>
    static InvalidItem Item()
    {
        var go = new GameObject("Bottle") { tag = InvalidItem.TagInvalidItem };
        go.AddComponent<BoxCollider>().size = new Vector3(0.1f);
        var item = go.AddComponent<InvalidItem>();
        item.typeItem = TypeGameplay.CarryingIllegalItems;
        item.price = 50f;
        return item;
    }

    [Fact]
    public void LeavingWhileTheQueueSpawnsLeavesNoGuestBehindAndCallsNobody()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        game.Run(0.4f);
        // Guards the premise: at least one guest has spawned and at least one is still to come,
        // otherwise leaving would not interrupt the spawning.
        Assert.InRange(GameDriver.Queue.characterLists.Count, 1, Guests.Length - 1);

        GameDriver.InGame.RequestStateChange(3);
        game.RunUntil(() => game.State == EBattleState.MainMenu, 1f, "the main menu");
        // Gives any spawn or call still pending the time to show itself before the checks.
        game.Run(3f);

        // Inactive characters may remain; only an active one counts as left behind.
        Assert.DoesNotContain(Object.FindObjectsOfType<Character>(), c => c.gameObject.activeInHierarchy);
        Assert.False(game.Log.Contains("Next Character"));
    }
}

/*
 * Plays shipped levels by waiting for a guest's popup, clicking one of its buttons, and following
 * the outcome through the queue's counters, the HUD and the logged analytics events. Level 0
 * serves the decline, treatment and rewarded-pass runs, and level 3 the run with a special guest
 * and a gift. The expected counters and event lists are written out for the shipped content, so
 * changing a level's guests can break them. Each test boots its own game and disposes of it
 * afterwards.
 */
using Nightdoor.Engine.UI;
using Nightdoor.Game.Tests.Driver;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Levels;

/// <summary>Whole levels of the shipped content, played from the main menu with the pointer only.</summary>
[Collection(WorldCollection.Name)]
public sealed class LevelPlayTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    static ConversionGuestNormalIncoming Incoming => GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;
    static InGameView Hud => GameDriver.View<InGameView>();

    [Fact]
    public void DecliningEveryGuestCallsThemOneByOneAndEndsInTheResult()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        var guests = DataManager.Instance.GetLevelCurrent().listCharacter.Length;
        var counters = new List<string>();

        for (var i = 0; i < guests; i++)
        {
            // The popup returns for each guest, so the button must be clickable again before the
            // index and the guest are compared.
            game.RunUntil(() => GameDriver.Clickable(Incoming.btnDecline!.gameObject), 30f, "guest " + i + "'s incoming popup");
            Assert.Equal(i, GameDriver.InGame.CurrentIndexCharacter);
            Assert.Same(GameDriver.Queue.characterLists[i].character, GameDriver.Guest);
            // Read while the popup is up, when the counter already includes the current guest:
            // index 0 shows as 1/3.
            counters.Add(Hud.txtTotalCustomer!.text);
            game.Click(Incoming.btnDecline);
        }
        game.RunUntil(() => game.State == EBattleState.Result, 20f, "the result");
        game.RunUntil(() => GameDriver.View<ResultView>().gameObject.activeSelf, 2f, "the result screen");

        Assert.Equal(["1/3", "2/3", "3/3"], counters);
        Assert.Equal("3/3", Hud.txtTotalCustomer!.text);
        Assert.Equal(guests, GameDriver.Queue.countPeopleNotAllow);
        Assert.True(game.Log.Contains("change state "));
        // The whole ordered list of level events is compared, so an extra or repeated one fails
        // too. With nobody let in, the level closes with the fail event.
        Assert.Equal(["level_0_start", "level_0_denied_guest", "level_0_denied_guest", "level_0_denied_guest", "level_0_fail"],
            game.AnalyticsEvents().Where(e => e.StartsWith("level_", StringComparison.Ordinal)));
    }

    [Fact]
    public void AContrabandGuestIsApprovedScannedFinishedAndLetInThroughTheChecklist()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        game.Click(Incoming.btnApprove, 30f);
        var guest = GameDriver.Guest!;
        Assert.Equal(TypeGameplay.CarryingIllegalItems, GameDriver.States.CurrentGameplay);
        var bar = Hud.uIListItemSelect!;
        // The approval click does not guarantee a filled bar, so the tools are awaited before the
        // first one is used.
        game.RunUntil(() => bar.itemViewSelects.Count == 4, 1f, "the item bar");
        Assert.Equal("Scanner", bar.itemViewSelects[0].itemAction!.nameItem);

        game.Click(bar.itemViewSelects[0].button);
        // Only one of the setup's items may be active on this guest; Single fails otherwise.
        var item = ((InvalidItemSetUp)guest.InvalidItemSetUp!).listItemInvalids.Single(i => i.gameObject.activeSelf);
        game.DragTool([item.transform.position], holdSeconds: 2.6f);
        Assert.True(item.isRemoved);

        var checklist = GameDriver.View<ChecklistView>();
        // The popup being open is not enough: the checklist must also report all its entries
        // complete before it is closed.
        game.RunUntil(() => checklist.popup!.activeSelf && checklist.iscompleteAll, 8f, "the checklist at the finish");
        Assert.Equal("100%", Hud.txtProgress!.text);
        var pictures = DataManager.Instance.textCompleteTask;
        // Full progress has completion index 4. The Min falls back to the last picture when there
        // are fewer than five.
        Assert.Same(pictures[Math.Min(4, pictures.Length - 1)], Hud.imgCompleteTask!.sprite);
        Assert.True(guest.isFinishCustomer);
        Assert.Equal(TypeGameplay.None, GameDriver.States.CurrentGameplay);
        // The guest is finished but not yet counted; closing the checklist is what lets him in, as
        // the checks after the click show.
        Assert.Equal(0, GameDriver.Queue.countPeopleAllow);

        game.Click(checklist.btnClose);
        Assert.Equal(1, GameDriver.Queue.countPeopleAllow);
        Assert.Equal(StepCheck.CheckPass, guest.StepCheck);

        // Starts at 1 because the first guest is already through; the remaining two are declined
        // so that the level can end.
        for (var i = 1; i < 3; i++) game.Click(Incoming.btnDecline, 30f);
        // The removed contraband lies on the pile, so the level goes to the sale and not straight
        // to the result.
        game.RunUntil(() => game.State == EBattleState.SellItem, 20f, "the sale");
        Assert.Contains(item, SellItemManager.Instance.ItemsSell);
        // No closing event is expected yet, because the level is still at its sale.
        Assert.Equal(["level_0_start", "level_0_allow_guest", "level_0_denied_guest", "level_0_denied_guest"],
            game.AnalyticsEvents().Where(e => e.StartsWith("level_", StringComparison.Ordinal)));
    }

    [Fact]
    public void PassLetsTheGuestInOnceThreeSecondsAfterTheRewardedAdAndASecondClickDuringTheAdIsIgnored()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        game.RunUntil(() => GameDriver.Clickable(Incoming.btnPass!.gameObject), 30f, "the pass button");
        var guest = GameDriver.Guest!;
        var sdk = MediationSdk.Instance;
        // Counts only the shows of the pass placement, so other ads do not disturb the number.
        int PassShows() => sdk.Records.Count(r => r.What == "show" && r.Placement == "rv_pass_guest");

        game.Click(Incoming.btnPass);
        Assert.Equal(1, PassShows());
        Assert.False(Incoming.btnApprove!.interactable);
        // Pass and approve are both clicked while the ad runs; the unchanged count below shows
        // that no second ad was started.
        UIHitTest.Click(game.Host, Incoming.btnPass!.gameObject);
        UIHitTest.Click(game.Host, Incoming.btnApprove.gameObject);
        Assert.Equal(1, PassShows());

        game.RunUntil(() => guest.isFinishCustomer, 10f, "the ad's reward");
        // The three seconds run from the reward, not from the click, so the ad's length does not
        // enter the measurement.
        var rewarded = Time.timeAsDouble;
        Assert.False(Incoming.gameObject.activeSelf);
        Assert.Equal("100%", Hud.txtProgress!.text);
        Assert.Equal(TypeGameplay.None, guest.TypeGameplay);
        game.RunUntil(() => GameDriver.Queue.countPeopleAllow > 0, 5f, "the guest let in");
        Assert.InRange(Time.timeAsDouble - rewarded, 3.0 - 1e-3, 3.0 + 2 * GameDriver.Dt);
        Assert.Equal(StepCheck.CheckPass, guest.StepCheck);

        // Runs well past the three seconds to show that the guest is counted once, that no
        // checklist opens for a pass, and that the index has advanced by only one.
        game.Run(6f);
        Assert.Equal(1, GameDriver.Queue.countPeopleAllow);
        Assert.False(GameDriver.View<ChecklistView>().popup!.activeSelf);
        Assert.Equal(1, GameDriver.InGame.CurrentIndexCharacter);
    }

    [Fact]
    public void AFailedPassShowsTheToastAndLeavesTheButtonsUsable()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        // Set only once the guest is on the way, so that the failure hits the pass ad.
        GameDriver.Services.Ads.FailShow = true;
        var toast = GameDriver.View<NotificationView>();
        game.Click(Incoming.btnPass, 30f);
        // Long enough for the toast to fade in; the alpha is checked right after.
        game.Run(0.6f);

        Assert.Equal("Ads not available!", toast.txtNoti!.text);
        Assert.True(toast.canvasGroup!.alpha > 0.9f);
        Assert.True(Incoming.gameObject.activeSelf);
        Assert.True(Incoming.btnApprove!.interactable && Incoming.btnDecline!.interactable && Incoming.btnPass!.interactable);
        // A click that really declines the guest proves more than the interactable flags read
        // above.
        game.Click(Incoming.btnDecline);
        Assert.Equal(1, GameDriver.Queue.countPeopleNotAllow);
    }

    // The shipped level with a kidnapper and the gift: the gift and the kidnapper's choice are left to their countdowns,
    // so a yes lets the kidnapper in by the short way and a no has him thrown out.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelWithASpecialGuestAndARewardEventPlaysToItsEnd(bool yes)
    {
        // Chosen before the menu and Play, so that the level they start is this one.
        PrefsSave.Level = 3;
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        var guests = DataManager.Instance.GetLevelCurrent().listCharacter;
        // These two checks guard the premise: if the shipped level lost its special guest or its
        // gift, the test would otherwise pass without covering them.
        Assert.Contains(guests, g => g.typeGuest != TypeGuest.Normal);
        Assert.Contains(guests, g => g.rewardEventSpecial != EnumRewardEventSpecial.None);
        var special = GameDriver.View<ConversionView>().GetConversion<ConversionGuestSpecialIncoming>()!;

        foreach (var record in guests)
        {
            // Both popups can take long to appear, because a gift or the previous guest's exit may
            // come first, hence the 60 second limit.
            if (record.typeGuest == TypeGuest.Normal) game.Click(Incoming.btnDecline, 60f);
            else game.Click(yes ? special.btnYes : special.btnNo, 60f);
        }
        game.RunUntil(() => game.State == EBattleState.Result, 20f, "the result");
        // A yes moves exactly one guest, the special one, from the refused to the allowed count.
        // With a no, all of them are refused.
        Assert.Equal(guests.Length - (yes ? 1 : 0), GameDriver.Queue.countPeopleNotAllow);
        Assert.Equal(yes ? 1 : 0, GameDriver.Queue.countPeopleAllow);
        // This line comes from the gift's countdown, which shows that the gift was left to run
        // out.
        Assert.True(game.Log.Contains("Out of Time"));
        Assert.Contains(yes ? "level_3_yes_guest" : "level_3_no_guest", game.AnalyticsEvents());
    }
}

/*
 * Replaces one level with guests made for the test, plays it from the menu, and follows the popups
 * in their order: the gift, the incoming question, then the timed choice. PlayLevel sets the level
 * up, Yes takes a guest as far as the timed choice, and TypeLevel enters a level number through
 * the settings. Outcomes are read from the money, the queue's counters and the log, where the
 * gift's countdown writes "Out of Time" and the choice's countdown "Out of Trime". The two
 * spellings must stay apart, because the tests use them to tell which countdown ended. One test
 * works on TimedChoice directly, without playing a level.
 */
using Nightdoor.Engine.UI;
using Nightdoor.Game.Tests.Driver;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Levels;

/// <summary>The special guests' timed choices, the gift event and the HUD's buttons, played with the pointer on the shipped scene.</summary>
[Collection(WorldCollection.Name)]
public sealed class SpecialLevelTests : IDisposable
{
    /// <summary>
    /// Used both as the slot that is overwritten and as the saved level, so the event names built
    /// from it match the level played.
    /// </summary>
    const int FixtureLevel = 3;

    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    static ConversionView Conversion => GameDriver.View<ConversionView>();
    static ConversionGuestSpecialIncoming Incoming => Conversion.GetConversion<ConversionGuestSpecialIncoming>()!;
    static ConversionInGameplaySpecial Choice => Conversion.GetConversion<ConversionInGameplaySpecial>()!;
    static ConversionRewardSpecialEvent Gift => Conversion.GetConversion<ConversionRewardSpecialEvent>()!;
    static InGameView Hud => GameDriver.View<InGameView>();
    static CharacterManager Queue => GameDriver.Queue;

    /// <summary>
    /// Gives the guest an empty costume configuration instead of leaving it null; everything not
    /// set here keeps its default.
    /// </summary>
    static CharacterInLevel Special(TypeGuest type, EnumRewardEventSpecial reward = EnumRewardEventSpecial.None) =>
        new() { typeGuest = type, rewardEventSpecial = reward, costumeConfig = new CostumeConfig() };

    /// <summary>The main menu, with the given guests as the level Play starts.</summary>
    void PlayLevel(params CharacterInLevel[] guests)
    {
        game.ReachMainMenu();
        // A copy: the loaded content is shared by every test in the run.
        var levels = (Level[])DataManager.Instance.DataLevel.level.Clone();
        // Only this slot of the copied array changes. The other slots still point to the shared
        // Level objects, so a test must not modify those.
        levels[FixtureLevel] = new Level { listCharacter = guests, rewardCompleteLevel = 100 };
        // Installs a new DataLevel around the copy instead of assigning to the array of the loaded
        // one.
        DataManager.Instance.DataLevel = new DataLevel { level = levels };
        PrefsSave.Level = FixtureLevel;
        game.PlayToFirstGuest();
    }

    /// <summary>
    /// Says yes to the incoming guest, checks that he is the expected one, and returns once the
    /// timed choice can be clicked. The choice's countdown then runs, so the caller has to act at
    /// once or let it expire.
    /// </summary>
    void Yes(int guest)
    {
        game.Click(Incoming.btnYes, 40f);
        Assert.Equal(guest, GameDriver.InGame.CurrentIndexCharacter);
        game.RunUntil(() => GameDriver.Clickable(Choice.btnReward!.gameObject), 10f, "guest " + guest + "'s timed choice");
    }

    [Fact]
    public void ALevelOfEverySpecialKindAndTheGiftPlaysThroughToTheResultWithItsMoneyAndCounters()
    {
        PlayLevel(Special(TypeGuest.Bribe, EnumRewardEventSpecial.Santa), Special(TypeGuest.KidNapper), Special(TypeGuest.Predator), Special(TypeGuest.Terrorism));
        var money = PrefsSave.Money;

        // The gift comes before the first guest is called, and holds it back until it is over.
        game.RunUntil(() => GameDriver.Clickable(Gift.btnReward!.gameObject), 30f, "the gift's timed popup");
        // Wait shows that the first guest has not been called while the gift is open.
        Assert.Equal(StepCheck.Wait, Queue.characterLists[0].character!.StepCheck);
        game.Click(Gift.btnReward);
        // The ad runs as long as the countdown would; the countdown waits for it.
        game.RunUntil(() => PrefsSave.Money >= money + 300f, 12f, "the gift's money");
        // One more second would reveal a second payment; the exact amount is checked after it.
        game.Run(1f);
        Assert.Equal(money + 300f, PrefsSave.Money);
        Assert.False(game.Log.Contains("Out of Time"));

        Yes(0);
        game.Click(Choice.btnReward);
        // The gift brought 300 and the bribe adds 500, so 800 above the starting money.
        game.RunUntil(() => PrefsSave.Money >= money + 800f, 10f, "the bribe paid");
        Assert.Equal(StepCheck.CheckPass, Queue.characterLists[0].character!.StepCheck);

        // The kidnapper is left to the countdown: the victim walks off and he gets in by the short way.
        Yes(1);
        game.RunUntil(() => Queue.characterLists[1].character!.StepCheck == StepCheck.CheckPass, 10f, "the kidnapper let in");
        Assert.True(game.Log.Contains("Out of Trime"));

        Yes(2);
        // Taking the reward has the predator thrown out, so he counts as not allowed, although the
        // incoming question was answered with yes.
        game.Click(Choice.btnReward);
        game.RunUntil(() => Queue.countPeopleNotAllow == 1, 10f, "the predator thrown out");

        Yes(3);
        game.Click(Choice.btnReward);
        // The arrested terrorist is the second guest counted as not allowed, after the predator.
        game.RunUntil(() => Queue.countPeopleNotAllow == 2, 20f, "the terrorist arrested");

        game.RunUntil(() => game.State == EBattleState.Result, 20f, "the result");
        // The two let in are the briber and the kidnapper.
        Assert.Equal(2, Queue.countPeopleAllow);
        Assert.Equal(4, Queue.totalError);
        // Each of the four guests counts as an error, but only the three choices answered with the
        // reward are resolved; the kidnapper's ran out.
        Assert.Equal(3, Queue.totalErrorResolve);
        // The level's own reward of 100 is not included yet when the result is reached.
        Assert.Equal(money + 800f, PrefsSave.Money);
        var level = "level_" + FixtureLevel;
        Assert.Equal(4, game.AnalyticsEvents().Count(e => e == level + "_yes_guest"));
        // Keeps the order in which the ads were shown. The kidnapper has no entry because his
        // reward was never asked for, and the null check lets shows without a placement drop out.
        var rewards = MediationSdk.Instance.Records.Where(r => r.What == "show").Select(r => r.Placement).ToList();
        Assert.Equal(["rv_special_event_Santa", "rv_special_Bribe", "rv_special_Predator", "rv_special_Terrorism"],
            rewards.Where(p => p?.StartsWith("rv_special", StringComparison.Ordinal) == true));
    }

    [Fact]
    public void TheGiftLeftToTheCountdownPaysNothingAndTheFirstGuestIsCalledAfter()
    {
        PlayLevel(Special(TypeGuest.Predator, EnumRewardEventSpecial.Santa));
        var money = PrefsSave.Money;
        game.RunUntil(() => GameDriver.Clickable(Gift.btnReward!.gameObject), 30f, "the gift's timed popup");
        game.RunUntil(() => game.Log.Contains("Out of Time"), 6f, "the countdown");
        // The guest is still waiting at the moment the countdown ends; the call follows only
        // afterwards.
        Assert.Equal(StepCheck.Wait, Queue.characterLists[0].character!.StepCheck);
        game.RunUntil(() => Queue.characterLists[0].character!.StepCheck == StepCheck.Checking, 8f, "the guest called");
        Assert.Equal(money, PrefsSave.Money);
        // The gift's temporary object must be gone by the time the guest is called.
        Assert.Null(RewardEventSpecialController.Instance.objTemp);
    }

    [Fact]
    public void AnAdClosedWithoutItsRewardLetsTheCountdownDecide()
    {
        PlayLevel(Special(TypeGuest.Bribe));
        Yes(0);
        // The ad is made much longer than the six seconds run below, so it is still up, and
        // unpaid, when the choice is checked.
        GameDriver.Services.Ads.CountdownSeconds = 30f;
        game.Click(Choice.btnReward);
        game.Run(6f);
        // Held while the ad is up.
        Assert.True(Choice.gameObject.activeSelf);
        Assert.False(game.Log.Contains("Out of Trime"));
        // Closes the ad before its reward, which hands the decision back to the countdown.
        MediationSdk.Instance.CloseAd();
        game.RunUntil(() => game.Log.Contains("Out of Trime"), 6f, "the countdown");
        game.Run(1f);
        // A briber whose choice runs out is turned away, and his error stays unresolved.
        Assert.Equal(1, Queue.countPeopleNotAllow);
        Assert.Equal(0, Queue.totalErrorResolve);
    }

    [Fact]
    public void ATimedChoiceHasOneOutcomeWhicheverOfTheRewardAndTheTimeOutComesFirst()
    {
        game.ReachMainMenu();
        // Tester mode: the rewarded ad pays at once.
        PrefsSave.CheatGame = 1;
        var rewards = 0;
        // The first choice times out before the reward is asked for. Since the ad would pay at
        // once in this mode, a count of 0 means that the settled choice refused it.
        var late = new TimedChoice(Choice);
        Assert.True(late.TimeOut());
        late.AskReward("rv_special_Bribe", () => rewards++, CancellationToken.None);
        Assert.Equal(0, rewards);

        // A new object on the same view starts undecided. Here the reward comes first, so the
        // second request and the time-out both come too late and the total stays at 1.
        var early = new TimedChoice(Choice);
        early.AskReward("rv_special_Bribe", () => rewards++, CancellationToken.None);
        early.AskReward("rv_special_Bribe", () => rewards++, CancellationToken.None);
        Assert.False(early.TimeOut());
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void TheMainMenuButtonMidChoiceEndsTheDangerEmptiesThePileAndGoesToTheMenu()
    {
        PlayLevel(Special(TypeGuest.KidNapper), Special(TypeGuest.Bribe));
        var pile = SellItemManager.Instance;
        var item = new GameObject("Left on the pile").AddComponent<InvalidItem>();
        // Put straight into the list, so the pile is not empty when the level is left.
        pile.ItemsSell.Add(item);
        Yes(0);
        var music = AudioManager.Instance.sourceMusic!;
        // The music is muted while the kidnapper's choice is open; this makes the later check on
        // the mute meaningful.
        Assert.True(music.mute);

        game.Click(Hud.btnMainMenu);
        // The pile, the music and the choice are checked before the wait for the menu, so they
        // must be cleared by the click and not by the later state change.
        Assert.Empty(pile.ItemsSell);
        Assert.False(music.mute);
        Assert.False(Choice.gameObject.activeInHierarchy);
        game.RunUntil(() => game.State == EBattleState.MainMenu, 5f, "the main menu");
        // Leaving through the button must not be reported as a lost level.
        Assert.DoesNotContain("level_" + FixtureLevel + "_fail", game.AnalyticsEvents());
        Assert.Empty(Queue.characterLists);
    }

    [Theory]
    [InlineData("-4", 0)]
    [InlineData("2", 2)]
    [InlineData("9999", -1)]
    public void TheLevelFieldClampsTheLevelSavesItAndGoesToTheMenu(string text, int expected)
    {
        PlayLevel(Special(TypeGuest.Bribe));
        game.RunUntil(() => Incoming.gameObject.activeSelf, 40f, "the incoming popup");
        TypeLevel(text);
        var last = DataManager.Instance.DataLevel.level.Length - 1;
        // An expected value of -1 stands for the last level, whose index depends on the content.
        // So "9999" ends at the last index, "-4" at 0, and "2" is kept as typed.
        Assert.Equal(expected < 0 ? last : expected, PrefsSave.Level);
        game.RunUntil(() => game.State == EBattleState.MainMenu, 5f, "the main menu");
    }

    [Fact]
    public void ALevelFieldThatIsNotANumberChangesNothing()
    {
        PlayLevel(Special(TypeGuest.Bribe));
        // The field accepts a lone minus sign as text, yet it is no number, so nothing may be
        // saved.
        TypeLevel("-");
        // Leaves time for a change of state to happen, so that still being in the game means
        // something.
        game.Run(4f);
        Assert.Equal(FixtureLevel, PrefsSave.Level);
        Assert.Equal(EBattleState.InGame, game.State);
    }

    [Theory]
    [InlineData(TypeGuest.Bribe, nameof(InGameState.CheckPass))]
    [InlineData(TypeGuest.KidNapper, nameof(InGameState.CheckPassSpecial))]
    [InlineData(TypeGuest.Predator, nameof(InGameState.CheckPass))]
    [InlineData(TypeGuest.Terrorism, nameof(InGameState.CheckPassSpecial))]
    public void EachKindIsHandedItsPassAction(TypeGuest type, string pass)
    {
        game.ReachMainMenu();
        // Compares the name of the method behind the delegate. PassActionFor must therefore return
        // the method itself; a lambda around it would carry a different name.
        Assert.Equal(pass, GameDriver.InGame.PassActionFor(type).Method.Name);
    }

    /// <summary>Opens settings from the HUD, shows the tester panel, types into the level field and ends the edit.</summary>
    void TypeLevel(string text)
    {
        game.Click(Hud.btnSetting, 40f);
        var settings = GameDriver.View<SettingView>();
        game.Run(0.5f);
        // The tester panel opens only after this many taps, and the short run after each keeps
        // them separate clicks.
        for (var i = 0; i < SettingView.TapsForCheat; i++)
        {
            game.Click(settings.btnCheat);
            game.Run(0.1f);
        }
        var field = settings.inputFieldLevel!;
        // The click gives the field the focus; without it the typed text would have no target.
        game.Click(field);
        game.Host.Input.TypeText(text);
        // The text needs a frame to reach the field before Return ends the edit in the next one.
        game.Host.Step(GameDriver.Dt);
        game.Host.Input.Tap(KeyCode.Return);
        game.Host.Step(GameDriver.Dt);
        // The field keeps the raw text even when the saved level is clamped, so this confirms only
        // what was typed.
        Assert.Equal(text, field.text);
    }
}

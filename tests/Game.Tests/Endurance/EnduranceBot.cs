using Nightdoor.Engine.UI;
using Nightdoor.Services;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Endurance;

/// <summary>
/// Plays level after level with the pointer only, as a restless player would: Play from the menu, each guest turned
/// away or skipped, each special guest answered yes or no, the timed choices and the gift left to their countdowns,
/// the sale taken or refused, the result closed (a lost level skipped or replayed), any ad closed. Its choices come from
/// its own seeded random numbers, so a run can be repeated.
/// </summary>
internal sealed class EnduranceBot
{
    // A pause between clicks, as a player takes; popups animate in meanwhile.
    const float ThinkSeconds = 0.4f;

    readonly GameDriver game;
    readonly System.Random choices;
    EBattleState lastState;

    public EnduranceBot(GameDriver game, int seed)
    {
        this.game = game;
        choices = new System.Random(seed);
        lastState = game.State;
    }

    public int LevelsStarted { get; private set; }
    public int LevelsEnded { get; private set; }
    public int Clicks { get; private set; }
    /// <summary>The names of the last buttons clicked, oldest first: what the bot did before a failure.</summary>
    public List<string> LastClicks { get; } = [];
    /// <summary>Game time at which the state last changed, to tell a stuck game from a slow one.</summary>
    public double LastChange { get; private set; } = Time.timeAsDouble;

    /// <summary>Thinks, then clicks whatever the screen asks of the player now, if anything.</summary>
    public void Step()
    {
        game.Run(ThinkSeconds);
        Follow();
        if (Pick() is { } button && GameDriver.Clickable(button.gameObject))
        {
            game.Click(button);
            Clicks++;
            LastClicks.Add(button.name);
            if (LastClicks.Count > 12) LastClicks.RemoveAt(0);
        }
        Follow();
    }

    void Follow()
    {
        var state = game.State;
        if (state == lastState) return;
        if (state == EBattleState.InGame) LevelsStarted++;
        // A level ends in its result; leaving the level any other way would show as a start without an end.
        if (state == EBattleState.Result) LevelsEnded++;
        lastState = state;
        LastChange = Time.timeAsDouble;
    }

    Button? Pick()
    {
        if (MediationSdk.Instance.CardObject is { activeInHierarchy: true } card)
            return card.GetComponentsInChildren<Button>().FirstOrDefault(b => b.name == "Close");

        var conversion = GameDriver.View<ConversionView>();
        if (conversion.GetConversion<ConversionGuestNormalIncoming>() is { } normal && Shown(normal.btnDecline))
            return choices.Next(5) == 0 ? normal.btnPass : normal.btnDecline;
        if (conversion.GetConversion<ConversionGuestSpecialIncoming>() is { } special && Shown(special.btnYes))
            return choices.Next(2) == 0 ? special.btnYes : special.btnNo;
        if (GameDriver.View<FinishCustomerView>().btnNext is { } next && Shown(next)) return next;

        var sale = GameDriver.View<SellItemView>();
        if (Shown(sale.btnSellAll)) return choices.Next(2) == 0 ? sale.btnSellAll : sale.btnNoThank;

        var result = GameDriver.View<ResultView>();
        if (result.popupWin is { } win && Shown(win.btnNothank)) return win.btnNothank;
        // Skip Level now and then; its ad may still be counting down when Replay is pressed next.
        if (result.popupLose is { } lose && Shown(lose.btnReplay))
            return lose.btnSkipLevel is { interactable: true } skip && choices.Next(3) != 0 ? skip : lose.btnReplay;

        if (game.State == EBattleState.MainMenu) return GameDriver.View<MainMenuView>().btnPlay;
        return null;
    }

    static bool Shown(Button? button) => button is not null && button.gameObject.activeInHierarchy;
}

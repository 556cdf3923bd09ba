using Nightdoor.Game.Tests.Driver;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Screens;

/// <summary>The lose popup on the shipped scene, driven by pointer input.</summary>
[Collection(WorldCollection.Name)]
public sealed class LosePopupTests : IDisposable
{
    readonly GameDriver game = GameDriver.Boot(seed: 5);

    public void Dispose() => game.Dispose();

    static ConversionGuestNormalIncoming Incoming => GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;

    PopupLoseView LoseTheLevel()
    {
        game.ReachMainMenu();
        var first = DataManager.Instance.GetLevelCurrent().listCharacter[0];
        GameDriver.UseLevel(DataManager.Instance.GetIndexLevelCurrent, first);
        game.PlayToFirstGuest();
        // Turning the only guest away resolves nothing: the night is lost.
        game.Click(Incoming.btnDecline, 30f);
        game.RunUntil(() => game.State == EBattleState.Result, 40f, "the result");
        var lose = GameDriver.View<ResultView>().popupLose!;
        game.RunUntil(() => lose.gameObject.activeInHierarchy && GameDriver.Clickable(lose.btnSkipLevel!.gameObject), 10f, "the lose popup");
        // The player reads the popup once it has popped in.
        game.Run(1f);
        return lose;
    }

    void ReplayedLevelReachesItsFirstGuest(int level, float money)
    {
        game.RunUntil(() => game.State == EBattleState.InGame, 10f, "the replayed level");
        var loading = GameDriver.View<LoadGameView>();
        game.RunUntil(() => Incoming.btnDecline is { } decline && GameDriver.Clickable(decline.gameObject), 30f, "the first guest");
        // Long enough for any reward still on its way to have landed.
        game.Run(8f);
        Assert.False(loading.gameObject.activeSelf);
        Assert.Equal(level, PrefsSave.Level);
        Assert.Equal(money, PrefsSave.Money);
        Assert.Equal(EBattleState.InGame, game.State);
    }

    [Fact]
    public void ReplayAfterSkipAdsClosedEarlyOpensTheLevelWithoutTheLoadingScreen()
    {
        var lose = LoseTheLevel();
        // The ad on screen, closed by its own button before its reward.
        GameDriver.Services.Ads.Draw = true;
        var level = PrefsSave.Level;
        var money = PrefsSave.Money;
        for (var i = 0; i < 3; i++)
        {
            game.RunUntil(() => AdManager.Instance.IsRewardAvailable, 10f, "a rewarded ad");
            game.Click(lose.btnSkipLevel);
            game.RunUntil(() => MediationSdk.Instance.CardObject is { activeInHierarchy: true }, 5f, "the ad");
            game.Click(MediationSdk.Instance.CardObject!.GetComponentsInChildren<Nightdoor.Engine.UI.Button>().First(b => b.name == "Close"));
            game.Run(0.5f);
        }
        Assert.Equal(level, PrefsSave.Level);

        game.Click(lose.btnReplay);
        ReplayedLevelReachesItsFirstGuest(level, money + lose.reward);
    }

    [Fact]
    public void ASkipRewardLandingAfterReplayChangesNothing()
    {
        var lose = LoseTheLevel();
        var level = PrefsSave.Level;
        var money = PrefsSave.Money;
        game.RunUntil(() => AdManager.Instance.IsRewardAvailable, 10f, "a rewarded ad");
        game.Click(lose.btnSkipLevel);
        game.RunUntil(() => MediationSdk.Instance.IsShowingAd, 5f, "the ad");
        // Headless the ad draws no card, so Replay can be pressed while it counts down to its reward.
        game.Click(lose.btnReplay);
        ReplayedLevelReachesItsFirstGuest(level, money + lose.reward);
    }
}

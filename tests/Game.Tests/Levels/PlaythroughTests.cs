using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Levels;

/// <summary>
/// The game as a new player gets it, with the pointer only, from a fresh data directory: player select, the menu, the
/// first three levels in a row (every guest let in and treated with its kinds' tools, the briber turned away), each
/// night's sale and result, settings, a skin from the shop; then a restart on the same directory, which must keep the money, the level, the skin and the
/// settings.
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class PlaythroughTests : IDisposable
{
    readonly string data = Path.Combine(Path.GetTempPath(), "nightdoor-playthrough-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(data, true); }
        catch (IOException) { }
    }

    static ConversionGuestNormalIncoming Incoming => GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;
    static InGameView Hud => GameDriver.View<InGameView>();

    [Fact]
    public void ANewPlayersFirstThreeNightsAndShopAreAllKeptAcrossARestart()
    {
        float money;
        int level;
        string skin;
        using (var game = GameDriver.Boot(seed: 3, dataDirectory: data))
        {
            game.ReachMainMenu();
            Assert.Equal(0, PrefsSave.MainPlayerGender);

            game.PlayToFirstGuest();
            for (var night = 0; night < 3; night++) PlayANight(game, night);

            // Back to the menu from the next level's HUD.
            game.RunUntil(() => game.State == EBattleState.InGame, 60f, "the next level");
            game.Click(Hud.btnMainMenu, 30f);
            game.RunUntil(() => game.State == EBattleState.MainMenu, 10f, "the main menu");
            var menu = GameDriver.View<MainMenuView>();

            game.Click(menu.btnSetting, 10f);
            var settings = GameDriver.View<SettingView>();
            game.Run(1f);
            game.Click(settings.btnSound);
            Assert.Equal(0f, PrefsSave.Sound);
            game.Click(settings.btnClose);

            game.Click(menu.btnShop, 10f);
            var shop = GameDriver.View<ShopMainView>();
            game.Run(1.5f);
            var row = shop.listItemShop.First(r => r.btnBuyReward!.gameObject.activeSelf);
            game.Click(row.btnBuyReward);
            game.RunUntil(() => PrefsSave.IsUnlockItemShop(row.data!.key), 20f, "the skin after its rewarded ad");
            game.Run(0.5f);
            Assert.Equal(row.data!.key, PrefsSave.MainPlayerKey);
            game.Click(shop.btnClose);

            money = PrefsSave.Money;
            level = PrefsSave.Level;
            skin = PrefsSave.MainPlayerKey;
        }

        using (var again = GameDriver.Boot(seed: 4, dataDirectory: data))
        {
            // A returning player: no player select, straight to the menu.
            again.RunUntil(() => again.State is EBattleState.SelectPlayer or EBattleState.MainMenu, 30f, "player select or the menu");
            Assert.Equal(EBattleState.MainMenu, again.State);
            Assert.Equal(money, PrefsSave.Money);
            Assert.Equal(level, PrefsSave.Level);
            Assert.Equal(skin, PrefsSave.MainPlayerKey);
            Assert.True(PrefsSave.IsUnlockItemShop(skin));
            Assert.Equal(0f, PrefsSave.Sound);
            Assert.Equal(0f, AudioManager.Instance.sourceSound!.volume);
        }
    }

    static void PlayANight(GameDriver game, int level)
    {
        Assert.Equal(level, PrefsSave.Level);
        var before = PrefsSave.Money;
        var guests = DataManager.Instance.GetLevelCurrent().listCharacter;
        var reward = DataManager.Instance.GetLevelCurrent().rewardCompleteLevel;
        var special = GameDriver.View<ConversionView>().GetConversion<ConversionGuestSpecialIncoming>()!;
        var checklist = GameDriver.View<ChecklistView>();
        for (var i = 0; i < guests.Length; i++)
        {
            if (guests[i].typeGuest != TypeGuest.Normal)
            {
                // Turned away: the doorman keeps the club clean of a bribe.
                game.Click(special.btnNo, 60f);
                continue;
            }
            game.Click(Incoming.btnApprove, 60f);
            game.RunUntil(() => GameDriver.Guest is { isChecking: true }, 10f, "guest " + i + " at the check spot");
            Treatments.TreatAll(game, GameDriver.Guest!);
            game.RunUntil(() => checklist.popup!.activeSelf && checklist.iscompleteAll, 15f, "guest " + i + "'s checklist at the finish");
            game.Click(checklist.btnClose);
        }

        game.RunUntil(() => game.State == EBattleState.SellItem, 20f, "the sale");
        var sale = GameDriver.View<SellItemView>();
        game.Click(sale.btnSellAll, 10f);
        game.RunUntil(() => game.State == EBattleState.Result, 30f, "the result");
        var result = GameDriver.View<ResultView>();
        game.RunUntil(() => result.gameObject.activeSelf, 5f, "the result screen");
        // The player reads the popup once it has popped in.
        game.Run(1f);
        Assert.True(result.popupWin is { } win && win.gameObject.activeSelf, "night " + level + " was lost");
        var sold = PrefsSave.Money;
        Assert.True(sold > before, $"night {level}'s sale paid nothing ({before} before, {sold} after)");
        game.Click(result.popupWin!.btnNothank, 10f);
        game.Run(2f);
        Assert.Equal(level + 1, PrefsSave.Level);
        Assert.Equal(sold + reward, PrefsSave.Money);
    }
}

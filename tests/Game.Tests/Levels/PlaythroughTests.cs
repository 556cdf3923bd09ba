using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Levels;

/// <summary>
/// The game as a new player gets it, with the pointer only, from a fresh data directory: player select, the menu, the
/// first level (its contraband guest scanned and let in, the others turned away), the sale, the result, settings, a
/// skin from the shop; then a restart on the same directory, which must keep the money, the level, the skin and the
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
    public void ANewPlayersFirstNightAndShopAreAllKeptAcrossARestart()
    {
        float money;
        int level;
        string skin;
        using (var game = GameDriver.Boot(seed: 3, dataDirectory: data))
        {
            game.ReachMainMenu();
            Assert.Equal(0, PrefsSave.MainPlayerGender);
            var startMoney = PrefsSave.Money;

            PlayTheFirstLevel(game);
            Assert.True(PrefsSave.Money > startMoney, $"the night paid nothing ({startMoney} before, {PrefsSave.Money} after)");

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

    static void PlayTheFirstLevel(GameDriver game)
    {
        game.PlayToFirstGuest();
        game.Click(Incoming.btnApprove, 30f);
        var guest = GameDriver.Guest!;
        var bar = Hud.uIListItemSelect!;
        game.RunUntil(() => bar.itemViewSelects.Count == 4, 2f, "the item bar");
        game.Click(bar.itemViewSelects.First(v => v.itemAction?.nameItem == "Scanner").button);
        var item = ((InvalidItemSetUp)guest.InvalidItemSetUp!).listItemInvalids.Single(i => i.gameObject.activeSelf);
        game.DragTool([item.transform.position], holdSeconds: 2.6f);
        Assert.True(item.isRemoved);
        var checklist = GameDriver.View<ChecklistView>();
        game.RunUntil(() => checklist.popup!.activeSelf && checklist.iscompleteAll, 8f, "the checklist at the finish");
        game.Click(checklist.btnClose);

        var guests = DataManager.Instance.GetLevelCurrent().listCharacter.Length;
        for (var i = 1; i < guests; i++) game.Click(Incoming.btnDecline, 30f);

        game.RunUntil(() => game.State == EBattleState.SellItem, 20f, "the sale");
        var sale = GameDriver.View<SellItemView>();
        game.Click(sale.btnSellAll, 10f);
        game.RunUntil(() => game.State == EBattleState.Result, 30f, "the result");
        var result = GameDriver.View<ResultView>();
        game.RunUntil(() => result.gameObject.activeSelf, 5f, "the result screen");
        // The player reads the popup once it has popped in.
        game.Run(1f);
        // Only one guest of three can be put right while the other kinds are missing, so the night is lost: replayed.
        if (result.popupWin is { } win && win.gameObject.activeSelf) game.Click(win.btnNothank, 10f);
        else game.Click(result.popupLose!.btnReplay, 10f);
    }
}

using System.Numerics;
using Nightdoor.Engine;
using Nightdoor.Game.Authoring;
using vatoro.quay.brivane;

/// <summary>
/// On the game scene, once the main menu is up: five confiscated items join the pile and the sale starts, the items
/// dropping onto the table; with <see cref="sellAll"/> SELL ALL is pressed, the ad closed after its countdown, and the clock stops while the pile is paid.
/// </summary>
sealed class SaleShotProbe : Behaviour
{
    public bool sellAll;

    protected override void Start() => Play().Forget();

    async Task Play()
    {
        await GameTask.WaitUntil(() => GameViewManager.Instance.GetView<MainMenuView>() is { } menu && menu.gameObject.activeSelf);
        await GameTask.Delay(1f, TimeKind.Scaled);
        // The app-open ad of the start is closed, as a player would.
        if (Nightdoor.Services.MediationSdk.Instance.ShowingKind is { } kind && kind != Nightdoor.Services.AdKind.Rewarded)
            Nightdoor.Services.MediationSdk.Instance.CloseAd();
        GameStateManager.Instance.EndCurrentState();
        GameViewManager.Instance.GetView<MainMenuView>()!.Hide();
        var holder = new GameObject("Confiscated").transform;
        InvalidItem[] items =
        [
            ContrabandAuthoring.Bottle(holder, new Vector3(0f, 1f, 0f)),
            ContrabandAuthoring.Knife(holder, new Vector3(0.2f, 1f, 0f)),
            ContrabandAuthoring.PillPack(holder, new Vector3(0.4f, 1f, 0f)),
            ContrabandAuthoring.SprayCan(holder, new Vector3(0.6f, 1f, 0f)),
            ContrabandAuthoring.Gadget(holder, new Vector3(0.8f, 1f, 0f)),
        ];
        foreach (var item in items)
        {
            item.gameObject.SetActive(true);
            await GameTask.NextFrame();
            SellItemManager.Instance.AddItemSell(item, 0.1f);
        }
        await GameTask.Delay(1.5f, TimeKind.Scaled);
        ((SellItemState)GameStateManager.Instance.GetStateWithKey(EBattleState.SellItem)!).Start().Forget();
        await GameTask.Delay(2.5f, TimeKind.Scaled);
        if (!sellAll)
        {
            Time.timeScale = 0f;
            return;
        }
        GameViewManager.Instance.GetView<SellItemView>()!.btnSellAll!.onClick.Invoke();
        // The player closes the ad after its countdown; the walk over the pile starts then.
        await GameTask.Delay(1.5f, TimeKind.Real);
        Nightdoor.Services.MediationSdk.Instance.CloseAd();
        await GameTask.WaitUntil(() => SellItemManager.Instance.TotalItemSell < items.Length);
        await GameTask.Delay(0.25f, TimeKind.Scaled);
        Time.timeScale = 0f;
    }
}

using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Driver;

/// <summary>
/// A shipped level's first guest brought to the check spot under a tool's camera, and the item bar offering a kind's step,
/// as the level's loop does, so a kind can be played on it with the pointer.
/// </summary>
internal static class DoorGuest
{
    /// <summary>From the main menu: spawns level <paramref name="level"/>'s queue and calls its first guest to the check spot.</summary>
    public static Character Call(GameDriver game, int level, TypeCamZoom camera)
    {
        PrefsSave.Level = level;
        var queue = GameDriver.Queue;
        queue.InitListCharacter(CancellationToken.None).Forget();
        game.RunUntil(() => queue.characterLists.Count == DataManager.Instance.GetLevelCurrent().listCharacter.Length, 10f, "the queue");
        queue.FirstMove();
        game.Run(2f);
        queue.SetCharacterChecking(0);
        var distance = 0f;
        CameraManager.Instance.ChangeCam(camera, ref distance);
        game.RunUntil(() => GameDriver.Guest is { isChecking: true }, 20f, "the guest at the check spot");
        game.Run(1f);
        return GameDriver.Guest!;
    }

    /// <summary>Shows the HUD's bar with the tools of the kind's step and clicks the one named <paramref name="tool"/> into the hand.</summary>
    public static void PickTool(GameDriver game, TypeGameplay kind, StatusGameplay step, string tool)
    {
        var hud = GameDriver.View<InGameView>();
        hud.Show();
        var bar = hud.uIListItemSelect!;
        bar.ChangeGameplay(kind, step);
        game.Run(1f);
        // The bar's buttons stand in the order of the offer.
        var index = ActionController.Instance.itemActionsCurrent.FindIndex(t => t.nameItem == tool);
        Assert.True(index >= 0, tool + " is not offered for " + kind + " " + step);
        game.Click(bar.itemViewSelects[index].button);
        Assert.Equal(tool, ActionController.Instance.nameItemCurrent);
        Assert.True(ActionController.Instance.objControl is { IsAlive: true }, tool + " is not in hand");
    }
}

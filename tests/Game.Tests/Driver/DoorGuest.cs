using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Driver;

/// <summary>
/// The first level played as a player plays it, its first guest given the kinds a test needs: Play, the guest approved
/// at the door, and the tools the level's loop offers on the item bar picked by clicking them.
/// </summary>
internal static class DoorGuest
{
    static UIListItemSelect Bar => GameDriver.View<InGameView>().uIListItemSelect!;
    static bool BarShown => Bar.rectTransform!.anchoredPosition != Bar.posHide;

    /// <summary>From the boot: the first guest carries <paramref name="kinds"/> (<paramref name="tattoos"/> of them tattoos) and is approved.</summary>
    public static Character Approve(GameDriver game, TypeGameplay kinds, int tattoos = 1)
    {
        game.ReachMainMenu();
        var guests = DataManager.Instance.GetLevelCurrent().listCharacter;
        var first = GameDriver.WithKinds(guests[0], kinds);
        if ((kinds & TypeGameplay.Tattoos) != 0) first.totalTattoos = tattoos;
        GameDriver.UseLevel(0, [first, .. guests[1..]]);
        game.PlayToFirstGuest();
        var incoming = GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;
        game.Click(incoming.btnApprove, 30f);
        game.RunUntil(() => GameDriver.Guest is { isChecking: true }, 10f, "the guest at the check spot");
        return GameDriver.Guest!;
    }

    /// <summary>Waits for the bar to offer <paramref name="tool"/> and clicks it into the hand.</summary>
    public static void PickTool(GameDriver game, string tool, float maxSeconds = 10f)
    {
        game.RunUntil(() => BarShown && Bar.itemViewSelects.Any(v => v.itemAction?.nameItem == tool), maxSeconds, tool + " on the bar");
        game.Run(0.5f);
        game.Click(Bar.itemViewSelects.First(v => v.itemAction?.nameItem == tool).button);
        Assert.Equal(tool, ActionController.Instance.nameItemCurrent);
        Assert.True(ActionController.Instance.objControl is { IsAlive: true }, tool + " is not in hand");
    }

    /// <summary>Waits, as a player does, for the step's speech bubble to leave <paramref name="world"/> clear to touch.</summary>
    public static void WaitClear(GameDriver game, System.Numerics.Vector3 world, float maxSeconds = 10f) =>
        game.RunUntil(() => Nightdoor.Engine.UI.UIHitTest.TopmostAt(GameDriver.ScreenPointOf(world)) is null, maxSeconds, "the point clear of the UI");

    /// <summary>The same for the point the tool in hand is picked up at.</summary>
    public static void WaitToolClear(GameDriver game, float maxSeconds = 10f) =>
        game.RunUntil(() => Nightdoor.Engine.UI.UIHitTest.TopmostAt(GameDriver.ToolPointerFor(ActionController.Instance.objControl!.transform.position)) is null,
            maxSeconds, "the tool clear of the UI");
}

using System.Numerics;
using Nightdoor.Engine.UI;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Inspection;

/// <summary>
/// The first guest of the first level given a record a test shapes, approved at the door; and the tool in hand held on a
/// target that sways with the guest, as a player's finger follows it.
/// </summary>
internal static class TreatmentDrive
{
    public static Character Approve(GameDriver game, TypeGameplay kinds, Action<CharacterInLevel>? change = null)
    {
        game.ReachMainMenu();
        var guests = DataManager.Instance.GetLevelCurrent().listCharacter;
        var first = GameDriver.WithKinds(guests[0], kinds);
        change?.Invoke(first);
        GameDriver.UseLevel(0, [first, .. guests[1..]]);
        game.PlayToFirstGuest();
        var incoming = GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;
        game.Click(incoming.btnApprove, 30f);
        game.RunUntil(() => GameDriver.Guest is { isChecking: true }, 10f, "the guest at the check spot");
        return GameDriver.Guest!;
    }

    /// <summary>A tap on the screen point of <paramref name="world"/>; fails when the UI is there.</summary>
    public static void Tap(GameDriver game, Vector3 world)
    {
        var screen = GameDriver.ScreenPointOf(world);
        Assert.True(UIHitTest.TopmostAt(screen) is null, $"the UI covers {world} ({UIHitTest.TopmostAt(screen)?.name})");
        game.Host.Input.PointerDown(screen);
        game.Host.Step(GameDriver.DragDt);
        game.Host.Input.PointerUp();
        game.Host.Step(GameDriver.DragDt);
    }

    /// <summary>Presses on the tool where it rests, brings it over <paramref name="target"/> and keeps it there for <paramref name="seconds"/>.</summary>
    public static void HoldOn(GameDriver game, Transform target, float seconds) =>
        HoldOn(game, () => target.IsAlive && target.gameObject.activeInHierarchy ? target.position : null, seconds);

    /// <summary>The same on a point worked out afresh each frame; null leaves the pointer where it is.</summary>
    public static void HoldOn(GameDriver game, Func<Vector3?> target, float seconds)
    {
        var tool = ActionController.Instance.objControl;
        Assert.True(tool is { IsAlive: true }, "no tool in hand");
        var input = game.Host.Input;
        input.PointerDown(GameDriver.ToolPointerFor(tool!.transform.position));
        game.Host.Step(GameDriver.DragDt);
        var frames = (int)MathF.Ceiling(seconds / GameDriver.DragDt);
        for (var i = 0; i < frames; i++)
        {
            if (target() is { } at) input.MovePointer(GameDriver.ToolPointerFor(at));
            game.Host.Step(GameDriver.DragDt);
        }
        input.PointerUp();
        game.Host.Step(GameDriver.DragDt);
    }
}

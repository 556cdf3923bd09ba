using System.Reflection;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Tools;

/// <summary>Stands in the game-state manager's map under InGame and keeps every report it gets.</summary>
internal sealed class RecordingInGameState : BaseState
{
    public List<(object isComplete, TypeGameplay gameplay)> Reports { get; } = [];

    public override void Notify(object iscompleteGameplay, TypeGameplay gameplayComplete) =>
        Reports.Add((iscompleteGameplay, gameplayComplete));

    /// <summary>A manager whose map holds only this state under InGame; nothing else of the game runs.</summary>
    public static RecordingInGameState Install()
    {
        var manager = new GameObject("GameStateManager").AddComponent<GameStateManager>();
        var field = typeof(GameStateManager).GetField("stateMap", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var map = (Dictionary<EBattleState, IState>)field.GetValue(manager)!;
        var state = new RecordingInGameState();
        map[EBattleState.InGame] = state;
        return state;
    }
}

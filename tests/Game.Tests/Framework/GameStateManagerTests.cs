/*
 * Drives GameStateManager and its states on a headless host, frame by frame, and checks when
 * states are initialised, started, switched and ended. The constructor adds the manager to a fresh
 * world and starts Install without waiting for it; tests then ask for a change with a developer
 * key or through RequestStateChange and step the host. A request moves only NextState, and
 * CurrentState follows on the next frame, so the number of steps in a test is part of what it
 * checks.
 */
using Nightdoor.Engine;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Framework;

[Collection(WorldCollection.Name)]
public sealed class GameStateManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up before the manager's
    /// GameObject is made.
    /// </summary>
    readonly GameFixture fx = new();
    readonly CancellationTokenSource game = new();
    readonly GameStateManager manager;

    public GameStateManagerTests()
    {
        manager = new GameObject("GameStateManager").AddComponent<GameStateManager>();
        manager.Install(game.Token).Forget();
    }

    public void Dispose()
    {
        game.Dispose();
        fx.Dispose();
    }

    BaseState State(EBattleState key) => (BaseState)manager.GetStateWithKey(key)!;

    /// <summary>
    /// Taps the key and runs the one frame in which it is read. The switch it asks for needs a
    /// further Step, so a test that waits for the new state follows Press with one.
    /// </summary>
    void Press(KeyCode key)
    {
        fx.Host.Input.Tap(key);
        fx.Host.Step();
    }

    [Fact]
    public void InstallInitialisesEveryStateInMapOrder()
    {
        var lines = fx.Log.Entries.Select(e => e.Message).Where(m => m.EndsWith(":Initialize()")).ToArray();
        // The slice cuts the fixed prefix and suffix, so
        // "[Sample][State]LoadGameState:Initialize()" becomes "LoadGameState".
        Assert.Equal(
            ["BaseState", "LoadGameState", "MainMenuState", "SelectPlayerState", "InGameState", "SellItemState", "ResultState"],
            lines.Select(l => l["[Sample][State]".Length..^":Initialize()".Length]));
        // No frame has run yet: Install has only chosen the first state, not started it.
        Assert.Equal(EBattleState.None, manager.CurrentState);
        Assert.Equal(EBattleState.LoadGame, manager.NextState);
    }

    [Fact]
    public void FirstFrameStartsLoadGameAndRunsItsUpdateInTheSameFrame()
    {
        Press(KeyCode.A);
        Assert.Equal(EBattleState.LoadGame, manager.CurrentState);
        Assert.True(fx.Log.Contains("[Sample][State]LoadGameState:Start()"));
        // The key was read by LoadGame's first Update: the switch is asked for, and happens next frame.
        Assert.Equal(EBattleState.SelectPlayer, manager.NextState);
        fx.Host.Step();
        Assert.Equal(EBattleState.SelectPlayer, manager.CurrentState);
        Assert.True(fx.Log.Contains("[Sample][State]LoadGameState:End()"));
    }

    /// <summary>
    /// Results count from 1: for LoadGame, 1 leads to SelectPlayer and 2 to MainMenu. A result past
    /// the last one, such as 3 for LoadGame, or below 1, such as 0 and -1 for Result, keeps the
    /// state.
    /// </summary>
    [Theory]
    [InlineData(EBattleState.LoadGame, 1, EBattleState.SelectPlayer)]
    [InlineData(EBattleState.LoadGame, 2, EBattleState.MainMenu)]
    [InlineData(EBattleState.LoadGame, 3, EBattleState.LoadGame)]
    [InlineData(EBattleState.SelectPlayer, 1, EBattleState.MainMenu)]
    [InlineData(EBattleState.MainMenu, 1, EBattleState.InGame)]
    [InlineData(EBattleState.MainMenu, 2, EBattleState.MainMenu)]
    [InlineData(EBattleState.InGame, 1, EBattleState.SellItem)]
    [InlineData(EBattleState.InGame, 2, EBattleState.Result)]
    [InlineData(EBattleState.InGame, 3, EBattleState.MainMenu)]
    [InlineData(EBattleState.SellItem, 1, EBattleState.Result)]
    [InlineData(EBattleState.Result, 1, EBattleState.InGame)]
    [InlineData(EBattleState.Result, 0, EBattleState.Result)]
    [InlineData(EBattleState.Result, -1, EBattleState.Result)]
    public void TheStateMatrix(EBattleState from, int result, EBattleState expected)
    {
        manager.StartCurrentState(from);
        Assert.Equal(expected, manager.GetNextState(from, result));
    }

    [Fact]
    public void AResultOutsideTheRowIsLoggedAndTheStateStays()
    {
        // Starts LoadGame first, because a request to a state that was not started is only logged.
        fx.Host.Step();
        State(EBattleState.LoadGame).RequestStateChange(3);
        // Two frames are more than a valid request needs to switch, so staying in LoadGame is not
        // just a matter of timing.
        fx.Host.StepFrames(2);
        Assert.Equal(EBattleState.LoadGame, manager.CurrentState);
        Assert.True(fx.Log.Contains("[Sample][GameStateManager]GetNextState error LoadGame, result=3"));
    }

    [Fact]
    public void TheLastResultBeforeTheSwitchWins()
    {
        fx.Host.Step();
        var load = State(EBattleState.LoadGame);
        load.RequestStateChange(1);
        load.RequestStateChange(2);
        // Both requests fall between two frames, so 2 replaces 1 and the next step goes to
        // MainMenu, not SelectPlayer.
        Assert.Equal(EBattleState.LoadGame, manager.CurrentState);
        fx.Host.Step();
        Assert.Equal(EBattleState.MainMenu, manager.CurrentState);
    }

    [Fact]
    public void ANewRunGetsAFreshTokenAndOneMoreLoop()
    {
        fx.Host.Step();
        Press(KeyCode.B); // LoadGame -> MainMenu
        fx.Host.Step();
        Press(KeyCode.A); // MainMenu -> InGame
        fx.Host.Step();
        var inGame = State(EBattleState.InGame);
        // Taken while the first run is on, so that leaving InGame can be seen to cancel this very
        // token.
        var firstToken = inGame.GetCancellationTokenInState();
        Assert.Equal(1, inGame.LoopCount);

        Press(KeyCode.B); // InGame -> Result
        fx.Host.Step();
        Assert.True(firstToken.IsCancellationRequested);
        Press(KeyCode.A); // Result -> InGame
        fx.Host.Step();
        Assert.Equal(EBattleState.InGame, manager.CurrentState);
        Assert.Equal(2, inGame.LoopCount);
        Assert.False(inGame.GetCancellationTokenInState().IsCancellationRequested);
    }

    [Fact]
    public void EndRunsOnceAndResultsAfterItAreDropped()
    {
        fx.Host.Step();
        var load = State(EBattleState.LoadGame);
        var token = load.GetCancellationTokenInState();
        load.End();
        // The second End must add no log line and throw nothing.
        load.End();
        Assert.Equal(1, fx.Log.Count("LoadGameState:End()"));
        Assert.True(token.IsCancellationRequested);
        load.RequestStateChange(1);
        fx.Host.Step();
        // Result 1 would have made this SelectPlayer had the request been taken.
        Assert.Equal(EBattleState.LoadGame, manager.NextState);
    }

    [Fact]
    public void AResultBeforeAnyStartIsLoggedAsMissingStream()
    {
        State(EBattleState.Result).RequestStateChange(1);
        Assert.True(fx.Log.Contains("[Sample][State]CloseNotify is Null"));
    }

    [Fact]
    public void HoldingTwoKeysGivesTheLowestCode()
    {
        // C is tapped before B, so the outcome shows that the order of taps does not matter: B is
        // result 2, MainMenu.
        fx.Host.Input.Tap(KeyCode.C);
        fx.Host.Input.Tap(KeyCode.B);
        fx.Host.Step();
        Assert.Equal(EBattleState.MainMenu, manager.NextState);
    }

    [Fact]
    public void DeveloperKeysDoNothingInAPlayersRun()
    {
        // The fixture starts a development run, so the flag is turned off before the frame that
        // reads the key. With it on, these two frames would end in SelectPlayer.
        Application.isDevelopmentRun = false;
        Press(KeyCode.A);
        fx.Host.Step();
        Assert.Equal(EBattleState.LoadGame, manager.CurrentState);
    }

    [Fact]
    public void StateObjectsFollowTheStatesThatSwitchThem()
    {
        var menuObject = new GameObject("menu");
        var gameObjectForInGame = new GameObject("ingame");
        // Set before the first step, so the list is in place when LoadGame starts. New objects are
        // active, which is why both still are after that frame.
        manager.gameStateObjects =
        [
            new GameStateObject { state = EBattleState.MainMenu, objectState = menuObject },
            new GameStateObject { state = EBattleState.InGame, objectState = gameObjectForInGame },
        ];
        fx.Host.Step(); // LoadGame leaves the objects as they are
        Assert.True(menuObject.activeSelf);
        Assert.True(gameObjectForInGame.activeSelf);
        Press(KeyCode.B);
        fx.Host.Step();
        Assert.True(menuObject.activeSelf);
        Assert.False(gameObjectForInGame.activeSelf);
        Assert.True(fx.Log.Contains("state currrent: MainMenu"));
    }
}

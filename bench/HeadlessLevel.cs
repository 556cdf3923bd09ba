using System.Diagnostics;
using Nightdoor.Engine;
using Nightdoor.Engine.Hosting;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Bench;

/// <summary>
/// The headless speed of a whole level: the first level played on the headless host at the program's 1/60 s frames,
/// from Play to its result, every guest turned away; game seconds per wall second.
/// </summary>
static class HeadlessLevel
{
    const float Dt = 1f / 60f;
    const int MaxFrames = 60 * 60 * 10;

    public static double? GameSecondsPerWallSecond(string dataDirectory)
    {
        using var host = new HeadlessHost(new HostOptions { DataDirectory = dataDirectory, LogToStderr = false, LogToFile = false, Seed = 1 });
        ContentLoader.LoadOrThrow();
        GameScenes.Register();
        PrefsSave.MainPlayerGender = 0;
        host.LoadFirstScene();
        if (!host.StepUntil(() => GameStateManager.Instance is { IsAlive: true } states && states.CurrentState == EBattleState.MainMenu
                && GameViewManager.Instance.GetView<MainMenuView>()!.btnPlay is { } play && play.gameObject.activeInHierarchy, MaxFrames, Dt)) return null;
        host.StepFrames(30, Dt);

        var wall = Stopwatch.StartNew();
        var gameStart = Time.timeAsDouble;
        GameViewManager.Instance.GetView<MainMenuView>()!.btnPlay!.Press();
        var incoming = GameViewManager.Instance.GetView<ConversionView>()!.GetConversion<ConversionGuestNormalIncoming>()!;
        for (var frame = 0; frame < MaxFrames && GameStateManager.Instance.CurrentState != EBattleState.Result; frame++)
        {
            host.Step(Dt);
            if (incoming.btnDecline is { } decline && decline.gameObject.activeInHierarchy && decline.interactable) decline.Press();
        }
        if (GameStateManager.Instance.CurrentState != EBattleState.Result) return null;
        return (Time.timeAsDouble - gameStart) / wall.Elapsed.TotalSeconds;
    }
}

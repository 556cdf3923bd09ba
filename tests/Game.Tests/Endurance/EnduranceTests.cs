using System.Globalization;
using Nightdoor.Game.Tests.Driver;
using Nightdoor.Services;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Endurance;

/// <summary>
/// Levels played back to back on the headless host by <see cref="EnduranceBot"/>: no exception logged, every level ended in
/// its result, managed memory flat. The run lasts NIGHTDOOR_ENDURANCE_MINUTES of game time (default 4; 30 for the long run).
/// </summary>
[Collection(WorldCollection.Name)]
public sealed class EnduranceTests : IDisposable
{
    const string MinutesVariable = "NIGHTDOOR_ENDURANCE_MINUTES";
    // Game seconds without a state change after which the game counts as stuck (a level of a dozen guests takes a few minutes).
    const double StuckSeconds = 240;
    // The heap may wander a little with what the current level holds; a leak grows with every level.
    const long AllowedGrowthBytes = 12L * 1024 * 1024;

    readonly GameDriver game = GameDriver.Boot(seed: 7);

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelAfterLevelPlaysWithoutExceptionsEachEndingInItsResultWithFlatMemory()
    {
        var minutes = double.TryParse(Environment.GetEnvironmentVariable(MinutesVariable), NumberStyles.Float, CultureInfo.InvariantCulture, out var m) && m > 0 ? m : 4.0;
        game.ReachMainMenu();
        var bot = new EnduranceBot(game, seed: 7);
        var exceptions = new List<string>();
        var recent = new List<string>();
        var end = Time.timeAsDouble + minutes * 60.0;
        long? baseline = null;
        var started = System.Diagnostics.Stopwatch.StartNew();
        var gameStart = Time.timeAsDouble;

        while (Time.timeAsDouble < end)
        {
            bot.Step();
            // Errors the game reports about itself are its own business; an exception caught by the engine is a fault.
            exceptions.AddRange(game.Log.Messages(LogLevel.Error).Where(e => e.StartsWith("Exception in ", StringComparison.Ordinal)));
            recent.AddRange(game.Log.Entries.Select(e => e.Message));
            if (recent.Count > 40) recent.RemoveRange(0, recent.Count - 40);
            // The capture would grow with the run and hide a leak of the game's own.
            game.Log.Clear();
            Assert.True(Time.timeAsDouble - bot.LastChange < StuckSeconds,
                $"no state change for {StuckSeconds} s in {game.State} after {bot.LevelsEnded} levels; the bot last clicked {string.Join(", ", bot.LastClicks)}; buttons that take a click: {Clickables()}; views shown: {string.Join(", ", GameViewManager.Instance.views.Where(v => v.gameObject.activeInHierarchy).Select(v => v.name))}; first guest {(GameDriver.Queue.characterLists.TryGetValue(0, out var first) ? first.character?.StepCheck.ToString() : "none")}, checking {GameDriver.Guest?.name}; ad card {MediationSdk.Instance.CardObject?.activeInHierarchy}; the log last said:{Environment.NewLine}{string.Join(Environment.NewLine, recent)}");
            // The first level's end: everything made once has been made.
            if (baseline is null && bot.LevelsEnded >= 1) baseline = ManagedBytes();
        }

        Assert.Empty(exceptions);
        Assert.True(bot.LevelsEnded >= 2, $"only {bot.LevelsEnded} levels ended in {minutes} min");
        // The level under way when time ran out has not ended yet.
        Assert.InRange(bot.LevelsStarted - bot.LevelsEnded, 0, 1);
        var growth = ManagedBytes() - baseline!.Value;
        Assert.True(growth < AllowedGrowthBytes, $"managed memory grew {growth / 1048576.0:F1} MB over {bot.LevelsEnded} levels");
        var speed = (Time.timeAsDouble - gameStart) / started.Elapsed.TotalSeconds;
        Console.WriteLine($"endurance: {bot.LevelsEnded} levels, {bot.Clicks} clicks, {minutes} game min at {speed:F0}x real time, heap {growth / 1048576.0:+0.0;-0.0} MB");
    }

    static string Clickables() => string.Join(", ",
        Nightdoor.Engine.Object.FindObjectsOfType<Nightdoor.Engine.UI.Button>().Where(b => GameDriver.Clickable(b.gameObject)).Select(b => b.transform.parent?.name + "/" + b.name));

    static long ManagedBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

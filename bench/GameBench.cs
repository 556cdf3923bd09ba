/*
 * Runs one whole benchmark and returns its figures as a JSON object. Run builds a windowed host on
 * a throwaway data directory, steps it until the loading screen, the menu and a started level have
 * each appeared, and hands the last two to Measure. Measure samples game frames against bare-loop
 * frames and, through a ref argument, keeps the counts of the heavier view. Once the windowed host
 * is disposed, Run plays a headless level and then starts a child process that draws those counts
 * to find the floor's memory. The steps depend on their order, since each view starts from the
 * state the one before it left.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Nightdoor.Engine;
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.Raylib;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Content;
using vatoro.quay.brivane;

namespace Nightdoor.Bench;

/// <summary>
/// Boots the game in a 540×960 window as a returning player, times the first frames, then measures each view in turn
/// (the main menu, the start of a level) with the bare loop drawing the same work in the same window right after it.
/// </summary>
static class GameBench
{
    const int Width = 540;
    const int Height = 960;
    /// <summary>
    /// Applied to the game and to the bare loop alike, so neither side's samples include its first
    /// frames.
    /// </summary>
    const int WarmUpFrames = 60;
    /// <summary>
    /// Limits each wait by frames, not time, so a screen that never comes ends in an exception
    /// instead of a hang.
    /// </summary>
    const int MaxWaitFrames = 3000;
    /// <summary>
    /// Frames one side draws before the other takes over: 300 measured frames make 30 turns each.
    /// </summary>
    const int Block = 10;
    const string ConsentAnswered = """{"status":"Obtained","personalised":false}""";

    public static JsonObject Run(StartClock clock, int frames, bool? multisample)
    {
        var data = Path.Combine(Path.GetTempPath(), "nightdoor-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        // A returning player who answered the consent form: the run goes straight from loading to the menu.
        File.WriteAllText(Path.Combine(data, "consent.json"), ConsentAnswered);

        // Starts at zero counts, so the first view that draws a triangle or a glyph replaces it.
        BareCounts biggest = default;
        // As the program starts: the content is read on a worker while the window opens.
        var content = Task.Run(ContentLoader.LoadOrThrow);
        var host = new RaylibHost(new HostOptions { DataDirectory = data, Width = Width, Height = Height, LogToStderr = false, Multisample = multisample });
        // Read as soon as the constructor returns; the worker may still be reading content at this
        // point.
        var windowOpen = clock.SinceStartMs;
        // Made after the first frames: loading the JSON library earlier would add its start-up to the game's.
        JsonObject report;
        var views = new List<JsonObject>();
        try
        {
            // Waiting and sampling both rely on frames advancing even if the window never gets the
            // focus.
            host.PauseWhenUnfocused = false;
            // Rethrows a content error here, inside the try, so the host is still disposed.
            content.GetAwaiter().GetResult();
            GameScenes.Register();
            PrefsSave.MainPlayerGender = 0;
            // -1 means not seen yet, which lets the callback record each time only once.
            double firstFrame = -1, firstLoading = -1;
            // Hooked up before the first scene loads so that the first drawn frame is caught, and
            // removed after the wait so that it adds nothing to the measured frames.
            FrameStats.FrameDrawn = () =>
            {
                if (firstFrame < 0) firstFrame = clock.SinceStartMs;
                if (firstLoading < 0 && LoadingShows()) firstLoading = clock.SinceStartMs;
            };
            host.LoadFirstScene();
            if (!Until(host, () => firstLoading >= 0)) throw new InvalidOperationException("the loading screen never showed");
            FrameStats.FrameDrawn = null;
            report = new JsonObject
            {
                ["mainMs"] = Round(clock.AgeAtBeginMs),
                ["windowOpenMs"] = Round(windowOpen),
            };
            report["firstFrameMs"] = Round(firstFrame);
            report["firstLoadingFrameMs"] = Round(firstLoading);
            // The host's own value, not the argument, which may be null; the child run below reads
            // it back to open a matching window.
            report["multisample"] = host.Multisample;

            // The state is tested first, so the menu view is not looked up before the game reports
            // MainMenu.
            if (!Until(host, () => GameStateManager.Instance.CurrentState == EBattleState.MainMenu && Menu.gameObject.activeSelf))
                throw new InvalidOperationException("the main menu never showed");
            views.Add(Measure(host, "mainMenu", frames, ref biggest));

            Menu.btnPlay!.Press();
            if (!Until(host, () => GameStateManager.Instance.CurrentState == EBattleState.InGame))
                throw new InvalidOperationException("Play did not start a level");
            views.Add(Measure(host, "levelStart", frames, ref biggest));

            report["views"] = new JsonArray([.. views]);
            // Taken before the headless level runs in this same process, which could otherwise
            // raise the peak. Dividing by 1048576 turns 209715200 bytes into 200.
            report["peakRssMb"] = Round(PeakRss.Bytes() / 1048576.0);
            var gc = GC.GetGCMemoryInfo();
            report["managedHeapMb"] = Round(GC.GetTotalMemory(false) / 1048576.0);
            report["gcCommittedMb"] = Round(gc.TotalCommittedBytes / 1048576.0);
        }
        finally
        {
            host.Dispose();
            // A directory that can't be deleted is left behind rather than costing the run its
            // report.
            try { Directory.Delete(data, true); }
            catch (IOException) { }
        }

        // A second fresh directory keeps the headless level from starting with whatever the
        // windowed run saved.
        var headlessData = Path.Combine(Path.GetTempPath(), "nightdoor-bench-headless-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(headlessData);
        File.WriteAllText(Path.Combine(headlessData, "consent.json"), ConsentAnswered);
        // Becomes a JSON null when the level doesn't reach the menu or its result within the frame
        // limit.
        try { report["headlessLevelSpeed"] = HeadlessLevel.GameSecondsPerWallSecond(headlessData) is { } speed ? Round(speed) : null; }
        finally
        {
            try { Directory.Delete(headlessData, true); }
            catch (IOException) { }
        }

        var bareRss = BareRss.Measure(Width, Height, (bool)report["multisample"]!, biggest, frames);
        report["bareRssMb"] = bareRss is { } b ? Round(b / 1048576.0) : null;
        // Left out when the child failed or reported 0 bytes, which also avoids dividing by zero.
        // A peak of 200 against a floor of 50 gives 4.
        if (bareRss is { } rss && rss > 0) report["rssRatio"] = Round((double)report["peakRssMb"]! / (rss / 1048576.0));
        return report;
    }

    // The loader scene shows the loading screen's first picture until the game scene's loading screen takes over.
    static bool LoadingShows() => GameObject.Find("FirstLoadingCover") is { activeInHierarchy: true };

    static MainMenuView Menu => GameViewManager.Instance.GetView<MainMenuView>()!;

    static JsonObject Measure(RaylibHost host, string name, int frames, ref BareCounts biggest)
    {
        // Uncapped, so the frame time is the work and not the pacing.
        Application.targetFrameRate = 0;
        host.Run(WarmUpFrames);
        // Counts of the last warm-up frame only; the bare loop repeats that one frame's work for
        // the whole measurement.
        var counts = BareCounts.OfLastFrame();
        // Weighs triangles and glyphs alone: 5000 + 200 beats 4000 + 900. On a tie the earlier
        // view stays.
        if (counts.Triangles + counts.Glyphs > biggest.Triangles + biggest.Glyphs) biggest = counts;

        // Game and floor take turns in short blocks, so a busy machine slows both alike.
        var game = new FrameSampler(frames);
        var bare = new FrameSampler(frames);
        using (var loop = counts.Loop())
        {
            for (var i = 0; i < WarmUpFrames; i++) loop.DrawFrame();
            game.Begin();
            bare.Begin();
            for (var done = 0; done < frames; done += Block)
            {
                // The last block may be short: 25 frames run as 10, 10 and 5.
                var n = Math.Min(Block, frames - done);
                // Process CPU time covers both sides, so each sampler is resumed only for its own
                // frames and paused before the other draws.
                game.Resume();
                for (var i = 0; i < n; i++)
                {
                    game.FrameStart();
                    host.Run(1);
                    game.FrameEnd();
                }
                game.Pause();
                bare.Resume();
                for (var i = 0; i < n; i++)
                {
                    bare.FrameStart();
                    loop.DrawFrame();
                    bare.FrameEnd();
                }
                bare.Pause();
            }
            // The samplers' figures are worked out here, so they must not be read earlier.
            game.End();
            bare.End();
        }

        return new JsonObject
        {
            ["view"] = name,
            ["draws"] = new JsonObject
            {
                ["meshes"] = counts.Meshes,
                ["triangles"] = counts.Triangles,
                ["uiShapes"] = counts.Shapes,
                ["glyphs"] = counts.Glyphs,
            },
            ["game"] = Figures(game),
            ["bare"] = Figures(bare),
            ["frameRatio"] = Round(game.MedianMs / bare.MedianMs),
            ["p95Ratio"] = Round(game.P95Ms / bare.P95Ms),
            ["cpuRatio"] = Round(game.CpuMsPerFrame / bare.CpuMsPerFrame),
            ["allocBytesPerFrame"] = Round(game.BytesPerFrame),
            ["steadyFrameAllocBytes"] = game.MedianFrameBytes,
        };
    }

    static JsonObject Figures(FrameSampler s) => new()
    {
        ["medianMs"] = Round(s.MedianMs),
        ["p95Ms"] = Round(s.P95Ms),
        ["cpuMsPerFrame"] = Round(s.CpuMsPerFrame),
    };

    /// <summary>
    /// Tests before each frame and once more after the last, so a condition that already holds
    /// costs no frame and a change made by the final frame still counts.
    /// </summary>
    static bool Until(RaylibHost host, Func<bool> condition)
    {
        for (var i = 0; i < MaxWaitFrames; i++)
        {
            if (condition()) return true;
            host.Run(1);
        }
        return condition();
    }

    /// <summary>
    /// Halves go to the even digit, so 0.125 becomes 0.12.
    /// </summary>
    static double Round(double value) => Math.Round(value, 2);
}

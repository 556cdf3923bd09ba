using System.Diagnostics;
using System.Globalization;
using Nightdoor.Engine.Raylib;
using static Raylib_cs.Raylib;

namespace Nightdoor.Bench;

/// <summary>
/// The floor's memory: a fresh process that opens the same window, runs the bare loop on the same counts and reports
/// its peak resident set. It must be a process of its own: the game's process already holds the game.
/// </summary>
static class BareRss
{
    public const string Flag = "--bare-rss";

    /// <summary>Starts the child and returns its peak RSS in bytes, or null when it failed.</summary>
    public static long? Measure(int width, int height, bool multisample, BareCounts counts, int frames)
    {
        var self = Environment.ProcessPath!;
        var info = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        // Under `dotnet bench.dll` the program is the dll, not the host.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") info.ArgumentList.Add(typeof(BareRss).Assembly.Location);
        foreach (var arg in new[] { Flag, I(width), I(height), multisample ? "1" : "0", I(counts.Meshes), counts.Triangles.ToString(CultureInfo.InvariantCulture), I(counts.Shapes), counts.ShapePixels.ToString("R", CultureInfo.InvariantCulture), I(counts.Glyphs), I(frames) })
            info.ArgumentList.Add(arg);
        using var child = Process.Start(info)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return child.ExitCode == 0 && long.TryParse(output.Trim(), out var rss) ? rss : null;
    }

    public static int RunChild(string[] args)
    {
        var width = int.Parse(args[0], CultureInfo.InvariantCulture);
        var height = int.Parse(args[1], CultureInfo.InvariantCulture);
        var multisample = args[2] == "1";
        var counts = new BareCounts(int.Parse(args[3], CultureInfo.InvariantCulture), long.Parse(args[4], CultureInfo.InvariantCulture),
            int.Parse(args[5], CultureInfo.InvariantCulture), double.Parse(args[6], CultureInfo.InvariantCulture), int.Parse(args[7], CultureInfo.InvariantCulture));
        var frames = int.Parse(args[8], CultureInfo.InvariantCulture);

        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        SetConfigFlags(multisample ? Raylib_cs.ConfigFlags.Msaa4xHint : 0);
        InitWindow(width, height, "bare loop");
        using (var bare = counts.Loop())
            for (var i = 0; i < frames; i++) bare.DrawFrame();
        CloseWindow();
        Console.WriteLine(PeakRss.Bytes().ToString(CultureInfo.InvariantCulture));
        return 0;
    }

    static string I(int value) => value.ToString(CultureInfo.InvariantCulture);
}

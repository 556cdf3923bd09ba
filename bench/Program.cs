using System.Globalization;
using Nightdoor.Engine.Raylib;

namespace Nightdoor.Bench;

/// <summary>
/// Runs the game in a window beside a bare raylib loop doing the same drawing, and prints one JSON line.
/// <c>--frames N</c> sets the measured frames per view, <c>--msaa on|off</c> overrides the window's choice; <c>--bare-rss ...</c> is the child run that measures the floor's memory.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (!RaylibHost.DisplayAvailable())
        {
            Console.Error.WriteLine("bench: no display: run it under a desktop or xvfb-run");
            return 1;
        }
        if (args.Length > 0 && args[0] == BareRss.Flag) return BareRss.RunChild(args[1..]);

        var frames = 300;
        bool? multisample = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--frames" && i + 1 < args.Length && int.TryParse(args[++i], out var n) && n > 0) frames = n;
            else if (args[i] == "--msaa" && i + 1 < args.Length && args[i + 1] is "on" or "off") multisample = args[++i] == "on";
            else
            {
                Console.Error.WriteLine($"bench: unknown option '{args[i]}' (usage: bench [--frames N] [--msaa on|off])");
                return 2;
            }
        }
        var clock = StartClock.Begin();
        var report = GameBench.Run(clock, frames, multisample);
        Console.WriteLine(report.ToJsonString());
        return 0;
    }
}

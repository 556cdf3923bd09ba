using System.Diagnostics;
using System.Globalization;

namespace Nightdoor.Bench;

/// <summary>
/// Milliseconds since the process started: its age when the program began (from /proc, to a clock tick) plus a
/// stopwatch from then. Process.StartTime is no good here: on Linux it is reckoned from a boot time kept in whole seconds.
/// </summary>
sealed class StartClock
{
    const double TicksPerSecond = 100.0;

    readonly double ageAtBegin;
    readonly long begun = Stopwatch.GetTimestamp();

    StartClock(double ageAtBegin) => this.ageAtBegin = ageAtBegin;

    public static StartClock Begin() => new(AgeMs());

    public double AgeAtBeginMs => ageAtBegin;

    public double SinceStartMs => ageAtBegin + Stopwatch.GetElapsedTime(begun).TotalMilliseconds;

    static double AgeMs()
    {
        try
        {
            var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            var stat = File.ReadAllText("/proc/self/stat");
            // The command name in parentheses may hold spaces; the fields after it are plain.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var startTicks = long.Parse(fields[19], CultureInfo.InvariantCulture);
            return Math.Max(0, (uptime - startTicks / TicksPerSecond) * 1000.0);
        }
        catch (Exception e) when (e is IOException or FormatException or IndexOutOfRangeException or UnauthorizedAccessException)
        {
            return 0;
        }
    }
}

using System.Diagnostics;
using Xunit.Abstractions;

namespace Nightdoor.Engine.Tests;

/// <summary>
/// Kills a child process that saves a counter in a loop (tests/PrefsWriter) at random points. Whatever the
/// kill interrupted, the file it leaves must load, holding the last value the child reported or the one after
/// (saved, but killed before it could print).
/// </summary>
public sealed class PrefsCrashTests(ITestOutputHelper output)
{
    const int Trials = 50;

    [Fact]
    public void A_killed_writer_leaves_a_whole_file_with_the_last_reported_value_or_the_next()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        Assert.True(File.Exists(Path.ChangeExtension(writer, ".runtimeconfig.json")), $"{writer} cannot run: no runtimeconfig.json beside it");
        var random = new System.Random(20261231);
        int ahead = 0, leftoverTemp = 0;

        for (var trial = 0; trial < Trials; trial++)
        {
            using var dir = new TempPrefsDirectory();
            var reported = RunAndKill(writer, dir.FullName, killAfterLines: random.Next(1, 40), spin: random.Next(0, 100_000));
            if (File.Exists(dir.TempPath)) leftoverTemp++;

            var value = new PrefsStore(dir.FullName).GetInt("n", -1);

            Assert.True(value == reported || value == reported + 1,
                $"trial {trial}: the child reported {reported} but the file holds {value} ({string.Join(", ", Directory.GetFiles(dir.FullName).Select(Path.GetFileName))})");
            if (value == reported + 1) ahead++;
        }

        output.WriteLine($"{Trials} kills: {ahead} after a save but before its report, {leftoverTemp} with a write cut short");
    }

    /// <summary>Starts the writer, kills it once it has reported enough values, and returns the last value it reported.</summary>
    static int RunAndKill(string writer, string directory, int killAfterLines, int spin)
    {
        var start = new ProcessStartInfo(DotnetHost(), [writer, directory])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(start) ?? throw new InvalidOperationException("the writer did not start");
        var last = 0;
        try
        {
            for (var i = 0; i < killAfterLines; i++)
            {
                var line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the writer ended early: " + child.StandardError.ReadToEnd());
                last = Next(line, last);
            }
            // The child is some way into a later save by now; a varying spin moves the kill across its cycle.
            Thread.SpinWait(spin);
        }
        finally
        {
            child.Kill();
            child.WaitForExit();
        }

        Assert.Equal("", child.StandardError.ReadToEnd());
        // Lines still in the pipe were printed before the kill; a cut-off last line was never reported.
        var rest = child.StandardOutput.ReadToEnd();
        foreach (var line in rest[..(rest.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries)) last = Next(line, last);
        return last;
    }

    static int Next(string line, int last)
    {
        var value = int.Parse(line.Trim(), System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(last + 1, value);
        return value;
    }

    // The muxer running these tests, so the child runs on the same runtime.
    static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        if (current != null && Path.GetFileNameWithoutExtension(current) == "dotnet") return current;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}

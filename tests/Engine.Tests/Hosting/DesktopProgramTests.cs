/*
 * Runs the desktop program through DesktopProgram.RunAsync and judges it from outside, by exit
 * code, stdout, stderr and the files it leaves behind. Exit code 0 stands for a finished run, 2
 * for a refused command line and 1 for a missing display. Runs that touch files are pointed at the
 * test's own temporary directory with --data-dir, and a test that needs earlier state writes it
 * there before the start. Those runs also pass --frames, which gives them an end.
 */
namespace Nightdoor.Engine.Tests.Hosting;

/// <summary>The desktop program's command line and its runs that need no window, as a player or CI would start it.</summary>
public sealed class DesktopProgramTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test case, so no case sees the log or
    /// prefs of another.
    /// </summary>
    readonly string dataDir = Directory.CreateTempSubdirectory("nightdoor-desktop-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { /* a leftover temp directory is harmless */ }
    }

    [Fact]
    public async Task Help_prints_the_usage_to_stdout_and_exits_0()
    {
        var run = await DesktopProgram.RunAsync(["--help"]);

        // Assert.True with the run as its message, not Assert.Equal, so that a failure prints the
        // run and not just two numbers.
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Usage: Nightdoor", run.Stdout);
        Assert.Contains("--screenshot FILE --frames N", run.Stdout);
        Assert.Equal("", run.Stderr);
    }

    /// <summary>
    /// The rows cover an unknown option, a value that is a number but below 0, a value missing
    /// because the option comes last, and an option that lacks the one it depends on.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "--frames", "-3" }, "--frames needs a whole number of 0 or more, not '-3'")]
    [InlineData(new[] { "--headless", "--frames" }, "--frames needs a value")]
    [InlineData(new[] { "--screenshot", "x.png" }, "--screenshot needs --frames N")]
    public async Task A_bad_command_line_exits_2_with_the_reason_and_the_usage_on_stderr(string[] args, string reason)
    {
        var run = await DesktopProgram.RunAsync(args);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(reason, run.Stderr);
        Assert.Contains("Usage: Nightdoor", run.Stderr);
        Assert.Equal("", run.Stdout);
    }

    [Fact]
    public async Task Without_a_display_a_window_run_exits_1_with_a_clear_message_instead_of_crashing()
    {
        // Both variables are overridden because a developer's machine may have either one set, and
        // then a window could open.
        var run = await DesktopProgram.RunAsync(["--data-dir", dataDir, "--frames", "5"],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("no display: set DISPLAY or run with --headless", run.Stderr);
    }

    [Fact]
    public async Task A_headless_run_steps_its_frames_exits_0_and_keeps_its_log_in_the_data_directory()
    {
        var run = await DesktopProgram.RunAsync(["--headless", "--frames", "120", "--data-dir", dataDir, "--seed", "3"],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.DoesNotContain("[ERROR]", run.Stderr);
        Assert.True(File.Exists(Path.Combine(dataDir, "nightdoor.log")), $"no log in {dataDir}: {string.Join(", ", Directory.GetFileSystemEntries(dataDir))}");
    }

    [Fact]
    public async Task A_returning_players_prefs_saved_with_a_byte_order_mark_lead_to_the_main_menu_with_their_money()
    {
        // The encoder is built with true, so WriteAllText puts the byte order mark in front of the
        // JSON. Level is written as 3.0 among the ints, as the one entry expected not to read.
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"),
            "{\"ints\": {\"MainPlayerGender\": 0, \"Level\": 3.0}, \"floats\": {\"Money\": 777}, \"strings\": {\"MainPlayerKey\": \"male_classic\"}}",
            new System.Text.UTF8Encoding(true));

        var run = await DesktopProgram.RunAsync(["--headless", "--frames", "420", "--data-dir", dataDir],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.True(run.ExitCode == 0, run.ToString());
        var log = File.ReadAllText(Path.Combine(dataDir, "nightdoor.log"));
        Assert.Contains("MainMenuState:Start()", log);
        Assert.DoesNotContain("SelectPlayerState:Start()", log);
        // Only the entry that did not read is lost, and it is named.
        Assert.Contains("ints 'Level' holds 3.0", run.Stderr);
        // The input has the same spacing, so this holds whether the run left the file alone or
        // wrote it again.
        Assert.Contains("\"Money\": 777", File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
    }

    [Fact]
    public async Task The_terminal_gets_warnings_and_errors_and_the_log_file_everything_with_times_and_a_line_per_run()
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        // A broken settings file gives a warning; the run's ordinary info lines stay off the terminal.
        File.WriteAllText(Path.Combine(dataDir, "services.json"), "{ \"ads\": ");
        // Two runs share one data directory, so the log must be appended to: a run that truncated
        // it would leave one start marker, not two.
        for (var i = 0; i < 2; i++)
        {
            var run = await DesktopProgram.RunAsync(["--headless", "--frames", "30", "--data-dir", dataDir], environment);
            Assert.True(run.ExitCode == 0, run.ToString());
            Assert.DoesNotContain("[INFO]", run.Stderr);
            Assert.Contains("[WARN]", run.Stderr);
        }

        var lines = File.ReadAllLines(Path.Combine(dataDir, "nightdoor.log"));
        Assert.Equal(2, lines.Count(l => l.Contains(FileLogSink.RunStartMarker, StringComparison.Ordinal)));
        // The marker has to be the very first line, so nothing may be logged ahead of it.
        Assert.Contains(FileLogSink.RunStartMarker, lines[0]);
        Assert.Contains(lines, l => l.Contains("[INFO]", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.Contains("[WARN]", StringComparison.Ordinal));
        // The pattern is tried on every line, so a message that spans several lines fails here
        // unless each of them carries its own time.
        Assert.All(lines, l => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ", l));
    }
}

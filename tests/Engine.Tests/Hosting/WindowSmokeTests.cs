namespace Nightdoor.Engine.Tests.Hosting;

/// <summary>
/// The real window: the desktop program opens it under Xvfb (or on this machine's display), draws frames and saves a
/// screenshot. Skipped, with the reason, where no display can be had.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    readonly string workDir = Directory.CreateTempSubdirectory("nightdoor-window-").FullName;

    public void Dispose()
    {
        try { Directory.Delete(workDir, recursive: true); }
        catch (IOException) { /* a leftover temp directory is harmless */ }
    }

    [SkippableFact]
    public async Task The_window_draws_a_frame_that_is_saved_as_a_portrait_png_that_is_not_one_flat_colour()
    {
        var shot = Path.Combine(workDir, "shots", "smoke.png");

        var run = await RunInWindowAsync(["--screenshot", shot, "--frames", "10", "--data-dir", Path.Combine(workDir, "data")]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(shot), $"no screenshot at {shot}\n{run}");
        var image = PngImage.Load(shot);
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.True(image.CountDistinctColours() > 1, $"the screenshot is one flat colour #{image.Rgb(0, 0):X6}");
        // F12 screenshots of raylib go to the data directory, never to where the program was started.
        Assert.True(Directory.Exists(Path.Combine(workDir, "data", "screenshots")));
        // The terminal is for what went wrong: no info lines, and the audio library's own complaints go to the log file.
        Assert.DoesNotContain("[INFO]", run.Stderr);
        Assert.DoesNotContain("ALSA lib", run.Stderr);
    }

    [SkippableFact]
    public async Task A_screenshot_that_cannot_be_written_exits_1_naming_the_file()
    {
        var blocker = Path.Combine(workDir, "not-a-directory");
        File.WriteAllText(blocker, "");
        var shot = Path.Combine(blocker, "smoke.png");

        var run = await RunInWindowAsync(["--screenshot", shot, "--frames", "2", "--data-dir", Path.Combine(workDir, "data")]);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"the screenshot {shot} could not be written", run.Stderr);
    }

    static Task<DesktopProgram.Result> RunInWindowAsync(string[] args)
    {
        // A private X server first, so the test never opens a window on a developer's desktop.
        if (DesktopProgram.FindOnPath("xvfb-run") is not null) return DesktopProgram.RunUnderXvfbAsync(args);
        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        Skip.IfNot(hasDisplay, "no display: neither xvfb-run (Debian package xvfb) nor DISPLAY/WAYLAND_DISPLAY is available");
        return DesktopProgram.RunAsync(args);
    }
}

/*
 * Starts this same program once per entry in Shots and collects the resulting images. Run creates
 * a task for every shot, and a semaphore lets AtOnce of them go on to Shoot, which launches the
 * child process and waits for it. Shoot hands back null for success or a short reason for failure;
 * Run gathers the reasons, prints a summary and turns them into the exit code. One failed shot
 * does not stop the others.
 */
using System.Diagnostics;
using System.Globalization;

/// <summary>
/// The screen gallery: every screen of the game at 540×960, one show scene per shot, each in a process of its own (raylib
/// keeps one window per process), a few at a time. Writes NN-name.png into a folder; fails when any shot is missing.
/// </summary>
static class Gallery
{
    /// <summary>
    /// A shot that waits for its turn has no process yet, so this also limits how many windows are
    /// open together.
    /// </summary>
    const int AtOnce = 4;
    /// <summary>
    /// Applies to each child alone, counted from its launch and not from the time spent waiting for
    /// a slot. If all 24 shots ran out of time, four at once, the gallery would take about 18
    /// minutes.
    /// </summary>
    static readonly TimeSpan ShotTimeout = TimeSpan.FromMinutes(3);

    // File name, show scene, frames before the shot.
    static readonly (string File, string Scene, int Frames)[] Shots =
    [
        ("01-loading", "loading", 60),
        ("02-consent", "consent", 200),
        ("03-player-select", "select", 300),
        ("04-main-menu", "menu", 300),
        ("05-settings", "settings", 40),
        ("06-quit", "quit", 40),
        ("07-shop", "shop", 300),
        ("08-incoming", "door", 300),
        ("09-checklist", "checklist", 40),
        ("10-hud", "hud-complete", 60),
        ("11-item-bar", "itembar", 60),
        ("12-acne", "acne", 200),
        ("13-tattoo", "tattoo", 200),
        ("14-hair", "hair", 200),
        ("15-punch", "punch", 200),
        ("16-bribe", "special-bribe", 300),
        ("17-kidnapper", "special-kidnapper", 300),
        ("18-predator", "special-predator", 300),
        ("19-terrorist", "special-terrorist", 300),
        ("20-arrest", "special-arrest", 300),
        ("21-timed-choice", "popup-timed", 60),
        ("22-result-win", "result-win", 40),
        ("23-result-lose", "result-lose", 40),
        ("24-sale", "sale", 400),
    ];

    /// <summary>
    /// Returns 0 when every shot succeeded and 1 otherwise, for use as a process exit code.
    /// </summary>
    public static async Task<int> Run(string folder)
    {
        var output = Path.GetFullPath(folder);
        Directory.CreateDirectory(output);
        var failed = new List<string>();
        using var slots = new SemaphoreSlim(AtOnce);
        var runs = Shots.Select(async shot =>
        {
            // Taken before the try, so that the finally gives back only a slot that was really
            // obtained.
            await slots.WaitAsync();
            try
            {
                var path = Path.Combine(output, shot.File + ".png");
                var error = await Shoot(shot.Scene, path, shot.Frames);
                // Shots finish on different threads, and List is not made for concurrent writes.
                // Failures are therefore listed in order of completion, not in the order of the
                // table.
                lock (failed)
                {
                    if (error is null && File.Exists(path)) Console.WriteLine($"gallery: {shot.File}.png");
                    else failed.Add($"{shot.File} ({shot.Scene}): {error ?? "no file"}");
                }
            }
            finally { slots.Release(); }
        }).ToList();
        // Select is lazy; the ToList above is what starts the tasks. Waiting here also keeps the
        // semaphore from being disposed while a shot still needs it.
        await Task.WhenAll(runs);
        foreach (var failure in failed) Console.Error.WriteLine("gallery: FAILED " + failure);
        Console.WriteLine($"gallery: {Shots.Length - failed.Count} of {Shots.Length} screens in {output}");
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs one scene in a child process. A timeout or a non-zero exit code comes back as text and
    /// not as an exception; whether the image exists is left to the caller.
    /// </summary>
    static async Task<string?> Shoot(string scene, string path, int frames)
    {
        var self = Environment.ProcessPath!;
        // Redirecting the streams requires UseShellExecute to be false. Arguments go through
        // ArgumentList, which does the quoting, so an output path with spaces arrives whole.
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Under `dotnet SceneShots.dll` the program is the dll, not the host.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(Gallery).Assembly.Location);
        start.ArgumentList.Add(scene);
        start.ArgumentList.Add(path);
        start.ArgumentList.Add(frames.ToString(CultureInfo.InvariantCulture));
        using var child = Process.Start(start)!;
        // Both reads start before the wait. A child that fills an unread pipe would block on its
        // next write and never exit.
        var stdout = child.StandardOutput.ReadToEndAsync();
        var stderr = child.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(ShotTimeout);
        try
        {
            await child.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            // Cancelling the wait does not end the process, so it is killed here together with
            // anything it started, before its slot goes to another shot.
            child.Kill(entireProcessTree: true);
            return $"no shot within {ShotTimeout.TotalMinutes} min";
        }
        // The streams can still hold text after the exit, so both are read to the end before the
        // error line is picked.
        await Task.WhenAll(stdout, stderr);
        return child.ExitCode == 0 ? null : $"exit {child.ExitCode}: {LastLine(await stderr)}";
    }

    /// <summary>
    /// Picks the last non-blank line that is not ALSA sound library output, as the likeliest to
    /// name the error: "boom" followed by "ALSA lib ..." gives "boom". Text without such a line
    /// gives an empty string.
    /// </summary>
    static string LastLine(string text) =>
        text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault(l => !l.StartsWith("ALSA", StringComparison.Ordinal)) ?? "";
}

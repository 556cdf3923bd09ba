using System.Diagnostics;

namespace Nightdoor.Engine.Tests.Hosting;

/// <summary>Runs the built desktop program (src/Desktop, built in the same configuration as these tests) as a child process.</summary>
static class DesktopProgram
{
    static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public sealed record Result(int ExitCode, string Stdout, string Stderr)
    {
        public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";
    }

    /// <summary>
    /// Nightdoor.dll beside the tests' build: tests/Engine.Tests/bin/CONFIG/TFM → src/Desktop/bin/CONFIG/TFM.
    /// The test project references the desktop project (without its assembly), so the build makes it first.
    /// </summary>
    public static string Path => BuiltDll(System.IO.Path.Combine("src", "Desktop"), "Nightdoor.dll");

    /// <summary>The scene-screenshot tool (tests/SceneShots), built the same way.</summary>
    public static string SceneShotsPath => BuiltDll(System.IO.Path.Combine("tests", "SceneShots"), "SceneShots.dll");

    static string BuiltDll(string projectDirectory, string dllName)
    {
        var testBin = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(System.IO.Path.DirectorySeparatorChar));
        var framework = testBin.Name;
        var configuration = testBin.Parent!.Name;
        var root = testBin;
        while (root is not null && !File.Exists(System.IO.Path.Combine(root.FullName, "Nightdoor.sln"))) root = root.Parent;
        if (root is null) throw new InvalidOperationException($"no Nightdoor.sln above {AppContext.BaseDirectory}");
        var dll = System.IO.Path.Combine(root.FullName, projectDirectory, "bin", configuration, framework, dllName);
        if (!File.Exists(dll)) throw new InvalidOperationException($"{dllName} is not built at {dll}");
        return dll;
    }

    /// <summary>Runs the program with <paramref name="args"/>; <paramref name="environment"/> values of null unset a variable.</summary>
    public static Task<Result> RunAsync(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null) =>
        RunCommandAsync([DotnetHost(), Path, .. args], environment);

    // xvfb-run -a picks the first display without a lock file, so two started at once can pick the same one; the
    // loser exits 5 ("problem while cleaning up temporary directory") and leaves its X server running. One at a time.
    static readonly SemaphoreSlim xvfbTurn = new(1, 1);

    /// <summary>Runs a program (the game by default) under xvfb-run on a private X server, one such run at a time.</summary>
    public static async Task<Result> RunUnderXvfbAsync(IEnumerable<string> args, string? dll = null)
    {
        await xvfbTurn.WaitAsync();
        try { return await RunCommandAsync(["xvfb-run", "-a", "-s", "-screen 0 1280x1024x24", DotnetHost(), dll ?? Path, .. args], null); }
        finally { xvfbTurn.Release(); }
    }

    /// <summary>The full path of <paramref name="program"/> on PATH, or null.</summary>
    public static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = System.IO.Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    static async Task<Result> RunCommandAsync(string[] command, IReadOnlyDictionary<string, string?>? environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{command[0]} did not start");
        child.StandardInput.Close();
        var stdout = child.StandardOutput.ReadToEndAsync();
        var stderr = child.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(Timeout);
        try
        {
            await child.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException($"{string.Join(' ', command)} did not finish in {Timeout}");
        }
        return new Result(child.ExitCode, await stdout, await stderr);
    }

    // The muxer running these tests, so the child runs on the same runtime.
    static string DotnetHost()
    {
        var current = Environment.ProcessPath;
        if (current != null && System.IO.Path.GetFileNameWithoutExtension(current) == "dotnet") return current;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}

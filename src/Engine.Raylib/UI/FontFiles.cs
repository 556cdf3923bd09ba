using System.Diagnostics;

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>
/// Finds the TTF files of the game's sans faces: a path the player gave, else what fontconfig picks, else DejaVu where
/// Debian puts it. Null means none was found (the caller falls back to raylib's built-in font).
/// </summary>
static class FontFiles
{
    const string DejaVuFolder = "/usr/share/fonts/truetype/dejavu";

    /// <summary>
    /// Asks fontconfig for the bold and the regular sans face on worker threads: each answer is a process start that
    /// would otherwise hold up the first frame. Nothing is logged there; <see cref="Find"/> logs on the caller's thread.
    /// </summary>
    public static Task<FontMatches> MatchAsync()
    {
        var bold = Task.Run(() => FontConfigMatch("sans-serif:bold"));
        var regular = Task.Run(() => FontConfigMatch("sans-serif"));
        return Task.WhenAll(bold, regular).ContinueWith(_ => new FontMatches(bold.Result, regular.Result), TaskScheduler.Default);
    }

    public static string? Find(string? givenPath, bool bold, FontMatches matches)
    {
        if (!string.IsNullOrWhiteSpace(givenPath))
        {
            if (File.Exists(givenPath)) return Path.GetFullPath(givenPath);
            Debug.LogWarning($"Font file '{givenPath}' does not exist; looking for the system's sans font instead");
        }
        var (matched, problem) = bold ? matches.Bold : matches.Regular;
        if (problem is not null) Debug.LogWarning(problem);
        if (matched is not null) return matched;
        var dejaVu = Path.Combine(DejaVuFolder, bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");
        return File.Exists(dejaVu) ? dejaVu : null;
    }

    /// <summary>The file fc-match names for a pattern, if fc-match is installed and names a TrueType or OpenType file that exists.</summary>
    static (string? File, string? Problem) FontConfigMatch(string pattern)
    {
        var tool = OnPath("fc-match");
        if (tool is null) return (null, null);
        try
        {
            var start = new ProcessStartInfo(tool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null) return (null, null);
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000)) return (null, null);
            var isFontFile = output.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || output.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
            return (process.ExitCode == 0 && isFontFile && File.Exists(output) ? output : null, null);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return (null, $"fc-match could not be run: {e.Message}");
        }
    }

    static string? OnPath(string tool)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, tool);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}

namespace Nightdoor.Engine.Hosting;

/// <summary>How a host is set up: where data lives, the seed, a development run, the window size.</summary>
public sealed record HostOptions
{
    /// <summary>Saved data, the log file and the service settings. Null: the player's default data directory.</summary>
    public string? DataDirectory { get; init; }
    public int? Seed { get; init; }
    public bool Development { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    /// <summary>Also log to stderr (off in tests, which read a capture sink instead).</summary>
    public bool LogToStderr { get; init; } = true;
    /// <summary>The least level stderr shows; the log file keeps every level.</summary>
    public LogLevel StderrLevel { get; init; } = LogLevel.Warning;
    public bool LogToFile { get; init; } = true;
    /// <summary>A TTF file for the UI text instead of the system's bold sans font; null finds one.</summary>
    public string? FontPath { get; init; }
    /// <summary>
    /// 4× multisampling of the window. Null decides by the renderer: off where GL is drawn in software (it costs a
    /// software rasteriser about 40 % of the frame), on where a GPU draws.
    /// </summary>
    public bool? Multisample { get; init; }

    /// <summary>$XDG_DATA_HOME/nightdoor, else ~/.local/share/nightdoor.</summary>
    public static string DefaultDataDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrWhiteSpace(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "nightdoor");
    }
}

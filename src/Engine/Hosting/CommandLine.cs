/*
 * Turns the argument list into an immutable record, or into an error message and no record. Parse
 * walks the arguments once, refuses unknown and repeated options, and folds each accepted one into
 * a new copy of the record. Check then judges the combinations that no single option can decide.
 * ToHostOptions passes on the settings the host needs; Headless, Frames, ScreenshotPath and Help
 * are left for the caller to act on.
 */
using System.Globalization;

namespace Nightdoor.Engine.Hosting;

/// <summary>The desktop program's command line, parsed and checked. Parsing touches nothing outside its arguments.</summary>
public sealed record CommandLine
{
    public const string Usage =
        """
        Usage: Nightdoor [options]

          --data-dir DIR         keep prefs, the log and the analytics log in DIR
                                 (default: $XDG_DATA_HOME/nightdoor, else ~/.local/share/nightdoor)
          --headless --frames N  run N frames of 1/60 s without a window, then exit
          --screenshot FILE --frames N
                                 open the window, save a PNG of frame N to FILE, then exit
          --frames N             in the window: quit after N frames
          --seed N               seed the game's random numbers
          --font FILE            draw text with this TrueType font
          --msaa on|off          smooth edges with 4x multisampling (default: on, off under software GL)
          --dev                  a development run: developer keys and shortcuts
          --help                 print this text
        """;

    public string? DataDirectory { get; init; }
    public bool Headless { get; init; }
    /// <summary>Frames to run before exiting; null runs until the window is closed.</summary>
    public int? Frames { get; init; }
    /// <summary>Where to save a PNG of the last frame, as given (the program makes it absolute).</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>
    /// Null means no seed was given and is passed on as null; 0 is a seed like any other.
    /// </summary>
    public int? Seed { get; init; }
    /// <summary>A TrueType font to draw text with, in place of the system's bold sans-serif.</summary>
    public string? FontPath { get; init; }
    /// <summary>4× multisampling asked for (--msaa on|off); null leaves it to the renderer.</summary>
    public bool? Multisample { get; init; }
    public bool Development { get; init; }
    public bool Help { get; init; }

    /// <summary>Parses <paramref name="args"/>; on failure, <paramref name="error"/> says what is wrong and the result is null.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        var result = new CommandLine();
        // Holds flags after -h has become --help, so "-h --help" counts as a repeat.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            if (flag is "-h") flag = "--help";
            if (!IsKnown(flag))
            {
                error = $"unknown option '{flag}'";
                return null;
            }
            if (!seen.Add(flag))
            {
                error = $"{flag} is given more than once";
                return null;
            }
            // Only --headless, --dev and --help get past this test, so the last arm of the switch
            // is --help.
            if (!TakesValue(flag))
            {
                result = flag switch
                {
                    "--headless" => result with { Headless = true },
                    "--dev" => result with { Development = true },
                    _ => result with { Help = true },
                };
                continue;
            }

            // A following "--" word is read as the next option: "--data-dir --headless" reports a
            // missing value instead of using a directory named "--headless". A single dash gets
            // through, so "--seed -5" fails later, in TryCount.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"{flag} needs a value";
                return null;
            }
            // Steps over the value, so the loop does not read it as an option next.
            var value = args[++i];
            switch (flag)
            {
                case "--data-dir":
                    // Blank text is refused, but an accepted value is stored untrimmed.
                    if (value.Trim().Length == 0) { error = "--data-dir needs a directory"; return null; }
                    result = result with { DataDirectory = value };
                    break;
                case "--screenshot":
                    if (value.Trim().Length == 0) { error = "--screenshot needs a file name"; return null; }
                    result = result with { ScreenshotPath = value };
                    break;
                case "--msaa":
                    // The match is exact, so "ON" is refused.
                    if (value is not ("on" or "off")) { error = $"--msaa needs on or off, not '{value}'"; return null; }
                    result = result with { Multisample = value == "on" };
                    break;
                case "--font":
                    if (value.Trim().Length == 0) { error = "--font needs a font file"; return null; }
                    result = result with { FontPath = value };
                    break;
                // --frames and --seed end up here, the two options that take a number.
                default:
                    if (!TryCount(value, out var n))
                    {
                        error = $"{flag} needs a whole number of 0 or more, not '{value}'";
                        return null;
                    }
                    result = flag == "--frames" ? result with { Frames = n } : result with { Seed = n };
                    break;
            }
        }

        // Runs after the whole list is read, so the order of options does not matter: "--frames 10
        // --headless" is as good as the reverse.
        error = Check(result);
        return error is null ? result : null;
    }

    /// <summary>The host settings this command line asks for.</summary>
    public HostOptions ToHostOptions() => new()
    {
        DataDirectory = DataDirectory,
        Seed = Seed,
        Development = Development,
        // A development run shows the whole log on the terminal; a player's run only what went wrong.
        StderrLevel = Development ? LogLevel.Info : LogLevel.Warning,
        FontPath = FontPath is null ? null : Path.GetFullPath(FontPath),
        Multisample = Multisample,
    };

    /// <summary>
    /// Returns the first broken rule, or null if the combination can run. Help comes first, so
    /// "--help --headless" passes without --frames.
    /// </summary>
    static string? Check(CommandLine c)
    {
        if (c.Help) return null;
        if (c.Headless && c.ScreenshotPath is not null) return "--screenshot needs the window: it cannot be used with --headless";
        if (c.Headless && c.Frames is null) return "--headless needs --frames N";
        if (c.ScreenshotPath is not null && c.Frames is null) return "--screenshot needs --frames N";
        // Zero frames is allowed otherwise, even with --headless, but a screenshot needs a drawn
        // frame to save.
        if (c.ScreenshotPath is not null && c.Frames == 0) return "--screenshot needs at least one frame (--frames 1 or more)";
        return null;
    }

    /// <summary>
    /// A new option must be listed here, in TakesValue if it has a value, and in Parse. Without its
    /// own case in Parse, one with a value would be read as a number and stored as the seed, and
    /// one without would turn on Help.
    /// </summary>
    static bool IsKnown(string flag) => flag is "--data-dir" or "--headless" or "--frames" or "--screenshot" or "--seed" or "--font" or "--msaa" or "--dev" or "--help";

    static bool TakesValue(string flag) => flag is "--data-dir" or "--frames" or "--screenshot" or "--seed" or "--font" or "--msaa";

    /// <summary>
    /// NumberStyles.None accepts digits only, so "-1", "+5", " 5" and "1,000" all fail. So does
    /// 2147483648, one more than an int holds.
    /// </summary>
    static bool TryCount(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
}

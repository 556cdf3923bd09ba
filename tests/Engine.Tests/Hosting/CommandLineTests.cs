/*
 * Checks how command-line arguments become a CommandLine or an error message, and how a
 * CommandLine becomes HostOptions. Most cases are table rows: Split turns a row's text into
 * arguments, Parse reads them, and Describe turns the result back into a short text to compare. No
 * host is started.
 */
using Nightdoor.Engine.Hosting;

namespace Nightdoor.Engine.Tests.Hosting;

public sealed class CommandLineTests
{
    /// <summary>
    /// The expected text follows the fixed order in Describe, not the order of the arguments:
    /// "--frames 0 --headless" is expected as "headless frames=0".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("--help", "help")]
    [InlineData("-h", "help")]
    [InlineData("--headless --frames 120", "headless frames=120")]
    [InlineData("--frames 0 --headless", "headless frames=0")]
    [InlineData("--screenshot shots/a.png --frames 30", "frames=30 screenshot=shots/a.png")]
    [InlineData("--frames 5", "frames=5")]
    [InlineData("--data-dir /tmp/nd --seed 42 --dev", "data=/tmp/nd seed=42 dev")]
    [InlineData("--seed 0", "seed=0")]
    [InlineData("--font /fonts/a.ttf", "font=/fonts/a.ttf")]
    [InlineData("--msaa on", "msaa=True")]
    [InlineData("--msaa off --frames 2", "frames=2 msaa=False")]
    [InlineData("--dev --headless --frames 1 --data-dir d --seed 7", "data=d headless frames=1 seed=7 dev")]
    // Help wins over everything else, so a half-typed command line still shows how to use it.
    [InlineData("--screenshot a.png --help", "screenshot=a.png help")]
    public void Accepts_good_command_lines(string args, string expected)
    {
        var command = CommandLine.Parse(Split(args), out var error);

        Assert.Null(error);
        Assert.NotNull(command);
        Assert.Equal(expected, Describe(command));
    }

    /// <summary>
    /// A row may hold the whole message or only part of it, since the check is Contains. An option
    /// name is not taken as a value, so "--frames --headless" reports a missing value, while "-1"
    /// is read as the value and refused as a number. "99999999999" is too large for an int, and
    /// "+3" is refused although int.Parse would accept it by default.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option '--fullscreen'")]
    [InlineData("frames", "unknown option 'frames'")]
    [InlineData("--headless", "--headless needs --frames N")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --headless", "--frames needs a value")]
    [InlineData("--frames ten", "--frames needs a whole number of 0 or more, not 'ten'")]
    [InlineData("--frames -1", "--frames needs a whole number of 0 or more, not '-1'")]
    [InlineData("--frames 1.5", "not '1.5'")]
    [InlineData("--frames 99999999999", "not '99999999999'")]
    [InlineData("--frames +3", "not '+3'")]
    [InlineData("--seed -4", "--seed needs a whole number of 0 or more, not '-4'")]
    [InlineData("--seed", "--seed needs a value")]
    [InlineData("--font", "--font needs a value")]
    [InlineData("--msaa 4", "--msaa needs on or off, not '4'")]
    [InlineData("--msaa", "--msaa needs a value")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--screenshot a.png", "--screenshot needs --frames N")]
    [InlineData("--screenshot a.png --frames 0", "--screenshot needs at least one frame")]
    [InlineData("--screenshot a.png --frames 3 --headless", "cannot be used with --headless")]
    [InlineData("--frames 3 --frames 4", "--frames is given more than once")]
    [InlineData("--dev --dev", "--dev is given more than once")]
    public void Refuses_bad_command_lines_saying_why(string args, string expectedError)
    {
        var command = CommandLine.Parse(Split(args), out var error);

        // A refusal gives a null command together with a message; an accepted line gives a command
        // and a null error.
        Assert.Null(command);
        Assert.NotNull(error);
        Assert.Contains(expectedError, error);
    }

    [Fact]
    public void Blank_directory_and_file_names_are_refused()
    {
        // The arguments are passed as arrays because Split drops empty entries and so can't
        // express a blank value.
        Assert.Null(CommandLine.Parse(["--data-dir", " "], out var dirError));
        Assert.Equal("--data-dir needs a directory", dirError);
        Assert.Null(CommandLine.Parse(["--screenshot", "", "--frames", "1"], out var fileError));
        Assert.Equal("--screenshot needs a file name", fileError);
    }

    [Fact]
    public void A_value_with_spaces_is_one_argument()
    {
        var command = CommandLine.Parse(["--data-dir", "/tmp/my saves"], out _);

        Assert.Equal("/tmp/my saves", command?.DataDirectory);
    }

    [Fact]
    public void Host_options_carry_the_data_directory_seed_and_development_flag()
    {
        var command = CommandLine.Parse(Split("--data-dir saves --seed 9 --dev"), out _)!;

        var options = command.ToHostOptions();

        // The data directory is passed on as typed, whereas the font path further down is made
        // absolute against the current directory.
        Assert.Equal("saves", options.DataDirectory);
        Assert.Equal(9, options.Seed);
        Assert.True(options.Development);
        // No option sets the size here, so these are the values that ToHostOptions gives by
        // itself.
        Assert.Equal((540, 960), (options.Width, options.Height));

        var font = CommandLine.Parse(Split("--font fonts/x.ttf"), out _)!.ToHostOptions();
        Assert.Equal(Path.GetFullPath("fonts/x.ttf"), font.FontPath);
        // Multisample has three states: null when --msaa is not given, otherwise true or false.
        // Assert.False on a nullable fails for null, so the next check does tell "off" from "not
        // given".
        Assert.Null(options.Multisample);
        Assert.False(CommandLine.Parse(Split("--msaa off"), out _)!.ToHostOptions().Multisample);

        // Without arguments Parse still returns a command, and the directory and seed stay null
        // instead of getting a default here.
        var plain = CommandLine.Parse([], out _)!.ToHostOptions();
        Assert.Null(plain.DataDirectory);
        Assert.Null(plain.Seed);
        Assert.False(plain.Development);
    }

    [Fact]
    public void Usage_names_every_option()
    {
        foreach (var flag in new[] { "--data-dir", "--headless", "--frames", "--screenshot", "--seed", "--font", "--dev", "--help" })
            Assert.Contains(flag, CommandLine.Usage);
    }

    /// <summary>
    /// Splits on spaces only and knows no quotes, so a value that contains a space needs an
    /// argument array. An empty text gives no arguments at all.
    /// </summary>
    static string[] Split(string args) => args.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Lists only what was set, in a fixed order. Nullable values are tested against null and not
    /// against zero or false, so "--seed 0" still shows as "seed=0" and "--msaa off" as
    /// "msaa=False".
    /// </summary>
    static string Describe(CommandLine c)
    {
        var parts = new List<string>();
        if (c.DataDirectory is not null) parts.Add($"data={c.DataDirectory}");
        if (c.Headless) parts.Add("headless");
        if (c.Frames is not null) parts.Add($"frames={c.Frames}");
        if (c.ScreenshotPath is not null) parts.Add($"screenshot={c.ScreenshotPath}");
        if (c.Seed is not null) parts.Add($"seed={c.Seed}");
        if (c.FontPath is not null) parts.Add($"font={c.FontPath}");
        if (c.Multisample is not null) parts.Add($"msaa={c.Multisample}");
        if (c.Development) parts.Add("dev");
        if (c.Help) parts.Add("help");
        return string.Join(' ', parts);
    }
}

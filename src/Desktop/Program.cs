using Nightdoor.Engine;
using Nightdoor.Engine.Hosting;
using Nightdoor.Engine.Raylib;
using Nightdoor.Game.Authoring;
using Nightdoor.Game.Authoring.Content;

namespace Nightdoor.Desktop;

/// <summary>Reads the command line, builds the host it asks for, and runs the game in it.</summary>
static class Program
{
    const int ExitFailure = 1;
    const int ExitUsage = 2;

    static int Main(string[] args)
    {
        var command = CommandLine.Parse(args, out var error);
        if (command is null)
        {
            Console.Error.WriteLine($"Nightdoor: {error}");
            Console.Error.WriteLine();
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitUsage;
        }
        if (command.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        // Before any raylib call: raylib crashes the process when it finds no display.
        if (!command.Headless && !RaylibHost.DisplayAvailable())
        {
            Console.Error.WriteLine($"Nightdoor: {RaylibHost.NoDisplayMessage}");
            return ExitFailure;
        }
        return Run(command);
    }

    static int Run(CommandLine command)
    {
        GameHost? host = null;
        int exitCode;
        // The content is read and checked on a worker while the window opens; a broken file still stops the start.
        var content = Task.Run(ContentLoader.LoadOrThrow);
        try
        {
            if (command.Headless)
            {
                var headless = new HeadlessHost(command.ToHostOptions());
                host = headless;
                StartGame(headless, content);
                exitCode = headless.Run(command.Frames!.Value);
            }
            else
            {
                var window = new RaylibHost(command.ToHostOptions());
                host = window;
                StartGame(window, content);
                exitCode = RunWindow(window, command);
            }
        }
        catch (ContentException e)
        {
            // Broken content stops the game before it starts, naming every file and path at fault.
            Debug.LogError(e.Message);
            Console.Error.WriteLine($"Nightdoor: the game's content is broken:{Environment.NewLine}{e.Message}");
            exitCode = ExitFailure;
        }
        catch (Exception e)
        {
            ReportCrash(e, logged: host is not null);
            exitCode = ExitFailure;
        }

        try
        {
            host?.Dispose();
        }
        catch (Exception e)
        {
            ReportCrash(e, logged: false);
            exitCode = ExitFailure;
        }
        return exitCode;
    }

    static void StartGame(GameHost host, Task<GameContent> content)
    {
        content.GetAwaiter().GetResult();
        GameScenes.Register();
        host.LoadFirstScene();
    }

    static int RunWindow(RaylibHost host, CommandLine command)
    {
        // A fixed number of frames is a scripted run: it must finish even when the window never gets the focus.
        if (command.Frames is not null) host.PauseWhenUnfocused = false;
        if (command.ScreenshotPath is null) return host.Run(command.Frames ?? int.MaxValue);

        var path = Path.GetFullPath(command.ScreenshotPath);
        var frames = command.Frames!.Value;
        host.Run(frames - 1);
        host.RequestScreenshot(path);
        var exitCode = host.Run(1);

        var shot = host.LastScreenshot;
        if (shot is { Saved: true }) return exitCode;
        var why = shot?.Error ?? $"the game ended before frame {frames}";
        Console.Error.WriteLine($"Nightdoor: the screenshot {path} could not be written: {why}");
        return ExitFailure;
    }

    // With a host, the log's stderr sink prints the exception and the log file keeps it; without one, print it here.
    static void ReportCrash(Exception e, bool logged)
    {
        if (logged) Debug.LogException(e, "the game");
        else Console.Error.WriteLine(e);
        Console.Error.WriteLine("Nightdoor stopped on an unexpected error.");
    }
}

namespace Nightdoor.Engine;

/// <summary>Process-wide settings and requests the host honours.</summary>
public static class Application
{
    /// <summary>Frames per second the window host paces to; -1 means as fast as possible.</summary>
    public static int targetFrameRate { get; set; } = 60;
    public static bool runInBackground { get; set; }
    public static bool isFocused { get; internal set; } = true;
    /// <summary>Where saved data, logs and service settings live.</summary>
    public static string persistentDataPath { get; internal set; } = "";
    /// <summary>A development run (--dev): developer keys and shortcuts are on.</summary>
    public static bool isDevelopmentRun { get; set; }
    public static bool isHeadless { get; internal set; }
    public static bool quitRequested { get; private set; }
    public static int quitExitCode { get; private set; }

    public static void Quit(int exitCode = 0)
    {
        quitRequested = true;
        quitExitCode = exitCode;
    }

    internal static void Reset()
    {
        targetFrameRate = 60;
        runInBackground = false;
        isFocused = true;
        persistentDataPath = "";
        isDevelopmentRun = false;
        isHeadless = false;
        quitRequested = false;
        quitExitCode = 0;
    }
}

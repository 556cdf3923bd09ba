using Nightdoor.Engine.Hosting;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>The frame loop in a desktop window: raylib's input, pacing and drawing around <see cref="GameHost"/>'s frame.</summary>
public sealed class RaylibHost : GameHost
{
    public const string Title = "Nightdoor";
    public const string NoDisplayMessage = "no display: set DISPLAY or run with --headless";
    /// <summary>The longest frame the game is told about: a stall (a drag of the window, a breakpoint) must not jump the world.</summary>
    public const float MaxFrameDelta = 0.1f;

    const int MinWidth = 270;
    const int MinHeight = 480;

    readonly RaylibRenderer renderer = new();
    readonly RaylibAudioBackend audio;
    int appliedFrameRate = int.MinValue;
    bool closed;

    /// <summary>Opens the window. Call <see cref="DisplayAvailable"/> first: raylib crashes the process when there is no display.</summary>
    public RaylibHost(HostOptions? options = null) : base(RequireDisplay(options ?? new HostOptions()))
    {
        RaylibLog.Install(Options.Development);
        // fontconfig answers while the window opens, not after it.
        var fontMatches = UI.FontFiles.MatchAsync();
        try
        {
            OpenWindow();
        }
        catch
        {
            base.Dispose();
            throw;
        }
        Renderer = renderer;
        var scene = new Rendering.SceneDrawLayer();
        renderer.AddLayer(scene);
        renderer.AddLayer(new UI.UiDrawLayer(() => scene.Assets, Options.FontPath, fontMatches));
        InputSource = new RaylibInput();
        AudioOutput.SetBackend(audio = RaylibAudioBackend.TryCreate());
        Screen.Set(GetScreenWidth(), GetScreenHeight());
    }

    /// <summary>The window's draw step, where the scene and UI layers are added.</summary>
    public RaylibRenderer FrameRenderer => renderer;

    /// <summary>
    /// With <see cref="Application.runInBackground"/> off, an unfocused window holds the game still. Scripted runs
    /// (a fixed number of frames) turn this off so they finish wherever the focus is.
    /// </summary>
    public bool PauseWhenUnfocused { get; set; } = true;

    /// <summary>Whether the window was opened with 4× multisampling.</summary>
    public bool Multisample { get; private set; }

    public ScreenshotResult? LastScreenshot => renderer.LastScreenshot;

    /// <summary>True when a window can be opened: DISPLAY or WAYLAND_DISPLAY is set. Asks raylib nothing.</summary>
    public static bool DisplayAvailable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Saves the next frame the game runs to <paramref name="absolutePath"/> as a PNG; see <see cref="LastScreenshot"/>.</summary>
    public void RequestScreenshot(string absolutePath) => renderer.RequestScreenshot(absolutePath);

    /// <summary>
    /// Runs frames until the window is closed, the game quits or <paramref name="maxFrames"/> frames have run.
    /// Returns the exit code the game asked for (0 when the player closed the window).
    /// </summary>
    public int Run(int maxFrames = int.MaxValue)
    {
        for (var frames = 0; frames < maxFrames && !Application.quitRequested && !WindowShouldClose();)
        {
            ApplyFrameRate();
            FollowFocus();
            if (PauseWhenUnfocused && !Application.isFocused && !Application.runInBackground)
            {
                // Still draws, which paces the loop and polls the window's events, but the game stands still.
                renderer.Draw();
                continue;
            }
            Screen.Set(GetScreenWidth(), GetScreenHeight());
            RunFrame(Math.Min(GetFrameTime(), MaxFrameDelta));
            frames++;
        }
        return Application.quitExitCode;
    }

    public override void Dispose()
    {
        if (closed) return;
        closed = true;
        // Quit callbacks and the prefs flush first: if closing the window goes wrong, nothing is lost.
        base.Dispose();
        renderer.Dispose();
        audio.Dispose();
        CloseWindow();
    }

    // Checked before the base host resets the world, so a refused host leaves nothing half set up.
    static HostOptions RequireDisplay(HostOptions options) =>
        DisplayAvailable() ? options : throw new InvalidOperationException(NoDisplayMessage);

    void OpenWindow()
    {
        Multisample = Options.Multisample ?? !SoftwareGl.Likely();
        SetConfigFlags(ConfigFlags.ResizableWindow | (Multisample ? ConfigFlags.Msaa4xHint : 0));
        // F12 in any raylib window saves screenshotNNN.png into the working directory as it was at InitWindow.
        // Open the window from the data directory's screenshots folder so those land there, not wherever we were started.
        var screenshots = Path.Combine(DataDirectory, "screenshots");
        Directory.CreateDirectory(screenshots);
        var startedIn = Directory.GetCurrentDirectory();
        Directory.SetCurrentDirectory(screenshots);
        try { InitWindow(Options.Width, Options.Height, Title); }
        finally { Directory.SetCurrentDirectory(startedIn); }

        RaylibLog.WindowOpened();
        if (!IsWindowReady()) throw new InvalidOperationException("the window could not be opened (the log says why)");
        SetWindowMinSize(MinWidth, MinHeight);
        // Esc belongs to the game (back, close a dialog); only the window's close button ends the loop.
        SetExitKey(KeyboardKey.Null);
        Debug.Log($"Window {Options.Width}x{Options.Height}, GL renderer {RaylibLog.Renderer ?? "unknown"}, 4x multisampling {(Multisample ? "on" : "off")}");
        if (Options.Multisample is null && !Multisample && RaylibLog.Renderer is { } name && !SoftwareGl.IsSoftwareRenderer(name))
            Debug.Log("The GPU draws this window: --msaa on smooths its edges");
        if (Options.Multisample is null && Multisample && RaylibLog.Renderer is { } soft && SoftwareGl.IsSoftwareRenderer(soft))
            Debug.LogWarning("GL is drawn in software here: --msaa off makes frames much cheaper");
    }

    void ApplyFrameRate()
    {
        var wanted = Application.targetFrameRate;
        if (wanted == appliedFrameRate) return;
        SetTargetFPS(wanted > 0 ? wanted : 0);
        appliedFrameRate = wanted;
    }

    void FollowFocus()
    {
        SetFocus(IsWindowFocused());
        SetPaused(IsWindowMinimized() || IsWindowHidden());
    }
}

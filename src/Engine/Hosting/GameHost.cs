using Nightdoor.Engine;

namespace Nightdoor.Engine.Hosting;

/// <summary>
/// Owns the frame loop (its order is written down in docs/ARCHITECTURE.md, "Frame order").
/// Creating a host resets the engine's one world.
/// </summary>
public abstract class GameHost : IDisposable
{
    const int MaxFixedStepsPerFrame = 100;

    readonly MainThreadContext context = new();
    readonly SynchronizationContext? previousContext;
    readonly FileLogSink? fileLog;
    readonly StderrLogSink? stderrLog;
    double fixedAccumulator;
    bool disposed;
    bool paused;

    protected GameHost(HostOptions options)
    {
        Options = options;
        ResetWorld(options);

        DataDirectory = Path.GetFullPath(options.DataDirectory ?? HostOptions.DefaultDataDirectory());
        Directory.CreateDirectory(DataDirectory);
        Application.persistentDataPath = DataDirectory;
        Application.isDevelopmentRun = options.Development;
        Screen.Set(options.Width, options.Height);

        if (options.LogToStderr) Debug.AddSink(stderrLog = new StderrLogSink(options.StderrLevel));
        if (options.LogToFile) Debug.AddSink(fileLog = new FileLogSink(Path.Combine(DataDirectory, "nightdoor.log")));

        previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        GameTaskScheduler.Install(context);
        ReactiveClock.Install();
        Prefs.Open(DataDirectory);
    }

    public HostOptions Options { get; }
    public string DataDirectory { get; }
    public MainThreadContext Context => context;

    /// <summary>Where this frame's input comes from; set by the concrete host.</summary>
    protected IInputSource? InputSource { get; set; }

    /// <summary>The draw step; null draws nothing.</summary>
    protected IFrameRenderer? Renderer { get; set; }

    /// <summary>Builds scene 0 now, before the first frame, so its objects start in frame 0.</summary>
    public void LoadFirstScene(int buildIndex = 0) => SceneManager.LoadNow(buildIndex);

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    protected void RunFrame(float unscaledDelta)
    {
        World.inFrame = true;
        Input.BeginFrame(InputSource);
        Time.Advance(Math.Max(0f, unscaledDelta));

        World.RunPendingStarts();
        RunFixedSteps();
        UI.EventSystem.Tick();
        World.updates.Run();
        Coroutines.Tick();
        GameTaskScheduler.Tick();
        ReactiveClock.Tick(Time.frameCount);
        Tweens.Update(UpdatePhase.Normal);
        World.lateUpdates.Run();
        Tweens.Update(UpdatePhase.Late);
        CameraRig.UpdateBrains();
        RenderWorld.Simulate();
        AudioOutput.Update();
        Renderer?.Draw();
        World.ProcessDestroys();
        SceneManager.ProcessPendingLoads();
        Prefs.FlushIfDirty();
        Time.EndFrame();
        World.inFrame = false;
    }

    void RunFixedSteps()
    {
        fixedAccumulator += Time.deltaTime;
        var step = Time.fixedDeltaTime;
        Time.inFixedStep = true;
        try
        {
            for (var n = 0; fixedAccumulator + 1e-9 >= step && n < MaxFixedStepsPerFrame; n++)
            {
                fixedAccumulator -= step;
                Time.fixedTime += step;
                World.fixedUpdates.Run();
                PhysicsWorld.Step(step);
            }
        }
        finally
        {
            Time.inFixedStep = false;
        }
        // A long stall must not leave a backlog of steps for the frames after it.
        if (fixedAccumulator > step) fixedAccumulator = 0;
    }

    /// <summary>
    /// The window lost or regained focus: focus callbacks go to every enabled behaviour. Focus alone is no pause: on a
    /// desktop the player moves to another window and back all the time, with the game still in view.
    /// </summary>
    public void SetFocus(bool focused)
    {
        // The window host asks every frame: the callbacks' closures live in other methods, so no change allocates nothing.
        if (Application.isFocused == focused) return;
        ChangeFocus(focused);
    }

    static void ChangeFocus(bool focused)
    {
        Application.isFocused = focused;
        World.ForEachEnabled(b => b.InvokeOnApplicationFocus(focused));
    }

    /// <summary>The window was minimised or hidden (paused), or came back: pause callbacks go to every enabled behaviour.</summary>
    public void SetPaused(bool paused)
    {
        if (this.paused == paused) return;
        this.paused = paused;
        SendPause(paused);
    }

    static void SendPause(bool paused) => World.ForEachEnabled(b => b.InvokeOnApplicationPause(paused));

    /// <summary>Tells behaviours the game is quitting and saves what is unsaved.</summary>
    protected void Shutdown()
    {
        World.ForEachEnabled(static b => b.InvokeOnApplicationQuit());
        Prefs.Close();
    }

    static void ResetWorld(HostOptions options)
    {
        Debug.ClearSinks();
        World.Reset();
        RenderWorld.Reset();
        PhysicsWorld.Reset();
        Coroutines.Reset();
        Tweens.Reset();
        GameTaskScheduler.Reset();
        SceneManager.Reset();
        Time.Reset();
        Input.Reset();
        AudioOutput.Reset();
        Application.Reset();
        QualitySettings.Reset();
        SystemInfo.Reset();
        Prefs.Close();
        Random.Reset(options.Seed);
    }

    public virtual void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Shutdown();
        if (fileLog is not null) Debug.RemoveSink(fileLog);
        fileLog?.Dispose();
        if (stderrLog is not null) Debug.RemoveSink(stderrLog);
        if (ReferenceEquals(SynchronizationContext.Current, context)) SynchronizationContext.SetSynchronizationContext(previousContext);
        GC.SuppressFinalize(this);
    }
}

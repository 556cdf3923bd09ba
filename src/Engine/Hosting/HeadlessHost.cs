namespace Nightdoor.Engine.Hosting;

/// <summary>The frame loop with no window and no native library: a manual clock and injected input. Tests use it.</summary>
public sealed class HeadlessHost : GameHost
{
    public HeadlessHost(HostOptions? options = null) : base(options ?? new HostOptions())
    {
        Input = new InjectedInput();
        InputSource = Input;
        Application.isHeadless = true;
    }

    /// <summary>Pointer and keys for the next frame.</summary>
    public InjectedInput Input { get; }

    public void Step(float deltaSeconds = 1f / 60f) => RunFrame(deltaSeconds);

    /// <summary>The window is resized: the screen reads the new size from the next frame on.</summary>
    public void Resize(int width, int height) => Screen.Set(width, height);

    public void StepFrames(int frames, float deltaSeconds = 1f / 60f)
    {
        for (var i = 0; i < frames && !Application.quitRequested; i++) RunFrame(deltaSeconds);
    }

    /// <summary>Steps until the condition holds or the frame limit is reached; true if it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000, float deltaSeconds = 1f / 60f)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            RunFrame(deltaSeconds);
        }
        return condition();
    }

    /// <summary>Runs frames until the game quits or the count is reached; the exit code the game asked for.</summary>
    public int Run(int frames, float deltaSeconds = 1f / 60f)
    {
        StepFrames(frames, deltaSeconds);
        return Application.quitExitCode;
    }
}

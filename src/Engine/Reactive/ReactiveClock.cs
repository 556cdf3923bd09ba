using R3;

namespace Nightdoor.Engine;

/// <summary>R3 wired to the engine: the frame provider and the two time providers, installed as R3's defaults by the host.</summary>
public static class ReactiveClock
{
    public static EngineFrameProvider Frames { get; private set; } = new();
    public static EngineTimeProvider Scaled { get; private set; } = new(TimeKind.Scaled);
    public static EngineTimeProvider Real { get; private set; } = new(TimeKind.Real);

    internal static void Install()
    {
        Scaled.Clear();
        Real.Clear();
        Frames = new EngineFrameProvider();
        Scaled = new EngineTimeProvider(TimeKind.Scaled);
        Real = new EngineTimeProvider(TimeKind.Real);
        ObservableSystem.DefaultFrameProvider = Frames;
        ObservableSystem.DefaultTimeProvider = Scaled;
        ObservableSystem.RegisterUnhandledExceptionHandler(static e => Debug.LogException(e, "reactive stream"));
    }

    internal static void Tick(long frameCount)
    {
        Scaled.Tick();
        Real.Tick();
        Frames.Run(frameCount);
    }
}

namespace Nightdoor.Engine;

/// <summary>The engine clock. Only the host advances it; game code reads it.</summary>
public static class Time
{
    internal static double timeDouble;
    internal static double unscaledTimeDouble;
    internal static bool inFixedStep;
    static float frameDelta;
    static float timeScaleValue = 1f;

    /// <summary>Scaled seconds of this frame (the fixed step inside FixedUpdate).</summary>
    public static float deltaTime => inFixedStep ? fixedDeltaTime : frameDelta;
    public static float unscaledDeltaTime { get; private set; }
    public static float time => (float)timeDouble;
    public static double timeAsDouble => timeDouble;
    public static float unscaledTime => (float)unscaledTimeDouble;
    public static double unscaledTimeAsDouble => unscaledTimeDouble;
    /// <summary>Real seconds since the host started; the same as unscaled time on this engine.</summary>
    public static float realtimeSinceStartup => (float)unscaledTimeDouble;
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float fixedTime { get; internal set; }
    public static int frameCount { get; private set; }

    /// <summary>Multiplies scaled time; 0 freezes scaled delays, tweens and physics. Negative values read as 0.</summary>
    public static float timeScale
    {
        get => timeScaleValue;
        set => timeScaleValue = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    internal static void Advance(float unscaledDelta)
    {
        unscaledDeltaTime = unscaledDelta;
        frameDelta = unscaledDelta * timeScaleValue;
        unscaledTimeDouble += unscaledDelta;
        timeDouble += frameDelta;
    }

    internal static void EndFrame() => frameCount++;

    internal static void Reset()
    {
        timeDouble = 0;
        unscaledTimeDouble = 0;
        inFixedStep = false;
        frameDelta = 0;
        unscaledDeltaTime = 0;
        timeScaleValue = 1f;
        fixedDeltaTime = 0.02f;
        fixedTime = 0;
        frameCount = 0;
    }
}

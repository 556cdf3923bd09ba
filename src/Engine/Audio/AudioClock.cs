namespace Nightdoor.Engine;

/// <summary>
/// The time sources play on: real (unscaled) time, so sound does not freeze with <see cref="Time.timeScale"/>,
/// stopped while <see cref="AudioListener.pause"/> is on. Read on demand; nothing ticks it.
/// </summary>
internal static class AudioClock
{
    static double pausedFor;
    static double pausedAt;

    public static bool IsPaused { get; private set; }

    public static double Now => (IsPaused ? pausedAt : Time.unscaledTimeAsDouble) - pausedFor;

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        if (paused) pausedAt = Time.unscaledTimeAsDouble;
        else pausedFor += Time.unscaledTimeAsDouble - pausedAt;
        IsPaused = paused;
    }

    public static void Reset()
    {
        pausedFor = 0;
        pausedAt = 0;
        IsPaused = false;
    }
}

using R3;

namespace Nightdoor.Services;

/// <summary>One-shot delays of the stand-ins on the engine's real-time clock; the action is skipped once its owner is gone.</summary>
internal static class ServiceTimer
{
    public static void After(Component owner, double seconds, Action action) =>
        Observable.Timer(TimeSpan.FromSeconds(Math.Max(0.0, seconds)), ReactiveClock.Real)
            .Subscribe(_ =>
            {
                if (owner.IsAlive) action();
            });
}

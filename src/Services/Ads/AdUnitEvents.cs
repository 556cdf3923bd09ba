/*
 * Carries the SDK's results to the game; MediationSdk keeps one instance for each format and picks
 * it by AdKind. Game code subscribes to the events, and the SDK calls the internal Raise methods,
 * which all go through the generic Raise.
 */
namespace Nightdoor.Services;

/// <summary>
/// The callbacks of one ad format. They are raised on the main thread; a handler that throws is logged and the other
/// handlers still run.
/// </summary>
public sealed class AdUnitEvents
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    /// <summary>
    /// The AdInfo is made on the spot when the unit held no ready ad, so it is present even for
    /// NotReady.
    /// </summary>
    public event Action<string, AdError, AdInfo>? DisplayFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdInfo>? RevenuePaid;
    /// <summary>
    /// Raised at the end of the countdown, before Hidden; an ad closed earlier raises Hidden alone.
    /// </summary>
    public event Action<string, AdReward, AdInfo>? RewardReceived;
    public event Action<string, AdInfo>? Expanded;
    public event Action<string, AdInfo>? Collapsed;

    internal void RaiseLoaded(string id, AdInfo info) => Raise(Loaded, h => h(id, info));
    internal void RaiseLoadFailed(string id, AdError error) => Raise(LoadFailed, h => h(id, error));
    internal void RaiseDisplayed(string id, AdInfo info) => Raise(Displayed, h => h(id, info));
    internal void RaiseDisplayFailed(string id, AdError error, AdInfo info) => Raise(DisplayFailed, h => h(id, error, info));
    internal void RaiseClicked(string id, AdInfo info) => Raise(Clicked, h => h(id, info));
    internal void RaiseHidden(string id, AdInfo info) => Raise(Hidden, h => h(id, info));
    internal void RaiseRevenuePaid(string id, AdInfo info) => Raise(RevenuePaid, h => h(id, info));
    internal void RaiseRewardReceived(string id, AdReward reward, AdInfo info) => Raise(RewardReceived, h => h(id, reward, info));
    internal void RaiseExpanded(string id, AdInfo info) => Raise(Expanded, h => h(id, info));
    internal void RaiseCollapsed(string id, AdInfo info) => Raise(Collapsed, h => h(id, info));

    /// <summary>
    /// Does nothing without subscribers, since an event with none is null.
    /// </summary>
    static void Raise<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers is null) return;
        // Calls handlers one by one because a plain multicast call would stop at the first
        // exception. The list is a snapshot: a handler that unsubscribes another during the raise
        // does not stop that one's call this time.
        foreach (var handler in handlers.GetInvocationList())
        {
            try { call((T)handler); }
            catch (Exception e) { Debug.LogException(e, "ad callback " + handler.Method.DeclaringType?.Name + "." + handler.Method.Name); }
        }
    }
}

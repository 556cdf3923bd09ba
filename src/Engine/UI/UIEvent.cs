namespace Nightdoor.Engine.UI;

/// <summary>
/// A UI event with two kinds of listener. Content listeners are authored with the widget and copied by Instantiate; bind
/// them to a method of a component in the same tree and the copy calls its own component. Run-time listeners are added by
/// code while the game runs and are not copied. Invoke calls a snapshot taken when it starts: a listener that adds or
/// removes others changes the next invoke, not this one. A listener that throws is logged and the rest still run.
/// </summary>
[Serializable]
public class UIEvent
{
    readonly List<Action> content = [];
    [NonSerialized] List<Action>? runtime;
    [NonSerialized] Action[]? snapshot;
    [NonSerialized] int invoking;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        (runtime ??= []).Add(listener);
    }

    /// <summary>Removes the last matching run-time listener; content listeners stay.</summary>
    public void RemoveListener(Action listener)
    {
        if (runtime is null) return;
        var at = runtime.LastIndexOf(listener);
        if (at >= 0) runtime.RemoveAt(at);
    }

    /// <summary>Removes every run-time listener; the content listeners stay, as authored.</summary>
    public void RemoveAllListeners() => runtime?.Clear();

    /// <summary>An authored listener, best bound to a component method so that copies call their own component.</summary>
    public void AddContentListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        content.Add(listener);
    }

    public int GetPersistentEventCount() => content.Count;
    public int listenerCount => content.Count + (runtime?.Count ?? 0);

    public void Invoke()
    {
        var count = listenerCount;
        if (count == 0) return;
        // A re-entrant invoke takes a fresh array so the outer loop's snapshot stays intact.
        var calls = invoking == 0 && snapshot is not null && snapshot.Length >= count ? snapshot : new Action[Math.Max(count, 4)];
        if (invoking == 0) snapshot = calls;
        content.CopyTo(calls, 0);
        runtime?.CopyTo(calls, content.Count);
        invoking++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var call = calls[i];
                try { call(); }
                catch (Exception e) { Debug.LogException(e, $"UI listener {call.Method.DeclaringType?.Name}.{call.Method.Name}"); }
            }
        }
        finally
        {
            invoking--;
            Array.Clear(calls, 0, count);
        }
    }
}

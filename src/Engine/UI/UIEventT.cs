/*
 * Holds authored and run-time listeners in two lists and calls them with one value. Invoke copies
 * content first and runtime after it into an array, then runs the copy, so listeners may edit the
 * lists meanwhile; invoking counts the calls under way and decides whether the cached snapshot
 * array can be reused.
 */
namespace Nightdoor.Engine.UI;

/// <summary>A UI event with an argument (the text of an input field, a scroll position); the rules of <see cref="UIEvent"/>.</summary>
[Serializable]
public class UIEvent<T>
{
    readonly List<Action<T>> content = [];
    [NonSerialized] List<Action<T>>? runtime;
    [NonSerialized] Action<T>[]? snapshot;
    [NonSerialized] int invoking;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        (runtime ??= []).Add(listener);
    }

    public void RemoveListener(Action<T> listener)
    {
        if (runtime is null) return;
        // Searches from the end, so a listener added twice loses only its later entry.
        var at = runtime.LastIndexOf(listener);
        if (at >= 0) runtime.RemoveAt(at);
    }

    public void RemoveAllListeners() => runtime?.Clear();

    public void AddContentListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        content.Add(listener);
    }

    public int GetPersistentEventCount() => content.Count;
    public int listenerCount => content.Count + (runtime?.Count ?? 0);

    public void Invoke(T value)
    {
        var count = listenerCount;
        if (count == 0) return;
        // A nested Invoke gets its own array, as reusing the snapshot would overwrite calls the
        // outer loop has yet to make.
        var calls = invoking == 0 && snapshot is not null && snapshot.Length >= count ? snapshot : new Action<T>[Math.Max(count, 4)];
        if (invoking == 0) snapshot = calls;
        content.CopyTo(calls, 0);
        runtime?.CopyTo(calls, content.Count);
        invoking++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var call = calls[i];
                try { call(value); }
                catch (Exception e) { Debug.LogException(e, $"UI listener {call.Method.DeclaringType?.Name}.{call.Method.Name}"); }
            }
        }
        finally
        {
            invoking--;
            // The cached array would otherwise keep removed listeners and their targets alive.
            Array.Clear(calls, 0, count);
        }
    }
}

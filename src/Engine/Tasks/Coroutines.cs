/*
 * Runs coroutines from one shared list. Start takes a coroutine's first step itself and lists it
 * only if that step left it running; Tick then steps those whose wait is over. Stopping a
 * coroutine only marks it, and the entry stays listed until the end of a Tick.
 */
using System.Collections;

namespace Nightdoor.Engine;

/// <summary>Every running coroutine; stepped once a frame after Update.</summary>
internal static class Coroutines
{
    static readonly List<Coroutine> running = new(64);
    static readonly Predicate<Coroutine> finished = static c => !c.IsRunning;

    internal static int Count => running.Count;

    internal static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy || owner.destroyed)
        {
            Debug.LogWarning($"Coroutine couldn't be started because '{owner.name}' is inactive");
            coroutine.Stop();
            return coroutine;
        }
        // The first step runs at once, up to the first yield.
        coroutine.Step();
        if (coroutine.IsRunning) running.Add(coroutine);
        return coroutine;
    }

    internal static void Tick()
    {
        // The count is fixed before the loop because a step may start further coroutines, which
        // append to the list; their next step comes in a later Tick.
        var end = running.Count;
        for (var i = 0; i < end; i++)
        {
            var c = running[i];
            if (!c.IsRunning) continue;
            if (c.owner.destroyed || !c.owner.gameObject.activeInHierarchy)
            {
                c.Stop();
                continue;
            }
            if (c.ReadyToResume) c.Step();
        }
        running.RemoveAll(finished);
    }

    internal static void StopAll(Behaviour owner)
    {
        foreach (var c in running)
            if (ReferenceEquals(c.owner, owner)) c.Stop();
    }

    internal static void Reset() => running.Clear();
}

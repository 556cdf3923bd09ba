/*
 * Keeps the registry of live game objects and takes each behaviour through its life: wake, enable,
 * start, per-frame calls, disable, destroy. RefreshActivation carries a change of activity down
 * the object tree, and RefreshBehaviour turns it into callbacks by comparing the wanted state with
 * flags stored on the behaviour. A newly enabled behaviour waits in a list until RunPendingStarts
 * has called its Start, and only then joins the run lists that the frame loop runs. Destroys are
 * queued and carried out late in the frame by ProcessDestroys. All state is static and unlocked,
 * and callbacks may re-enter these methods, so flags are set before callbacks run.
 */
namespace Nightdoor.Engine;

/// <summary>The engine's one world: every live object, the per-frame lists, pending starts and destroys. A host resets it when it is created.</summary>
internal static class World
{
    /// <summary>
    /// Kept in registration order, which decides what FindFirst and FindByName return and how
    /// RootIndex numbers the roots.
    /// </summary>
    static readonly List<GameObject> objects = new(256);
    static readonly List<Behaviour> pendingStarts = new(64);
    /// <summary>
    /// The batch being started. A Start that enables another behaviour adds to pendingStarts, so
    /// the list being walked here does not change.
    /// </summary>
    static readonly List<Behaviour> startBatch = new(64);
    static readonly List<Object> destroyQueue = new(32);
    static readonly List<Object> destroyBatch = new(32);
    static readonly List<(Object obj, double due)> delayedDestroys = new(32);
    static readonly List<Behaviour> deferredBehaviours = new(256);
    static readonly Predicate<GameObject> isDestroyed = static go => go.destroyed;
    /// <summary>
    /// Counts open Begin/End pairs, so they can nest: with two open, the first End only lowers 2 to
    /// 1, and the second reaches 0 and wakes the waiting behaviours.
    /// </summary>
    static int deferDepth;

    /// <summary>True while the host runs a frame; work queued for "the next frame" from outside a frame runs in the very next one.</summary>
    internal static bool inFrame;

    /// <summary>The frame that "next frame" means right now.</summary>
    internal static int NextFrame => Time.frameCount + (inFrame ? 1 : 0);

    internal static readonly BehaviourRunList fixedUpdates = new(Behaviour.Callbacks.FixedUpdate);
    internal static readonly BehaviourRunList updates = new(Behaviour.Callbacks.Update);
    internal static readonly BehaviourRunList lateUpdates = new(Behaviour.Callbacks.LateUpdate);

    internal static int ObjectCount => objects.Count;

    internal static void Register(GameObject go)
    {
        objects.Add(go);
        go.sceneValue = SceneManager.GetActiveScene();
    }

    internal static void OnComponentAdded(Component component)
    {
        if (component is Behaviour b) RefreshBehaviour(b);
    }

    /// <summary>Recomputes whether an object is active in the hierarchy and, if that changed, enables or disables its behaviours and its children's.</summary>
    internal static void RefreshActivation(GameObject go)
    {
        if (go.destroyed) return;
        var parent = go.transform.parent;
        // Reads the parent's stored value, so a parent must be settled before its children; the
        // recursion below goes top-down for that reason.
        var now = go.activeSelf && (parent is null || parent.gameObject.activeInHierarchyValue);
        // With no change here, nothing below can change because of this object, so the walk stops.
        if (now == go.activeInHierarchyValue) return;
        go.activeInHierarchyValue = now;
        var components = go.components;
        // Indexed because an Awake or OnEnable may add components, which would break a foreach.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            RefreshBehaviour(b);
            // Coroutines end when the object goes inactive. Clearing only the enabled flag goes
            // through Disable, which leaves them running.
            if (!now) Coroutines.StopAll(b);
        }
        var children = go.transform.children;
        for (var i = 0; i < children.Count; i++) RefreshActivation(children[i].gameObject);
    }

    /// <summary>Brings one behaviour's callbacks in line with its enabled flag and its object's activity.</summary>
    internal static void RefreshBehaviour(Behaviour b)
    {
        if (b.destroyed) return;
        // While deferred, a behaviour is only noted, once however often it is refreshed. Its state
        // is read when the list is flushed, so just the final enabled flag and activity count.
        if (deferDepth > 0)
        {
            if (!b.deferred)
            {
                b.deferred = true;
                deferredBehaviours.Add(b);
            }
            return;
        }
        var active = b.gameObject.activeInHierarchyValue;
        // Awake depends on the object's activity alone: a disabled behaviour on an active object
        // still wakes, once.
        if (active && !b.awoken)
        {
            b.awoken = true;
            b.InvokeAwake();
            // Awake may have destroyed the behaviour or switched its object off, so both are
            // looked at again before enabling.
            if (b.destroyed) return;
            active = b.gameObject.activeInHierarchyValue;
        }
        var should = active && b.enabled;
        if (should && !b.enableCalled)
        {
            b.enableCalled = true;
            b.InvokeOnEnable();
            // OnEnable may have disabled its own behaviour. The nested refresh has then already
            // run Disable, and going on would queue a behaviour that is off.
            if (!b.enableCalled || b.destroyed) return;
            if (!b.started)
            {
                // Disabling does not take a behaviour out of pendingStarts, so off and on again
                // before its Start must not add a second entry.
                if (!b.pendingStart)
                {
                    b.pendingStart = true;
                    pendingStarts.Add(b);
                }
            }
            else
            {
                AddToRunLists(b);
            }
        }
        else if (!should && b.enableCalled)
        {
            Disable(b);
        }
    }

    /// <summary>
    /// Clears the flag and leaves the run lists before OnDisable runs, so a refresh from inside
    /// that callback does not disable a second time.
    /// </summary>
    static void Disable(Behaviour b)
    {
        b.enableCalled = false;
        RemoveFromRunLists(b);
        b.InvokeOnDisable();
        b.DisposeOnDisableList();
    }

    internal static void BeginDeferredActivation() => deferDepth++;

    /// <summary>Wakes what was built while deferred, in creation order, once its fields are set.</summary>
    internal static void EndDeferredActivation()
    {
        if (--deferDepth > 0) return;
        // Indexed against the live count, since a callback that opens its own deferred section can
        // grow or clear this list.
        for (var i = 0; i < deferredBehaviours.Count; i++)
        {
            var b = deferredBehaviours[i];
            b.deferred = false;
            RefreshBehaviour(b);
        }
        deferredBehaviours.Clear();
    }

    /// <summary>Starts every behaviour waiting for its Start, including ones enabled by another Start.</summary>
    internal static void RunPendingStarts()
    {
        // Each round takes the behaviours enabled by the round before. After 100 rounds the rest
        // stay queued for the next call, so Starts that keep enabling new behaviours cannot hold
        // the frame forever.
        for (var guard = 0; pendingStarts.Count > 0 && guard < 100; guard++)
        {
            startBatch.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var b in startBatch)
            {
                // Cleared even if the behaviour is skipped below: one that was disabled while
                // waiting can then queue again when it is next enabled.
                b.pendingStart = false;
                if (b.destroyed || !b.enableCalled || b.started) continue;
                b.started = true;
                b.InvokeStart();
                if (b.enableCalled && !b.destroyed) AddToRunLists(b);
            }
            startBatch.Clear();
        }
    }

    static void AddToRunLists(Behaviour b)
    {
        // A behaviour joins only the lists for the callbacks flagged here, so one with none of the
        // three costs nothing per frame.
        var kinds = b.overridden;
        if ((kinds & Behaviour.Callbacks.FixedUpdate) != 0) fixedUpdates.Add(b);
        if ((kinds & Behaviour.Callbacks.Update) != 0) updates.Add(b);
        if ((kinds & Behaviour.Callbacks.LateUpdate) != 0) lateUpdates.Add(b);
    }

    /// <summary>
    /// Also called for behaviours disabled before their Start, which were never in these lists.
    /// </summary>
    static void RemoveFromRunLists(Behaviour b)
    {
        fixedUpdates.Remove(b);
        updates.Remove(b);
        lateUpdates.Remove(b);
    }

    internal static void QueueDestroy(Object obj, float delay)
    {
        obj.destroyQueued = true;
        // The due time is in scaled seconds: a delay of 2.5 asked for at time 10 falls due at
        // 12.5, and a time scale of 0 holds it back. A zero or negative delay joins the coming
        // pass.
        if (delay > 0f) delayedDestroys.Add((obj, Time.timeAsDouble + delay));
        else destroyQueue.Add(obj);
    }

    /// <summary>The end-of-frame pass: destroys what was asked for this frame and what came due.</summary>
    internal static void ProcessDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be checked.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].due > Time.timeAsDouble) continue;
            destroyQueue.Add(delayedDestroys[i].obj);
            delayedDestroys.RemoveAt(i);
        }
        // Disable and destroy callbacks may queue more destroys; they go into the emptied queue
        // and are handled in this same pass.
        while (destroyQueue.Count > 0)
        {
            destroyBatch.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var obj in destroyBatch) DestroyNow(obj);
            destroyBatch.Clear();
        }
    }

    internal static void DestroyNow(Object obj)
    {
        // An object queued twice, or already destroyed along with its parent, is passed over here.
        if (obj.destroyed) return;
        obj.destroyQueued = true;
        if (obj is GameObject go) DestroyGameObject(go);
        else if (obj is Component c) DestroyComponent(c);
    }

    /// <summary>
    /// Works in passes over the subtree: disable everything, spare what was moved out, then call
    /// OnDestroy and mark as destroyed. No OnDestroy here runs until the whole subtree has had its
    /// OnDisable.
    /// </summary>
    static void DestroyGameObject(GameObject go)
    {
        var subtree = new List<GameObject>();
        Collect(go, subtree);
        foreach (var g in subtree)
        {
            g.destroyQueued = true;
            // Set before the callbacks, so a refresh of this object's behaviours from inside them
            // finds it inactive.
            g.activeInHierarchyValue = false;
            foreach (var c in g.components)
            {
                if (c is not Behaviour b) continue;
                if (b.enableCalled) Disable(b);
                Coroutines.StopAll(b);
            }
        }
        // A disable callback may hand a child back to an owner outside the tree (a pooled effect): that child lives on.
        // Parents come before their children in the list, so each spared child's parent is already settled.
        var spared = 0;
        // Index 0 is the object being destroyed itself, which cannot be spared.
        for (var i = 1; i < subtree.Count; i++)
        {
            var g = subtree[i];
            if (g.transform.IsChildOf(go.transform)) continue;
            g.destroyQueued = false;
            var parent = g.transform.parent;
            g.activeInHierarchyValue = g.activeSelf && (parent is null || parent.gameObject.activeInHierarchy);
            spared++;
        }
        if (spared > 0) subtree.RemoveAll(g => !g.destroyQueued);
        foreach (var g in subtree)
        {
            foreach (var c in g.components)
            {
                // A behaviour that never woke gets no OnDestroy, but its dispose list is still
                // run.
                if (c is Behaviour { awoken: true } b) b.InvokeOnDestroy();
                c.DisposeOnDestroyList();
                c.destroyed = true;
            }
        }
        // Only the top object leaves its parent; links inside the destroyed subtree stay as they
        // are.
        go.transform.DetachFromParent();
        foreach (var g in subtree) g.destroyed = true;
        objects.RemoveAll(isDestroyed);
    }

    static void DestroyComponent(Component c)
    {
        if (c is Behaviour b)
        {
            if (b.enableCalled) Disable(b);
            Coroutines.StopAll(b);
            if (b.awoken) b.InvokeOnDestroy();
        }
        c.DisposeOnDestroyList();
        c.destroyed = true;
        c.gameObject.components.Remove(c);
    }

    /// <summary>
    /// Adds a parent before its children, the order the sparing step in DestroyGameObject relies
    /// on.
    /// </summary>
    static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform.children) Collect(child.gameObject, into);
    }

    /// <summary>Destroys every root object of the loaded scene; objects that survive loads stay.</summary>
    internal static void UnloadSceneObjects()
    {
        // FindAll makes a separate list, needed because DestroyNow removes from objects. Roots are
        // enough, as each takes its subtree along.
        var roots = objects.FindAll(go => go.transform.parent is null && !ReferenceEquals(go.sceneValue, SceneManager.DontDestroyOnLoadScene));
        foreach (var root in roots) DestroyNow(root);
    }

    internal static T? FindFirst<T>(bool includeInactive) where T : class
    {
        foreach (var go in objects)
        {
            if (go.destroyed || (!includeInactive && !go.activeInHierarchyValue)) continue;
            var found = go.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal static T[] FindAll<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        foreach (var go in objects)
        {
            if (go.destroyed || (!includeInactive && !go.activeInHierarchyValue)) continue;
            go.GetComponents(found);
        }
        return found.ToArray();
    }

    internal static GameObject? FindByName(string name)
    {
        foreach (var go in objects)
            if (!go.destroyed && go.activeInHierarchyValue && go.name == name) return go;
        return null;
    }

    internal static GameObject[] RootsOf(Scene scene) =>
        objects.FindAll(go => go.transform.parent is null && ReferenceEquals(go.sceneValue, scene)).ToArray();

    /// <summary>
    /// Counts the roots of the same scene registered before this one: for roots A and B, a child,
    /// then root C, C gets 2. An unregistered object gives -1.
    /// </summary>
    internal static int RootIndex(GameObject go)
    {
        var index = 0;
        foreach (var other in objects)
        {
            if (ReferenceEquals(other, go)) return index;
            if (other.transform.parent is null && ReferenceEquals(other.sceneValue, go.sceneValue)) index++;
        }
        return -1;
    }

    /// <summary>Calls every enabled behaviour on an active object; used for the pause, focus and quit callbacks.</summary>
    internal static void ForEachEnabled(Action<Behaviour> action)
    {
        // Copies are walked because a callback may create or destroy objects; the flags are read
        // at each step, so what an earlier callback destroyed is skipped.
        foreach (var go in objects.ToArray())
        {
            if (go.destroyed || !go.activeInHierarchyValue) continue;
            foreach (var c in go.components.ToArray())
                if (c is Behaviour { enableCalled: true, destroyed: false } b) action(b);
        }
    }

    /// <summary>Forgets everything: old objects read as destroyed, and the lists start empty.</summary>
    internal static void Reset()
    {
        // Only marks: no OnDisable or OnDestroy is called for these objects.
        foreach (var go in objects)
        {
            go.destroyed = true;
            foreach (var c in go.components) c.destroyed = true;
        }
        objects.Clear();
        pendingStarts.Clear();
        startBatch.Clear();
        destroyQueue.Clear();
        destroyBatch.Clear();
        delayedDestroys.Clear();
        deferredBehaviours.Clear();
        deferDepth = 0;
        inFrame = false;
        fixedUpdates.Clear();
        updates.Clear();
        lateUpdates.Clear();
    }
}

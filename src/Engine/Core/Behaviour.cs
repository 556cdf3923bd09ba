using System.Reflection;

namespace Nightdoor.Engine;

/// <summary>A component with callbacks. The engine calls them in the frame order of the architecture note, and logs and survives any exception they throw.</summary>
public abstract partial class Behaviour : Component
{
    bool enabledValue = true;
    internal bool awoken;
    internal bool enableCalled;
    internal bool started;
    internal bool pendingStart;
    internal bool deferred;
    internal int slotUpdate = -1;
    internal int slotFixedUpdate = -1;
    internal int slotLateUpdate = -1;
    internal List<IDisposable>? disposeOnDisable;
    internal readonly Callbacks overridden;

    protected Behaviour() => overridden = CallbackTable.For(GetType());

    /// <summary>An enabled behaviour on an active object gets its per-frame callbacks.</summary>
    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            World.RefreshBehaviour(this);
        }
    }

    public bool isActiveAndEnabled => enableCalled;

    /// <summary>Once, when the object is first active (after its authored fields are set).</summary>
    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    /// <summary>Once, before the first Update, in the frame after the behaviour was first enabled.</summary>
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    /// <summary>When the behaviour or its object is destroyed; only if it ever woke.</summary>
    protected virtual void OnDestroy() { }
    /// <summary>True when the game loses focus (goes to the background), false when it comes back.</summary>
    protected virtual void OnApplicationPause(bool pauseStatus) { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationQuit() { }

    internal void InvokeAwake() { try { Awake(); } catch (Exception e) { Debug.LogException(e, Source("Awake")); } }
    internal void InvokeOnEnable() { try { OnEnable(); } catch (Exception e) { Debug.LogException(e, Source("OnEnable")); } }
    internal void InvokeStart() { try { Start(); } catch (Exception e) { Debug.LogException(e, Source("Start")); } }
    internal void InvokeFixedUpdate() { try { FixedUpdate(); } catch (Exception e) { Debug.LogException(e, Source("FixedUpdate")); } }
    internal void InvokeUpdate() { try { Update(); } catch (Exception e) { Debug.LogException(e, Source("Update")); } }
    internal void InvokeLateUpdate() { try { LateUpdate(); } catch (Exception e) { Debug.LogException(e, Source("LateUpdate")); } }
    internal void InvokeOnDisable() { try { OnDisable(); } catch (Exception e) { Debug.LogException(e, Source("OnDisable")); } }
    internal void InvokeOnDestroy() { try { OnDestroy(); } catch (Exception e) { Debug.LogException(e, Source("OnDestroy")); } }
    internal void InvokeOnApplicationPause(bool paused) { try { OnApplicationPause(paused); } catch (Exception e) { Debug.LogException(e, Source("OnApplicationPause")); } }
    internal void InvokeOnApplicationFocus(bool focus) { try { OnApplicationFocus(focus); } catch (Exception e) { Debug.LogException(e, Source("OnApplicationFocus")); } }
    internal void InvokeOnApplicationQuit() { try { OnApplicationQuit(); } catch (Exception e) { Debug.LogException(e, Source("OnApplicationQuit")); } }

    internal string Source(string callback) => $"{GetType().Name}.{callback} on '{name}'";

    /// <summary>Disposes when this behaviour is next disabled or destroyed.</summary>
    internal void AddDisposeOnDisable(IDisposable disposable)
    {
        if (destroyed)
        {
            disposable.Dispose();
            return;
        }
        (disposeOnDisable ??= []).Add(disposable);
    }

    internal void DisposeOnDisableList()
    {
        if (disposeOnDisable is null) return;
        var list = disposeOnDisable;
        disposeOnDisable = null;
        foreach (var d in list)
        {
            try { d.Dispose(); }
            catch (Exception e) { Debug.LogException(e, Source("dispose on disable")); }
        }
    }

    [Flags]
    internal enum Callbacks
    {
        None = 0,
        FixedUpdate = 1,
        Update = 2,
        LateUpdate = 4,
    }

    /// <summary>Which per-frame callbacks a type overrides, so the loop only calls those.</summary>
    static class CallbackTable
    {
        static readonly Dictionary<Type, Callbacks> cache = [];

        public static Callbacks For(Type type)
        {
            lock (cache)
            {
                if (cache.TryGetValue(type, out var found)) return found;
                var flags = Callbacks.None;
                if (Overrides(type, nameof(FixedUpdate))) flags |= Callbacks.FixedUpdate;
                if (Overrides(type, nameof(Update))) flags |= Callbacks.Update;
                if (Overrides(type, nameof(LateUpdate))) flags |= Callbacks.LateUpdate;
                cache[type] = flags;
                return flags;
            }
        }

        static bool Overrides(Type type, string method)
        {
            var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            return info is not null && info.GetBaseDefinition().DeclaringType == typeof(Behaviour) && info.DeclaringType != typeof(Behaviour);
        }
    }
}

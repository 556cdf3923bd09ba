namespace Nightdoor.Engine;

/// <summary>Base of everything that lives in the engine's world: game objects and their components.</summary>
public abstract class Object
{
    static int nextInstanceId;

    internal bool destroyed;
    internal bool destroyQueued;

    protected Object() => InstanceId = ++nextInstanceId;

    public int InstanceId { get; }

    /// <summary>False once the object was destroyed (at the end of the frame of its Destroy). Code that may hold a destroyed object checks it.</summary>
    public bool IsAlive => !destroyed;

    /// <summary>True for a live object; false for null or a destroyed one.</summary>
    public static bool Alive(Object? obj) => obj is not null && !obj.destroyed;

    public abstract string name { get; set; }

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys a game object (with its children) or one component at the end of this frame, or after <paramref name="delay"/> seconds of scaled time. Destroying twice is harmless.</summary>
    public static void Destroy(Object? obj, float delay = 0f)
    {
        if (obj is null || obj.destroyed || obj.destroyQueued) return;
        if (obj is Transform)
        {
            Debug.LogError($"Cannot destroy the Transform of {obj.name}: destroy its game object instead");
            return;
        }
        World.QueueDestroy(obj, delay);
    }

    /// <summary>Destroys at once, with the disable and destroy callbacks. Engine and test use; game code calls Destroy.</summary>
    public static void DestroyImmediate(Object? obj)
    {
        if (obj is null || obj.destroyed) return;
        World.DestroyNow(obj);
    }

    /// <summary>Keeps a root object (and its children) alive through scene loads.</summary>
    public static void DontDestroyOnLoad(Object obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null || go.destroyed) return;
        go.transform.root.gameObject.MoveToScene(SceneManager.DontDestroyOnLoadScene);
    }

    /// <summary>Clones a game object (or the object of a component, returning the matching component) with its children.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Object =>
        Cloner.Instantiate(original, parent, null, null);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : Object =>
        Cloner.Instantiate(original, parent, position, rotation);

    /// <summary>The first live component of type T on an active object, in creation order.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => World.FindFirst<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => World.FindAll<T>(includeInactive);
}

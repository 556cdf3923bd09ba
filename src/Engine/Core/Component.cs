/*
 * Ties a component to one game object and forwards name, tag and component lookups to it, so
 * asking any component is the same as asking its object. Attach must run before those members are
 * used. It also keeps the disposables that end with the component.
 */
namespace Nightdoor.Engine;

/// <summary>A part of a game object. Behaviours add callbacks; plain components hold data.</summary>
public abstract class Component : Object
{
    /// <summary>
    /// Null until Attach; the name property copes with that, but gameObject and transform do not
    /// check.
    /// </summary>
    GameObject? owner;
    internal List<IDisposable>? disposeOnDestroy;

    public GameObject gameObject => owner!;
    public Transform transform => owner!.transform;

    public override string name
    {
        get => owner?.name ?? GetType().Name;
        set { if (owner is not null) owner.name = value; }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string other) => gameObject.CompareTag(other);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    internal void Attach(GameObject go) => owner = go;

    /// <summary>Disposes when this component (or its object) is destroyed.</summary>
    internal void AddDisposeOnDestroy(IDisposable disposable)
    {
        // After destruction there is no later moment to wait for, so the disposable is released at
        // once.
        if (destroyed)
        {
            disposable.Dispose();
            return;
        }
        (disposeOnDestroy ??= []).Add(disposable);
    }

    internal void DisposeOnDestroyList()
    {
        if (disposeOnDestroy is null) return;
        var list = disposeOnDestroy;
        // Cleared before the loop, so a second call does nothing and a Dispose that adds another
        // item cannot alter the list being walked.
        disposeOnDestroy = null;
        foreach (var d in list)
        {
            // One failing Dispose is logged and the rest still run.
            try { d.Dispose(); }
            catch (Exception e) { Debug.LogException(e, $"{this} dispose on destroy"); }
        }
    }
}

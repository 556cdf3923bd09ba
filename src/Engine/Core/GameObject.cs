/*
 * Owns a list of components, exactly one of which is the current transform, and answers lookups by
 * scanning that list in order and skipping destroyed entries. The hierarchy lives in the
 * transforms, so searches up and down go through transform.parent and transform.children and
 * recurse on the objects found there. World is told of new objects, added components and
 * activation changes. The activeSelf flag is the object's own switch, while activeInHierarchy
 * reads a stored value.
 */
namespace Nightdoor.Engine;

/// <summary>A thing in the scene: a name, a tag, a layer, a transform and a list of components.</summary>
public sealed class GameObject : Object
{
    /// <summary>
    /// The constructor adds the transform first and ReplaceTransform reuses its slot, so lookups
    /// meet it before components added later.
    /// </summary>
    internal readonly List<Component> components = new(4);
    internal bool activeInHierarchyValue;
    internal Scene? sceneValue;
    string objectName;

    public GameObject(string name = "GameObject")
    {
        objectName = name;
        activeSelf = true;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        World.Register(this);
        activeInHierarchyValue = true;
    }

    public override string name
    {
        get => objectName;
        set => objectName = value;
    }

    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public bool activeSelf { get; private set; }
    public bool activeInHierarchy => activeInHierarchyValue;
    public Transform transform { get; private set; }
    public Scene scene => sceneValue!;
    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string other) => string.Equals(tag, other, StringComparison.Ordinal);

    /// <summary>Switches the object on or off; components below it get their enable or disable callbacks.</summary>
    public void SetActive(bool value)
    {
        // Setting the current value again returns early, so it triggers no activation refresh.
        if (destroyed || activeSelf == value) return;
        activeSelf = value;
        World.RefreshActivation(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type", nameof(type));
        // Transform types never reach the general path below, which would leave the object with
        // two transforms.
        if (typeof(Transform).IsAssignableFrom(type)) return ReplaceTransform(type);
        var component = (Component)Activator.CreateInstance(type)!;
        // Attached before World hears of it, so the component can already reach its gameObject.
        component.Attach(this);
        components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>Swaps the plain transform for a subclass (a UI rect), keeping pose, parent and children.</summary>
    Transform ReplaceTransform(Type type)
    {
        // Compares exact types: asking for a plain Transform while a subclass is in place still
        // swaps it.
        if (type == transform.GetType()) return transform;
        var replacement = (Transform)Activator.CreateInstance(type)!;
        replacement.Attach(this);
        // The pose and links are copied while the old transform is still the object's current one.
        replacement.CopyHierarchyFrom(transform);
        components[components.IndexOf(transform)] = replacement;
        // Marks the old transform dead, so anyone still holding it sees IsAlive as false.
        transform.destroyed = true;
        transform = replacement;
        return replacement;
    }

    /// <summary>
    /// T may be an interface or base class; the first live match in list order wins, and null means
    /// none.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.destroyed) return match;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    /// <summary>
    /// When this returns false, component is null despite its non-nullable type.
    /// </summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return found.ToArray();
    }

    /// <summary>
    /// Appends without clearing results, which lets GetComponentsInChildren gather a whole subtree
    /// in one list.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.destroyed) results.Add(match);
    }

    /// <summary>This object's component, else the first in its children depth-first; inactive children only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, not just of itself.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>
    /// Parents come before their children: for A with children B and C, and D under B, the order is
    /// A, B, D, C.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        foreach (var child in transform.children)
            child.gameObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>
    /// Starts at this object, then climbs to the root; inactive objects are searched as well.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first live object with this name, active ones only.</summary>
    public static GameObject? Find(string name) => World.FindByName(name);

    /// <summary>
    /// Recurses so that the whole subtree changes scene together with this object.
    /// </summary>
    internal void MoveToScene(Scene scene)
    {
        sceneValue = scene;
        foreach (var child in transform.children) child.gameObject.MoveToScene(scene);
    }
}

namespace Nightdoor.Engine.UI;

/// <summary>Finds the component that handles an event, looking up the parents from the object hit, and calls it safely.</summary>
internal static class ExecuteEvents
{
    // Cached so raising an event allocates nothing.
    public static readonly Action<IPointerDownHandler, PointerEventData> pointerDown = static (h, d) => h.OnPointerDown(d);
    public static readonly Action<IPointerUpHandler, PointerEventData> pointerUp = static (h, d) => h.OnPointerUp(d);
    public static readonly Action<IPointerClickHandler, PointerEventData> pointerClick = static (h, d) => h.OnPointerClick(d);
    public static readonly Action<IBeginDragHandler, PointerEventData> beginDrag = static (h, d) => h.OnBeginDrag(d);
    public static readonly Action<IDragHandler, PointerEventData> drag = static (h, d) => h.OnDrag(d);
    public static readonly Action<IEndDragHandler, PointerEventData> endDrag = static (h, d) => h.OnEndDrag(d);
    public static readonly Action<IScrollHandler, PointerEventData> scroll = static (h, d) => h.OnScroll(d);
    public static readonly Action<ISelectHandler, PointerEventData> select = static (h, d) => h.OnSelect(d);
    public static readonly Action<IDeselectHandler, PointerEventData> deselect = static (h, d) => h.OnDeselect(d);
    public static readonly Action<IUpdateSelectedHandler, PointerEventData> updateSelected = static (h, d) => h.OnUpdateSelected(d);

    /// <summary>The nearest object from <paramref name="go"/> upwards with an enabled handler of type T.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        for (var t = go?.transform; t is not null; t = t.parent)
            if (Handler<T>(t.gameObject) is not null) return t.gameObject;
        return null;
    }

    /// <summary>Calls every enabled handler of type T on this one object; true if there was one.</summary>
    public static bool Execute<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (go is null || go.destroyed || !go.activeInHierarchy) return false;
        var found = false;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !Usable(components[i])) continue;
            found = true;
            try { call(handler, data); }
            catch (Exception e) { Debug.LogException(e, $"{typeof(T).Name} on '{go.name}'"); }
        }
        return found;
    }

    /// <summary>Calls the nearest handler of type T from <paramref name="go"/> upwards; the object that handled it, or null.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(go);
        return target is not null && Execute(target, data, call) ? target : null;
    }

    static T? Handler<T>(GameObject go) where T : class
    {
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T handler && Usable(components[i])) return handler;
        return null;
    }

    static bool Usable(Component c) => !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}

using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>
/// Turns the pointer into UI events: down, up, click, drag and wheel go to the top-most graphic under the pointer (or the
/// nearest parent that handles them). One per scene; without one the UI draws but does not respond. The host calls
/// <see cref="Tick"/> once a frame, after the starts and before any Update, so every Update sees this frame's clicks done.
/// </summary>
public sealed class EventSystem : Behaviour
{
    static readonly List<EventSystem> systems = new(2);

    [NonSerialized] readonly PointerEventData pointer = new();
    [NonSerialized] GameObject? selected;
    [NonSerialized] bool pressing;
    [NonSerialized] bool selecting;
    [NonSerialized] Vector2 lastPosition;

    /// <summary>The scene's event system: the first enabled one, or null.</summary>
    public static EventSystem? current
    {
        get
        {
            for (var i = systems.Count - 1; i >= 0; i--)
                if (!systems[i].IsAlive) systems.RemoveAt(i);
            return systems.Count > 0 ? systems[0] : null;
        }
    }

    /// <summary>Whether the pointer is over a graphic that takes it; world input under the UI checks this.</summary>
    public static bool IsPointerOverUI => current?.IsPointerOverGameObject() ?? false;

    /// <summary>Screen pixels the pointer must move from the press before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    public GameObject? currentSelectedGameObject => selected is { destroyed: false } ? selected : null;

    public bool IsPointerOverGameObject() => RaycastTop(PointerPosition()) is not null;

    /// <summary>The top-most object whose graphic takes the pointer at this screen point.</summary>
    public GameObject? RaycastTop(Vector2 screenPoint) => UIRaycaster.Raycast(screenPoint)?.gameObject;

    /// <summary>Selects an object (an input field takes the keyboard); the old selection hears it lost it first.</summary>
    public void SetSelectedGameObject(GameObject? go) => Select(go, null);

    protected override void OnEnable()
    {
        if (!systems.Contains(this)) systems.Add(this);
    }

    protected override void OnDisable()
    {
        systems.Remove(this);
        pressing = false;
    }

    /// <summary>The UI's frame: canvases fit the screen, layout runs, then the current event system handles the pointer.</summary>
    internal static void Tick()
    {
        CanvasRegistry.Refresh();
        LayoutSystem.Run();
        current?.Process();
    }

    void Process()
    {
        var position = PointerPosition();
        var data = pointer;
        data.ResetUsed();
        data.delta = pressing ? position - lastPosition : Vector2.Zero;
        data.position = position;
        data.button = 0;
        data.scrollDelta = Input.mouseScrollDelta;

        if (Input.GetMouseButtonDown(0)) Press(data, position);
        else if (pressing) Drag(data, position);
        if (pressing && (Input.GetMouseButtonUp(0) || !Input.GetMouseButton(0))) Release(data, position);
        if (data.scrollDelta != Vector2.Zero) Scroll(data, position);
        lastPosition = position;

        if (selected is not null)
        {
            if (selected.destroyed) selected = null;
            else if (selected.activeInHierarchy) ExecuteEvents.Execute(selected, data, ExecuteEvents.updateSelected);
        }
    }

    void Press(PointerEventData data, Vector2 position)
    {
        var hit = RaycastTop(position);
        data.pressPosition = position;
        data.delta = Vector2.Zero;
        data.dragging = false;
        data.eligibleForClick = true;
        data.clickTime = Time.unscaledTime;
        data.pointerCurrentRaycast = hit;
        data.rawPointerPress = hit;

        // A press on anything but the selected object takes the selection away (an input field ends its edit).
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(hit) != currentSelectedGameObject) Select(null, data);

        var press = ExecuteEvents.ExecuteHierarchy(hit, data, ExecuteEvents.pointerDown)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        data.pointerPress = press;
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        pressing = true;
    }

    void Drag(PointerEventData data, Vector2 position)
    {
        if (data.pointerDrag is null) return;
        if (!data.dragging)
        {
            var threshold = (float)pixelDragThreshold;
            if ((position - data.pressPosition).LengthSquared() < threshold * threshold) return;
            ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.beginDrag);
            data.dragging = true;
            // A drag is never also a click, even of the element dragged.
            data.eligibleForClick = false;
            // The drag belongs to another element (a list under a button): the button lets go now.
            if (data.pointerPress is not null && data.pointerPress != data.pointerDrag)
            {
                ExecuteEvents.Execute(data.pointerPress, data, ExecuteEvents.pointerUp);
                data.pointerPress = null;
            }
        }
        ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.drag);
    }

    void Release(PointerEventData data, Vector2 position)
    {
        var hit = RaycastTop(position);
        data.pointerCurrentRaycast = hit;
        var press = data.pointerPress;
        if (press is not null) ExecuteEvents.Execute(press, data, ExecuteEvents.pointerUp);
        if (press is not null && data.eligibleForClick && press == ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit))
            ExecuteEvents.Execute(press, data, ExecuteEvents.pointerClick);
        if (data.dragging && data.pointerDrag is not null) ExecuteEvents.Execute(data.pointerDrag, data, ExecuteEvents.endDrag);

        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
        pressing = false;
    }

    void Scroll(PointerEventData data, Vector2 position)
    {
        var hit = RaycastTop(position);
        data.pointerCurrentRaycast = hit;
        ExecuteEvents.ExecuteHierarchy(hit, data, ExecuteEvents.scroll);
    }

    void Select(GameObject? go, PointerEventData? data)
    {
        if (selecting || go == currentSelectedGameObject) return;
        selecting = true;
        try
        {
            var old = currentSelectedGameObject;
            selected = go;
            var eventData = data ?? pointer;
            if (old is not null) ExecuteEvents.Execute(old, eventData, ExecuteEvents.deselect);
            if (go is not null) ExecuteEvents.Execute(go, eventData, ExecuteEvents.select);
        }
        finally
        {
            selecting = false;
        }
    }

    static Vector2 PointerPosition()
    {
        var p = Input.mousePosition;
        return new Vector2(p.X, p.Y);
    }
}

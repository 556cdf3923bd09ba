using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>The pointer as the event system sees it this frame, in screen pixels (origin bottom-left). One instance is reused.</summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 position { get; internal set; }
    /// <summary>How far it moved since the last frame.</summary>
    public Vector2 delta { get; internal set; }
    /// <summary>Where it went down.</summary>
    public Vector2 pressPosition { get; internal set; }
    public Vector2 scrollDelta { get; internal set; }
    public int button { get; internal set; }
    /// <summary>The element that took the press (gets the up and, if it comes up over it, the click).</summary>
    public GameObject? pointerPress { get; internal set; }
    /// <summary>The object first hit by the press, before looking up the parents for a handler.</summary>
    public GameObject? rawPointerPress { get; internal set; }
    /// <summary>The element that gets the drag once the pointer moves past the threshold.</summary>
    public GameObject? pointerDrag { get; internal set; }
    /// <summary>The top-most object under the pointer when this event was raised.</summary>
    public GameObject? pointerCurrentRaycast { get; internal set; }
    public bool dragging { get; internal set; }
    public bool eligibleForClick { get; internal set; }
    /// <summary>Time of the press in unscaled seconds.</summary>
    public float clickTime { get; internal set; }

    /// <summary>Marks the event handled; the scroll rect's parent-forwarding reads it.</summary>
    public bool used { get; private set; }
    public void Use() => used = true;

    internal void ResetUsed() => used = false;

    public override string ToString() => $"pointer at {position}, press at {pressPosition}, press={pointerPress?.name}, drag={pointerDrag?.name}";
}

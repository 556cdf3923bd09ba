using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>Input a test scripts: what it asks for shows up in the next frame's snapshot; presses last one frame.</summary>
public sealed class InjectedInput : IInputSource
{
    readonly InputState next = new();

    public Vector2 PointerPosition => next.pointerPosition;

    public void MovePointer(Vector2 screenPoint) => next.pointerPosition = screenPoint;

    public void PointerDown(Vector2 screenPoint, int button = 0)
    {
        next.pointerPosition = screenPoint;
        next.buttonPressed[button] = true;
        next.buttonHeld[button] = true;
    }

    public void PointerUp(int button = 0)
    {
        next.buttonReleased[button] = true;
        next.buttonHeld[button] = false;
    }

    public void PointerUp(Vector2 screenPoint, int button = 0)
    {
        next.pointerPosition = screenPoint;
        PointerUp(button);
    }

    /// <summary>A key that goes down in the next frame and stays held until released.</summary>
    public void KeyDown(KeyCode key)
    {
        next.keyPressed[(int)key] = true;
        next.keyHeld[(int)key] = true;
    }

    public void KeyUp(KeyCode key) => next.keyHeld[(int)key] = false;

    /// <summary>A key pressed and released within the next frame.</summary>
    public void Tap(KeyCode key) => next.keyPressed[(int)key] = true;

    public void TypeText(string text) => next.typedText += text;

    public void Scroll(Vector2 delta) => next.scrollDelta += delta;

    void IInputSource.Poll(InputState state)
    {
        next.CopyTo(state);
        next.ClearFrameEvents();
    }
}

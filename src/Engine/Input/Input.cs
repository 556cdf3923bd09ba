/*
 * Serves polled input from one static snapshot that all readers share. BeginFrame drops the
 * one-frame events and lets the source write the new state; until it runs, the queries still
 * answer for the previous frame. Reset also forgets held buttons, held keys and the pointer
 * position, which BeginFrame by itself leaves alone.
 */
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>The input of this frame. One snapshot per frame, so every reader in a frame sees the same input.</summary>
public static class Input
{
    static readonly InputState current = new();

    /// <summary>Pointer position in screen pixels, origin bottom-left.</summary>
    public static Vector3 mousePosition => new(current.pointerPosition, 0f);
    public static Vector2 mouseScrollDelta => current.scrollDelta;
    public static string inputString => current.typedText;
    public static bool anyKeyDown
    {
        get
        {
            foreach (var pressed in current.keyPressed) if (pressed) return true;
            return GetMouseButtonDown(0) || GetMouseButtonDown(1) || GetMouseButtonDown(2);
        }
    }

    public static bool GetMouseButtonDown(int button) => Valid(button) && current.buttonPressed[button];
    public static bool GetMouseButton(int button) => Valid(button) && current.buttonHeld[button];
    public static bool GetMouseButtonUp(int button) => Valid(button) && current.buttonReleased[button];

    public static bool GetKeyDown(KeyCode key) => current.keyPressed[(int)key];
    public static bool GetKey(KeyCode key) => current.keyHeld[(int)key];

    internal static void BeginFrame(IInputSource? source)
    {
        // Held state outlives this clear: with a null source, a key held last frame still reads as
        // held, though its press is gone.
        current.ClearFrameEvents();
        source?.Poll(current);
    }

    internal static void Reset()
    {
        current.ClearFrameEvents();
        Array.Clear(current.buttonHeld);
        Array.Clear(current.keyHeld);
        current.pointerPosition = Vector2.Zero;
    }

    static bool Valid(int button) => button >= 0 && button < InputState.ButtonCount;
}

using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>What an input source reports for one frame: the pointer and the keys, in screen pixels (origin bottom-left).</summary>
public sealed class InputState
{
    public const int ButtonCount = 3;
    internal static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    public Vector2 pointerPosition;
    public readonly bool[] buttonHeld = new bool[ButtonCount];
    public readonly bool[] buttonPressed = new bool[ButtonCount];
    public readonly bool[] buttonReleased = new bool[ButtonCount];
    public readonly bool[] keyHeld = new bool[KeyCount];
    public readonly bool[] keyPressed = new bool[KeyCount];
    public Vector2 scrollDelta;
    /// <summary>Text typed this frame; '\b' for a backspace, '\n' for Enter.</summary>
    public string typedText = "";

    public void CopyTo(InputState other)
    {
        other.pointerPosition = pointerPosition;
        Array.Copy(buttonHeld, other.buttonHeld, ButtonCount);
        Array.Copy(buttonPressed, other.buttonPressed, ButtonCount);
        Array.Copy(buttonReleased, other.buttonReleased, ButtonCount);
        Array.Copy(keyHeld, other.keyHeld, KeyCount);
        Array.Copy(keyPressed, other.keyPressed, KeyCount);
        other.scrollDelta = scrollDelta;
        other.typedText = typedText;
    }

    public void ClearFrameEvents()
    {
        Array.Clear(buttonPressed);
        Array.Clear(buttonReleased);
        Array.Clear(keyPressed);
        scrollDelta = Vector2.Zero;
        typedText = "";
    }
}

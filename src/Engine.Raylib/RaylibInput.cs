/*
 * Fills the caller's InputState in place on each Poll: pointer, buttons and wheel, then held and
 * pressed keys, and last raylib's character and key queues. Both queues are drained until they
 * return 0, and both append to one reused builder, which Poll clears first and copies into
 * typedText at the end.
 */
using System.Numerics;
using System.Text;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Nightdoor.Engine.Raylib;

/// <summary>The window's mouse and keyboard as one input snapshot per frame, in screen points (origin bottom-left).</summary>
public sealed class RaylibInput : IInputSource
{
    static readonly MouseButton[] buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    readonly StringBuilder typed = new();

    public void Poll(InputState state)
    {
        var mouse = GetMousePosition();
        // raylib measures y down from the top, so it is flipped: in a 480-high window, mouse y 100
        // becomes 380.
        state.pointerPosition = new Vector2(mouse.X, Screen.height - mouse.Y);
        for (var b = 0; b < InputState.ButtonCount; b++)
        {
            state.buttonHeld[b] = IsMouseButtonDown(buttons[b]);
            state.buttonPressed[b] = IsMouseButtonPressed(buttons[b]);
            state.buttonReleased[b] = IsMouseButtonReleased(buttons[b]);
        }
        state.scrollDelta = GetMouseWheelMoveV();

        for (var k = 1; k < InputState.KeyCount; k++)
        {
            var key = RaylibKeys.ToRaylib((KeyCode)k);
            state.keyHeld[k] = IsKeyDown(key);
            state.keyPressed[k] = IsKeyPressed(key);
        }

        typed.Clear();
        ReadTypedCharacters();
        // Must follow the key loop, which assigns keyPressed and would overwrite the presses added
        // here.
        ReadPressQueue(state);
        // Holding Backspace repeats it, as in any text field.
        if (IsKeyPressedRepeat(KeyboardKey.Backspace)) typed.Append('\b');
        state.typedText = typed.Length == 0 ? "" : typed.ToString();
    }

    void ReadTypedCharacters()
    {
        // Two chars hold any rune: U+1F600 becomes a surrogate pair, while 'a' uses one.
        Span<char> utf16 = stackalloc char[2];
        for (var codepoint = GetCharPressed(); codepoint != 0; codepoint = GetCharPressed())
        {
            // Values that are not Unicode scalars, such as a lone surrogate, are dropped without
            // ending the drain.
            if (!Rune.TryCreate(codepoint, out var rune)) continue;
            var length = rune.EncodeToUtf16(utf16);
            typed.Append(utf16[..length]);
        }
    }

    // A press and release inside one frame leaves IsKeyPressed false; raylib's queue still has it.
    void ReadPressQueue(InputState state)
    {
        for (var code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            var key = RaylibKeys.FromRaylib(code);
            if (key != KeyCode.None) state.keyPressed[(int)key] = true;
            if (code == (int)KeyboardKey.Backspace) typed.Append('\b');
            else if (code is (int)KeyboardKey.Enter or (int)KeyboardKey.KpEnter) typed.Append('\n');
        }
    }
}

/*
 * Translates key codes through two lookup tables, filled once when the type is initialised. Both
 * are built from the same Map switch, so a key added there works in both directions.
 */
using Raylib_cs;

namespace Nightdoor.Engine.Raylib;

/// <summary>The engine's keys and raylib's, both ways.</summary>
static class RaylibKeys
{
    // raylib's key codes are GLFW's, all below 512.
    const int RaylibKeyLimit = 512;

    static readonly KeyboardKey[] toRaylib = BuildToRaylib();
    static readonly KeyCode[] fromRaylib = BuildFromRaylib();

    public static KeyboardKey ToRaylib(KeyCode key) => toRaylib[(int)key];

    /// <summary>
    /// The cast turns a negative code into a huge number, so one comparison rejects both -1 and
    /// 512.
    /// </summary>
    public static KeyCode FromRaylib(int raylibKey) =>
        (uint)raylibKey < RaylibKeyLimit ? fromRaylib[raylibKey] : KeyCode.None;

    /// <summary>
    /// The range arms rely on both enums numbering these runs consecutively: A + 2 gives C on
    /// either side.
    /// </summary>
    static KeyboardKey Map(KeyCode key) => key switch
    {
        >= KeyCode.A and <= KeyCode.Z => KeyboardKey.A + (key - KeyCode.A),
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => KeyboardKey.Zero + (key - KeyCode.Alpha0),
        >= KeyCode.F1 and <= KeyCode.F12 => KeyboardKey.F1 + (key - KeyCode.F1),
        KeyCode.Space => KeyboardKey.Space,
        KeyCode.Return => KeyboardKey.Enter,
        KeyCode.Escape => KeyboardKey.Escape,
        KeyCode.Backspace => KeyboardKey.Backspace,
        KeyCode.Tab => KeyboardKey.Tab,
        KeyCode.Delete => KeyboardKey.Delete,
        KeyCode.LeftArrow => KeyboardKey.Left,
        KeyCode.RightArrow => KeyboardKey.Right,
        KeyCode.UpArrow => KeyboardKey.Up,
        KeyCode.DownArrow => KeyboardKey.Down,
        KeyCode.LeftShift => KeyboardKey.LeftShift,
        KeyCode.RightShift => KeyboardKey.RightShift,
        KeyCode.LeftControl => KeyboardKey.LeftControl,
        KeyCode.RightControl => KeyboardKey.RightControl,
        _ => KeyboardKey.Null,
    };

    static KeyboardKey[] BuildToRaylib()
    {
        var keys = Enum.GetValues<KeyCode>();
        // Sized by the count of values and indexed by value, so each KeyCode must be smaller than
        // that count, or type initialisation throws.
        var table = new KeyboardKey[keys.Length];
        foreach (var key in keys) table[(int)key] = Map(key);
        return table;
    }

    static KeyCode[] BuildFromRaylib()
    {
        var table = new KeyCode[RaylibKeyLimit];
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            var code = (int)Map(key);
            // Zero is KeyboardKey.Null, which Map returns for each unlisted key; storing those
            // would make code 0 translate to whichever came last.
            if (code != 0) table[code] = key;
        }
        return table;
    }
}

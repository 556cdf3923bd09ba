/*
 * Checks the two directions of RaylibKeys against each other and against fixed pairs. The first
 * test walks the whole KeyCode enum, so a key added there without a mapping fails at once; the
 * other two pin chosen pairs and the fallback to None.
 */
using Nightdoor.Engine.Raylib;
using Raylib_cs;

namespace Nightdoor.Engine.Tests.Hosting;

/// <summary>The window's key table: every engine key reaches a raylib key of its own and comes back as itself.</summary>
public sealed class RaylibKeysTests
{
    [Fact]
    public void Every_key_maps_to_its_own_raylib_key_and_back()
    {
        var seen = new Dictionary<KeyboardKey, KeyCode>();
        foreach (var key in Enum.GetValues<KeyCode>())
        {
            if (key == KeyCode.None) continue;
            var raylib = RaylibKeys.ToRaylib(key);

            // Tested before TryAdd, so that two unmapped keys are reported as missing and not as a
            // clash with each other.
            Assert.True(raylib != KeyboardKey.Null, $"{key} has no raylib key");
            Assert.True(seen.TryAdd(raylib, key), $"{key} and {seen.GetValueOrDefault(raylib)} both map to {raylib}");
            Assert.Equal(key, RaylibKeys.FromRaylib((int)raylib));
        }
    }

    /// <summary>
    /// The round trip would still pass if two keys were swapped in both directions; these fixed
    /// pairs would not.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.A, KeyboardKey.A)]
    [InlineData(KeyCode.Z, KeyboardKey.Z)]
    [InlineData(KeyCode.Alpha0, KeyboardKey.Zero)]
    [InlineData(KeyCode.Alpha9, KeyboardKey.Nine)]
    [InlineData(KeyCode.F1, KeyboardKey.F1)]
    [InlineData(KeyCode.F12, KeyboardKey.F12)]
    [InlineData(KeyCode.Return, KeyboardKey.Enter)]
    [InlineData(KeyCode.Escape, KeyboardKey.Escape)]
    [InlineData(KeyCode.Backspace, KeyboardKey.Backspace)]
    [InlineData(KeyCode.LeftArrow, KeyboardKey.Left)]
    [InlineData(KeyCode.DownArrow, KeyboardKey.Down)]
    [InlineData(KeyCode.RightControl, KeyboardKey.RightControl)]
    public void Keys_map_to_the_raylib_key_of_the_same_name(KeyCode key, KeyboardKey raylib) =>
        Assert.Equal(raylib, RaylibKeys.ToRaylib(key));

    /// <summary>
    /// Kp5 is a real raylib key, unlike the -1 and 100_000 beside it, and must still read as None.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(100_000)]
    [InlineData((int)KeyboardKey.Kp5)]
    public void Raylib_keys_the_engine_does_not_know_read_as_none(int raylibKey) =>
        Assert.Equal(KeyCode.None, RaylibKeys.FromRaylib(raylibKey));
}

namespace Nightdoor.Engine.Raylib.UI;

/// <summary>Engine colours (0..1 floats) to raylib's bytes, with an extra alpha from the canvas groups.</summary>
static class UiColors
{
    public static Raylib_cs.Color ToRaylib(Color c, float alpha = 1f) =>
        new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a * alpha));

    static byte Byte(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);
}

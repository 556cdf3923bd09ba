namespace Nightdoor.Engine.Raylib;

/// <summary>
/// What the last window frame drew: lit mesh draws, their triangles, UI shapes (with the window pixels they cover)
/// and text glyphs. The benchmark reads it to give a bare raylib loop the same work.
/// </summary>
public static class FrameStats
{
    public static int Meshes { get; private set; }
    public static long Triangles { get; private set; }
    public static int UiShapes { get; private set; }
    public static double UiShapePixels { get; private set; }
    public static int Glyphs { get; private set; }
    /// <summary>Frames drawn since the process started.</summary>
    public static long FramesDrawn { get; private set; }

    /// <summary>Called after each frame is drawn, before it is shown (the benchmark times the first frames with it).</summary>
    public static Action? FrameDrawn { get; set; }

    static int meshes;
    static long triangles;
    static int uiShapes;
    static double uiShapePixels;
    static int glyphs;

    internal static void BeginFrame()
    {
        meshes = 0;
        triangles = 0;
        uiShapes = 0;
        uiShapePixels = 0;
        glyphs = 0;
    }

    internal static void EndFrame()
    {
        Meshes = meshes;
        Triangles = triangles;
        UiShapes = uiShapes;
        UiShapePixels = uiShapePixels;
        Glyphs = glyphs;
        FramesDrawn++;
        FrameDrawn?.Invoke();
    }

    internal static void Mesh(int triangleCount)
    {
        meshes++;
        triangles += triangleCount;
    }

    internal static void Shape(float width, float height)
    {
        uiShapes++;
        uiShapePixels += MathF.Abs(width * height);
    }

    internal static void Glyph() => glyphs++;
}

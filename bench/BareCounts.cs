using Nightdoor.Engine.Raylib;

namespace Nightdoor.Bench;

/// <summary>What one game frame drew, to give the bare loop the same work.</summary>
readonly record struct BareCounts(int Meshes, long Triangles, int Shapes, double ShapePixels, int Glyphs)
{
    public static BareCounts OfLastFrame() =>
        new(FrameStats.Meshes, FrameStats.Triangles, FrameStats.UiShapes, FrameStats.UiShapePixels, FrameStats.Glyphs);

    public BareLoop Loop() => new(Meshes, Triangles, Shapes, ShapePixels, Glyphs);
}

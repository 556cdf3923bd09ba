using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>Engine values in raylib's shapes.</summary>
internal static class RaylibConvert
{
    /// <summary>raylib keeps its matrices as the transpose of a System.Numerics row-vector matrix.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 rowVector) => Matrix4x4.Transpose(rowVector);

    public static RlColor ToRaylib(Color c)
    {
        Color32 b = c;
        return new RlColor(b.r, b.g, b.b, b.a);
    }
}

using System.Numerics;

namespace Nightdoor.Engine.Raylib.Rendering;

/// <summary>A cheap, generous visibility test: the sphere around a box against the camera's view volume.</summary>
internal static class Frustum
{
    public static bool Sees(Camera camera, Matrix4x4 view, Bounds bounds)
    {
        var c = Vector3.Transform(bounds.center, view);
        var r = bounds.extents.Length();
        if (c.Z + r < camera.nearClipPlane || c.Z - r > camera.farClipPlane) return false;
        if (camera.orthographic)
        {
            var halfHeight = camera.orthographicSize;
            var halfWidth = halfHeight * camera.aspect;
            return MathF.Abs(c.X) - r <= halfWidth && MathF.Abs(c.Y) - r <= halfHeight;
        }
        var tanY = MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad);
        var tanX = tanY * camera.aspect;
        // Distance from each side plane through the eye; the planes lean out by the half-angles.
        var side = (MathF.Abs(c.X) - c.Z * tanX) / MathF.Sqrt(1f + tanX * tanX);
        var rise = (MathF.Abs(c.Y) - c.Z * tanY) / MathF.Sqrt(1f + tanY * tanY);
        return side <= r && rise <= r;
    }
}

using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>Small rectangle-and-matrix helpers shared by the layout, hit tests and the draw layer.</summary>
internal static class UIGeometry
{
    /// <summary>The axis-aligned bounds of a local rectangle carried through a matrix.</summary>
    public static Rect Bounds(in Matrix4x4 m, Rect local)
    {
        var a = Apply(m, new Vector2(local.xMin, local.yMin));
        var b = Apply(m, new Vector2(local.xMin, local.yMax));
        var c = Apply(m, new Vector2(local.xMax, local.yMax));
        var d = Apply(m, new Vector2(local.xMax, local.yMin));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    public static Vector2 Apply(in Matrix4x4 m, Vector2 p)
    {
        var v = Vector3.Transform(new Vector3(p, 0f), m);
        return new Vector2(v.X, v.Y);
    }

    /// <summary>The local point under a screen point, if the matrix can be undone (a zero scale cannot).</summary>
    public static bool TryToLocal(in Matrix4x4 localToWorld, Vector2 screenPoint, out Vector2 local)
    {
        if (!Matrix4x4.Invert(localToWorld, out var inverse))
        {
            local = default;
            return false;
        }
        local = Apply(inverse, screenPoint);
        return true;
    }

    /// <summary>A row-vector local matrix: scale, then rotation, then translation, as <see cref="Transform"/> composes it.</summary>
    public static Matrix4x4 Local(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>The world rotation about the screen's z axis in degrees (counter-clockwise in y-up space).</summary>
    public static float RotationZ(in Matrix4x4 m) => MathF.Atan2(m.M12, m.M11) * Mathf.Rad2Deg;
}

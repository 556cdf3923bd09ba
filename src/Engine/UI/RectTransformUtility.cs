using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>Screen points (pixels, origin bottom-left) to and from rectangles on screen canvases.</summary>
public static class RectTransformUtility
{
    /// <summary>The point in the rectangle's local space (pivot at the origin) under a screen point; false if the rectangle is squashed flat.</summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, out Vector2 localPoint) =>
        UIGeometry.TryToLocal(rect.localToWorldMatrix, screenPoint, out localPoint);

    /// <summary>Whether a screen point falls inside the rectangle (minimum edges in, maximum edges out).</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) =>
        ScreenPointToLocalPointInRectangle(rect, screenPoint, out var local) && rect.rect.Contains(local);

    /// <summary>The screen point of a world point on a screen canvas (they are the same space).</summary>
    public static Vector2 WorldToScreenPoint(Vector3 worldPoint) => new(worldPoint.X, worldPoint.Y);

    /// <summary>The screen point of a local point of the rectangle.</summary>
    public static Vector2 LocalPointToScreenPoint(RectTransform rect, Vector2 localPoint) =>
        UIGeometry.Apply(rect.localToWorldMatrix, localPoint);
}

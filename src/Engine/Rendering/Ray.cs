using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>A half-line: an origin and a unit direction. Shared by camera picking, mesh hits and physics casts.</summary>
[Serializable]
public struct Ray
{
    Vector3 directionValue;

    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        directionValue = Normalize(direction);
    }

    public Vector3 origin;

    /// <summary>Always unit length (a zero vector stays zero).</summary>
    public Vector3 direction
    {
        readonly get => directionValue;
        set => directionValue = Normalize(value);
    }

    public readonly Vector3 GetPoint(float distance) => origin + directionValue * distance;

    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Origin: {origin}, Dir: {directionValue}");

    static Vector3 Normalize(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-12f ? v / length : Vector3.Zero;
    }
}

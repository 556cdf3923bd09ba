/*
 * Stores one corner and a size, and works out the far edges, centre and vectors from those four
 * floats on each read, so writing x moves the rectangle rather than stretching it. Code that has
 * edges instead of a size goes through MinMaxRect, as Intersect does. Sizes are stored as given,
 * and a negative width or height makes Contains false for every point.
 */
using System.Globalization;
using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>An axis-aligned rectangle: position is its minimum corner (bottom-left in y-up space).</summary>
public struct Rect : IEquatable<Rect>
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public static Rect zero => default;

    /// <summary>
    /// Edges are not sorted, so a maximum below its minimum gives a negative size; 2 to 10 across
    /// gives width 8.
    /// </summary>
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 position => new(x, y);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(x + width, y + height);
    public readonly Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>Inclusive of the minimum edges, exclusive of the maximum ones, so neighbours never both contain a point.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= x && point.X < x + width && point.Y >= y && point.Y < y + height;

    /// <summary>
    /// Strict comparisons: 0..10 and 10..20 only touch and do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.xMax > x && other.x < xMax && other.yMax > y && other.y < yMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not overlap.</summary>
    public static Rect Intersect(Rect a, Rect b)
    {
        var xmin = MathF.Max(a.x, b.x);
        var ymin = MathF.Max(a.y, b.y);
        // Raising the maximum to at least xmin stops the width going negative: 0..10 against
        // 20..25 gives xmin 20, xmax 20, width 0.
        var xmax = MathF.Max(xmin, MathF.Min(a.xMax, b.xMax));
        var ymax = MathF.Max(ymin, MathF.Min(a.yMax, b.yMax));
        return MinMaxRect(xmin, ymin, xmax, ymax);
    }

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    /// <summary>
    /// Exact float comparison with no tolerance.
    /// </summary>
    public readonly bool Equals(Rect other) => x == other.x && y == other.y && width == other.width && height == other.height;
    public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"(x:{x:0.##}, y:{y:0.##}, width:{width:0.##}, height:{height:0.##})");
}

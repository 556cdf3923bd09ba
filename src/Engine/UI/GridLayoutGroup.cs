/*
 * Places children by their index alone and gives them one shared cell size, so the sizes they ask
 * for play no part. Grid turns the child count and the rectangle into columns and rows; Arrange
 * and Preferred both use it, so placement and reported size agree on the shape. The base class
 * calls Arrange only with at least one child, which keeps its divisions by columns and rows from
 * hitting zero, while Preferred can get an empty list.
 */
using System.Numerics;

namespace Nightdoor.Engine.UI;

/// <summary>Children in a grid of equal cells, filled row by row (or column by column) from a chosen corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize { get; set; } = new(100f, 100f);
    public Vector2 spacing { get; set; }
    public Corner startCorner { get; set; }
    /// <summary>Horizontal fills a row before starting the next.</summary>
    public Axis startAxis { get; set; }
    public Constraint constraint { get; set; }
    /// <summary>
    /// Read only by the two fixed constraints; values below 1 count as 1.
    /// </summary>
    public int constraintCount { get; set; } = 2;

    protected override void Arrange(List<RectTransform> children)
    {
        var r = rectTransform.rect;
        var (columns, rows) = Grid(children.Count, r);
        var blockWidth = columns * cellSize.X + (columns - 1) * spacing.X;
        var blockHeight = rows * cellSize.Y + (rows - 1) * spacing.Y;
        // The block is aligned as a whole: 320 wide in 400 without padding leaves 80, so centring
        // starts it at 40. A block too big gives a negative remainder and spills out.
        var left = padding.left + (r.width - padding.horizontal - blockWidth) * AlignmentFraction(0);
        var top = padding.top + (r.height - padding.vertical - blockHeight) * AlignmentFraction(1);
        var fromRight = startCorner is Corner.UpperRight or Corner.LowerRight;
        var fromBottom = startCorner is Corner.LowerLeft or Corner.LowerRight;

        for (var i = 0; i < children.Count; i++)
        {
            int column, row;
            if (startAxis == Axis.Horizontal)
            {
                column = i % columns;
                row = i / columns;
            }
            else
            {
                column = i / rows;
                row = i % rows;
            }
            // Mirrors the index within the grid: of 3 columns, 0 becomes 2. A partly filled row
            // then leaves its gap on the left.
            if (fromRight) column = columns - 1 - column;
            if (fromBottom) row = rows - 1 - row;
            SetChildAlongAxis(children[i], 0, left + column * (cellSize.X + spacing.X), cellSize.X);
            SetChildAlongAxis(children[i], 1, top + row * (cellSize.Y + spacing.Y), cellSize.Y);
        }
    }

    protected override float Preferred(List<RectTransform> children, int axis)
    {
        // With Flexible, the result depends on the rectangle's current size, so a row-filling grid
        // needs its final width before its height means anything.
        var (columns, rows) = Grid(children.Count, rectTransform.rect);
        return axis == 0
            ? padding.horizontal + columns * cellSize.X + Math.Max(0, columns - 1) * spacing.X
            : padding.vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y;
    }

    /// <summary>Columns and rows in use for this many children: a fixed count, or as many cells as fit the width (or height).</summary>
    (int columns, int rows) Grid(int count, Rect r)
    {
        if (count == 0) return (0, 0);
        int columns, rows;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                columns = Math.Max(1, constraintCount);
                // Rounds up so a partial row counts: 7 children in 3 columns need 3 rows.
                rows = (count + columns - 1) / columns;
                break;
            case Constraint.FixedRowCount:
                rows = Math.Max(1, constraintCount);
                columns = (count + rows - 1) / rows;
                break;
            default:
                if (startAxis == Axis.Horizontal)
                {
                    columns = Fit(r.width - padding.horizontal, cellSize.X, spacing.X);
                    rows = (count + columns - 1) / columns;
                }
                else
                {
                    rows = Fit(r.height - padding.vertical, cellSize.Y, spacing.Y);
                    columns = (count + rows - 1) / rows;
                }
                break;
        }
        // Drops columns or rows beyond the child count, so 2 children where 5 fit are aligned as a
        // block of 2.
        return (Math.Min(columns, count), Math.Min(rows, count));
    }

    /// <summary>
    /// n cells need n * cell + (n - 1) * gap, hence the extra gap: 320 with cells of 100 and gaps
    /// of 10 gives 330 / 110 = 3. The 0.001 keeps rounding from losing an exact fit.
    /// </summary>
    static int Fit(float space, float cell, float gap) => Math.Max(1, (int)MathF.Floor((space + gap + 0.001f) / MathF.Max(1e-3f, cell + gap)));
}

/*
 * Computes a grid's columns and rows from its child count and constraint, then gives each child an
 * equal cell. Measure and Arrange both go through Shape for the counts and Block for the space
 * those cells cover. Arrange positions are offsets from the left and top edges, padding included.
 */
using System.Numerics;

namespace Orvanel.Engine.UI.Layout;

/// <summary>Children in equal cells, row by row from a start corner: inventories, hero rosters.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    /// <summary>The size every child is given, whatever its own.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Canvas units between neighbouring cells, across and down.</summary>
    public Vector2 Spacing { get; set; }

    public GridCorner StartCorner { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>Columns or rows when <see cref="Constraint"/> fixes one; at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => _constraintCount = Math.Max(1, value);
    }

    private protected override Vector2 Measure(List<RectTransform> children)
    {
        // The current width matters only to a flexible grid that doesn't fit its own width; the
        // other cases of Shape ignore it.
        var width = SceneObject.GetComponent<RectTransform>()?.Rect.Width ?? 0f;
        var (columns, rows) = Shape(children.Count, width - Padding.Horizontal);
        return new Vector2(Padding.Horizontal, Padding.Vertical) + Block(columns, rows);
    }

    private protected override void Arrange(List<RectTransform> children, Vector2 size)
    {
        var count = children.Count;
        if (count == 0)
            return;
        var inner = size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var (columns, rows) = Shape(count, inner.X);
        // Aligns only the cells in use: 3 children in 5 fixed columns are placed as a block 3
        // wide. With 4 fixed rows, 5 children get 2 columns and fill just 3 rows.
        var usedColumns = Math.Min(columns, count);
        var usedRows = Math.Min(rows, (count + columns - 1) / columns);
        var free = inner - Block(usedColumns, usedRows);
        var start = new Vector2(Padding.Left + free.X * AlignX, Padding.Top + free.Y * AlignY);
        var right = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var lower = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        var step = CellSize + Spacing;
        for (var i = 0; i < count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            // Mirrors within the used block, so a part-filled row hugs the starting side: with 3
            // columns, a last row of two takes columns 2 and 1.
            if (right)
                column = usedColumns - 1 - column;
            if (lower)
                row = usedRows - 1 - row;
            Place(children[i], start.X + column * step.X, start.Y + row * step.Y, CellSize);
        }
    }

    private (int Columns, int Rows) Shape(int count, float innerWidth)
    {
        int columns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = ConstraintCount;
                break;
            case GridConstraint.FixedRowCount:
                // Rounds up, so 7 children in 3 rows need 3 columns; Arrange still fills them row
                // by row.
                return ((count + ConstraintCount - 1) / ConstraintCount, ConstraintCount);
            // Fitting n columns takes n cells but n - 1 gaps, so one gap is added before dividing:
            // width 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps
            // rounding from losing an exact fit. In the square case, 5 children get 3 columns.
            default:
                // A grid that sets its own width cannot take its column count from that width: it goes square.
                columns = (FitContent & FitAxes.Horizontal) != 0
                    ? (int)MathF.Ceiling(MathF.Sqrt(count))
                    : (int)MathF.Floor((innerWidth + Spacing.X + 0.001f) / (CellSize.X + Spacing.X));
                break;
        }
        // A group narrower than one cell still gets a column, which also keeps the divisions by
        // columns here and in Arrange from dividing by zero.
        columns = Math.Max(1, columns);
        return (columns, (count + columns - 1) / columns);
    }

    /// <summary>
    /// The clamp keeps zero columns or rows, as with no children, from subtracting a gap.
    /// </summary>
    private Vector2 Block(int columns, int rows) => new(
        columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
        rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
}

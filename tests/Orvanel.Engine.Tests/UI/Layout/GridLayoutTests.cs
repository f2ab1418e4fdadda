/*
 * Checks where a grid group puts its cells and how large it makes itself. Grid supplies the common
 * settings, a test then adds its constraint, corner or alignment and the children, and Layout runs
 * the frame that places them. Positions are read through Corner, right and down from the group's
 * top-left.
 */
using System.Numerics;
using Orvanel.Engine.UI.Layout;

namespace Orvanel.Engine.Tests.UI.Layout;

public sealed class GridLayoutTests : LayoutTest
{
    // constraint, count, start corner, children → corners of the first, fourth and last child from the group's top-left
    public static TheoryData<GridConstraint, int, GridCorner, int, Vector2[]> Grids => new()
    {
        { GridConstraint.FixedColumnCount, 3, GridCorner.UpperLeft, 7, [new(10, 10), new(10, 65), new(10, 120)] },
        { GridConstraint.FixedColumnCount, 3, GridCorner.UpperRight, 7, [new(230, 10), new(230, 65), new(230, 120)] },
        { GridConstraint.FixedColumnCount, 3, GridCorner.LowerLeft, 7, [new(10, 120), new(10, 65), new(10, 10)] },
        { GridConstraint.FixedRowCount, 2, GridCorner.UpperLeft, 7, [new(10, 10), new(340, 10), new(230, 65)] },
        // 380 inner width holds three 100-wide cells with 10 between them.
        { GridConstraint.Flexible, 0, GridCorner.UpperLeft, 7, [new(10, 10), new(10, 65), new(10, 120)] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void CellsFillRowsFromTheStartCorner(GridConstraint constraint, int count, GridCorner corner, int children, Vector2[] corners)
    {
        var grid = Grid();
        grid.Constraint = constraint;
        // The Flexible row passes 0, which is raised to 1 here.
        grid.ConstraintCount = Math.Max(1, count);
        grid.StartCorner = corner;
        var cells = Children(grid, Enumerable.Repeat(new Vector2(30, 30), children).ToArray());
        Layout();

        // Cells repeat every 110 across and 55 down. With three columns the fourth child opens the
        // second row at 10 + 55 = 65. With two rows, seven children need four columns, so the
        // fourth sits at 10 + 3 × 110 = 340.
        Assert.Equal(corners, new[] { cells[0], cells[3], cells[^1] }.Select(c => Corner(grid, c)));
        // The children ask for 30 × 30, but the grid gives them its own cell size.
        Assert.All(cells, c => Assert.Equal(grid.CellSize, c.Rect.Size));
    }

    [Fact]
    public void AGridWithAColumnCountFitsItsSizeToItsRows()
    {
        var grid = Grid();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        grid.FitContent = FitAxes.Both;
        var cells = Children(grid, Enumerable.Repeat(new Vector2(30, 30), 7).ToArray());
        // Counted, the seventh child would open a third row and make the grid 180 high.
        cells[6].SceneObject.SetActive(false);
        Layout();

        // Six active children make two rows: 10 + 50 + 5 + 50 + 10 high, 10 + 3 × 100 + 2 × 10 + 10 wide.
        Assert.Equal(new Vector2(340, 125), SizeOf(grid));
    }

    [Fact]
    public void ASmallBlockOfCellsIsAlignedInTheGroup()
    {
        var grid = Grid();
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        var cells = Children(grid, new Vector2(30, 30), new Vector2(30, 30));
        // Half the free space goes before the block: 10 + (380 − 210) / 2 = 95 across and 10 +
        // (580 − 50) / 2 = 275 down.
        Layout();

        // Two cells of 210 × 50 in the 380 × 580 inside the padding.
        Assert.Equal([new(95, 275), new(205, 275)], cells.Select(c => Corner(grid, c)));
    }

    /// <summary>
    /// On the 400 × 600 group this leaves 380 × 580 inside the padding, the area the expected
    /// corners are worked out from.
    /// </summary>
    private GridLayoutGroup Grid()
    {
        var grid = Group<GridLayoutGroup>();
        grid.CellSize = new(100, 50);
        grid.Spacing = new(10, 5);
        grid.Padding = Padding.All(10);
        return grid;
    }
}

/*
 * Checks the grid path finder on small byte grids built by OpenGrid, without a running game. Cell
 * turns text such as "3,5" into a Point and Spell turns a found path back into text, so that a
 * case reads as start, goal, blocked cells and expected path. Paths run from the goal back to the
 * start, and null stands for no path. Further tests cover the limits on grid size, the effort of a
 * search, its memory use and the arithmetic of Point.
 */
using System.Globalization;

namespace EmberCrest.Game.Tests.Build;

public class PathFinderTests
{
    /// <summary>
    /// Diagonal steps are allowed, even between two blocked cells that touch at a corner, as from
    /// 1,1 to 2,2. A blocked goal is replaced by an open cell beside it: 5,5 becomes 5,4, or 6,5
    /// when 5,4 is blocked too. A start that is walled in, or a start or goal outside the 16 x 16
    /// grid, gives null.
    /// </summary>
    [Theory]
    [InlineData("2,2", "2,2", "", "2,2")]
    [InlineData("0,0", "3,3", "", "3,3 2,2 1,1 0,0")]
    [InlineData("0,0", "5,2", "", "5,2 4,2 3,2 2,2 1,1 0,0")]
    [InlineData("1,1", "2,2", "2,1 1,2", "2,2 1,1")]
    [InlineData("0,0", "5,5", "5,5", "5,4 4,4 3,3 2,2 1,1 0,0")]
    [InlineData("7,5", "5,5", "5,5 5,4", "6,5 7,5")]
    [InlineData("0,0", "5,5", "1,0 0,1 1,1", null)]
    [InlineData("0,0", "16,3", "", null)]
    [InlineData("-1,0", "3,3", "", null)]
    public void Finds_the_expected_path_goal_first(string start, string goal, string blocked, string? path)
    {
        var grid = OpenGrid(16, 16);
        foreach (var cell in blocked.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Cell))
            grid[cell.X, cell.Y] = PathFinderHelper.BLOCKED_TILE;
        var finder = new PathFinderFast(grid);

        // Often enough for the marks left by earlier searches to matter, if they ever did.
        for (int search = 0; search < 300; search++)
            Assert.Equal(path, Spell(finder.FindPath(Cell(start), Cell(goal))));
    }

    /// <summary>
    /// One long and one tall grid, so that mixing up width and height shows. Going from 0 to 31
    /// takes 31 steps and thus 32 nodes, with the start included.
    /// </summary>
    [Theory]
    [InlineData(32, 4, "31,3")]
    [InlineData(4, 32, "3,31")]
    public void Crosses_a_grid_that_is_not_square(int width, int height, string goal)
    {
        var path = new PathFinderFast(OpenGrid(width, height)).FindPath(new Point(0, 0), Cell(goal));

        Assert.Equal(32, path!.Count);
        Assert.StartsWith(goal, Spell(path));
    }

    [Fact]
    public void Gives_up_on_a_long_detour_and_on_an_exact_blocked_goal()
    {
        var grid = OpenGrid(128, 128);
        // The wall leaves a single gap at (64, 127). From row 0 the way round is over 250 steps
        // and the search gives up; from row 120 the gap is 7 rows away and is found.
        for (int y = 0; y < 127; y++)
            grid[64, y] = PathFinderHelper.BLOCKED_TILE;
        var finder = new PathFinderFast(grid);

        Assert.Null(finder.FindPath(new Point(63, 0), new Point(65, 0)));
        Assert.NotNull(finder.FindPath(new Point(63, 120), new Point(65, 120)));
        // Unlike FindPath, FindPathInternal does not swap a blocked goal for a neighbour.
        Assert.Null(finder.FindPathInternal(new Point(60, 5), new Point(64, 5)));
    }

    [Fact]
    public void Grid_sides_must_be_powers_of_two()
    {
        // Despite its name the method rounds up: 3 becomes 4, and 100 becomes 128 although 64 and
        // 128 are both powers of two around it.
        Assert.Equal([1, 2, 4, 64, 128], new[] { 1, 2, 3, 64, 100 }.Select(PathFinderHelper.RoundToNearestPowerOfTwo));
        Assert.Throws<ArgumentOutOfRangeException>(() => PathFinderHelper.RoundToNearestPowerOfTwo(0));
        Assert.Throws<ArgumentException>(() => new PathFinderFast(new byte[100, 128]));
        Assert.Throws<ArgumentException>(() => new PathFinderFast(null));
    }

    [Fact]
    public void A_search_allocates_nothing()
    {
        var finder = new PathFinderFast(OpenGrid(128, 128));
        var (start, goal) = (new Point(3, 5), new Point(100, 90));
        // A first search outside the measurement lets one-time allocations happen before counting.
        finder.FindPath(start, goal);

        Assert.Equal(0, Allocations.Least(() => finder.FindPath(start, goal)));
    }

    [Fact]
    public void Point_arithmetic_writes_into_the_left_operand()
    {
        var point = new Point(6, 8);

        // Traced from (6, 8): adding gives (8, 9), subtracting (8, 6), multiplying (16, 12) and
        // dividing (4, 4). The result is the left operand itself, so a point used on the left
        // loses its old value.
        Assert.Same(point, (point + new Point(2, 1) - new Point(0, 3)) * new Point(2, 2) / new Point(4, 3));
        Assert.Equal("4, 4", point.ToString());
    }

    private static byte[,] OpenGrid(int width, int height)
    {
        var grid = new byte[width, height];
        // Runs through the cells row by row: with a width of 4, cell 5 is x = 1, y = 1.
        for (int cell = 0; cell < grid.Length; cell++)
            grid[cell % width, cell / width] = PathFinderHelper.EMPTY_TILE;
        return grid;
    }

    private static Point Cell(string text) => new(int.Parse(text.Split(',')[0], CultureInfo.InvariantCulture), int.Parse(text.Split(',')[1], CultureInfo.InvariantCulture));

    private static string? Spell(List<PathFinderNode>? path) =>
        path is null ? null : string.Join(' ', path.Select(node => $"{node.X},{node.Y}"));
}

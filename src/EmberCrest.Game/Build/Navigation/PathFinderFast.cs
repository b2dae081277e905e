namespace EmberCrest.Game.Build.Navigation;

/// <summary>
/// A* over a grid in which 0 is blocked and any other value is the cost of entering the cell. It is tuned for speed over
/// shortness: it overestimates, a diagonal costs no more than a straight step and may cut a corner, and it gives up on long searches.
/// </summary>
public sealed partial class PathFinderFast
{
    private const int HeuristicWeight = 2;
    private const int SearchLimit = 2000;
    private const int RingsAroundBlockedGoal = 30;

    private static readonly (int X, int Y)[] Directions = [(0, -1), (1, 0), (0, 1), (-1, 0), (1, -1), (1, 1), (-1, 1), (-1, -1)];

    private readonly byte[,] mGrid;
    private readonly int mGridX;
    private readonly int mGridY;
    private readonly int mGridXLog2;
    private readonly Record[] mCalcGrid;
    private readonly List<PathFinderNode> mClose = [];

    // Both marks move on with every search, so the records of earlier searches count as untouched without being cleared.
    private int mOpenNodeValue = 1;
    private int mCloseNodeValue = 2;

    public PathFinderFast(byte[,]? grid)
    {
        mGrid = grid ?? throw new ArgumentException("Grid cannot be null");
        mGridX = grid.GetLength(0);
        mGridY = grid.GetLength(1);
        if (!BitOperations.IsPow2(mGridX) || !BitOperations.IsPow2(mGridY))
            throw new ArgumentException("Invalid Grid, size in X and Y must be power of 2");

        mGridXLog2 = BitOperations.Log2((uint)mGridX);
        mCalcGrid = new Record[mGridX * mGridY];
    }

    public bool CheckGridBounds(int x, int y) => (uint)x < (uint)mGridX && (uint)y < (uint)mGridY;

    /// <summary>
    /// The path, goal first, or none. A blocked goal is swapped for a free cell near it. The list is reused by the next search.
    /// </summary>
    public List<PathFinderNode>? FindPath(Point start, Point end)
    {
        if (!CheckGridBounds(end.X, end.Y) || mGrid[end.X, end.Y] != PathFinderHelper.BLOCKED_TILE)
            return FindPathInternal(start, end);

        for (int ring = 1; ring <= RingsAroundBlockedGoal; ring++)
        {
            foreach (var (dx, dy) in Directions)
            {
                int x = end.X + ring * dx;
                int y = end.Y + ring * dy;
                if (CheckGridBounds(x, y) && mGrid[x, y] == PathFinderHelper.EMPTY_TILE)
                    return Search(start, x, y);
            }
        }

        return null;
    }

    /// <summary>As <see cref="FindPath"/>, but a blocked goal has no path.</summary>
    public List<PathFinderNode>? FindPathInternal(Point start, Point end) => Search(start, end.X, end.Y);

    private List<PathFinderNode>? Search(Point start, int goalX, int goalY)
    {
        if (!CheckGridBounds(start.X, start.Y) || !IsOpenGround(goalX, goalY))
            return null;

        mOpenNodeValue += 2;
        mCloseNodeValue += 2;
        mOpen.Clear();

        int first = Number(start.X, start.Y);
        int goal = Number(goalX, goalY);
        mCalcGrid[first] = new Record { F = HeuristicWeight, Parent = first, Status = mOpenNodeValue };
        Push(first);

        int closed = 0;
        while (mOpen.Count > 0)
        {
            int cell = Pop();
            if (mCalcGrid[cell].Status == mCloseNodeValue)
                continue;
            if (cell == goal)
                return TraceBack(goal);
            if (closed > SearchLimit)
                return null;

            OpenNeighbours(cell, goalX, goalY);
            closed++;
            mCalcGrid[cell].Status = mCloseNodeValue;
        }

        return null;
    }

    private void OpenNeighbours(int cell, int goalX, int goalY)
    {
        foreach (var (dx, dy) in Directions)
        {
            int x = XOf(cell) + dx;
            int y = YOf(cell) + dy;
            if (!IsOpenGround(x, y))
                continue;

            int cost = mCalcGrid[cell].G + mGrid[x, y];
            int neighbour = Number(x, y);
            ref var record = ref mCalcGrid[neighbour];
            if ((record.Status == mOpenNodeValue || record.Status == mCloseNodeValue) && record.G <= cost)
                continue;

            record.Parent = cell;
            record.G = cost;
            record.F = cost + HeuristicWeight * (Math.Abs(x - goalX) + Math.Abs(y - goalY));
            record.Status = mOpenNodeValue;
            Push(neighbour);
        }
    }

    private List<PathFinderNode> TraceBack(int cell)
    {
        mClose.Clear();
        while (true)
        {
            var record = mCalcGrid[cell];
            mClose.Add(new PathFinderNode(record.F, record.G, 0, XOf(cell), YOf(cell), XOf(record.Parent), YOf(record.Parent)));
            if (record.Parent == cell)
                return mClose;

            cell = record.Parent;
        }
    }

    private bool IsOpenGround(int x, int y) => CheckGridBounds(x, y) && mGrid[x, y] != PathFinderHelper.BLOCKED_TILE;

    private int Number(int x, int y) => (y << mGridXLog2) + x;

    private int XOf(int cell) => cell & (mGridX - 1);

    private int YOf(int cell) => cell >> mGridXLog2;

    private struct Record
    {
        public int F;
        public int G;
        public int Parent;
        public int Status;
    }
}

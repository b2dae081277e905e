namespace EmberCrest.Game.Build.Navigation;

/// <summary>Which tiles of a map one kind of walker may enter, with the path finder that searches them.</summary>
public sealed class WalkGrid
{
    private readonly PathFinderFast _finder;
    private readonly Point _start = new(0, 0);
    private readonly Point _end = new(0, 0);
    private readonly Vector2 _originCell;

    /// <summary>Makes a grid for a map of that many tiles, with tile (0, 0) in its middle and every tile blocked.</summary>
    public WalkGrid(int tilesWide, int tilesHigh)
    {
        Cells = new byte[PathFinderHelper.RoundToNearestPowerOfTwo(tilesWide), PathFinderHelper.RoundToNearestPowerOfTwo(tilesHigh)];
        _finder = new PathFinderFast(Cells);
        _originCell = new Vector2(tilesWide / 2, tilesHigh / 2);
    }

    public byte[,] Cells { get; }

    public Vector2 TileOf(int i, int j) => new Vector2(i, j) - _originCell;

    /// <summary>A tile outside the grid is not blocked.</summary>
    public bool IsBlocked(Vector2 tile) => TryGetCell(tile, out int i, out int j) && Cells[i, j] == PathFinderHelper.BLOCKED_TILE;

    public void Fill(HashSet<Vector2> tiles, byte value)
    {
        foreach (var tile in tiles)
        {
            if (TryGetCell(tile, out int i, out int j))
                Cells[i, j] = value;
        }
    }

    /// <summary>The tiles from <paramref name="end"/> back to <paramref name="start"/>; empty when there is no way.</summary>
    public List<Vector2> FindPath(Vector2 start, Vector2 end)
    {
        if (_finder.FindPath(ToCell(_start, start), ToCell(_end, end)) is not { } nodes)
            return [];

        var path = new List<Vector2>(nodes.Count);
        foreach (var node in nodes)
            path.Add(TileOf(node.X, node.Y));
        return path;
    }

    /// <summary>Whether at least one step leads to exactly that tile.</summary>
    public bool Connects(Vector2 start, Vector2 end) =>
        _finder.FindPathInternal(ToCell(_start, start), ToCell(_end, end)) is { Count: > 1 };

    private Point ToCell(Point cell, Vector2 tile) => cell.Set((int)tile.X + (int)_originCell.X, (int)tile.Y + (int)_originCell.Y);

    private bool TryGetCell(Vector2 tile, out int i, out int j)
    {
        var cell = Tiles.Round(tile) + _originCell;
        i = (int)cell.X;
        j = (int)cell.Y;
        return _finder.CheckGridBounds(i, j);
    }
}

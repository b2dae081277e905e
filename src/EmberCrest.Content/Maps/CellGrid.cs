namespace EmberCrest.Content.Maps;

/// <summary>
/// The drawn part of a map file. A character is a cell of 2x2 tiles; columns run up-right on screen and rows run down-right.
/// </summary>
public sealed class CellGrid
{
    public const char HeroMark = '@';

    private const string TerrainSigns = ".:\"=+#%^~!";
    private const int MostColumnsAndRows = 56;

    private static readonly Vector2 Margin = new(96, 104);
    private static readonly Vector2 SmallestPicture = new(896, 504);

    private readonly MapWord[] _rows;
    private readonly TerrainKind[,] _terrain;
    private readonly Vector2 _origin;

    public CellGrid(MapWord heading, MapWord[] rows)
    {
        _rows = rows.Length > 0 ? rows : throw heading.Error("The grid has no rows.");
        Columns = rows.Max(row => row.Text.Length);
        if (Columns + Rows > MostColumnsAndRows)
            throw heading.Error($"Columns and rows may add up to {MostColumnsAndRows} at most, not {Columns + Rows}.");

        _terrain = new TerrainKind[Columns, Rows];
        foreach (var (column, row) in Cells())
            _terrain[column, row] = SignAt(column, row) ?? TerrainAround(column, row);

        // The picture is fitted round the walkable cells, whose middle becomes the origin.
        var middles = Cells().Where(cell => IsWalkable(_terrain[cell.Column, cell.Row]))
            .Select(cell => MapGeometry.ToScreen(TileOf(new Vector2(cell.Column, cell.Row))))
            .ToList();
        if (middles.Count == 0)
            throw heading.Error("The grid has no ground to walk on.");

        var walked = new Rect(middles.Aggregate(Vector2.Min), middles.Aggregate(Vector2.Max));
        _origin = Tiles.Round(MapGeometry.ToIso(walked.Centre));
        PictureSize = Vector2.Max(walked.Size + 2 * Margin, SmallestPicture);
    }

    public int Columns { get; }

    public int Rows => _rows.Length;

    public Vector2 PictureSize { get; }

    /// <summary>The tile whose screen point is the middle of a cell. Half a cell further is the next tile.</summary>
    public Vector2 TileOf(Vector2 cell) => Tiles.Round(new Vector2(2 * cell.X + 1, 1 - 2 * cell.Y)) - _origin;

    /// <summary>The letters and digits in the grid, each with its cell.</summary>
    public IEnumerable<(MapWord Mark, Vector2 Cell)> Marks() =>
        from cell in Cells()
        where IsMarked(cell.Column, cell.Row)
        select (_rows[cell.Row].Part(cell.Column, 1), new Vector2(cell.Column, cell.Row));

    /// <summary>Works out the terrain of every tile of the map, and which of them can be walked on.</summary>
    public (TerrainKind[,] Terrain, HashSet<Vector2> Walkable) ToTiles()
    {
        const int across = MapGeometry.TilesAcross;
        var terrain = new TerrainKind[across, across];
        HashSet<Vector2> walkable = [];
        foreach (var tile in MapGeometry.Block(new Vector2(-across / 2), new Vector2(across)))
        {
            int x = (int)(tile.X + _origin.X);
            int y = (int)(tile.Y + _origin.Y);
            var (column, row) = (x >> 1, -(y >> 1));
            var kind = RoundedCorner(column, row, sideways: (x & 1) == 1 ? 1 : -1, downwards: (y & 1) == 1 ? -1 : 1);
            terrain[(int)tile.X + across / 2, (int)tile.Y + across / 2] = kind;
            if (IsWalkable(kind) && Contains(column, row))
                walkable.Add(tile);
        }

        return (terrain, walkable);
    }

    private static bool IsWalkable(TerrainKind kind) => kind < TerrainKind.Wild;

    private static bool IsManMade(TerrainKind kind) => kind is TerrainKind.Bridge or TerrainKind.Paving or TerrainKind.Field;

    private IEnumerable<(int Column, int Row)> Cells() =>
        from row in Enumerable.Range(0, Rows)
        from column in Enumerable.Range(0, Columns)
        select (column, row);

    private bool Contains(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

    /// <summary>The terrain that a cell's character stands for; none for a mark. A short row repeats its last character.</summary>
    private TerrainKind? SignAt(int column, int row)
    {
        var sign = _rows[row].Part(Math.Min(column, _rows[row].Text.Length - 1), 1);
        int index = TerrainSigns.IndexOf(sign.Text[0]);
        if (index >= 0)
            return (TerrainKind)index;

        return char.IsAsciiLetterOrDigit(sign.Text[0]) || sign.Text[0] == HeroMark
            ? null
            : throw sign.Error($"\"{sign.Text}\" is not a terrain sign, a letter or a digit.");
    }

    /// <summary>A mark stands on the commonest terrain beside it, walkable if any is. Roads and the like win a tie.</summary>
    private TerrainKind TerrainAround(int column, int row)
    {
        (int Column, int Row)[] beside = [(column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1)];
        return beside.Where(cell => Contains(cell.Column, cell.Row))
            .Select(cell => SignAt(cell.Column, cell.Row))
            .OfType<TerrainKind>()
            .CountBy(kind => kind)
            .OrderBy(tally => (IsWalkable(tally.Key), tally.Value, tally.Key))
            .LastOrDefault()
            .Key;
    }

    /// <summary>Beyond the grid, roads, water, shores and cliffs run straight on, and all else is wilderness.</summary>
    private TerrainKind CellAt(int column, int row)
    {
        var nearest = _terrain[Math.Clamp(column, 0, Columns - 1), Math.Clamp(row, 0, Rows - 1)];
        return Contains(column, row) || nearest is not (TerrainKind.Open or TerrainKind.Field) ? nearest : TerrainKind.Wild;
    }

    /// <summary>The terrain of one of a cell's four tiles. Natural edges are rounded off, to soften diagonals.</summary>
    private TerrainKind RoundedCorner(int column, int row, int sideways, int downwards)
    {
        var own = CellAt(column, row);
        var beside = CellAt(column + sideways, row);
        bool isCorner = beside == CellAt(column, row + downwards)
            && beside != CellAt(column - sideways, row)
            && beside != CellAt(column, row - downwards);
        return isCorner && !IsMarked(column, row) && !IsManMade(own) && !IsManMade(beside) ? beside : own;
    }

    private bool IsMarked(int column, int row) =>
        Contains(column, row) && column < _rows[row].Text.Length && SignAt(column, row) is null;
}

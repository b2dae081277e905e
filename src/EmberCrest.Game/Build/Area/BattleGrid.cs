namespace EmberCrest.Game.Build.Area;

/// <summary>The build area: the tiles inside the polygon colliders of its own object.</summary>
public sealed class BattleGrid : Component
{
    public const string CellsName = "GridCells";
    public const string FreeCell = "TileSets/BuildCell";
    public const string OccupiedCell = "TileSets/BuildCellOccupied";

    /// <summary>The range of tiles scanned, centred on the origin.</summary>
    public int MapTilesWide = 128;

    public int MapTilesHigh = 128;

    private List<PolygonCollider>? _gridColliders;

    public HashSet<Vector2> battleGridTile { get; set; } = [];

    public void SetUpGrid()
    {
        var world = IsoWorld.Current;
        for (int i = -MapTilesWide / 2; i < MapTilesWide / 2; i++)
        {
            for (int j = -MapTilesHigh / 2; j < MapTilesHigh / 2; j++)
            {
                var point = world.IsoToScreen(new Vector2(i, j));
                if (IsTileWithinBattleGrid(point.X, point.Y))
                    battleGridTile.Add(new Vector2(i, j));
            }
        }
    }

    /// <summary>Whether a screen point lies in the area.</summary>
    public bool IsTileWithinBattleGrid(float x, float y)
    {
        if (_gridColliders is null)
        {
            Log.Error("_gridColliders does not exist");
            return false;
        }

        foreach (var area in _gridColliders)
        {
            if (area.Contains(new Vector2(x, y)))
                return true;
        }

        return false;
    }

    /// <summary>Lays a cell on every tile of the area.</summary>
    public void DrawBattleGrid()
    {
        SetUpGrid();
        var cell = Resources.Template(FreeCell);
        var cells = Owner.FindChild(CellsName);
        foreach (var tile in battleGridTile)
            cell?.Spawn(IsoWorld.Current.IsoToScreen(tile), cells);
    }

    public void HideBattleGrid() => Owner.FindChild(CellsName)?.SetActive(false);

    protected override void OnStart()
    {
        _gridColliders = Owner.GetAll<PolygonCollider>();
        SetUpGrid();
    }
}

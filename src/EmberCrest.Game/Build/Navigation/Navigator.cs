namespace EmberCrest.Game.Build.Navigation;

/// <summary>
/// Knows where walkers can go: inside the polygon colliders of its own object (everywhere without any) and around the props.
/// </summary>
public sealed partial class Navigator : Component
{
    private static Navigator? _instance;

    /// <summary>Gives the map's size in tiles; found in the scene when not set.</summary>
    public TileMap? map;

    private List<PolygonCollider> _navColliders = [];

    // Enemies and allies walk the first grid; the hero's leaves gates open; burrowers' knows no props at all.
    private WalkGrid? _grid;
    private WalkGrid? _tavrinGrid;
    private WalkGrid? _noObstaclesGrid;

    public static Navigator? instance => _instance = _instance.OrNull() ?? Find.One<Navigator>();

    /// <summary>Rebuilds the grids from the walkable area and the props that stand now.</summary>
    public void GenerateMap()
    {
        ResetGrid();
        foreach (var prop in Find.All<IsoProp>())
        {
            if (prop.navBlockingTiles.Count == 0 || !prop.registeredWithNavigator)
                prop.UpdateTiles(updateOccupied: true, updateBlocked: true);
            // A prop that blocks nothing is left unregistered, so that its fall frees no tile that something else blocks.
            if (!prop.blockNavigation || prop.navBlockingTiles.Count == 0)
                continue;

            prop.registeredWithNavigator = true;
            _grid?.Fill(prop.navBlockingTiles, PathFinderHelper.BLOCKED_TILE);
            _grid?.Fill(prop.gateBlockingTiles, PathFinderHelper.BLOCKED_TILE);
            _tavrinGrid?.Fill(prop.navBlockingTiles, PathFinderHelper.BLOCKED_TILE);
        }
    }

    /// <summary>Rebuilds the grids from the walkable area alone.</summary>
    public void ResetGrid()
    {
        if (map is null || _grid is null || _tavrinGrid is null || _noObstaclesGrid is null)
            return;

        var world = IsoWorld.Current;
        for (int i = 0; i < map.TilesWide; i++)
        {
            for (int j = 0; j < map.TilesHigh; j++)
            {
                bool free = _navColliders.Count == 0 || IsTileNavigable(world.IsoToScreen(_grid.TileOf(i, j)));
                byte value = free ? PathFinderHelper.EMPTY_TILE : PathFinderHelper.BLOCKED_TILE;
                _grid.Cells[i, j] = _tavrinGrid.Cells[i, j] = _noObstaclesGrid.Cells[i, j] = value;
            }
        }
    }

    public void SetTilesAsOccupied(HashSet<Vector2> tiles) => _grid?.Fill(tiles, PathFinderHelper.BLOCKED_TILE);

    public void SetTilesAsUnOccupied(HashSet<Vector2> tiles)
    {
        _grid?.Fill(tiles, PathFinderHelper.EMPTY_TILE);
        _tavrinGrid?.Fill(tiles, PathFinderHelper.EMPTY_TILE);
    }

    public bool IsTileBlocked(Vector2 tile) => _grid?.IsBlocked(tile) ?? false;

    public bool IsTileTavrinBlocked(Vector2 tile) => _tavrinGrid?.IsBlocked(tile) ?? false;

    /// <summary>The tiles from the goal back to the start, or an empty list. <paramref name="avoidObstacles"/> ignores props.</summary>
    public List<Vector2> FindPath(Vector2 start, Vector2 end, bool forTavrin = false, bool avoidObstacles = false, bool debug = false)
    {
        var path = Required(forTavrin ? _tavrinGrid : avoidObstacles ? _noObstaclesGrid : _grid).FindPath(start, end);
        if (debug)
            LogPath(path);
        return path;
    }

    public bool DoesPathExist(Vector2 start, Vector2 end) => Required(_grid).Connects(Tiles.Round(start), Tiles.Round(end));

    /// <summary>Whether a screen point lies in the walkable area.</summary>
    public bool IsTileNavigable(Vector2 tilePos)
    {
        foreach (var area in _navColliders)
        {
            if (area.IsAlive() && area.Contains(tilePos))
                return true;
        }

        return false;
    }

    public bool IsTileWithinNavMesh(Vector2 tilePos) => IsTileNavigable(tilePos);

    protected override void OnCreate()
    {
        map ??= Find.One<TileMap>();
        if (map is null)
        {
            Log.Error("The tile map is missing, so the navigation grid cannot be created.");
            return;
        }

        _navColliders = Owner.GetAll<PolygonCollider>();
        _grid = new WalkGrid(map.TilesWide, map.TilesHigh);
        _tavrinGrid = new WalkGrid(map.TilesWide, map.TilesHigh);
        _noObstaclesGrid = new WalkGrid(map.TilesWide, map.TilesHigh);
        Owner.FindChild(DebugCellsName)?.Destroy();
        GenerateMap();
    }

    private static WalkGrid Required(WalkGrid? grid) => grid ?? throw new InvalidOperationException("Grid cannot be null");
}

/*
 * Draws walkability on the map with spawned cell templates and logs found paths. OnFrame polls
 * debugShowGrid and calls DrawAStarGrid, which builds one pair of markers per cell of _grid once,
 * then only toggles them when updateDebugShowGrid asks. DrawNavGrid works separately, testing the
 * polygon colliders directly and ignoring props.
 */
namespace EmberCrest.Game.Build.Navigation;

// Developer aids that show the grids on the map.
public sealed partial class Navigator
{
    private const string DebugCellsName = "DebugCells";
    /// <summary>
    /// Tiles run from -64 to 63 on both axes, whatever the map's size.
    /// </summary>
    private const int DisplayReach = 64;

    /// <summary>Shows the enemy grid as markers.</summary>
    public bool debugShowGrid;

    /// <summary>Refreshes those markers once.</summary>
    public bool updateDebugShowGrid;

    /// <summary>
    /// Shares its indexes with _grid.Cells. Half of a pair is null when its template is missing.
    /// </summary>
    private (SceneObject? Free, SceneObject? Occupied)[,]? _markers;

    /// <summary>Covers the walkable area with red cells.</summary>
    public void DrawNavGrid()
    {
        Owner.FindChild(DebugCellsName)?.Destroy();
        var cells = Owner.AddChild(DebugCellsName);
        for (int i = -DisplayReach; i < DisplayReach; i++)
        {
            for (int j = -DisplayReach; j < DisplayReach; j++)
            {
                var point = IsoWorld.Current.IsoToScreen(new Vector2(i, j));
                if (IsTileWithinNavMesh(point))
                    Resources.Template(BattleGrid.FreeCell)?.Spawn(point, cells).Get<SpriteRenderer>()?.Colour = Colour.Red;
            }
        }
    }

    public void DrawAStarGrid()
    {
        // Once the markers exist, a frame without a refresh request ends here, so the full scan is
        // not repeated.
        if (_grid is null || (_markers is not null && !updateDebugShowGrid))
            return;

        _markers ??= CreateMarkers(_grid);
        if (!updateDebugShowGrid)
            return;

        updateDebugShowGrid = false;
        for (int i = 0; i < _markers.GetLength(0); i++)
        {
            for (int j = 0; j < _markers.GetLength(1); j++)
            {
                // Reads the enemy grid alone, so a gate's tiles show as occupied although the
                // hero's grid leaves them open.
                bool blocked = _grid.Cells[i, j] == PathFinderHelper.BLOCKED_TILE;
                _markers[i, j].Free?.SetActive(!blocked);
                _markers[i, j].Occupied?.SetActive(blocked);
            }
        }
    }

    protected override void OnFrame()
    {
        if (debugShowGrid)
            DrawAStarGrid();
    }

    /// <summary>
    /// Prints the goal first, as FindPath returns it.
    /// </summary>
    private static void LogPath(List<Vector2> path)
    {
        Log.Info("FindPath");
        foreach (var tile in path)
            Log.Info(FormattableString.Invariant($"{tile.X}, {tile.Y}"));
    }

    private (SceneObject?, SceneObject?)[,] CreateMarkers(WalkGrid grid)
    {
        var holder = Owner.AddChild("DrawAStarGrid");
        var free = Resources.Template(BattleGrid.FreeCell);
        var occupied = Resources.Template(BattleGrid.OccupiedCell);
        var markers = new (SceneObject?, SceneObject?)[grid.Cells.GetLength(0), grid.Cells.GetLength(1)];
        for (int i = 0; i < markers.GetLength(0); i++)
        {
            for (int j = 0; j < markers.GetLength(1); j++)
            {
                var point = IsoWorld.Current.IsoToScreen(grid.TileOf(i, j));
                // Every cell starts out shown as free; blocked ones appear with the first refresh.
                markers[i, j] = (free?.Spawn(point, holder), occupied?.Spawn(point, holder, active: false));
            }
        }

        return markers;
    }
}

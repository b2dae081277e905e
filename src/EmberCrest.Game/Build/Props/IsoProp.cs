namespace EmberCrest.Game.Build.Props;

/// <summary>Anything that stands on the grid: the tiles that it covers, blocks and can be reached from.</summary>
public class IsoProp : Component, IOnPropDestroyed
{
    private const int OrthogonalDirections = 4;

    private static readonly Vector2[] checkDirections =
        [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public PropCategory propCategory = PropCategory.Prop;

    /// <summary>Whether walkers must go round it.</summary>
    public bool blockNavigation = true;

    /// <summary>The navigator has marked its tiles, so they are freed when it falls.</summary>
    public bool registeredWithNavigator;

    public bool isInitialized;

    private IsoObject? _isoObject;

    // Every set is refilled from empty, which keeps it in insertion order: ties between tiles go to the earlier one.

    /// <summary>The footprint.</summary>
    public HashSet<Vector2> tilesOccupied { get; } = [];

    /// <summary>The tiles that no walker may enter.</summary>
    public HashSet<Vector2> navBlockingTiles { get; } = [];

    /// <summary>A gate's opening, which only the hero may enter.</summary>
    public HashSet<Vector2> gateBlockingTiles { get; } = [];

    /// <summary>The free tiles from which it can be attacked or repaired.</summary>
    public HashSet<Vector2> reachableTiles { get; } = [];

    /// <summary>Which way it faces: 1 down-left, 2 down-right, 3 up-right, 4 up-left.</summary>
    public int rotation { get; set; }

    public IsoObject isoObject => _isoObject ??= Require<IsoObject>();

    /// <summary>The start step. Whoever needs a new prop at once runs it early; the set-up happens only once.</summary>
    public virtual void Initialize()
    {
        if (isInitialized)
            return;

        UpdateTiles(updateOccupied: true, updateBlocked: true);
        if (this is not PropInteraction)
            UpdateNavBlockerTiles();
        isInitialized = true;
    }

    public void UpdateTiles(bool updateOccupied, bool updateBlocked)
    {
        if (updateOccupied)
            CalculateTilesOccupied();
        if (updateBlocked)
            CalculateNavBlockerTiles();
        CalculateReachableTiles();
    }

    public void CalculateTilesOccupied()
    {
        tilesOccupied.Clear();
        for (int i = 0; i < (int)isoObject.sizeX; i++)
        {
            for (int j = 0; j < (int)isoObject.sizeY; j++)
                tilesOccupied.Add(isoObject.Tile + new Vector2(i, j));
        }
    }

    public void CalculateNavBlockerTiles()
    {
        navBlockingTiles.Clear();
        if (Owner.FindChild(PropParts.Gate) is not null)
        {
            gateBlockingTiles.Clear();
            AddTilesUnder(PropParts.RightPost, navBlockingTiles);
            AddTilesUnder(PropParts.LeftPost, navBlockingTiles);
            AddTilesUnder(PropParts.Opening, gateBlockingTiles);
        }
        else if (Owner.FindChild(PropParts.NavObstacle) is not null)
        {
            AddTilesUnder(PropParts.NavObstacle, navBlockingTiles);
        }
        else
        {
            foreach (var tile in tilesOccupied)
                navBlockingTiles.Add(tile);
        }
    }

    public virtual void CalculateReachableTiles()
    {
        if (Navigator.instance is not { } navigator)
            return;

        reachableTiles.Clear();
        var body = navBlockingTiles.Count > 0 ? navBlockingTiles : tilesOccupied;
        foreach (var direction in checkDirections)
        {
            foreach (var tile in body)
            {
                if (!navigator.IsTileBlocked(tile + direction) && !navBlockingTiles.Contains(tile + direction))
                    reachableTiles.Add(tile + direction);
            }
        }
    }

    public void UpdateNavBlockerTiles()
    {
        if (blockNavigation)
            Navigator.instance?.SetTilesAsOccupied(navBlockingTiles);
    }

    /// <summary>A neighbour has come near.</summary>
    public virtual void AddNearByOccupiedTiles(IsoProp prop)
    {
    }

    /// <summary>A neighbour has gone.</summary>
    public virtual void RemoveNearByOccupiedTiles(IsoProp prop)
    {
    }

    public virtual void OnPropDestroyed()
    {
        if (!blockNavigation || !registeredWithNavigator || Navigator.instance is not { } navigator)
            return;

        registeredWithNavigator = false;
        navigator.SetTilesAsUnOccupied(tilesOccupied);
    }

    public Vector2 GetTargetableTile(Vector3 pos) => GetTargetableTile(pos.XY());

    /// <summary>The reachable tile nearest to an attacker, or by chance one beside it, so that a squad spreads out.</summary>
    public Vector2 GetTargetableTile(Vector2 pos)
    {
        if (tilesOccupied.Count == 0)
            UpdateTiles(updateOccupied: true, updateBlocked: true);

        var best = isoObject.positionXY;
        float nearest = float.MaxValue;
        foreach (var tile in reachableTiles)
        {
            float distance = Vector2.DistanceSquared(tile, pos);
            if (distance < nearest)
                (best, nearest) = (tile, distance);
        }

        Span<Vector2> candidates = stackalloc Vector2[1 + OrthogonalDirections];
        candidates[0] = best;
        int count = 1;
        foreach (var direction in checkDirections.AsSpan(0, OrthogonalDirections))
        {
            if (reachableTiles.Contains(best + direction))
                candidates[count++] = best + direction;
        }

        return candidates[Rng.Range(0, count)];
    }

    /// <summary>The middle of the facing edge, as an iso or a screen point.</summary>
    public Vector2 GetCenter(bool returnIsoCords = false)
    {
        var (wide, deep) = (isoObject.sizeX, isoObject.sizeY);
        var centre = isoObject.Tile + rotation switch
        {
            1 => new Vector2(0, deep / 2),
            2 => new Vector2(wide / 2, 0),
            3 => new Vector2(wide / 2, deep - 1),
            _ => new Vector2(wide - 1, deep / 2),
        };
        return returnIsoCords ? centre : IsoWorld.Current.IsoToScreen(centre);
    }

    /// <summary>True for a tile outside the footprint.</summary>
    public bool RemoveNonOccupiedTiles(Vector2 tile) => !tilesOccupied.Contains(tile);

    /// <summary>Leaves the order of its pictures to the isometric depth sort.</summary>
    public void FixIsoSorting()
    {
        foreach (var renderer in Owner.GetAllInChildren<SpriteRenderer>())
        {
            if (renderer.SortingLayer != "Traps")
                renderer.Order = 0;
        }
    }

    protected override void OnCreate() => FixIsoSorting();

    protected override void OnEnable()
    {
        if (isInitialized)
            UpdateTiles(updateOccupied: true, updateBlocked: true);
    }

    protected override void OnStart() => Initialize();

    protected override void OnDestroy() => OnPropDestroyed();

    private void AddTilesUnder(string child, HashSet<Vector2> tiles)
    {
        if (Owner.FindChild(child)?.Get<PolygonCollider>() is not { } outline || IsoWorld.Instance is not { } world)
            return;

        for (int i = 0; i < isoObject.sizeX; i++)
        {
            for (int j = 0; j < isoObject.sizeY; j++)
            {
                var offset = new Vector2(i, j);
                if (outline.Contains(world.IsoToScreen(isoObject.positionXY + offset) + Tiles.CornerToMiddle))
                    tiles.Add(isoObject.Tile + offset);
            }
        }
    }
}

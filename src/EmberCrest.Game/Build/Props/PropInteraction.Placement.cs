/*
 * Decides whether a prop may stand where it is, and keeps it and its neighbours informed of each
 * other. UpdateCollisions runs CheckForCollisions, which meets the neighbours, refreshes the
 * reachable tiles and tries four grounds for refusal, then hands the answer to UpdateColor, which
 * stores it in _invalidPosition. The tests read tilesOccupied and navBlockingTiles, so UpdateTiles
 * must have run for the current position first. A neighbour's own test also adds to or removes
 * from this prop's propInRange.
 */
namespace EmberCrest.Game.Build.Props;

public partial class PropInteraction
{
    /// <summary>Neighbours are looked for within this many screen units, which covers footprints of up to three tiles a side.</summary>
    public const float NeighbourRadius = 50;

    private readonly List<Collider> hits = [];
    private readonly HashSet<IsoProp> propInRange = [];
    private readonly List<IsoProp> _formerNeighbours = [];
    private readonly HashSet<Vector2> _trapTiles = [];
    private BattleGrid? _battleGrid;
    private bool _invalidPosition;

    /// <summary>Whether the last placement test allowed it to stand here.</summary>
    public bool HasValidPosition => !_invalidPosition;

    /// <summary>The placement test: true when it may not be put down here.</summary>
    public bool CheckForCollisions()
    {
        // Comes first, because the reachable tiles and the overlap test both read the sets that it
        // refills.
        MeetNeighbours();
        CalculateReachableTiles();
        return IsOutsideBuildArea() || IsTrapOnForbiddenGround() || OverlapsNeighbour() || CoversBlockedTile();
    }

    public void UpdateCollisions(bool force) => UpdateColor(CheckForCollisions(), force);

    /// <summary>
    /// The answer is dropped, so the stored verdict and the tint stay; only the neighbours and
    /// reachable tiles are renewed.
    /// </summary>
    public void OnBattleStarted(Event started) => CheckForCollisions();

    public override void CalculateReachableTiles()
    {
        base.CalculateReachableTiles();
        // The base asks only the navigator about other props, so a neighbour whose tiles are not
        // marked there must be taken out here.
        foreach (var neighbour in propInRange)
        {
            if (!neighbour.IsAlive())
                continue;

            foreach (var tile in neighbour.navBlockingTiles)
                reachableTiles.Remove(tile);
        }

        if (debug)
            LogReachableTiles();
    }

    public override void AddNearByOccupiedTiles(IsoProp prop)
    {
        // Also for a neighbour that it knows, which may have been carried to other tiles.
        if (prop != this)
        {
            propInRange.Add(prop);
            CalculateReachableTiles();
        }
    }

    public override void RemoveNearByOccupiedTiles(IsoProp prop)
    {
        if (propInRange.Remove(prop))
            CalculateReachableTiles();
    }

    public override void OnPropDestroyed()
    {
        // Frees the navigator's tiles first, since each neighbour told below recounts its
        // reachable tiles and would still find them blocked.
        base.OnPropDestroyed();
        foreach (var neighbour in propInRange)
            neighbour.OrNull()?.RemoveNearByOccupiedTiles(this);
        propInRange.Clear();
    }

    private static bool MarksFootprint(Collider collider) => collider switch
    {
        PolygonCollider => collider.Tag is Tags.Building or Tags.Trap or Tags.Props,
        CircleCollider => !collider.IsTrigger,
        _ => collider.Tag == Tags.Allies,
    };

    private void MeetNeighbours()
    {
        _formerNeighbours.AddRange(propInRange);
        propInRange.Clear();
        _trapTiles.Clear();

        Physics.OverlapCircleAll(Position, NeighbourRadius, ~Layer.IgnoreRaycast.ToMask(), triggers: true, hits);
        foreach (var hit in hits)
        {
            // A PropInteraction not yet initialised is passed over; it makes the link from the
            // test at the end of its own Initialize.
            if (!MarksFootprint(hit) || hit.GetInParent<IsoProp>() is not { isInitialized: true } prop || prop == this)
                continue;

            if (prop.propCategory == PropCategory.Trap)
            {
                // Traps met here are kept as bare tiles, not as neighbours, so they take nothing
                // from the reachable tiles.
                foreach (var tile in prop.tilesOccupied)
                    _trapTiles.Add(tile);
            }
            else if (propInRange.Add(prop))
            {
                // Add succeeds once per prop, so one with several colliders is told only once a
                // pass.
                prop.AddNearByOccupiedTiles(this);
            }
        }

        // Those left behind forget this prop and may win back the tiles that it denied them.
        foreach (var former in _formerNeighbours)
        {
            if (former.IsAlive() && !propInRange.Contains(former))
                former.RemoveNearByOccupiedTiles(this);
        }

        _formerNeighbours.Clear();
    }

    private bool IsOutsideBuildArea() => _battleGrid.IsAlive() && !navBlockingTiles.IsProperSubsetOf(_battleGrid.battleGridTile);

    private bool IsTrapOnForbiddenGround() => Tag == Tags.Trap
        && Physics.OverlapPoint(Position + Tiles.CornerToMiddle, Layer.TrapBlockingLayer.ToMask(), triggers: true) is not null;

    private bool OverlapsNeighbour()
    {
        foreach (var neighbour in propInRange)
        {
            if (ShareATile(tilesOccupied, neighbour.tilesOccupied))
                return true;
        }

        // Only blocking tiles count against traps, so a gate's opening may lie over one.
        return ShareATile(navBlockingTiles, _trapTiles);
    }

    // HashSet.Overlaps would box an enumerator, and a prop carried by pad is tested every frame.
    private static bool ShareATile(HashSet<Vector2> some, HashSet<Vector2> others)
    {
        foreach (var tile in some)
        {
            if (others.Contains(tile))
                return true;
        }

        return false;
    }

    private bool CoversBlockedTile()
    {
        if (Navigator.instance is not { } navigator)
            return false;

        foreach (var tile in navBlockingTiles)
        {
            if (navigator.IsTileBlocked(tile))
                return true;
        }

        return false;
    }

    private void LogReachableTiles()
    {
        Log.Info("CalculateReachableTiles");
        foreach (var tile in reachableTiles)
            Log.Info(FormattableString.Invariant($"reachableTiles {tile.X}/{tile.Y}"));
    }
}

namespace EmberCrest.Game.Build.Phase;

public sealed partial class BuildManager
{
    /// <summary>The most wall tiles counted in one direction.</summary>
    private const int LongestWallRun = 9;

    /// <summary>Counts the wall tiles that continue the back edge of a footprint, and gives the walls counted.</summary>
    public short GetConnectivityBonus(HashSet<Vector2> propTiles, int rotation, out HashSet<SceneObject> connectedStructures)
    {
        var backwards = rotation switch
        {
            1 => Vector2.UnitX,
            2 => Vector2.UnitY,
            3 => -Vector2.UnitX,
            4 => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        var axis = rotation is 2 or 4 ? Vector2.UnitX : Vector2.UnitY;

        float backEdge = float.MinValue;
        foreach (var tile in propTiles)
            backEdge = MathF.Max(backEdge, Vector2.Dot(tile, backwards));

        connectedStructures = [];
        int count = 0;
        foreach (var tile in propTiles)
        {
            if (Vector2.Dot(tile, backwards) == backEdge)
                count += CollectWallsInLine(tile, axis, propTiles, connectedStructures);
        }

        return (short)count;
    }

    public short GetConnectedStructures(HashSet<Vector2> tilesOccupied, int rotation, out HashSet<SceneObject> connectedStructures) =>
        GetConnectivityBonus(tilesOccupied, rotation, out connectedStructures);

    /// <summary>Makes the turrets in line with a new wall, or near it, count again.</summary>
    public void InvokeConnectivityReCheck(SceneObject wallObject, HashSet<Vector2> wallTiles)
    {
        // Both axes, because a one-tile wall or a corner extends a line whichever way it is turned.
        HashSet<SceneObject> affected = [];
        foreach (var tile in wallTiles)
        {
            CollectWallsInLine(tile, Vector2.UnitX, wallTiles, affected);
            CollectWallsInLine(tile, Vector2.UnitY, wallTiles, affected);
        }

        // Helpers are braced like turrets, so they are looked for too: else a helper built before its walls would go without its
        // bonus until its map came round again, while one built after them has it at once.
        var centre = wallObject.GetInChildren<PropInteraction>()?.GetCenter() ?? wallObject.Position;
        foreach (var hit in Physics.OverlapCircleAll(centre, PropInteraction.NeighbourRadius, ~Layer.IgnoreRaycast.ToMask()))
        {
            if (hit is PolygonCollider { Tag: Tags.Building }
                && hit.GetInParent<PropInteraction>() is { propCategory: PropCategory.Turret or PropCategory.Helper } turret)
            {
                affected.Add(turret.Owner);
            }
        }

        foreach (var structure in affected)
        {
            structure.OrNull()?.Get<WallPropInteraction>()?.RecountTurrets(force: false);
            structure.OrNull()?.Get<TurretPropInteraction>()?.RecalculateConnectivity(forceRecheck: false);
        }
    }

    private int CollectWallsInLine(Vector2 from, Vector2 axis, HashSet<Vector2> ownTiles, HashSet<SceneObject> walls) =>
        CollectWallRun(from, axis, ownTiles, walls) + CollectWallRun(from, -axis, ownTiles, walls);

    private int CollectWallRun(Vector2 from, Vector2 step, HashSet<Vector2> ownTiles, HashSet<SceneObject> walls)
    {
        int length = 0;
        for (var tile = from + step; length < LongestWallRun; tile += step, length++)
        {
            if (ownTiles.Contains(tile) || !_wallObjects.TryGetValue(tile, out var wall))
                break;

            walls.Add(wall);
        }

        return length;
    }
}

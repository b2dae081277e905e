namespace EmberCrest.Content.Maps;

/// <summary>Fills in waypoints between the few places that a route names, since a unit's own search gives up on long walks.</summary>
public sealed class RoutePlanner(Ground ground, IReadOnlySet<Vector2> free)
{
    private const int StepsBetweenWaypoints = 10;

    private static readonly Vector2[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>The waypoints that lead from one tile to another, the last included; none when there is no way.</summary>
    public List<Vector2>? Leg(Vector2 from, Vector2 to)
    {
        if (Walk(from, to) is not { } walk)
            return null;

        int stretches = (walk.Count + StepsBetweenWaypoints - 1) / StepsBetweenWaypoints;
        return [.. Enumerable.Range(1, stretches).Select(stretch => walk[stretch * walk.Count / stretches - 1])];
    }

    /// <summary>The free tile nearest to a place, and of equally near ones the nearest to whoever is coming.</summary>
    public Vector2 Approach(Vector2 place, Vector2 from) =>
        free.MinBy(tile => (MathF.Max(MathF.Abs(tile.X - place.X), MathF.Abs(tile.Y - place.Y)), Vector2.DistanceSquared(tile, from)));

    private List<Vector2>? Walk(Vector2 from, Vector2 to)
    {
        Dictionary<Vector2, Vector2> cameFrom = new() { [from] = from };
        var frontier = new PriorityQueue<Vector2, int>([(from, 0)]);
        while (frontier.TryDequeue(out var tile, out int cost) && tile != to)
        {
            foreach (var step in Steps)
            {
                if (free.Contains(tile + step) && cameFrom.TryAdd(tile + step, tile))
                    frontier.Enqueue(tile + step, cost + Effort(tile + step));
            }
        }

        if (!cameFrom.ContainsKey(to))
            return null;

        List<Vector2> walk = [];
        for (var tile = to; tile != from; tile = cameFrom[tile])
            walk.Add(tile);
        walk.Reverse();
        return walk;
    }

    /// <summary>Marchers like roads, and keep away from edges.</summary>
    private int Effort(Vector2 tile) =>
        (ground.TerrainAt(tile) >= TerrainKind.Road ? 2 : 3) + 2 * Steps.Count(step => !free.Contains(tile + step));
}

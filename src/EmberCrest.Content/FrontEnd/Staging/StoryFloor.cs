namespace EmberCrest.Content.FrontEnd.Staging;

/// <summary>Where on a ground the actors can stand and walk.</summary>
internal sealed class StoryFloor
{
    /// <summary>Figures are taller than they are wide, so one behind another needs more room than one beside.</summary>
    private static readonly Vector2 Elbowroom = new(28, 40);

    private readonly HashSet<Vector2> _free;

    /// <summary>The screen points of the free tiles that no scenery hides.</summary>
    private readonly HashSet<Vector2> _inView;

    public StoryFloor(Ground ground, IEnumerable<SceneryPiece> moreScenery)
    {
        List<SceneryPiece> scenery = [.. ground.Scenery, .. moreScenery, .. ground.Wilds];
        _free = [.. ground.Walkable.Except(scenery.Where(piece => piece.Kind.Blocks).SelectMany(piece => piece.Footprint))];
        _inView = [.. _free.Except(scenery.SelectMany(TilesBehind)).Select(MapGeometry.ToScreen)];
    }

    /// <summary>The most open spot near a point: a scene needs room for several people side by side.</summary>
    public Vector2 Clearing(Vector2 near)
    {
        Vector2[] room = [.. from x in Enumerable.Range(-2, 5) from y in Enumerable.Range(-1, 3) select new Vector2(x * 32, y * 16)];
        return _inView.MinBy(spot => Vector2.Distance(spot, near) + 24 * room.Count(offset => !_inView.Contains(spot + offset)));
    }

    /// <summary>The nearest place where someone can be seen standing, clear of the others.</summary>
    public Vector2 Snap(Vector2 point, IReadOnlyList<Vector2> others) =>
        _inView.Where(spot => others.All(other => MathF.Abs(other.X - spot.X) >= Elbowroom.X
                || MathF.Abs(other.Y - spot.Y) >= Elbowroom.Y))
            .MinBy(spot => Vector2.DistanceSquared(spot, point));

    /// <summary>The corners of a way round whatever is in between; the last is the goal.</summary>
    public Queue<Vector2> Route(Vector2 from, Vector2 to)
    {
        var legs = new Queue<Vector2>();
        if (!IsClear(from, to) && Navigator.instance is { } navigator)
        {
            var goalFirst = navigator.FindPath(TileAt(from), TileAt(to), forTavrin: true).ConvertAll(MapGeometry.ToScreen);
            for (var reached = goalFirst.Count - 1; reached > 0;)
            {
                var here = goalFirst[reached];
                var farthest = goalFirst.FindIndex(point => IsClear(here, point));
                reached = farthest >= 0 && farthest < reached ? farthest : reached - 1;
                if (reached > 0)
                {
                    legs.Enqueue(goalFirst[reached]);
                }
            }
        }

        legs.Enqueue(to);
        return legs;
    }

    private static Vector2 TileAt(Vector2 point) => Tiles.Round(MapGeometry.ToIso(point));

    private static IEnumerable<Vector2> TilesBehind(SceneryPiece piece) =>
        from tile in piece.Footprint
        from step in Enumerable.Range(1, Math.Max(0, (int)(piece.Kind.Height / MapGeometry.TileSize) - 1))
        from side in (Vector2[])[Vector2.Zero, -Vector2.UnitX, -Vector2.UnitY]
        select tile + new Vector2(step) + side;

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var steps = (int)(Vector2.Distance(from, to) / 4) + 1;
        return Enumerable.Range(0, steps + 1).All(step => _free.Contains(TileAt(Vector2.Lerp(from, to, (float)step / steps))));
    }
}

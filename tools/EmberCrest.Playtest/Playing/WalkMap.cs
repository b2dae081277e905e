namespace EmberCrest.Playtest.Playing;

/// <summary>How many steps the hero has to every tile that he can walk to.</summary>
public sealed class WalkMap
{
    private const int Side = MapGeometry.TilesAcross;

    private static readonly Vector2[] s_sides = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];
    private static readonly Vector2[] s_around = [.. s_sides, new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>One more than the steps, so that zero means out of reach.</summary>
    private readonly short[] _marks = new short[Side * Side];
    private readonly List<Vector2> _tiles = [];

    /// <summary>The tiles in reach, nearest first.</summary>
    public IReadOnlyList<Vector2> Reachable => _tiles;

    /// <summary>The world point at the middle of a building's footprint, or a figure's feet.</summary>
    public static Vector2 MiddleOf(SceneObject thing) => thing.Get<AiUnit>() is null && thing.Get<IsoObject>() is { } placement
        ? MapGeometry.ToScreen(placement.Tile + new Vector2(placement.sizeX, placement.sizeY) / 2)
        : thing.Position;

    /// <summary>The direction in which to push a stick to follow a way.</summary>
    public static Vector2 Heading(Vector2 from, List<Vector2> way) =>
        way.Count == 0 ? Vector2.Zero : (way[Math.Min(1, way.Count - 1)] - from).Normalized();

    /// <summary>Measures from a tile, as if the tiles in <paramref name="closed"/> were built on too.</summary>
    public WalkMap Survey(Vector2 start, IReadOnlySet<Vector2>? closed = null)
    {
        var navigator = Navigator.instance!;
        Array.Clear(_marks);
        _tiles.Clear();
        _tiles.Add(start);
        _marks[IndexOf(start)] = 1;
        for (int next = 0; next < _tiles.Count; next++)
        {
            var tile = _tiles[next];
            foreach (var side in s_sides)
            {
                var neighbour = tile + side;
                if (Reaches(neighbour) || navigator.IsTileTavrinBlocked(neighbour) || closed?.Contains(neighbour) == true)
                    continue;

                _marks[IndexOf(neighbour)] = (short)(_marks[IndexOf(tile)] + 1);
                _tiles.Add(neighbour);
            }
        }

        return this;
    }

    public bool Reaches(Vector2 tile) => _marks[IndexOf(tile)] > 0;

    public int StepsTo(Vector2 tile) => _marks[IndexOf(tile)] - 1;

    /// <summary>The tile in reach that is nearest to a world point.</summary>
    public Vector2 TileNear(Vector2 place)
    {
        var iso = MapGeometry.ToIso(place);
        return Reaches(Tiles.Round(iso))
            ? Tiles.Round(iso)
            : _tiles.MinBy(tile => Vector2.Distance(tile, iso) + 0.1f * StepsTo(tile));
    }

    /// <summary>The world points on the way to a place, or as near to it as one can get, without the start.</summary>
    public List<Vector2> WayTo(Vector2 place)
    {
        List<Vector2> way = [];
        for (var tile = TileNear(place); StepsTo(tile) > 0; tile = StepBack(tile))
            way.Add(MapGeometry.ToScreen(tile));

        way.Reverse();
        return way;
    }

    private static int IndexOf(Vector2 tile) => (((int)tile.X + Side / 2) & (Side - 1)) * Side + (((int)tile.Y + Side / 2) & (Side - 1));

    private Vector2 StepBack(Vector2 tile)
    {
        var best = tile;
        foreach (var step in s_around)
        {
            bool clearsCorner = Reaches(tile + step with { X = 0 }) && Reaches(tile + step with { Y = 0 });
            if (clearsCorner && Reaches(tile + step) && StepsTo(tile + step) < StepsTo(best))
                best = tile + step;
        }

        return best;
    }
}

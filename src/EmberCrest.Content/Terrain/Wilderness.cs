namespace EmberCrest.Content.Terrain;

/// <summary>Scatters the land's own scenery over whatever a map leaves to nature.</summary>
public sealed class Wilderness
{
    /// <summary>How far, in screen units, something that stands in front of walkable ground may reach over it.</summary>
    private const float AllowedOverhang = 16;

    private const float TallestScenery = 160;
    private const int TilesToFullGloom = 8;

    private static readonly Vector2[] Compass = [.. MapGeometry.Block(-Vector2.One, new Vector2(3))];

    private readonly Ground _ground;
    private readonly Rect _area;
    private readonly HashSet<Vector2> _taken;
    private readonly List<SceneryPiece> _pieces = [];

    private Wilderness(Ground ground)
    {
        _ground = ground;
        _taken = ground.Scenery.SelectMany(piece => piece.Footprint).ToHashSet();

        // Things that stand below the picture's edge still reach up into it.
        var area = ground.Bounds.Expanded(2 * MapGeometry.TileSize);
        _area = area with { Min = area.Min - new Vector2(0, TallestScenery / 4) };
    }

    public static IEnumerable<SceneryPiece> Of(Ground ground)
    {
        var wilderness = new Wilderness(ground);
        foreach (var terrain in Enum.GetValues<TerrainKind>())
            wilderness.Scatter(terrain, Growth.On(ground.Land, terrain), ground.Seed);
        wilderness.Scatter(TerrainKind.Wild, Growth.Undergrowth(ground.Land), ground.Seed + 10);
        wilderness.Line(Growth.Undergrowth(ground.Land), ground.Seed + 20);
        return wilderness._pieces;
    }

    private void Scatter(TerrainKind terrain, Growth growth, int seed)
    {
        if (growth.Density == 0)
            return;

        foreach (var cell in MapGeometry.Block(new Vector2(-MapGeometry.TilesAcross / 4), new Vector2(MapGeometry.TilesAcross / 2)))
        {
            var jitter = new Vector2(MapGeometry.Chance(cell, seed + 1), MapGeometry.Chance(cell, seed + 2));
            if (MapGeometry.Chance(cell, seed) < growth.Density)
                Plant(2 * cell + Tiles.Floor(2 * jitter), terrain, growth, seed);
        }
    }

    /// <summary>Thickens the edge of the wilderness, so that the player sees where the way ends.</summary>
    private void Line(Growth growth, int seed)
    {
        foreach (var tile in _ground.TilesInView)
        {
            if (MapGeometry.Chance(tile, seed) < growth.Density && IsBeside(tile, 1, kind => kind < TerrainKind.Wild))
                Plant(tile, TerrainKind.Wild, growth, seed);
        }
    }

    private void Plant(Vector2 tile, TerrainKind terrain, Growth growth, int seed)
    {
        if (_ground.TerrainAt(tile) != terrain || !_area.Contains(MapGeometry.ToScreen(tile)) || !HasFooting(tile, terrain))
            return;

        // One draw only: drawing until something fits would line every edge with the few low kinds.
        var kind = growth.Kinds[(int)(MapGeometry.Chance(tile, seed + 3) * growth.Kinds.Length)];
        if (!HasRoom(kind, tile, terrain) || HidesThePlay(kind, tile))
            return;

        var chosen = new SceneryPiece(kind, tile) { Gloom = Gloom(tile) };
        _taken.UnionWith(chosen.Footprint);
        _pieces.Add(chosen);
    }

    /// <summary>A cliff's face is painted over its foremost tiles, and reeds keep to the shallows.</summary>
    private bool HasFooting(Vector2 tile, TerrainKind terrain) => terrain switch
    {
        TerrainKind.Cliff => MapGeometry.Block(tile - new Vector2(3), new Vector2(4)).All(near => _ground.TerrainAt(near) == terrain),
        TerrainKind.Water => IsBeside(tile, 1, kind => kind != terrain) && !IsBeside(tile, 2, kind => kind == TerrainKind.Bridge),
        _ => true,
    };

    private bool HasRoom(SceneryKind kind, Vector2 corner, TerrainKind terrain) =>
        MapGeometry.Block(corner, kind.Footprint).All(tile => _ground.TerrainAt(tile) == terrain && !_taken.Contains(tile));

    private bool IsBeside(Vector2 tile, int reach, Func<TerrainKind, bool> matches) =>
        MapGeometry.Block(tile - new Vector2(reach), new Vector2(2 * reach + 1)).Any(near => matches(_ground.TerrainAt(near)));

    private bool HidesThePlay(SceneryKind kind, Vector2 corner) => MapGeometry.Block(Vector2.Zero, kind.Footprint)
        .Any(offset => kind.Height - MapGeometry.TileSize * MathF.Max(offset.X, offset.Y) > Headroom(corner + offset));

    /// <summary>How tall something on this tile may be without hiding the play behind it.</summary>
    private float Headroom(Vector2 tile)
    {
        for (int step = 1; step * MapGeometry.TileSize < TallestScenery; step++)
        {
            // A crown is wider than its trunk, so the tiles to either side count too.
            var behind = tile + new Vector2(step);
            if (IsWalkable(behind) || IsWalkable(behind + Vector2.UnitX) || IsWalkable(behind + Vector2.UnitY))
                return step * MapGeometry.TileSize + AllowedOverhang;
        }

        return float.MaxValue;
    }

    private float Gloom(Vector2 tile)
    {
        for (int step = 1; step < TilesToFullGloom; step++)
        {
            if (Compass.Any(way => IsWalkable(tile + way * step)))
                return (step - 1f) / TilesToFullGloom;
        }

        return 1;
    }

    private bool IsWalkable(Vector2 tile) => _ground.Walkable.Contains(tile);
}

namespace EmberCrest.Content.Terrain;

/// <summary>Scatters the land's own scenery over whatever a map leaves to nature.</summary>
public static class Wilderness
{
    /// <summary>How far, in screen units, something that stands in front of walkable ground may reach over it.</summary>
    private const float AllowedOverhang = 20;

    private const float TallestScenery = 128;

    public static IEnumerable<SceneryPiece> Of(Ground ground)
    {
        // Things that stand below the picture's edge still reach up into it.
        var area = ground.Bounds.Expanded(2 * MapGeometry.TileSize);
        area = area with { Min = area.Min - new Vector2(0, TallestScenery / 2) };
        var taken = ground.Scenery.SelectMany(piece => piece.Footprint).ToHashSet();
        int seed = ground.Seed;
        const int cells = MapGeometry.TilesAcross / 2;

        foreach (var cell in MapGeometry.Block(new Vector2(-cells / 2), new Vector2(cells)))
        {
            var tile = 2 * cell + Tiles.Floor(2 * new Vector2(MapGeometry.Chance(cell, seed + 1), MapGeometry.Chance(cell, seed + 2)));
            var terrain = ground.TerrainAt(tile);
            var (density, names) = SceneryKinds.Scatter(ground.Land, terrain);
            if (!area.Contains(MapGeometry.ToScreen(tile)) || MapGeometry.Chance(cell, seed) >= density)
                continue;

            float headroom = Headroom(ground, tile);
            var choices = names.Select(name => new SceneryPiece(SceneryKinds.Named(name)!, tile))
                .Where(piece => !piece.Kind.Blocks || (piece.Kind.Height <= headroom && !piece.Footprint.Any(ground.Walkable.Contains)))
                .Where(piece => piece.Footprint.All(under => ground.TerrainAt(under) == terrain && !taken.Contains(under)))
                .ToList();
            if (choices.Count == 0)
                continue;

            var chosen = choices[(int)(MapGeometry.Chance(cell, seed + 3) * choices.Count)];
            taken.UnionWith(chosen.Footprint);
            yield return chosen;
        }
    }

    /// <summary>How tall something on this tile may be without hiding the play behind it.</summary>
    private static float Headroom(Ground ground, Vector2 tile)
    {
        for (int step = 1; step * MapGeometry.TileSize < TallestScenery; step++)
        {
            if (ground.Walkable.Contains(tile + new Vector2(step)))
                return step * MapGeometry.TileSize + AllowedOverhang;
        }

        return float.MaxValue;
    }
}

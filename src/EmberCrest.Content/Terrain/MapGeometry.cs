namespace EmberCrest.Content.Terrain;

/// <summary>The scale that every map shares, for content that is laid out before its scene's <see cref="IsoWorld"/> exists.</summary>
public static class MapGeometry
{
    /// <summary>Half the width of a tile's diamond, and all of its height.</summary>
    public const float TileSize = 16;

    /// <summary>Every map's navigation grid is this many tiles a side, centred on the origin.</summary>
    public const int TilesAcross = 128;

    /// <summary>The screen point of an iso place; that of a whole tile is its bottom corner.</summary>
    public static Vector2 ToScreen(Vector2 iso) => new(TileSize * (iso.X - iso.Y), TileSize / 2 * (iso.X + iso.Y));

    /// <summary>The iso place of a screen point. Its floor is the tile under the point.</summary>
    public static Vector2 ToIso(Vector2 screen) => new Vector2(screen.Y + screen.X / 2, screen.Y - screen.X / 2) / TileSize;

    /// <summary>The screen outline of a block of tiles, drawn in by <paramref name="inset"/> tiles on every side.</summary>
    public static Vector2[] Outline(Vector2 corner, Vector2 size, float inset = 0)
    {
        var low = corner + new Vector2(inset);
        var high = corner + size - new Vector2(inset);
        return [ToScreen(low), ToScreen(new Vector2(high.X, low.Y)), ToScreen(high), ToScreen(new Vector2(low.X, high.Y))];
    }

    /// <summary>The tiles of a block.</summary>
    public static IEnumerable<Vector2> Block(Vector2 corner, Vector2 size) =>
        from x in Enumerable.Range(0, (int)size.X)
        from y in Enumerable.Range(0, (int)size.Y)
        select corner + new Vector2(x, y);

    /// <summary>The lowest tile of a footprint that is centred on a tile's bottom corner.</summary>
    public static Vector2 CornerAround(Vector2 centre, Vector2 footprint) => centre - Tiles.Floor(footprint / 2);

    /// <summary>A number from 0 up to 1 that is always the same for the same tile and seed.</summary>
    public static float Chance(Vector2 tile, int seed)
    {
        uint hash = (uint)((int)tile.X * 374761393 + (int)tile.Y * 668265263 + seed * 1274126177);
        hash = (hash ^ (hash >> 13)) * 1103515245;
        hash = (hash ^ (hash >> 16)) * 2246822519;
        return (hash >> 8) / (float)(1 << 24);
    }
}

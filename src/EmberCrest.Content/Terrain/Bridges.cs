namespace EmberCrest.Content.Terrain;

/// <summary>Works out from a ground's tiles which way its bridges run, and where they need rails.</summary>
public static class Bridges
{
    private static readonly SceneryKind Rail = new("Rail", 1, 1, 24) { Blocks = false };
    private static readonly SceneryKind Parapet = new("Parapet", 1, 1, 24) { Blocks = false };

    private static readonly (Vector2 Step, string Variant)[] Sides =
        [(Vector2.UnitY, "_X0"), (-Vector2.UnitY, "_X1"), (Vector2.UnitX, "_Y0"), (-Vector2.UnitX, "_Y1")];

    /// <summary>The bridge on a tile, if there is one.</summary>
    public static BridgeTile? At(Ground ground, Vector2 tile)
    {
        if (ground.TerrainAt(tile) != TerrainKind.Bridge)
            return null;

        var alongX = (Ahead: Beyond(ground, tile, Vector2.UnitX), Behind: Beyond(ground, tile, -Vector2.UnitX));
        var alongY = (Ahead: Beyond(ground, tile, Vector2.UnitY), Behind: Beyond(ground, tile, -Vector2.UnitY));
        var wettest = ((TerrainKind[])[alongX.Ahead, alongX.Behind, alongY.Ahead, alongY.Behind]).Max();
        var way = Landings(alongX) >= Landings(alongY) ? Vector2.UnitX : Vector2.UnitY;
        return new BridgeTile(way, wettest >= TerrainKind.Water ? wettest : TerrainKind.Open);
    }

    /// <summary>Each rail belongs to the wet tile beside the deck, so that it sorts correctly against those who cross.</summary>
    public static IEnumerable<SceneryPiece> Rails(Ground ground) =>
        from tile in ground.TilesInView
        where ground.TerrainAt(tile) == TerrainKind.Bridge
        from side in Sides
        where ground.TerrainAt(tile + side.Step) >= TerrainKind.Water
        select new SceneryPiece(LandPalette.Of(ground.Land).HasStoneBridges ? Parapet : Rail, tile + side.Step, side.Variant);

    private static int Landings((TerrainKind Ahead, TerrainKind Behind) ends) =>
        (ends.Ahead < TerrainKind.Wild ? 1 : 0) + (ends.Behind < TerrainKind.Wild ? 1 : 0);

    private static TerrainKind Beyond(Ground ground, Vector2 tile, Vector2 step)
    {
        for (int steps = 0; steps < MapGeometry.TilesAcross && ground.TerrainAt(tile) == TerrainKind.Bridge; steps++)
            tile += step;
        return ground.TerrainAt(tile);
    }
}

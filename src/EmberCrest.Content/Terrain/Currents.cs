namespace EmberCrest.Content.Terrain;

/// <summary>Sets water and lava moving, with small looping pictures laid over the painted ground.</summary>
public static class Currents
{
    private const int WaveDirections = 8;

    public static void AddTo(SceneObject parent, Ground ground)
    {
        var foam = LandPalette.Of(ground.Land).Foam;
        var tint = new Colour(foam.X, foam.Y, foam.Z, 1);
        foreach (var tile in MapGeometry.Block(new Vector2(-MapGeometry.TilesAcross / 2), new Vector2(MapGeometry.TilesAcross)))
        {
            var liquid = ground.TerrainAt(tile);
            float chance = MapGeometry.Chance(tile, ground.Seed + 30);
            if (liquid < TerrainKind.Water || chance > 0.45f || !ground.Bounds.Contains(MapGeometry.ToScreen(tile)))
                continue;
            if (Around(tile, 1).Any(near => ground.TerrainAt(near) != liquid))
                continue;

            var shoreward = Around(tile, 2).Where(near => ground.TerrainAt(near) is not (TerrainKind.Water or TerrainKind.Bridge))
                .Aggregate(Vector2.Zero, (sum, near) => sum + near - tile);
            if (liquid == TerrainKind.Lava)
                Add(parent, tile, chance < 0.2f ? "Bubble" : "Heat", Colour.White);
            else if (shoreward != Vector2.Zero)
                Add(parent, tile, $"Wave{Direction(shoreward)}", tint);
            else if (chance < 0.24f)
                Add(parent, tile, chance < 0.02f ? "Rings" : chance < 0.07f ? "Sparkle" : "Ripple", tint);
        }
    }

    private static IEnumerable<Vector2> Around(Vector2 tile, int reach) =>
        MapGeometry.Block(tile - new Vector2(reach), new Vector2(2 * reach + 1));

    private static int Direction(Vector2 way) =>
        ((int)MathF.Round(MathF.Atan2(way.Y, way.X) / MathF.Tau * WaveDirections) + WaveDirections) % WaveDirections;

    private static void Add(SceneObject parent, Vector2 tile, string clip, Colour tint)
    {
        var jitter = new Vector2(MapGeometry.Chance(tile, 31), MapGeometry.Chance(tile, 32));
        var middle = MapGeometry.ToScreen(tile + new Vector2(0.25f) + jitter / 2);
        var current = parent.AddChild(clip, middle - new Vector2(0, Relief.BankHeight / 2));
        current.Add(new SpriteRenderer { SortingLayer = SortingLayers.Ground, Order = 1, Colour = tint, CastsShadow = false });
        current.Add(new Flipbook { Clip = $"Currents/{clip}", FramesPerSecond = 10 + 2 * jitter.X, Offset = 3 * MapGeometry.Chance(tile, 33) });
    }
}

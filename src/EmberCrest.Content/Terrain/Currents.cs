/*
 * Lays animated pictures over the liquid tiles of a ground, and additive light over shining
 * scenery. AddTo walks the tiles in view, picks a clip from the terrain nearby and leaves placing
 * and timing to Add. The choices come from MapGeometry.Chance, so a ground looks the same each
 * time it is built. AddLightPool works apart from this, on one piece of scenery at a time.
 */
namespace EmberCrest.Content.Terrain;

/// <summary>Brings the painted ground to life with small pictures laid over it: moving water and lava, and pools of light.</summary>
public static class Currents
{
    private const int WaveDirections = 8;

    public static void AddTo(SceneObject parent, Ground ground)
    {
        var tint = Pigment.ToColour(LandPalette.Of(ground.Land).Foam, 1);
        foreach (var tile in ground.TilesInView)
        {
            var liquid = ground.TerrainAt(tile);
            float chance = MapGeometry.Chance(tile, ground.Seed + 30);
            // The whole 3x3 block must be the same liquid, which keeps pictures off the banks. The
            // same chance later picks the clip, so every threshold below lies within 0.45.
            if (liquid < TerrainKind.Water || chance > 0.45f || Around(tile, 1).Any(near => ground.TerrainAt(near) != liquid))
                continue;

            // Sums the offsets to land up to two tiles away. A straight shore two tiles along x
            // gives (10, 0), hence Wave0. Land on opposite sides can cancel to zero, and the tile
            // then counts as open water.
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

    /// <summary>In a dark land, lays a pool of light round a piece that shines.</summary>
    public static void AddLightPool(SceneObject root, SceneryPiece piece, Land land)
    {
        // The pattern sets strength only when it is above zero. The length check also protects the
        // remainder below from dividing by zero.
        if (piece.Kind.Lights.Length == 0 || LandPalette.Of(land).LightPools is not (> 0 and var strength))
            return;

        root.AddChild("Light", MapGeometry.ToScreen(piece.Kind.Footprint / 2)).Add(new SpriteRenderer
        {
            Sprite = Resources.Sprite("Currents/LightPool"),
            SortingLayer = SortingLayers.Ground,
            Order = 3,
            Additive = true,
            Colour = Pigment.ToColour(Pigment.Rgb(piece.Kind.Lights[piece.PictureNumber % piece.Kind.Lights.Length]), strength),
        });
    }

    private static IEnumerable<Vector2> Around(Vector2 tile, int reach) =>
        MapGeometry.Block(tile - new Vector2(reach), new Vector2(2 * reach + 1));

    /// <summary>
    /// Turns an angle into a step from 0 to 7, counted from the x axis. For (0, -1) the rounded
    /// value is -2, and adding 8 before the remainder makes it 6.
    /// </summary>
    private static int Direction(Vector2 way) =>
        ((int)MathF.Round(MathF.Atan2(way.Y, way.X) / MathF.Tau * WaveDirections) + WaveDirections) % WaveDirections;

    private static void Add(SceneObject parent, Vector2 tile, string clip, Colour tint)
    {
        // Jitter keeps the picture between 0.25 and 0.75 of the way across its tile. It also
        // varies the speed, so neighbours drift out of step.
        var jitter = new Vector2(MapGeometry.Chance(tile, 31), MapGeometry.Chance(tile, 32));
        var middle = MapGeometry.ToScreen(tile + new Vector2(0.25f) + jitter / 2);
        var current = parent.AddChild(clip, middle - new Vector2(0, Relief.BankHeight / 2));
        current.Add(new SpriteRenderer { SortingLayer = SortingLayers.Ground, Order = 1, Colour = tint, CastsShadow = false });
        current.Add(new Flipbook
        {
            Clip = $"Currents/{clip}",
            FramesPerSecond = 10 + 2 * jitter.X,
            Offset = 3 * MapGeometry.Chance(tile, 33)
        });
    }
}

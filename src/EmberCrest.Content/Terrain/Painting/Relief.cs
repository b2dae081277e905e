namespace EmberCrest.Content.Terrain.Painting;

/// <summary>Turns a ground's square tiles into country: wandering edges, sunken water and cliffs of rock pillars.</summary>
public sealed class Relief
{
    /// <summary>The height of a plateau, in screen units.</summary>
    public const float CliffHeight = 36;

    /// <summary>How far water lies below its banks.</summary>
    public const float BankHeight = 8;

    private const float PillarTiles = 0.95f;

    /// <summary>How many tiles a bridge's deck reaches onto the bank, whose edge wanders.</summary>
    private const float Landing = 0.45f;

    private readonly Ground _ground;
    private readonly BridgeTile?[,] _bridges = new BridgeTile?[MapGeometry.TilesAcross, MapGeometry.TilesAcross];
    private readonly TerrainField _dry;
    private readonly TerrainField _wetAndWorked;
    private readonly Vector2 _drift;

    public Relief(Ground ground)
    {
        _ground = ground;
        _drift = new Vector2(ground.Seed % 97, ground.Seed % 89);
        foreach (var index in MapGeometry.Block(Vector2.Zero, new Vector2(MapGeometry.TilesAcross)))
            _bridges[(int)index.X, (int)index.Y] = Bridges.At(ground, index - new Vector2(MapGeometry.TilesAcross / 2));

        _dry = new TerrainField(DryFlags, new Vector4(5, 5, 4, 1));
        _wetAndWorked = new TerrainField(WetAndWorkedFlags, new Vector4(4, 4, 1, 0));
    }

    public void Survey(Vector2 screen, ref Spot spot)
    {
        var iso = MapGeometry.ToIso(screen);
        spot.Screen = screen;
        spot.Iso = iso;

        // The noises are turned against each other and against the tiles, so that no grid shows.
        spot.Broad = Mottle.At(iso.X * 0.19f + iso.Y * 0.08f + _drift.X, iso.Y * 0.19f - iso.X * 0.08f + _drift.Y);
        spot.Medium = Mottle.At(iso.X * 0.6f - iso.Y * 0.45f, iso.Y * 0.6f + iso.X * 0.45f)
            + Mottle.At(screen.X * 0.11f, screen.Y * 0.22f) * 0.4f;
        spot.Fine = Mottle.At(screen.X * 0.7f, screen.Y * 0.33f);

        var dry = _dry.At(iso) + spot.Medium * new Vector4(0.7f, 0.45f, 0.7f, 0);
        var wet = _wetAndWorked.At(iso) + spot.Medium * new Vector4(0.45f, 0.45f, 0.15f, 0);
        (spot.Sand, spot.Road, spot.Wild, spot.Cliff) = (dry.X, dry.Y, dry.Z, dry.W);
        (spot.Water, spot.Lava, spot.Field, spot.Paving) = (wet.X, wet.Y, wet.Z, wet.W);

        float liquid = MathF.Max(spot.Water, spot.Lava);
        spot.Deck = liquid > -1.2f ? DeckAt(iso) : BridgeAt(iso)?.Way ?? default;
        spot.Height = liquid > 0 && spot.Deck == default ? -BankHeight * Steepness(spot) : 0;
        if (spot.Cliff > -0.7f)
        {
            spot.Pillar = Mottle.SlabAt(iso / PillarTiles);
            if (PillarHeight(spot.Pillar) is > 0 and var height)
                spot.Height = height;
        }
    }

    /// <summary>How far inside paving a place is.</summary>
    public float PavingAt(Vector2 iso) => _wetAndWorked.At(iso).W;

    /// <summary>How much of the sun, which stands towards -x, a cliff keeps off a spot.</summary>
    public float CliffShade(in Spot spot) => Mottle.Past(_dry.At(spot.Iso - new Vector2(0.9f, 0.1f)).W + spot.Medium.X * 0.5f, 0.15f);

    /// <summary>Whether a bridge keeps the sun off a place on the water.</summary>
    public bool IsUnderBridge(Vector2 iso) => BridgeAt(iso + new Vector2(-0.3f, 0.25f)) is not null;

    /// <summary>Beaches shelve gently into the water; other banks drop.</summary>
    private static float Steepness(in Spot spot) =>
        spot.Lava > 0 ? 0.7f : float.Lerp(1, MathF.Min(1, spot.Water * 0.4f), Mottle.Past(spot.Sand + 0.2f, 0.8f));

    /// <summary>Pillars step up from the foot of a cliff, and never rise so far as to cover the ground behind it.</summary>
    private float PillarHeight(in Slab pillar)
    {
        var middle = pillar.Middle * PillarTiles;
        float depth = _dry.At(middle).W;
        if (depth < 0.05f)
            return 0;

        float height = depth > 0.55f + 0.6f * pillar.Luck
            ? CliffHeight : CliffHeight * MathF.Min(0.9f, 0.2f + 0.45f * (depth + pillar.Tone));
        while (height > 9 && _dry.At(middle + new Vector2(height / MapGeometry.TileSize)).W < -0.15f)
            height -= 5 + 2 * pillar.Tone;
        return height;
    }

    private Vector2 DeckAt(Vector2 iso)
    {
        if (BridgeAt(iso) is { } bridge)
            return bridge.Way;

        return Reaches(iso, Vector2.UnitX) ? Vector2.UnitX : Reaches(iso, Vector2.UnitY) ? Vector2.UnitY : default;
    }

    private bool Reaches(Vector2 iso, Vector2 way) =>
        (BridgeAt(iso + way * Landing)?.Way == way || BridgeAt(iso - way * Landing)?.Way == way)
            && _ground.TerrainAt(iso) < TerrainKind.Water;

    private BridgeTile? BridgeAt(Vector2 iso) => _bridges[Index(iso.X), Index(iso.Y)];

    private static int Index(float iso) => Math.Clamp((int)(iso + MapGeometry.TilesAcross / 2), 0, MapGeometry.TilesAcross - 1);

    /// <summary>Sand, roads and wilderness run on under what borders them, so that no strip of lawn shows in between.</summary>
    private Vector4 DryFlags(int x, int y)
    {
        var kind = _ground.TerrainAt(x, y);
        bool isOverlaid = kind is TerrainKind.Bridge or >= TerrainKind.Cliff;
        bool isStrand = _ground.Land is Land.Beach or Land.Desert && kind is TerrainKind.Open or TerrainKind.Water
            && Touches(x, y, TerrainKind.Open) && Touches(x, y, TerrainKind.Water);
        return Flags(
            kind == TerrainKind.Sand || isStrand || ((isOverlaid || kind == TerrainKind.Road) && Touches(x, y, TerrainKind.Sand)),
            kind == TerrainKind.Road || (kind is TerrainKind.Bridge or TerrainKind.Paving && Touches(x, y, TerrainKind.Road)),
            kind == TerrainKind.Wild || (isOverlaid && Touches(x, y, TerrainKind.Wild)),
            kind == TerrainKind.Cliff);
    }

    private Vector4 WetAndWorkedFlags(int x, int y)
    {
        var kind = BridgeAt(new Vector2(x, y))?.Below ?? _ground.TerrainAt(x, y);
        bool IsOrLaps(TerrainKind liquid) => kind == liquid || (kind == TerrainKind.Cliff && Touches(x, y, liquid));
        return Flags(IsOrLaps(TerrainKind.Water), IsOrLaps(TerrainKind.Lava), kind == TerrainKind.Field, kind == TerrainKind.Paving);
    }

    private bool Touches(int x, int y, TerrainKind kind)
    {
        for (int i = 0; i < 9; i++)
        {
            if (_ground.TerrainAt(x + i % 3 - 1, y + i / 3 - 1) == kind)
                return true;
        }

        return false;
    }

    private static Vector4 Flags(bool x, bool y, bool z, bool w) => new(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0, w ? 1 : 0);
}

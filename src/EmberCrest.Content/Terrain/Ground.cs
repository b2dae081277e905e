namespace EmberCrest.Content.Terrain;

/// <summary>A piece of country: its terrain tile by tile, its scenery and its named points. It never changes once read.</summary>
public sealed class Ground
{
    private IReadOnlyList<SceneryPiece>? _wilds;

    public required string Name { get; init; }

    public required Land Land { get; init; }

    /// <summary>The size of its picture in screen units, centred on the origin.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The terrain by tile, with tile (0, 0) in the middle.</summary>
    public required TerrainKind[,] Terrain { private get; init; }

    /// <summary>The tiles whose terrain can be walked on. Roads run on beyond them, for show.</summary>
    public required IReadOnlySet<Vector2> Walkable { get; init; }

    /// <summary>The scenery that was placed by hand.</summary>
    public required IReadOnlyList<SceneryPiece> Scenery { get; init; }

    /// <summary>The tile of every named point.</summary>
    public required IReadOnlyDictionary<string, Vector2> Points { get; init; }

    public Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The scenery that grows by itself; it is scattered once, since a story's set asks for it more than once.</summary>
    public IReadOnlyList<SceneryPiece> Wilds => _wilds ??= [.. Wilderness.Of(this)];

    /// <summary>The tiles that its picture shows, and a few beyond.</summary>
    public IEnumerable<Vector2> TilesInView => MapGeometry
        .Block(new Vector2(-MapGeometry.TilesAcross / 2), new Vector2(MapGeometry.TilesAcross))
        .Where(tile => Bounds.Expanded(MapGeometry.TileSize).Contains(MapGeometry.ToScreen(tile)));

    /// <summary>Varies noise and scattering from ground to ground.</summary>
    public int Seed => Name.Aggregate(0, (seed, letter) => (seed * 31 + letter) & 0xFFFFFF);

    /// <summary>The terrain of any tile, however far out.</summary>
    public TerrainKind TerrainAt(int x, int y) => Terrain[Index(x), Index(y)];

    public TerrainKind TerrainAt(Vector2 iso) => TerrainAt((int)MathF.Floor(iso.X), (int)MathF.Floor(iso.Y));

    /// <summary>The screen position of a named point.</summary>
    public Vector2 Point(string name) => Points.TryGetValue(name, out var tile)
        ? MapGeometry.ToScreen(tile)
        : throw new KeyNotFoundException($"The ground {Name} has no point \"{name}\".");

    private static int Index(int tile) => Math.Clamp(tile + MapGeometry.TilesAcross / 2, 0, MapGeometry.TilesAcross - 1);
}

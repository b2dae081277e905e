namespace EmberCrest.Content.Terrain;

/// <summary>A tile of a bridge.</summary>
/// <param name="Way">The direction in which the bridge is crossed: along x or along y.</param>
/// <param name="Below">What flows under it, or open ground for a boardwalk.</param>
public readonly record struct BridgeTile(Vector2 Way, TerrainKind Below);

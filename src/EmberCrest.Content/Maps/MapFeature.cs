namespace EmberCrest.Content.Maps;

/// <summary>Something that a day puts on the ground.</summary>
/// <param name="What">The word that names the building, person, unit or prop.</param>
/// <param name="Amount">Health, or seconds, where the kind has any and the file gives it.</param>
public sealed record MapFeature(MapFeatureKind Kind, MapWord What, IReadOnlyList<Vector2> Tiles, float? Amount = null)
{
    /// <summary>The building that is to be protected; none for a person or any other feature.</summary>
    public SceneryPiece? Building => Kind == MapFeatureKind.Protect && SceneryKinds.Named(What.Text) is { IsBuilding: true } building
        ? new SceneryPiece(building, MapGeometry.CornerAround(Tiles[0], building.Footprint))
        : null;

    public Vector2 Position => MapGeometry.ToScreen(Tiles[0]);
}

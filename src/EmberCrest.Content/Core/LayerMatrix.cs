namespace EmberCrest.Content.Core;

/// <summary>Which physics layers report contacts with one another. All do, but for the pairs that nothing listens to.</summary>
public static class LayerMatrix
{
    /// <summary>Colliders on these are only ever found by queries, such as a click.</summary>
    private static readonly Layer[] QueriedOnly = [Layer.UI, Layer.Minimap, Layer.ClickableLayer, Layer.TrapBlockingLayer];

    private static readonly (Layer, Layer)[] Apart =
    [
        (Layer.Projectiles, Layer.Projectiles),
        (Layer.Projectiles, Layer.EnemyProjectiles),
        (Layer.EnemyProjectiles, Layer.EnemyProjectiles),
        (Layer.Props, Layer.Props),

        // A building's obstacle is there for the grids, for sight lines and for the enemies' blows; buildings never listen to
        // another's, and a helper hears the turrets it serves through its range.
        (Layer.Buildings, Layer.BuildingLOSBlocker),
        (Layer.BuildingLOSBlocker, Layer.BuildingLOSBlocker),

        // A turret's shot strikes only enemies; the shots that may strike a building fly on the enemies' layer.
        (Layer.Projectiles, Layer.Buildings),
        (Layer.Projectiles, Layer.BuildingLOSBlocker),
    ];

    public static void Apply()
    {
        var silent = QueriedOnly.SelectMany(_ => Enum.GetValues<Layer>(), (layer, other) => (layer, other));
        foreach (var (a, b) in silent.Concat(Apart))
            Physics.SetLayersCollide(a.ToIndex(), b.ToIndex(), false);
    }
}

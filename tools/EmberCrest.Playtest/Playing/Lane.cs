namespace EmberCrest.Playtest.Playing;

/// <summary>The tiles of one enemy route, from its end backwards.</summary>
/// <param name="Traffic">How much it is used, from 0 to 1.</param>
public sealed record Lane(List<Vector2> Steps, float Traffic)
{
    /// <summary>The world point that its enemies make for.</summary>
    public Vector2 End => MapGeometry.ToScreen(Steps[0]);

    /// <summary>The lanes of the map being played.</summary>
    public static List<Lane> All() => [.. Find.Named("EnemySpawners")!.Children.Select(route => Of(route.Require<EnemySpawner>()))];

    private static Lane Of(EnemySpawner route)
    {
        var stops = route.wayPointList.Prepend(route.Owner).Select(point => Tiles.At(point.Position)).Reverse().ToList();
        var legs = stops.Zip(stops.Skip(1), (to, from) => Navigator.instance!.FindPath(from, to, avoidObstacles: true).Prepend(to));
        return new Lane([.. legs.SelectMany(leg => leg).Distinct()], route.isAlternateRoute ? 0.6f : 1);
    }
}

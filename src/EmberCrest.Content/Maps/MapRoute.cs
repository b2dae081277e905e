namespace EmberCrest.Content.Maps;

/// <summary>An enemy route: the tile where units appear, and then its waypoints.</summary>
public sealed record MapRoute(string Name, IReadOnlyList<Vector2> Tiles, bool IsAlternate = false);

namespace EmberCrest.Game.FrontEnd.WorldMap;

/// <summary>A one-way road to another location, with its dots in walking order.</summary>
public sealed record WorldMapPath(LevelPoint endPoint, IReadOnlyList<SpriteRenderer> points);

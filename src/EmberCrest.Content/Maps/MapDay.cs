namespace EmberCrest.Content.Maps;

/// <summary>One battle on a ground, which is a scene of its own. All places are tiles.</summary>
public sealed record MapDay(string Scene, Vector2 HeroStart, IReadOnlyList<MapRoute> Routes, IReadOnlyList<MapFeature> Features);

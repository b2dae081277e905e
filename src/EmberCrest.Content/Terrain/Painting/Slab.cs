namespace EmberCrest.Content.Terrain.Painting;

/// <summary>One cell of a crazy paving, as seen from a point inside it.</summary>
/// <param name="Outward">The direction in which its nearest edge faces.</param>
/// <param name="ToEdge">How far away that edge is.</param>
/// <param name="Tone">A number from 0 to 1 that is the same all over the cell, as is <paramref name="Luck"/>.</param>
public readonly record struct Slab(Vector2 Middle, Vector2 Outward, float ToEdge, float Tone, float Luck);

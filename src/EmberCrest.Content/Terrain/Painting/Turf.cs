namespace EmberCrest.Content.Terrain.Painting;

/// <summary>What a land's open ground is made of.</summary>
public enum Turf
{
    Grass,
    Gravel,
    Snow,
    Dune,
    Cinders,
}

namespace EmberCrest.Content.Terrain.Painting;

/// <summary>All that is known about one point of the ground. Depths are in tiles inside a terrain, and negative outside it.</summary>
public struct Spot
{
    public Vector2 Screen;
    public Vector2 Iso;

    /// <summary>Noises with features of several tiles, of about one tile, and of a blade of grass.</summary>
    public Vector4 Broad, Medium, Fine;

    public float Sand, Road, Wild, Cliff, Water, Lava, Field, Paving;

    /// <summary>Above the walkable ground, in screen units.</summary>
    public float Height;

    /// <summary>The pillar of rock that it lies on, where the height is above 0.</summary>
    public Slab Pillar;

    /// <summary>The direction of the bridge that it lies on, or zero.</summary>
    public Vector2 Deck;
}

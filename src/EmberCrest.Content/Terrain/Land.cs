namespace EmberCrest.Content.Terrain;

/// <summary>The kinds of country, each with a palette and a wilderness of its own.</summary>
public enum Land
{
    Farmland,
    Village,
    RiverFort,
    River,
    Rock,
    Town,
    Snow,
    Cave,
    Desert,
    Forest,
    Beach,
    Swamp,
    Volcano,
}

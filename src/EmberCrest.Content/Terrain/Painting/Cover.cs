namespace EmberCrest.Content.Terrain.Painting;

/// <summary>What a texel of the ground's picture shows, which decides what may be sprinkled on it.</summary>
public enum Cover : byte
{
    Other,
    Open,
    Patch,
    Wild,
    Sand,
    Road,
    Ridge,
    Shallows,
}

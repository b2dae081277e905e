namespace EmberCrest.Content.Terrain;

/// <summary>What a tile is made of. The land decides how each kind looks.</summary>
public enum TerrainKind
{
    /// <summary>The land's plain ground: grass, snow, ash.</summary>
    Open,
    Sand,
    Field,
    Road,
    Paving,
    Bridge,

    /// <summary>Ground too overgrown or broken to walk on. It and all that follow block the way.</summary>
    Wild,
    Cliff,
    Water,
    Lava,
}

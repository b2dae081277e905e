namespace EmberCrest.Game.FrontEnd.WorldMap;

/// <summary>A location on the world map.</summary>
public sealed class LevelPoint : Component
{
    public LevelType levelType;
    public List<WorldMapPath> connections = [];

    public enum LevelType
    {
        BEACH,
        MOUNTAINS,
        FOREST,
        SWAMP,
        MERISEL,
    }

    /// <summary>The location's place among the map's vertices.</summary>
    public int Index { get; set; }

    /// <summary>The path search's mark.</summary>
    public bool Visited { get; set; }

    /// <summary>Confirming this location goes on to the next scene.</summary>
    public bool HasActiveScene { get; set; }

    public SpriteRenderer? Sprite { get; private set; }

    protected override void OnStart() => Sprite = Get<SpriteRenderer>();

    public WorldMapPath? GetConnection(LevelPoint target)
    {
        var connection = connections.Find(path => path.endPoint == target);
        if (connection is null)
        {
            Log.Info("NO PATH EXISTS!!");
        }

        return connection;
    }
}

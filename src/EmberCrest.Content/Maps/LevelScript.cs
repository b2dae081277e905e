namespace EmberCrest.Content.Maps;

/// <summary>What one map has beyond its file: a level controller of its own, and more objects.</summary>
public abstract class LevelScript
{
    /// <summary>The name of the map.</summary>
    public abstract string Scene { get; }

    public abstract LevelManager CreateController();

    /// <summary>Called when the rest of the scene has been built, before anything in it wakes.</summary>
    public abstract void Dress(BuiltLevel level);
}

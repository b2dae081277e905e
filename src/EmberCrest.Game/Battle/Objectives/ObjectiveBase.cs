namespace EmberCrest.Game.Battle.Objectives;

/// <summary>A goal of a level beyond outlasting the timer.</summary>
public abstract class ObjectiveBase : Component
{
    /// <summary>The names are part of the announcement's text keys.</summary>
    public enum ObjectiveTypes
    {
        protect_building,
        protect_allies,
        destroy_enemies,
        interact,
    }

    public abstract ObjectiveTypes ObjectiveType { get; }
}

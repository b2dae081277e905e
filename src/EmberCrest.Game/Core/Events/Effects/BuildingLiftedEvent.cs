namespace BroadcastEventSystem;

/// <summary>A placed prop was picked up or sold.</summary>
public sealed class BuildingLiftedEvent(SceneObject building) : Event
{
    public readonly SceneObject building = building;
}

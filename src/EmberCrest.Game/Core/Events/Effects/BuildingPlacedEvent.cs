namespace BroadcastEventSystem;

/// <summary>A prop was put down in a valid place.</summary>
public sealed class BuildingPlacedEvent(SceneObject building) : Event
{
    public readonly SceneObject building = building;
}

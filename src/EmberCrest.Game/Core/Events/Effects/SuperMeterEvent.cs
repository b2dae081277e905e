namespace BroadcastEventSystem;

/// <summary>Adds to the hero's super meter.</summary>
public sealed class SuperMeterEvent(float value) : Event
{
    public readonly float value = value;
}

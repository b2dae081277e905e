namespace BroadcastEventSystem;

/// <summary>A game controller was attached.</summary>
public sealed class DeviceAttached : Event;

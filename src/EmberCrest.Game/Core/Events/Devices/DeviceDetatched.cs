namespace BroadcastEventSystem;

/// <summary>A game controller was detached, or the application was paused.</summary>
public sealed class DeviceDetatched : Event;

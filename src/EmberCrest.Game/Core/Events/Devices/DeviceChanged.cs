namespace BroadcastEventSystem;

/// <summary>Another game controller became the active one.</summary>
public sealed class DeviceChanged : Event;

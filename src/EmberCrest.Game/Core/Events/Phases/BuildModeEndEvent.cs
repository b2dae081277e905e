namespace BroadcastEventSystem;

/// <summary>The build timer ran out.</summary>
public sealed class BuildModeEndEvent : Event;

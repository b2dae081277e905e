namespace BroadcastEventSystem;

/// <summary>Shows the box that explains the endless defence.</summary>
public sealed class StartMeriselDefenseInfoEvent : Event;

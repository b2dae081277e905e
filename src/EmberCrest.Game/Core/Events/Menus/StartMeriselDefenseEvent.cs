namespace BroadcastEventSystem;

/// <summary>The endless defence was chosen in the main menu.</summary>
public sealed class StartMeriselDefenseEvent : Event;

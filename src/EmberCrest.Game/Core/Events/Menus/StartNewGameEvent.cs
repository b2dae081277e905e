namespace BroadcastEventSystem;

/// <summary>A save slot, new or used, was chosen in the main menu.</summary>
public sealed class StartNewGameEvent : Event;

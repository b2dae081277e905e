namespace BroadcastEventSystem;

/// <summary>The player continues the current save.</summary>
public sealed class LoadSavedGameEvent : Event;

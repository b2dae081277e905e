namespace BroadcastEventSystem;

/// <summary>The level is a cutscene or a world-map walk.</summary>
public sealed class StartCinematic : Event;

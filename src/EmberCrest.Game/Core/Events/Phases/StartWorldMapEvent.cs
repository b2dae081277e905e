namespace BroadcastEventSystem;

/// <summary>The world map is ready and its HUD slides in.</summary>
public sealed class StartWorldMapEvent : Event;

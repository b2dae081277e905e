namespace BroadcastEventSystem;

/// <summary>A scene switch or the splash load finished.</summary>
public sealed class LevelLoadedEvent : Event;

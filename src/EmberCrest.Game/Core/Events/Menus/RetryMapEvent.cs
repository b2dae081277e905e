namespace BroadcastEventSystem;

/// <summary>After a defeat: replay the map, keeping the props.</summary>
public sealed class RetryMapEvent : Event;

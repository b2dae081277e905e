namespace BroadcastEventSystem;

/// <summary>After a defeat: go back to the first map of the group.</summary>
public sealed class RestartMapEvent : Event;

namespace BroadcastEventSystem;

/// <summary>The player dismissed the success banner.</summary>
public sealed class EndSuccessStateEvent : Event;

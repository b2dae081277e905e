namespace BroadcastEventSystem;

/// <summary>The hero died.</summary>
public sealed class TavrinDiedEvent : Event;

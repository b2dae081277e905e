namespace BroadcastEventSystem;

/// <summary>The main menu opens its save-slot panel.</summary>
public sealed class TurnOnLoadGameUI : Event;

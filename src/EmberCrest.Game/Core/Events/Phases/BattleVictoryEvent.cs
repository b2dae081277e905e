namespace BroadcastEventSystem;

/// <summary>The map is won.</summary>
public sealed class BattleVictoryEvent : Event;

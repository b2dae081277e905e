namespace BroadcastEventSystem;

/// <summary>After a defeat: refund the new props and replay the map.</summary>
public sealed class ResetDefensesEvent : Event;

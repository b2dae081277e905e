namespace BroadcastEventSystem;

/// <summary>An objective was lost or left undone.</summary>
public sealed class ProtectObjectiveDiedEvent : Event;

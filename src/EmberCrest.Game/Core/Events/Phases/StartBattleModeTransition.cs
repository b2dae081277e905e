namespace BroadcastEventSystem;

/// <summary>The build phase is over, or the level has none.</summary>
public sealed class StartBattleModeTransition : Event;

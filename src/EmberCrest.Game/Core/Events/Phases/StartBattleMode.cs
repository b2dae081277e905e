namespace BroadcastEventSystem;

/// <summary>The player dismissed the battle banner: the battle starts.</summary>
public sealed class StartBattleMode : Event;

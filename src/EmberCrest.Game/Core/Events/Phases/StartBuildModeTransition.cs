namespace BroadcastEventSystem;

/// <summary>A level begins with a build phase.</summary>
public sealed class StartBuildModeTransition : Event;

namespace BroadcastEventSystem;

/// <summary>The build banner and the announcements are done: the build timer and controls start.</summary>
public sealed class StartBuildMode : Event;

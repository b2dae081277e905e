namespace BroadcastEventSystem;

/// <summary>The credits were chosen in the main menu.</summary>
public sealed class StartCreditsEvent : Event;

namespace BroadcastEventSystem;

/// <summary>The pause menu returns to the main menu.</summary>
public sealed class ReturnToMainMenuEvent : Event;

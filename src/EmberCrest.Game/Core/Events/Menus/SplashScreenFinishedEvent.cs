namespace BroadcastEventSystem;

/// <summary>The splash logos ended, or the game-over panel asks for the main menu.</summary>
public sealed class SplashScreenFinishedEvent : Event;

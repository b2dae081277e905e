namespace EmberCrest.Playtest.Driving;

/// <summary>The game faulted, or did not do what a player would have waited for.</summary>
public sealed class PlaytestException(string message) : Exception(message);

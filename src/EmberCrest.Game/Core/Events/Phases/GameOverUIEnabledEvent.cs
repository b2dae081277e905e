namespace BroadcastEventSystem;

/// <summary>Shows the game-over panel with the reason for the defeat.</summary>
public sealed class GameOverUIEnabledEvent(string loseConditionText) : Event
{
    public readonly string loseConditionText = loseConditionText;
}

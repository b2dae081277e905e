namespace BroadcastEventSystem;

/// <summary>Carries a score.</summary>
public sealed class ScoreEvent(int score) : Event
{
    public readonly int score = score;
}

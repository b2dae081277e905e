namespace EmberCrest.Engine.Animation;

/// <summary>A way out of a state, open when all its conditions hold.</summary>
internal sealed record Transition(AnimatorState Target, When[] Conditions, bool OnlyAtEnd)
{
    public bool HasTrigger { get; } = Array.Exists(Conditions, condition => condition.IsTrigger);
}

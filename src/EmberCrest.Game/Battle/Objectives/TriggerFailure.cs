namespace EmberCrest.Game.Battle.Objectives;

/// <summary>A zone that loses the battle when an enemy reaches it. An enemy's detection circle is enough.</summary>
public sealed class TriggerFailure : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && !BattlePhase.IsDecided)
            Find.One<LevelManager>()?.TriggerObjectiveFailure();
    }
}

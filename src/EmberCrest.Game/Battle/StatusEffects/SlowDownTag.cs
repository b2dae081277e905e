namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Holds a unit at a fraction of its speed.</summary>
public abstract class SlowDownTag : UnitBattletag
{
    protected override string IconPath => "Tags/tagSlow";

    protected abstract float SpeedMultiplier { get; }

    protected override void Affect()
    {
        // The other slow-down tag shares the penalty and clears it when it ends.
        if (Unit.NavAgent.MaxSpeed >= Unit.NavAgent.DefaultSpeed)
            Slow();
    }

    protected override void End() => Unit.NavAgent.ResetSpeedToDefault(true);

    protected void Slow() => Unit.NavAgent.ApplySpeedMultiplier(SpeedMultiplier, true);
}

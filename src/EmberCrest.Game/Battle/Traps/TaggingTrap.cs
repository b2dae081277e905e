namespace EmberCrest.Game.Battle.Traps;

/// <summary>A trap that puts a status effect on the ground units that walk over it.</summary>
public abstract class TaggingTrap<TTag> : TrapControl
    where TTag : Battletag, new()
{
    private const float SpringDelay = 0.25f;

    /// <summary>The type of the tag that the trap attaches.</summary>
    public BattleTagType tagType = new TTag().TagType;

    protected virtual bool Affects(AiUnit unit) => unit.IsGroundUnit;

    protected override void ActivateOnEnemy(AiUnit aiUnit)
    {
        if (!Affects(aiUnit))
            return;

        aiUnit.TryAttach<TTag>(tagType);
        CheckTrapTrigger(SpringDelay);
    }
}

namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Freezes a unit until the last of its freeze tags has ended.</summary>
public abstract class FreezeTag : UnitBattletag
{
    protected override string IconPath => "Tags/tagFreeze";

    protected override void Begin() => Unit.FreezeUnit(true);

    protected override void End()
    {
        if (!Holds(BattleTagType.BATTLETAG_HERO_FREEZE) && !Holds(BattleTagType.BATTLETAG_TRAP_FREEZE))
            Unit.FreezeUnit(false);
    }

    private bool Holds(BattleTagType tagType) => Unit.GetBattleTag(tagType) is { IsFinished: false };
}

/*
 * Hurts the unit at the trap's own interval, starting in the first frame, until UnitBattletag ends
 * the effect by time or health.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The poison trap's poison.</summary>
public sealed class PoisonTrapTag : UnitBattletag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_TRAP_POISON;

    protected override string IconPath => "Tags/tagPoison";

    protected override float Duration => TrapConstants.TRAP_POISON_DURATION;

    protected override void Affect()
    {
        if (Ticks(TrapConstants.TRAP_POISON_INTERVAL))
            Hurt(TrapConstants.TRAP_POISON_AMOUNT);
    }
}

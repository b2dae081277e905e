/*
 * Hurts the unit at intervals until UnitBattletag ends the effect. HasBonus is read at each tick,
 * so a change to it counts from the next tick on.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The acid turret's poison.</summary>
public sealed class PoisonTurretTag : UnitBattletag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_POISON;

    protected override string IconPath => "Tags/tagPoison";

    protected override float Duration => TurretConstants.TURRET_POISON_DURATION;

    protected override void Affect()
    {
        if (Ticks(TurretConstants.TURRET_POISON_INTERVAL))
            Hurt(HasBonus ? TurretConstants.TURRET_POISON_AMOUNT_BONUS : TurretConstants.TURRET_POISON_AMOUNT);
    }
}

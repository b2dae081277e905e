/*
 * Hurts the unit once a second, starting in the first frame of the effect, until UnitBattletag's
 * countdown or the unit's health runs out.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The poison of the hero's acid special.</summary>
public sealed class PoisonHeroTag : UnitBattletag
{
    private const float Interval = 1;

    public override BattleTagType TagType => BattleTagType.BATTLETAG_HERO_POISON;

    protected override string IconPath => "Tags/tagPoison";

    protected override float Duration => SpecialMoveConstants.HERO_POISON_DURATION;

    protected override void Affect()
    {
        if (Ticks(Interval))
            Hurt(SpecialMoveConstants.HERO_POISON_AMOUNT);
    }
}

/*
 * Halves the unit's attack damage for the duration and then writes back the value saved at the
 * start.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Halves a unit's blows.</summary>
public sealed class WeakenTrapTag : UnitBattletag
{
    private int _oldAttkDamage;

    public override BattleTagType TagType => BattleTagType.BATTLETAG_TRAP_WEAKEN;

    protected override string IconPath => "Tags/tagWeaken";

    protected override float Duration => TrapConstants.TRAP_WEAKEN_DURATION;

    protected override void Begin()
    {
        _oldAttkDamage = Unit.attackDamage;
        // Whole-number division loses the remainder: 7 becomes 3, and doubling would give 6, so
        // the old value is saved first.
        Unit.attackDamage /= 2;
    }

    protected override void End() => Unit.attackDamage = _oldAttkDamage;
}

/*
 * Supplies the type and duration of the trap's freeze, while FreezeTag freezes and thaws the unit.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The freeze trap's hold.</summary>
public sealed class FreezeTrapTag : FreezeTag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_TRAP_FREEZE;

    protected override float Duration => TrapConstants.TRAP_FREEZE_DURATION;
}

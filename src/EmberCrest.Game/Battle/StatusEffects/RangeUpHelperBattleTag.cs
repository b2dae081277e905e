/*
 * Multiplies the range of the turret or flak cannon that carries it during battle. Both work from
 * their original radius, so the factor 1 in TakeBack restores it exactly, with no old value stored
 * here.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Widens a defence's range.</summary>
public sealed class RangeUpHelperBattleTag : HelperBattleTag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_HELPER_RANGE_UP;

    protected override string IconPath => "Tags/tagRange";

    protected override string NoDefenceError => "OnDestory";

    protected override void Apply()
    {
        Turret?.BonusRange = HelperConstants.HELPER_RANGE_MULTIPLIER;
        Flak?.AddBonusRange(HelperConstants.HELPER_RANGE_MULTIPLIER);
    }

    protected override void TakeBack()
    {
        Turret?.BonusRange = 1;
        Flak?.RemoveBonusRange();
    }
}

/*
 * Sets a fixed bonus duration on the turret or flak cannon that carries it, once battle has begun,
 * and sets it to zero when the tag is destroyed. The base class calls TakeBack only if Apply has
 * run.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Makes a defence's poison and slow-down last longer and bite harder.</summary>
public sealed class EffectHelperBattleTag : HelperBattleTag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_HELPER_DURATION_UP;

    protected override string IconPath => "Tags/tagEffect";

    protected override void Apply()
    {
        Turret?.BonusDuration = HelperConstants.HELPER_DURATION_UP_AMOUNT;
        Flak?.AddBonusLifeTime(HelperConstants.HELPER_DURATION_UP_AMOUNT);
    }

    protected override void TakeBack()
    {
        Turret?.BonusDuration = 0;
        Flak?.RemoveBonusLifeTime();
    }
}

/*
 * Apply gives the same multiplier to whichever of Turret and Flak is present, and TakeBack undoes
 * it.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Strengthens a defence's shots.</summary>
public sealed class DamageHelperBattleTag : HelperBattleTag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_HELPER_DAMAGE_UP;

    protected override string IconPath => "Tags/tagDamage";

    protected override string NoDefenceError => "DamageHelperBattleTag OnDestory";

    protected override void Apply()
    {
        Turret?.BonusDamageMultiplier = HelperConstants.HELPER_DAMAGE_MULTIPLIER;
        Flak?.AddBonusDamage(HelperConstants.HELPER_DAMAGE_MULTIPLIER);
    }

    protected override void TakeBack()
    {
        // Set outright to 1, not divided back, so another value written here meanwhile is lost.
        Turret?.BonusDamageMultiplier = 1;
        Flak?.RemoveBonusDamage();
    }
}

/*
 * Supplies the type and duration of the hero's freeze, while FreezeTag freezes and thaws the unit.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>The hero's freeze special.</summary>
public sealed class FreezeHeroTag : FreezeTag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_HERO_FREEZE;

    protected override float Duration => SpecialMoveConstants.HERO_FREEZE_DURATION;
}

/*
 * Checks the unit in each frame of its lifetime, so a phantom that turns invisible again is
 * revealed again. Other units carry the tag without effect.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Forces a phantom into full view.</summary>
public sealed class RevealerBattleTag : UnitBattletag
{
    public override BattleTagType TagType => BattleTagType.BATTELTAG_HELPER_REVEALER;

    protected override string? IconPath => null;

    protected override float Duration => HelperConstants.HELPER_REVEALER_RELOADTIME;

    protected override void Affect()
    {
        if (Unit is AiPhantom { IsInvisible: true } phantom)
            phantom.RevealInvisible();
    }
}

/*
 * Silences the unit when the effect begins and lifts the silence in End, which UnitBattletag calls
 * when the time or health runs out.
 */
namespace EmberCrest.Game.Battle.StatusEffects;

/// <summary>Keeps a caster from casting.</summary>
public sealed class SilenceTrapTag : UnitBattletag
{
    public override BattleTagType TagType => BattleTagType.BATTLETAG_TRAP_SILENCE;

    protected override string IconPath => "Tags/tagDispel";

    protected override float Duration => TrapConstants.TRAP_SILENCE_DURATION;

    protected override void Begin() => Unit.SilenceUnit(true);

    protected override void End() => Unit.SilenceUnit(false);
}

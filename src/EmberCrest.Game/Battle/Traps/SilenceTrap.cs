/*
 * Attaches a SilenceTrapTag to casters on the ground; a unit that Affects rejects does not spring
 * the trap either.
 */
namespace EmberCrest.Game.Battle.Traps;

/// <summary>Silences casters and ignores everyone else.</summary>
public sealed class SilenceTrap : TaggingTrap<SilenceTrapTag>
{
    protected override float TimeAlive => TrapConstants.TRAP_SILENCE_TIME_ALIVE;

    protected override float Cooldown => TrapConstants.TRAP_SILENCE_COOLDOWN;

    protected override bool Affects(AiUnit unit) => base.Affects(unit) && unit.IsACaster;
}

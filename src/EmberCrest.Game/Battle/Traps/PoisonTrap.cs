/*
 * Supplies the active and resting times, while TaggingTrap attaches a PoisonTrapTag to ground
 * units inside.
 */
namespace EmberCrest.Game.Battle.Traps;

/// <summary>Poisons whoever steps on it.</summary>
public sealed class PoisonTrap : TaggingTrap<PoisonTrapTag>
{
    protected override float TimeAlive => TrapConstants.TRAP_POISON_TIME_ALIVE;

    protected override float Cooldown => TrapConstants.TRAP_POISON_COOLDOWN;
}

/*
 * Supplies the active and resting times, while TaggingTrap attaches a FreezeTrapTag to ground
 * units inside.
 */
namespace EmberCrest.Game.Battle.Traps;

/// <summary>Freezes whoever steps on it.</summary>
public sealed class FreezeTrap : TaggingTrap<FreezeTrapTag>
{
    protected override float TimeAlive => TrapConstants.TRAP_FREEZE_TIME_ALIVE;

    protected override float Cooldown => TrapConstants.TRAP_FREEZE_COOLDOWN;
}

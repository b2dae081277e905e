namespace EmberCrest.Game.Battle.Traps;

/// <summary>Halves the blows of whoever steps on it.</summary>
public sealed class WeakenTrap : TaggingTrap<WeakenTrapTag>
{
    protected override float TimeAlive => TrapConstants.TRAP_WEAKEN_TIME_ALIVE;

    protected override float Cooldown => TrapConstants.TRAP_WEAKEN_COOLDOWN;
}

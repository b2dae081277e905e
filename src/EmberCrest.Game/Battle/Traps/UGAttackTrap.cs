/*
 * Damages burrowed units inside, with one timer shared by the whole trap.
 */
namespace EmberCrest.Game.Battle.Traps;

/// <summary>Drills into burrowed units, one at a time, and so forces them up.</summary>
public sealed class UGAttackTrap : TrapControl
{
    private float _nextDamageFrame;

    protected override float TimeAlive => TrapConstants.TRAP_UGATTACK_TIME_ALIVE;

    protected override float Cooldown => TrapConstants.TRAP_UGATTACK_COOLDOWN;

    protected override void ActivateOnEnemy(AiUnit aiUnit)
    {
        // Units are offered in order of entry, so the earliest one still burrowed takes the blow,
        // and the new time turns the others away until the interval has passed.
        if (aiUnit.IsAboveGround || Clock.Time < _nextDamageFrame)
            return;

        _nextDamageFrame = Clock.Time + TrapConstants.TRAP_DAMAGE_INTERVAL;
        new Damage(-TrapConstants.TRAP_DAMAGE_AMOUNT, Owner, true).SendTo(aiUnit.Owner);
        CheckTrapTrigger(0);
    }
}

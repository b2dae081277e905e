/*
 * Damages each ground unit inside once per springing, including those that enter while the trap is
 * still active. The damage is immediate, and the puffs are only for show.
 */
namespace EmberCrest.Game.Battle.Traps;

/// <summary>Blows up under ground units, hurting each once.</summary>
public sealed class SplashTrap : TrapControl
{
    private const int PuffCount = 12;
    private const float PuffRadius = 56;

    private readonly HashSet<AiUnit> _hitTargets = [];

    protected override float TimeAlive => TrapConstants.TRAP_SPLASHDMG_TIME_ALIVE;

    protected override float Cooldown => TrapConstants.TRAP_SPLASHDMG_COOLDOWN;

    protected override void ActivateOnEnemy(AiUnit aiUnit)
    {
        // ActivateOnEnemy runs every frame, so Add returning false is what stops a second hit.
        if (!aiUnit.IsGroundUnit || !_hitTargets.Add(aiUnit))
            return;

        new Damage(-TrapConstants.TRAP_SPLASH_AMOUNT, Owner, true).SendTo(aiUnit.Owner);
        CheckTrapTrigger(0);
    }

    protected override void OnSpring() => StartRoutine(Splash());

    /// <summary>
    /// Forgetting the targets lets a unit that is still inside be hit again after the cooldown.
    /// </summary>
    protected override void OnRest() => _hitTargets.Clear();

    private IEnumerator<Wait> Splash()
    {
        yield return Wait.Seconds(0.25f);
        // Twelve puffs at 0.05 seconds take about 0.6 seconds after the initial delay.
        for (var i = 0; i < PuffCount; i++)
        {
            BattleEffects.Show(ObjectPoolManager.SpawnObject.SplashImpactVFX, Position + Rng.InsideUnitCircle * PuffRadius);
            yield return Wait.Seconds(0.05f);
        }
    }
}

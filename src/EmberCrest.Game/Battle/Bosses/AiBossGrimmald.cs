/*
 * Runs an earthquake on a timer beside the boss's inherited behaviour. Initialize sets the first
 * due time, AlwaysState starts the routine once that has passed, and the routine winds up, strikes
 * and sets the next due time.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Shakes the whole map with an earthquake that damages the player's props wherever they stand.</summary>
public sealed class AiBossGrimmald : AiNamedBoss
{
    private float _nextEarthQuakeAttack;
    private Routine? _earthQuake;

    public override void SetState(AiState newState)
    {
        Log.Info($"Moving from state {CurrentState} to {newState}");
        base.SetState(newState);
    }

    protected override void Initialize()
    {
        _nextEarthQuakeAttack = Clock.Time + EnemyConstants.UNITSPECIAL_TORVEKH_EARTHQUAKE_COOLDOWN;
        base.Initialize();
    }

    protected override void AlwaysState()
    {
        // The due time stays in the past throughout the wind-up, so only the check for a running
        // routine stops a second quake from starting.
        if (HealthComponent.HasHealthLeft && Clock.Time > _nextEarthQuakeAttack && _earthQuake is not { IsRunning: true })
            _earthQuake = StartRoutine(EarthQuakeAttack());
        base.AlwaysState();
    }

    private IEnumerator<Wait> EarthQuakeAttack()
    {
        yield return Wait.For(WindUp());
        // Leaving here keeps the old due time, so a quake called off by a pause in the battle is
        // not charged a cooldown.
        if (!HealthComponent.HasHealthLeft || !BattlePhase.IsRunning)
            yield break;

        BattleEffects.Play(specialAttackSoundEffect);
        EventManager.Instance.Fire(new CameraShakeEvent(5, 0.025f, 1.5f));
        // OfType drops props without a health component before Take counts, so they use up none of
        // the quake's targets.
        var props = Find.All<PropInteraction>().Select(prop => prop.Get<PropHealthComponent>()).OfType<PropHealthComponent>();
        foreach (var health in props.Take(EnemyConstants.UNITSPECIAL_TORVEKH_EARTHQUAKE_TARGETS))
            health.ChangeHealth(-EnemyConstants.UNITSPECIAL_TORVEKH_EARTHQUAKE_STRENGTH, true);
        _nextEarthQuakeAttack = Clock.Time + EnemyConstants.UNITSPECIAL_TORVEKH_EARTHQUAKE_COOLDOWN;
    }
}

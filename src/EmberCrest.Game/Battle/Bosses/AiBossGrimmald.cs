namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Shakes the whole map with an earthquake that damages the player's props wherever they stand.</summary>
public sealed class AiBossGrimmald : AiNamedBoss
{
    public override void SetState(AiState newState)
    {
        Log.Info($"Moving from state {CurrentState} to {newState}");
        base.SetState(newState);
    }

    protected override float SpecialAttackCooldown => EnemyConstants.UNITSPECIAL_TORVEKH_EARTHQUAKE_COOLDOWN;

    /// <summary>The earthquake.</summary>
    protected override IEnumerator<Wait> SpecialAttack()
    {
        yield return Wait.For(WindUp());
        if (!HealthComponent.HasHealthLeft || !BattlePhase.IsRunning)
            yield break;

        BattleEffects.Play(specialAttackSoundEffect);
        EventManager.Instance.Fire(new CameraShakeEvent(5, 0.025f, 1.5f));
        var props = Find.All<PropInteraction>().Select(prop => prop.Get<PropHealthComponent>()).OfType<PropHealthComponent>();
        foreach (var health in props.Take(EnemyConstants.UNITSPECIAL_TORVEKH_EARTHQUAKE_TARGETS))
            health.ChangeHealth(-EnemyConstants.UNITSPECIAL_TORVEKH_EARTHQUAKE_STRENGTH, true);
        RestartSpecialAttackCooldown();
    }
}

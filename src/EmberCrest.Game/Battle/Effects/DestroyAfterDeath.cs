namespace EmberCrest.Game.Battle.Effects;

/// <summary>Removes a character a second after its health runs out.</summary>
public sealed class DestroyAfterDeath : Component
{
    private const float CheckInterval = 0.1f;

    protected override void OnStart() => StartRoutine(CheckForDeath(Require<CharacterHealthComponent>()));

    private IEnumerator<Wait> CheckForDeath(HealthComponent health)
    {
        // Full health is the sign that the character has been set up.
        while (health.currentHealth != health.maxHealth)
            yield return Wait.Seconds(CheckInterval);
        while (health.HasHealthLeft)
            yield return Wait.Seconds(CheckInterval);
        Owner.Destroy(1);
    }
}

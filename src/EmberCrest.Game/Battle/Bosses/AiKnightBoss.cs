/*
 * Adds a stun to the knight's blow when the target is the player; the cooldown starts only when a
 * stun is sent, so blows at other targets leave it ready.
 */
namespace EmberCrest.Game.Battle.Bosses;

/// <summary>Stuns the hero with a blow every few seconds.</summary>
public sealed class AiKnightBoss : AiKnight
{
    public float dizzyAttackCooldown = 7;

    private float _nextDizzyAttack;

    public override void CauseDamage()
    {
        if (Clock.Time > _nextDizzyAttack && HealthComponent.HasHealthLeft && Target is { Tag: Tags.Player } hero)
        {
            hero.Send<IEnterDizzyState>(static r => r.EnterDizzyState());
            _nextDizzyAttack = Clock.Time + dizzyAttackCooldown;
        }

        base.CauseDamage();
    }
}

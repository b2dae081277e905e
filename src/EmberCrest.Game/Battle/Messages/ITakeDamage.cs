namespace EmberCrest.Game.Battle.Messages;

/// <summary>Receives hits, heals and repairs.</summary>
public interface ITakeDamage
{
    void TakeDamage(Damage damage);
}

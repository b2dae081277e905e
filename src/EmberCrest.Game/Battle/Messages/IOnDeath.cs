namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears that a dying animation has ended.</summary>
public interface IOnDeath
{
    void OnDeath();
}

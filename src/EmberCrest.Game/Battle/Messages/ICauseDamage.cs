namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears that an attack animation has ended, so the blow lands.</summary>
public interface ICauseDamage
{
    void CauseDamage();
}

namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears every change of the hero's hit points.</summary>
public interface IWasAttacked
{
    void WasAttacked();
}

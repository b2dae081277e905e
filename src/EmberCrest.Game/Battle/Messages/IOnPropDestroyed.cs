namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears that its prop has fallen.</summary>
public interface IOnPropDestroyed
{
    void OnPropDestroyed();
}

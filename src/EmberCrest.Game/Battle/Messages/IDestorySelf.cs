namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears that an impact animation has ended.</summary>
public interface IDestorySelf
{
    void DestorySelf();
}

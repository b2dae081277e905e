namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears that the hero has come to talk to it or use it.</summary>
public interface ISendInteractEvent
{
    void SendInteractEvent();
}

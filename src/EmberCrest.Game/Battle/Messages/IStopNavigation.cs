namespace EmberCrest.Game.Battle.Messages;

/// <summary>Stops walking when its character has died.</summary>
public interface IStopNavigation
{
    void StopNavigation();
}

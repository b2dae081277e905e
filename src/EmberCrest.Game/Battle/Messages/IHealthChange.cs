namespace EmberCrest.Game.Battle.Messages;

/// <summary>Hears the blow of the tap-to-move demo character. Nothing in the game listens for it.</summary>
public interface IHealthChange
{
    void HealthChange(int amount);
}

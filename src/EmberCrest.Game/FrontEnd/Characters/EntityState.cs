namespace EmberCrest.Game.FrontEnd.Characters;

/// <summary>What a simple walker is doing.</summary>
public enum EntityState
{
    Idle,
    Repairing,
    Moving,
    Attacking,
}

namespace EC_Enums;

/// <summary>What kind of thing stands on the map.</summary>
public enum EntityType
{
    Player,
    Enemy,
    Building,
    Projectile,
    Obstacle,
    Objective,
    Interactable,
    Allies,
}

namespace EmberCrest.Content.Battle.Units;

/// <summary>How a unit fights. It decides the unit's class, its animator and its sounds.</summary>
public enum Calling
{
    Soldier,
    Archer,
    Knight,
    Brute,
    Burrower,
    Shield,
    Healer,
    Flyer,
    Mage,
    Phantom,
    SoldierBoss,
    KnightBoss,
    BruteBoss,
    Mute,
    WarMachine,
    Grimmald,
    Vorsk,
}

namespace EmberCrest.Assets.Figures;

/// <summary>What a figure can be seen doing; each is a clip of that name.</summary>
public enum Act
{
    Idle,
    Walk,
    Run,
    Attack,
    Special,
    Repair,
    Super,
    Charge,
    Rush,
    ChargeAttack,
    Guard,
    Vanish,
    BurrowDown,
    BurrowUp,
    Mound,
    Rise,
    Retract,
    Death,
}

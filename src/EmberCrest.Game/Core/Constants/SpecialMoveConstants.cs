namespace EC_Constants;

/// <summary>The strength and duration of the hero's special attacks.</summary>
public static class SpecialMoveConstants
{
    public const int HERO_POISON_AMOUNT = 15;
    public const float HERO_POISON_DURATION = 7f;
    public const int HERO_DRAIN_AMOUNT = 10;
    public const float HERO_DRAIN_INTERVAL = 1f;
    public const float HERO_DRAIN_DURATION = 5f;
    public const float HERO_DRAIN_DURATION2 = 7.5f;
    public const float HERO_DRAIN_DURATION3 = 10f;
    public const float HERO_FREEZE_DURATION = 5f;

    // The game reads none of the numbers below: no special attack uses them, so changing them changes nothing.
    public const int HERO_COMBAT_MULT = 4;
    public const int HERO_REPAIR_MULT = 2;
    public const float HERO_POISON_INTERVAL = 0.5f;
    public const float HERO_FREEZE_DURATION2 = 7.5f;
    public const float HERO_FREEZE_DURATION3 = 10f;
}

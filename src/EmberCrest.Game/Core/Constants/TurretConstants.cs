namespace EC_Constants;

/// <summary>The wall bonus of turrets and the effects of their shots.</summary>
public static class TurretConstants
{
    public const int LEVEL_ONE_CHAIN = 1;
    public const int LEVEL_TWO_CHAIN = 3;
    public const int LEVEL_THREE_CHAIN = 5;
    public const int CONNECTIVITY_LEVEL_THREE_BONUS = 50;

    public const float TURRET_BONUS_ICON_YOFFSET = 110f;
    public const float TURRET_BONUS_ICON_GAP = 10f;
    public const float TURRET_HELPER_ICON_YOFFSET = 130f;

    public const int TURRET_POISON_AMOUNT = 15;
    public const int TURRET_POISON_AMOUNT_BONUS = 17;
    public const float TURRET_POISON_INTERVAL = 0.66f;
    public const float TURRET_POISON_DURATION = 3.33f;

    public const float TURRET_SLOWDOWN_MODIFIER = 0.35f;
    public const float TURRET_SLOWDOWN_MODIFIER_BONUS = 0.2f;
    public const float TURRET_SLOWDOWN_DURATION = 2.66f;

    public const float TURRET_ANTIAIR_RELOADTIME = 5f;
    public const int TURRET_ANTIAIR_DAMAGE = 10;
    public const float TURRET_ANTIAIR_DURATION = 3f;
    public const float TURRET_ANTIAIR_INTERVAL = 0.33f;
    public const float TURRET_ANTIAIR_FX_DELAY = 0.33f;

    // The game reads none of the numbers below: a turret's brace bonus is counted by `BuildManager`, which uses only the full
    // bonus, so changing them changes nothing.
    public const int CONNECTIVITY_LEVEL_ONE_BONUS = 5;
    public const int CONNECTIVITY_LEVEL_TWO_BONUS = 20;
}

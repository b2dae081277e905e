namespace EC_Constants;

/// <summary>The reach, strength and health of the helper props.</summary>
public static class HelperConstants
{
    public const float HELPER_REVEALER_RELOADTIME = 0.4f;
    public const float HELPER_AUTOREPAIR_RADIUS = 64f;
    public const int HELPER_AUTOREPAIR_AMOUNT = 8;
    public const int HELPER_AUTOREPAIR_INTERVAL = 3;
    public const float HELPER_RANGE_UP_RADIUS = 64f;
    public const float HELPER_RANGE_MULTIPLIER = 1.3f;
    public const float HELPER_DAMAGE_UP_RADIUS = 72f;
    public const float HELPER_DAMAGE_MULTIPLIER = 1.3f;
    public const float HELPER_DURATION_UP_RADIUS = 96f;
    public const float HELPER_DURATION_UP_AMOUNT = 1.3f;

    // The game reads none of the numbers below: `PropPlan` sets every prop's health, so changing them changes nothing.
    public const int HELPER_REPAIR_MAXHEALTH = 25;
    public const int HELPER_RANGE_MAXHEALTH = 25;
    public const int HELPER_DAMAGE_MAXHEALTH = 25;
    public const int HELPER_EFFECT_MAXHEALTH = 25;
}

/*
 * Holds compile-time numbers only, with no state or logic. Two moves are timed and last longer at
 * each of five levels, two have a plain amount, and a separate group of rates drives the charge
 * meter. Nothing here ties a tap count to a duration, so the code that reads these must choose the
 * level.
 */
namespace EC_Constants;

/// <summary>The hero's super moves and the meter that charges them.</summary>
public static class SuperConstants
{
    public const float HERO_ACIDRAIN_AMOUNT = 0.5f;
    public const int HERO_ACIDRAIN_DOT_AMOUNT = 6;
    public const float HERO_ACIDRAIN_DOT_INTERVAL = 1.1f;
    public const int HERO_ACIDRAIN_NUMTAPS_PER_LVL = 5;
    /// <summary>
    /// Each level adds 3.33 seconds to the one before, so moving one step alone breaks the even
    /// spacing.
    /// </summary>
    public const float HERO_ACIDRAIN_DURATION_LVL_1 = 5f;
    public const float HERO_ACIDRAIN_DURATION_LVL_2 = 8.33f;
    public const float HERO_ACIDRAIN_DURATION_LVL_3 = 11.66f;
    public const float HERO_ACIDRAIN_DURATION_LVL_4 = 14.99f;
    public const float HERO_ACIDRAIN_DURATION_LVL_5 = 18.32f;

    public const float HERO_MONEYDROP_INTERVAL = 4f;
    public const int HERO_MONEYDROP_NUMTAPS_PER_LVL = 5;
    /// <summary>
    /// These steps are uneven: +6, +3.33, +3.33, +4.66. Level 1 is shorter than the 4-second
    /// interval; levels 2 to 5 hold 1, 2, 3 and 4 whole intervals.
    /// </summary>
    public const float HERO_MONEYDROP_DURATION_LVL_1 = 1f;
    public const float HERO_MONEYDROP_DURATION_LVL_2 = 7f;
    public const float HERO_MONEYDROP_DURATION_LVL_3 = 10.33f;
    public const float HERO_MONEYDROP_DURATION_LVL_4 = 13.66f;
    public const float HERO_MONEYDROP_DURATION_LVL_5 = 18.32f;
    public const int HERO_MONEYDROP_SOURCE_DIVIDER = 3;

    public const int HERO_LIGHTNING_AMOUNT = 11;
    public const float HERO_LIGHTNING_DECAY_DIST = 128f;
    public const int HERO_REPAIRALL_AMOUNT = 6;

    public const int SUPER_CHARGE_HURT_AMOUNT = 1;
    public const float SUPER_CHARGE_CHARGE_RATE = 0.012f;
    public const float SUPER_CHARGE_DISCHARGE_RATE = 0.18f;
    public const float SUPER_CHARGE_ACTIVATION_PERCENTAGE = 0.5f;

    // The game reads none of the numbers below: no super move or charge uses them, so changing them changes nothing.
    public const int HERO_ACIDRAIN_NUM_LEVELS = 5;
    public const int HERO_MONEYDROP_NUM_LEVELS = 5;
    public const int SUPER_CHARGE_DAMAGE_AMOUNT = 1;
    public const int SUPER_CHARGE_REPAIR_AMOUNT = 1;
}

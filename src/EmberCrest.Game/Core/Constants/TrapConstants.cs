/*
 * Groups compile-time numbers by trap, with no logic: time alive, cooldown and radius for each,
 * then the numbers of its effect. The durations belong to the effect and are separate from the
 * time the trap itself is alive.
 */
namespace EC_Constants;

/// <summary>How long, how often, how far and how hard each trap acts.</summary>
public static class TrapConstants
{
    public const float TRAP_SILENCE_TIME_ALIVE = 2.5f;
    public const float TRAP_SILENCE_COOLDOWN = 6f;
    public const float TRAP_SILENCE_RADIUS = 3f;
    public const float TRAP_SILENCE_DURATION = 5f;

    public const float TRAP_FREEZE_TIME_ALIVE = 2.5f;
    public const float TRAP_FREEZE_COOLDOWN = 10f;
    public const float TRAP_FREEZE_RADIUS = 2f;
    public const float TRAP_FREEZE_DURATION = 2f;

    public const float TRAP_UGATTACK_TIME_ALIVE = 2f;
    public const float TRAP_UGATTACK_COOLDOWN = 2f;
    public const float TRAP_UGATTACK_RADIUS = 3f;
    public const int TRAP_DAMAGE_AMOUNT = 38;
    /// <summary>
    /// Goes four times into the 2 seconds alive, so changing either number changes that count.
    /// </summary>
    public const float TRAP_DAMAGE_INTERVAL = 0.5f;

    public const float TRAP_WEAKEN_TIME_ALIVE = 2f;
    public const float TRAP_WEAKEN_COOLDOWN = 5f;
    public const float TRAP_WEAKEN_RADIUS = 3f;
    /// <summary>
    /// Longer than the 5-second cooldown, unlike the silence and freeze durations, which are
    /// shorter than theirs.
    /// </summary>
    public const float TRAP_WEAKEN_DURATION = 8f;

    public const float TRAP_POISON_TIME_ALIVE = 2f;
    public const float TRAP_POISON_COOLDOWN = 5f;
    public const float TRAP_POISON_RADIUS = 2f;
    public const int TRAP_POISON_AMOUNT = 24;
    public const float TRAP_POISON_INTERVAL = 1.17f;
    /// <summary>
    /// Holds four whole intervals of 1.17 (4.68); a fifth would need 5.85, so a slight change to
    /// either number can alter the count.
    /// </summary>
    public const float TRAP_POISON_DURATION = 5.83f;

    public const float TRAP_SPLASHDMG_TIME_ALIVE = 2f;
    public const float TRAP_SPLASHDMG_COOLDOWN = 5f;
    public const float TRAP_SPLASHDMG_RADIUS = 3f;
    public const int TRAP_SPLASH_AMOUNT = 50;

    // The game reads none of the numbers below: no trap uses it, so changing it changes nothing.
    public const float TRAP_SPLASH_INTERVAL = 2f;
}

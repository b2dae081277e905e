/*
 * Holds the director's numbers as compile-time constants. The compiler copies each value into the
 * code that reads it, so another assembly keeps the old number until it is rebuilt.
 */
namespace EC_Constants;

/// <summary>The director's timings, in seconds, and squad sizes.</summary>
public static class AiConstants
{
    /// <summary>
    /// Names that differ only in a last V, A or AV are separate numbers, and none is worked out
    /// from another: the decoy's three are 5, 5 and 12. Changing one leaves its siblings as they
    /// were.
    /// </summary>
    public const float TACTIC_DECOY_SPAWNTIME = 5f;
    public const float TACTIC_DECOY_SPAWNTIMEV = 5f;
    public const float TACTIC_DECOY_SPAWNTIMEA = 12f;
    public const float TACTIC_PINCH1_SPAWNTIMEA = 15f;
    public const float TACTIC_PINCH1_SPAWNTIMEAV = 5f;
    public const float TACTIC_PINCH2_SPAWNTIMEA = 12f;
    public const float TACTIC_PINCH2_SPAWNTIMEAV = 5f;
    public const float TACTIC_SMALLWAVES_SPAWNTIME = 4.33f;
    public const float TACTIC_SMALLWAVES_SPAWNTIMEV = 1.5f;
    public const float TACTIC_SMALLWAVES_SPAWNTIMEA = 10.33f;
    public const float TACTIC_SMALLWAVES_SPAWNTIMEAV = 5f;
    public const float TACTIC_RANDOM_SPAWNTIMEA = 10.66f;
    public const float TACTIC_RANDOM_SPAWNTIMEAV = 5f;
    public const float BLITZ_DELAY = 10f;
    public const float BOSS_SPAWN_DELAY = 5f;

    public const int TACTIC_DECOY_SQUAD_SIZE = 2;
    public const int TACTIC_SMALLWAVES_SQUADCOUNT = 3;
    /// <summary>
    /// Neither a timing nor a squad size, so it does not scale with the numbers around it.
    /// </summary>
    public const int SPIKED_CONTACT_DAMAGE = 10;

    // The game reads none of the numbers below: no tactic of the director uses them, so changing them changes nothing.
    public const float TACTIC_SCOUT_SPAWNTIME = 1f;
    public const float TACTIC_SCOUT_SPAWNTIMEV = 3f;
    public const float TACTIC_SCOUT_SPAWNTIMEA = 10f;
    public const float TACTIC_BOSS_SPAWNTIME = 25f;
    public const float TACTIC_BOSS_SPAWNTIMEV = 5f;
    public const float TACTIC_TUTORIAL_SPAWNTIME = 18.33f;
    public const float TACTIC_TUTORIAL_SPAWNTIMEV = 3.33f;
    public const int uc_STENMASS_SIZEMODIFIER = 2;
    public const int TACITC_TUTORIAL_SIZEMODIFIER = 2;
}

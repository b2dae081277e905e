namespace EC_Constants;

/// <summary>The unit kinds with their base numbers, the boss abilities and the difficulty multipliers.</summary>
public static class EnemyConstants
{
    // Boss abilities. Cooldowns and durations are in seconds.
    public const int UNITSPECIAL_BOSSBRUTE_DESTROY_COOLDOWN = 3;
    public const int UNITSPECIAL_TORVEKH_EARTHQUAKE_STRENGTH = 45;
    public const int UNITSPECIAL_TORVEKH_EARTHQUAKE_TARGETS = 20;
    public const float UNITSPECIAL_TORVEKH_EARTHQUAKE_COOLDOWN = 11f;
    public const int UNITSPECIAL_VORSK_LIGHTNING_STRENGTH = 65;
    public const float UNITSPECIAL_VORSK_LIGHTNING_COOLDOWN = 4f;
    public const int UNITSPECIAL_VORSK_LIGHTNING_RANGE = 85;
    public const float UNITSPECIAL_BOSSMAGICIAN_RAIN_COOLDOWN = 8.33f;
    public const float UNITSPECIAL_BOSSMAGICIAN_RAIN_DURATION = 1.16f;
    public const float UNITSPECIAL_BOSSMAGICIAN_FIRE_FREQUENCY = 0.16f;
    public const int UNITSPECIAL_BOSSMAGICIANROCK_STRENGTH = 35;
    public const int UNITSPECIAL_BOSSMAGICIANFIRE_STRENGTH = 70;
    public const int UNITSPECIAL_WAR_JUMP_STRENGTH = 100;
    public const float UNITSPECIAL_WAR_TENTACLE_COOLDOWN = 13.33f;
    public const float UNITSPECIAL_WAR_TENTACLE_DURATION = 10f;
    public const float UNITSPECIAL_WAR_TENTACLE_SPAWNCOOLDOWN = 1.5f;
    public const float UNITSPECIAL_WAR_TENTACLE_ATTACKCOOLDOWN = 0.9f;
    public const int UNITSPECIAL_WAR_TENTACLE_STRENGTH = 30;
    public const int UNITSPECIAL_WAR_TENTACLE_STRIKES = 3;

    // The campaign day (not the checkpoint) on which each boss fights.
    public const int BOSS_PAIN_DAY = 8;
    public const int BOSS_HEAVY_DAY = 27;
    public const int BOSS_BRUTE_DAY = 44;
    public const int BOSS_MUTE_DAY = 63;
    public const int BOSS_WARMACHINE_DAY = 71;
    public const int BOSS_GRIMMALD_DAY = 72;
    public const int BOSS_VORSK_DAY = 74;

    // Multipliers on enemy strength and on the lifetime of status effects.
    public const float NORMAL_ENEMY_BUFF = 1f;
    public const float HARD_ENEMY_BUFF = 1.2f;
    public const float NORMAL_EFFECT_NERF = 1f;
    public const float HARD_EFFECT_NERF = 0.75f;

    /// <summary>How many families each clockwork tier has; the same family one tier up is this many kinds further on.</summary>
    public const int KINDS_PER_TIER = 10;

    /// <summary>Each clockwork kind's bit in a set of allowed enemies. Within a tier the bits run alphabetically.</summary>
    public static readonly int[] EnemyAvailabilityFlags =
    [
        1 << 9, 1 << 0, 1 << 5, 1 << 1, 1 << 2, 1 << 8, 1 << 4, 1 << 3, 1 << 6, 1 << 7,
        1 << 19, 1 << 10, 1 << 15, 1 << 11, 1 << 12, 1 << 18, 1 << 14, 1 << 13, 1 << 16, 1 << 17,
        1 << 29, 1 << 20, 1 << 25, 1 << 21, 1 << 22, 1 << 28, 1 << 24, 1 << 23, 1 << 26, 1 << 27,
    ];

    /// <summary>What one unit of each kind costs from a squad's power budget.</summary>
    public static readonly int[] EnemyPowerLevel =
    [
        10, 15, 15, 20, 20, 25, 25, 30, 30, 30,
        15, 20, 20, 25, 25, 30, 30, 35, 35, 35,
        20, 25, 25, 30, 30, 35, 35, 40, 40, 40,
        100, 15, 15, 20,
    ];

    /// <summary>The bronze, silver and elite clockworks, the boss and the knights.</summary>
    public enum EnemyTypes
    {
        CW_SOLDIER,
        CW_ARCHER,
        CW_KNIGHT,
        CW_BRUTE,
        CW_BURROWER,
        CW_SHIELDER,
        CW_HEALER,
        CW_FLYER,
        CW_MAGE,
        CW_PHANTOM,
        CWW_SOLDIER,
        CWW_ARCHER,
        CWW_KNIGHT,
        CWW_BRUTE,
        CWW_BURROWER,
        CWW_SHIELDER,
        CWW_HEALER,
        CWW_FLYER,
        CWW_MAGE,
        CWW_PHANTOM,
        CWZ_SOLDIER,
        CWZ_ARCHER,
        CWZ_KNIGHT,
        CWZ_BRUTE,
        CWZ_BURROWER,
        CWZ_SHIELDER,
        CWZ_HEALER,
        CWZ_FLYER,
        CWZ_MAGE,
        CWZ_PHANTOM,
        BOSS,
        SG_SwordKnight,
        SG_SpearKnight,
        SG_ArrowKnight,
    }

    // The game reads none of the numbers below: `Roster` sets each unit's speed, blow and health, and no rule uses the others,
    // so changing them changes nothing.
    public const int UNITSPEED_SOLDIER = 10;
    public const int UNITSPEED_ARCHER = 9;
    public const int UNITSPEED_KNIGHT = 9;
    public const int UNITSPEED_BRUTE = 12;
    public const int UNITSPEED_BURROWER = 11;
    public const int UNITSPEED_SHIELD = 12;
    public const int UNITSPEED_HEALER = 9;
    public const int UNITSPEED_FLYER = 9;
    public const int UNITSPEED_MAGICIAN = 9;
    public const int UNITSPEED_PHANTOM = 10;
    public const int UNITSTRENGTH_SOLDIER = 8;
    public const int UNITSTRENGTH_ARCHER = 7;
    public const int UNITSTRENGTH_KNIGHT = 13;
    public const int UNITSTRENGTH_BRUTE = 9;
    public const int UNITSTRENGTH_BRUTECHARGE = 25;
    public const int UNITSTRENGTH_BURROWER = 8;
    public const int UNITSTRENGTH_SHIELD = 0;
    public const int UNITSTRENGTH_HEALER = 5;
    public const int UNITSTRENGTH_FLYER = 7;
    public const int UNITSTRENGTH_MAGICIAN = 5;
    public const int UNITSTRENGTH_PHANTOM = 15;
    public const int UNITHEALTH_SOLDIER = 250;
    public const int UNITHEALTH_ARCHER = 185;
    public const int UNITHEALTH_KNIGHT = 300;
    public const int UNITHEALTH_BRUTE = 450;
    public const int UNITHEALTH_BURROWER = 150;
    public const int UNITHEALTH_SHIELD = 425;
    public const int UNITHEALTH_HEALER = 185;
    public const int UNITHEALTH_FLYER = 175;
    public const int UNITHEALTH_MAGICIAN = 175;
    public const int UNITHEALTH_PHANTOM = 400;
    public const int UNITSPECIAL_TORVEKH_HEALING_STRENGTH = 55;
    public const float UNITSPECIAL_TORVEKH_HEALING_COOLDOWN = 8f;
    public const int UNITSPECIAL_WAR_TENTACLE_COUNT = 4;
    public const float UNITSPECIAL_WAR_TENTACLE_RANGE = 125f;
    public const int BOSS_BURROWER_DAY = 24;
    public const int BOSS_PHANTOM_DAY = 36;
}

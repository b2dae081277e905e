namespace EC_Constants;

/// <summary>The checkpoint at which each thing unlocks.</summary>
public static class ProgressionConstants
{
    /// <summary>By enemy kind. The silver mage lies beyond the campaign and never appears.</summary>
    public static readonly int[] EnemyUnlockDay =
    [
        9, 12, 13, 21, 90, 36, 61, 74, 45, 112,
        122, 124, 126, 129, 140, 139, 141, 156, 999, 157,
        162, 163, 164, 182, 187, 184, 195, 197, 194, 209,
    ];

    /// <summary>When each turret unlocks.</summary>
    public enum TurretUnlockDay
    {
        BASIC = 7,
        GOO = 13,
        SPLASH = 36,
        ACID = 61,
        FLAK = 74,
        GUNGNIR = 195,
    }

    /// <summary>When each trap unlocks.</summary>
    public enum TrapUnlockDay
    {
        ACID = 21,
        FREEZE = 55,
        WEAKEN = 138,
        SILENCE = 45,
        UGATTACK = 92,
        SPLASH = 193,
    }

    /// <summary>When each material unlocks.</summary>
    public enum MaterialUnlockDay
    {
        WOOD = 0,
        STONE = 61,
        METAL = 126,
        SPIKED = 171,
    }

    /// <summary>When each helper prop unlocks.</summary>
    public enum HelperUnlockDay
    {
        REVEALER = 112,
        REPAIR = 116,
        RANGE = 129,
        DAMAGE = 182,
        EFFECT = 159,
    }

    /// <summary>When each special attack unlocks.</summary>
    public enum SpecialUnlockCheckpoint
    {
        ATTACK = 12,
        ACID = 35,
        DRAIN = 92,
        FREEZE = 155,
    }

    /// <summary>When each super move unlocks.</summary>
    public enum SuperUnlockCheckpoint
    {
        LIGHTNING = 35,
        GOO = 91,
        REPAIR = 145,
        MONEY = 182,
    }
}

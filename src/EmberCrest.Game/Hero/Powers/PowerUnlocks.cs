/*
 * Answers every question from the progression manager at the moment of the call, so nothing is
 * cached and a new unlock shows the next time a caller asks. The counts serve callers that walk
 * the powers by position, while the public Has switches map a power to its checkpoint and leave
 * the test to the private overloads.
 */
namespace EmberCrest.Game.Hero.Powers;

/// <summary>Which of the hero's specials and supers the story has granted so far.</summary>
public static class PowerUnlocks
{
    public static int SpecialCount => Progress.UnlockedSpecials.Count;

    public static int SuperCount => Progress.UnlockedSupers.Count;

    private static ProgressionManager Progress => ProgressionManager.Instance;

    /// <summary>
    /// Repair has no checkpoint and is reported as granted even when SpecialCount is 0, so a caller
    /// that lists selectable specials must leave it out itself.
    /// </summary>
    public static bool Has(SpecialAttackType special) => special switch
    {
        SpecialAttackType.Damage => Has(ProgressionConstants.SpecialUnlockCheckpoint.ATTACK),
        SpecialAttackType.Acid => Has(ProgressionConstants.SpecialUnlockCheckpoint.ACID),
        SpecialAttackType.Drain => Has(ProgressionConstants.SpecialUnlockCheckpoint.DRAIN),
        SpecialAttackType.Freeze => Has(ProgressionConstants.SpecialUnlockCheckpoint.FREEZE),
        SpecialAttackType.Repair => true,
        _ => throw new ArgumentOutOfRangeException(nameof(special), special, "Nothing says when this special is granted."),
    };

    /// <summary>
    /// None is a valid argument that counts as not granted, whereas a value without an arm throws.
    /// </summary>
    public static bool Has(SuperMoveTypes super) => super switch
    {
        SuperMoveTypes.Lightning => Has(ProgressionConstants.SuperUnlockCheckpoint.LIGHTNING),
        SuperMoveTypes.Goo => Has(ProgressionConstants.SuperUnlockCheckpoint.GOO),
        SuperMoveTypes.Repair => Has(ProgressionConstants.SuperUnlockCheckpoint.REPAIR),
        SuperMoveTypes.Money => Has(ProgressionConstants.SuperUnlockCheckpoint.MONEY),
        SuperMoveTypes.None => false,
        _ => throw new ArgumentOutOfRangeException(nameof(super), super, "Nothing says when this super is granted."),
    };

    private static bool Has(ProgressionConstants.SpecialUnlockCheckpoint checkpoint) => Progress.IsSpecialUnlocked((int)checkpoint);

    private static bool Has(ProgressionConstants.SuperUnlockCheckpoint checkpoint) => Progress.IsSuperUnlocked((int)checkpoint);
}

namespace EmberCrest.Game.Hero.Powers;

/// <summary>Which of the hero's specials and supers the story has granted so far.</summary>
public static class PowerUnlocks
{
    public static int SpecialCount => Progress.UnlockedSpecials.Count;

    public static int SuperCount => Progress.UnlockedSupers.Count;

    private static ProgressionManager Progress => ProgressionManager.Instance;

    public static bool Has(SpecialAttackType special) => special switch
    {
        SpecialAttackType.Damage => Has(ProgressionConstants.SpecialUnlockCheckpoint.ATTACK),
        SpecialAttackType.Acid => Has(ProgressionConstants.SpecialUnlockCheckpoint.ACID),
        SpecialAttackType.Drain => Has(ProgressionConstants.SpecialUnlockCheckpoint.DRAIN),
        SpecialAttackType.Freeze => Has(ProgressionConstants.SpecialUnlockCheckpoint.FREEZE),
        _ => true,
    };

    public static bool Has(SuperMoveTypes super) => super switch
    {
        SuperMoveTypes.Lightning => Has(ProgressionConstants.SuperUnlockCheckpoint.LIGHTNING),
        SuperMoveTypes.Goo => Has(ProgressionConstants.SuperUnlockCheckpoint.GOO),
        SuperMoveTypes.Repair => Has(ProgressionConstants.SuperUnlockCheckpoint.REPAIR),
        SuperMoveTypes.Money => Has(ProgressionConstants.SuperUnlockCheckpoint.MONEY),
        _ => false,
    };

    private static bool Has(ProgressionConstants.SpecialUnlockCheckpoint checkpoint) => Progress.IsSpecialUnlocked((int)checkpoint);

    private static bool Has(ProgressionConstants.SuperUnlockCheckpoint checkpoint) => Progress.IsSuperUnlocked((int)checkpoint);
}

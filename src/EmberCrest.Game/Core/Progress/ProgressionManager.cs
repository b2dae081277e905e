/*
 * Compares the current checkpoint with fixed schedules to decide what the player may build, which
 * powers are open and which enemy kinds may attack. UnlockDay is the one place that fills the
 * lists, so it must run after the checkpoint or the game mode changes; until its first run they
 * are empty, apart from the walls. It clears and refills the same list objects, so code that holds
 * one sees the new contents. IsSpecialUnlocked and IsSuperUnlocked only look into the lists that
 * UnlockDay left behind.
 */
using static EC_Constants.ProgressionConstants;

namespace EmberCrest.Game.Core.Progress;

/// <summary>What the current checkpoint has unlocked: props, materials, enemy kinds and the hero's powers.</summary>
public sealed class ProgressionManager : Component
{
    /// <summary>
    /// The enum values are compared with the checkpoint number, despite being called days. Unlocked
    /// names keep the order of this array, so Cannon03 comes before Cannon02 when both are open.
    /// </summary>
    private static readonly BuildUnlockInfo[] TurretSchedule =
    [
        new((int)TurretUnlockDay.BASIC, "Cannon01"),
        new((int)TurretUnlockDay.GOO, "Cannon03"),
        new((int)TurretUnlockDay.SPLASH, "Cannon02"),
        new((int)TurretUnlockDay.ACID, "Cannon04"),
        new((int)TurretUnlockDay.FLAK, "Cannon05"),
        new((int)TurretUnlockDay.GUNGNIR, "Cannon06"),
    ];

    private static readonly BuildUnlockInfo[] TrapSchedule =
    [
        new((int)TrapUnlockDay.ACID, "Trap01_Poison"),
        new((int)TrapUnlockDay.FREEZE, "Trap02_Freeze"),
        new((int)TrapUnlockDay.WEAKEN, "Trap03_Weaken"),
        new((int)TrapUnlockDay.SILENCE, "Trap04_Silence"),
        new((int)TrapUnlockDay.UGATTACK, "Trap05_UGAttack"),
        new((int)TrapUnlockDay.SPLASH, "Trap06_Splash"),
    ];

    private static readonly BuildUnlockInfo[] HelperSchedule =
    [
        new((int)HelperUnlockDay.REVEALER, "Helper01"),
        new((int)HelperUnlockDay.REPAIR, "Helper02"),
        new((int)HelperUnlockDay.RANGE, "Helper03"),
        new((int)HelperUnlockDay.DAMAGE, "Helper04"),
        new((int)HelperUnlockDay.EFFECT, "Helper05"),
    ];

    private static readonly BuildUnlockInfo[] MaterialSchedule =
    [
        new((int)MaterialUnlockDay.WOOD, "Wood"),
        new((int)MaterialUnlockDay.STONE, "Stone"),
        new((int)MaterialUnlockDay.METAL, "Metal"),
        new((int)MaterialUnlockDay.SPIKED, "Spiked"),
    ];

    private static readonly AbilityUnlockInfo[] SuperSchedule =
    [
        new((int)SuperUnlockCheckpoint.LIGHTNING, "lightning"),
        new((int)SuperUnlockCheckpoint.GOO, "goostorm"),
        new((int)SuperUnlockCheckpoint.REPAIR, "repairall"),
        new((int)SuperUnlockCheckpoint.MONEY, "moneydrop"),
    ];

    private static readonly AbilityUnlockInfo[] SpecialSchedule =
    [
        new((int)SpecialUnlockCheckpoint.ATTACK, "attackbuff"),
        new((int)SpecialUnlockCheckpoint.ACID, "poison"),
        new((int)SpecialUnlockCheckpoint.DRAIN, "vampiredrain"),
        new((int)SpecialUnlockCheckpoint.FREEZE, "freeze"),
    ];

    /// <summary>
    /// The position in EnemyUnlockDay is the enemy kind's number, so reordering that table would
    /// give kinds each other's checkpoints. The schedule thus runs in rising order of kind, which
    /// UnlockEnemies depends on.
    /// </summary>
    private static readonly EnemyUnlockInfo[] EnemySchedule =
        [.. EnemyUnlockDay.Select((day, kind) => new EnemyUnlockInfo(day, (EnemyConstants.EnemyTypes)kind))];

    public static ProgressionManager Instance { get; private set; } = null!;

    public List<string> TurretTypes { get; } = [];

    public List<string> TrapTypes { get; } = [];

    public List<string> HelperTypes { get; } = [];

    public List<string> MaterialTypes { get; } = [];

    /// <summary>
    /// Copied once when the component is made. UnlockDay leaves it alone, so walls depend on no
    /// checkpoint.
    /// </summary>
    public List<string> WallTypes { get; } = [.. PropList.WallTypes];

    /// <summary>The kinds that may attack. A higher tier takes the place of the one below it.</summary>
    public List<EnemyConstants.EnemyTypes> EnemyTypes { get; } = [];

    public List<string> UnlockedSupers { get; } = [];

    public List<string> UnlockedSpecials { get; } = [];

    /// <summary>The props and enemy kinds that this very checkpoint brings, for the announcements.</summary>
    public List<string> FirstTimeUnlocks { get; } = [];

    protected override int Priority => StartOrder.Services;

    /// <summary>Works every list out afresh for the current checkpoint.</summary>
    public void UnlockDay()
    {
        var checkpoint = GameManager.Instance.CurrentCheckpoint;

        // The endless defence stays open when a new game is begun, and must not be left without a turret by it.
        if (GameManager.Instance.IsMeriselDefenseMode)
            checkpoint = Math.Max(checkpoint, GameManager.EndlessUnlockCheckpoint);
        // This must come before the calls below, because the turret, trap, helper and enemy steps
        // each append to the same list. Materials, supers and specials are not announced. In the
        // endless defence the raised checkpoint also decides what counts as new.
        FirstTimeUnlocks.Clear();
        Unlock(TurretTypes, TurretSchedule, checkpoint, announce: true);
        Unlock(TrapTypes, TrapSchedule, checkpoint, announce: true);
        Unlock(HelperTypes, HelperSchedule, checkpoint, announce: true);
        Unlock(MaterialTypes, MaterialSchedule, checkpoint, announce: false);
        UnlockEnemies(checkpoint);
        Unlock(UnlockedSupers, SuperSchedule, checkpoint);
        Unlock(UnlockedSpecials, SpecialSchedule, checkpoint);
    }

    /// <summary>Whether the special that unlocks at the given checkpoint is unlocked.</summary>
    public bool IsSpecialUnlocked(int type) => IsUnlocked(UnlockedSpecials, SpecialSchedule, type);

    /// <summary>Whether the super move that unlocks at the given checkpoint is unlocked.</summary>
    public bool IsSuperUnlocked(int type) => IsUnlocked(UnlockedSupers, SuperSchedule, type);

    protected override void OnCreate()
    {
        if (!Instance.IsAlive())
            Instance = this;
    }

    /// <summary>
    /// Translates a checkpoint into the ability listed for it, then asks whether that name is in
    /// the unlocked list. Passing the ACID value of SpecialUnlockCheckpoint, for example, looks for
    /// "poison". The match is exact: a number that no entry carries gives false, even when later
    /// abilities are open. If two entries shared a checkpoint, the first would answer.
    /// </summary>
    private static bool IsUnlocked(List<string> unlocked, AbilityUnlockInfo[] schedule, int checkpoint)
    {
        foreach (var ability in schedule)
        {
            if (ability.unlockCheckpoint == checkpoint)
                return unlocked.Contains(ability.abilityName);
        }

        return false;
    }

    /// <summary>
    /// Overload for the hero's powers; the type of the schedule selects it. An entry opens at its
    /// own checkpoint and stays open at later ones.
    /// </summary>
    private static void Unlock(List<string> unlocked, AbilityUnlockInfo[] schedule, int checkpoint)
    {
        unlocked.Clear();
        unlocked.AddRange(schedule.Where(entry => entry.unlockCheckpoint <= checkpoint).Select(entry => entry.abilityName));
    }

    private void Unlock(List<string> unlocked, BuildUnlockInfo[] schedule, int checkpoint, bool announce)
    {
        unlocked.Clear();
        foreach (var (day, name) in schedule.Where(entry => entry.unlockDay <= checkpoint))
        {
            unlocked.Add(name);
            // Only an exact match is news: an entry for checkpoint 5 is announced at 5, while at 6
            // it is still unlocked but no longer new.
            if (announce && day == checkpoint)
                FirstTimeUnlocks.Add(name);
        }
    }

    private void UnlockEnemies(int checkpoint)
    {
        EnemyTypes.Clear();
        foreach (var (day, kind) in EnemySchedule.Where(entry => entry.unlockDay <= checkpoint))
        {
            if (day == checkpoint)
                FirstTimeUnlocks.Add(kind.ToString());
            // Takes out the same enemy one tier down: kind KINDS_PER_TIER + 3 replaces kind 3. The
            // lower kind has a smaller number and was visited earlier, so it is already in the
            // list if it is unlocked. For the lowest tier there is nothing to find, and Remove
            // then does nothing.
            EnemyTypes.Remove(kind - EnemyConstants.KINDS_PER_TIER);
            EnemyTypes.Add(kind);
        }
    }

    /// <summary>
    /// The loops take these records apart by position, so the checkpoint must stay first and the
    /// name or kind second.
    /// </summary>
    private readonly record struct BuildUnlockInfo(int unlockDay, string objectPath);

    private readonly record struct EnemyUnlockInfo(int unlockDay, EnemyConstants.EnemyTypes enemy);

    private readonly record struct AbilityUnlockInfo(int unlockCheckpoint, string abilityName);
}

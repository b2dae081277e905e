/*
 * Turns events reported by the rest of the game, such as kills, trap hits, repairs and finished
 * maps, into counters and earned flags. OnStart calls LoadAchievements, which points _stats at the
 * save's own object, so counts land directly in the record that is written later. The event
 * methods update a counter or set, and where a goal is tested they hand the result to Record,
 * which sets a flag to 1 and never clears it. Battle trackers live only here and need
 * ResetBattleAchievementTrackers between battles. LoadAchievements must run again when the save is
 * given another stats object.
 */
namespace EmberCrest.Game.Core.Progress;

/// <summary>Counts the player's deeds and records achievements in the current save. Without a save it does nothing.</summary>
public sealed partial class AchievementManager : Component
{
    public const int SOURCE_ACCUMULATION_TARGET = 100000;

    private const int KillsPerTier = 200;
    private const int KillsInAll = 5000;
    private const int StreakKills = 10;
    private const float StreakSeconds = 10;
    private const int WallRepairs = 100;
    private const int TrapKinds = 6;
    private const int SpecialKinds = 4;
    private const int PropKinds = 18;
    private const int BruteBossCheckpoint = 129;
    /// <summary>
    /// The three masks hold ten bits each and do not overlap: bits 0 to 9, 10 to 19 and 20 to 29.
    /// </summary>
    private const int BronzeKinds = 0x3FF;
    private const int SilverKinds = 0xFFC00;
    private const int EliteKinds = 0x3FF00000;

    private static readonly Dictionary<int, Achievement> ForFinishing = new()
    {
        [11] = Achievement.ACH_YOU_DID_WHAT,
        [77] = Achievement.ACH_MOUNTAINEER,
        [129] = Achievement.ACH_LOST_IN_THE_FOREST,
        [135] = Achievement.ACH_GOOD_BROTHER,
        [141] = Achievement.ACH_BEACH_BUM,
        [179] = Achievement.ACH_SCRAPPY,
        [189] = Achievement.ACH_SIGNIFICANT_SEVEN,
        [195] = Achievement.ACH_IMPREGNABLE_DEFENSE,
        [197] = Achievement.ACH_SWAMPY,
    };

    private readonly HashSet<PropList.PropType> _trapsActivated = [];
    private readonly HashSet<SpecialAttackBase.SpecialAttackType> _specialsUsed = [];
    private readonly HashSet<SceneObject> _uniqueWallsRepaired = [];
    /// <summary>
    /// Shared with the save, not a copy. It is null until LoadAchievements finds a save.
    /// </summary>
    private AchievementStats? _stats;
    private float _lastStreakTimeStamp;
    private int _killStreak;
    private int _wallsLost;

    public static AchievementManager Instance { get; private set; } = null!;

    protected override int Priority => StartOrder.Services;

    /// <summary>Follows the game controller to its current save.</summary>
    public void LoadAchievements()
    {
        if (GameManager.Instance.OrNull()?.GetCurrentSave() is not { } save)
            return;

        _stats = save.achievementStats;
        // A loaded list may be shorter than the enum, and Record writes by index, so zeros are
        // added until every index below ACH_END_OF_ACHIEVEMENTS exists. Flags already stored keep
        // their places.
        while (_stats.achievementsTriggered.Count < (int)Achievement.ACH_END_OF_ACHIEVEMENTS)
            _stats.achievementsTriggered.Add(0);
    }

    /// <summary>
    /// The trap, special and lost-wall tests look at one battle, while the counts in _stats go on
    /// from battle to battle. The kill streak runs on the clock and is not touched here.
    /// </summary>
    public void ResetBattleAchievementTrackers()
    {
        _trapsActivated.Clear();
        _specialsUsed.Clear();
        _uniqueWallsRepaired.Clear();
        _wallsLost = 0;
    }

    public void OnWallDestroyed() => _wallsLost++;

    public void CheckPropsPlaced()
    {
        var kinds = Find.All<PropInteraction>()
            .Where(prop => prop.propCategory is PropCategory.Turret or PropCategory.Trap or PropCategory.Helper)
            .DistinctBy(prop => prop.GetPropType());
        Record(Achievement.ACH_FULL_METAL_DETAIL, kinds.Count() == PropKinds);
    }

    public void OnSpecialAttackSuccessful(SpecialAttackBase.SpecialAttackType specialAttackType)
    {
        _specialsUsed.Add(specialAttackType);
        Record(Achievement.ACH_SCRAPTACULAR, _specialsUsed.Count == SpecialKinds);
    }

    public void onTrapActivated(PropList.PropType trapType)
    {
        // The set ignores repeats, so the sixth different kind since the last reset brings the
        // count to 6. A repeat after that records the same flag again, which changes nothing.
        _trapsActivated.Add(trapType);
        Record(Achievement.ACH_SPRUNG, _trapsActivated.Count == TrapKinds);
    }

    public void OnTavrinDeath() => _stats?.tavrinDeaths += 1;

    public void AddSource(int amount)
    {
        _stats?.totalSourceAccumulated += amount;
        // Without a save the left side is null, and comparing null with >= gives false.
        Record(Achievement.ACH_KINGDOM_RICH, _stats?.totalSourceAccumulated >= SOURCE_ACCUMULATION_TARGET);
    }

    public void OnRepairedWall(SceneObject wallObject)
    {
        // The save is tested first, so a wall is not marked as repaired without being counted. Add
        // returns false for a wall already in the set, so each wall counts once per reset, while
        // the total is kept in the save.
        if (_stats is not null && _uniqueWallsRepaired.Add(wallObject))
            Record(Achievement.ACH_RACHETEER, ++_stats.uniqueWallRepairs >= WallRepairs);
    }

    public void OnDestoryClockWork(AiUnit enemy) => OnDestoryClockWork(enemy.EnemyType);

    public void OnDestoryClockWork(EnemyConstants.EnemyTypes kind)
    {
        if (_stats is not { } stats)
            return;

        CountStreak();
        if (kind == EnemyConstants.EnemyTypes.BOSS)
            Record(Achievement.ACH_BEAST_MODE, GameManager.Instance.CurrentCheckpoint == BruteBossCheckpoint && _wallsLost == 0);
        else
            CountVariety(stats, kind);

        // Whole-number division finds the tier: with n kinds per tier, kind n - 1 gives 0 and kind
        // n gives 1. A kind that gives 3 or more raises no tier counter.
        switch ((int)kind / EnemyConstants.KINDS_PER_TIER)
        {
            case 0:
                Record(Achievement.ACH_BRONZE_CWSLAYER, ++stats.bronzeCWKills >= KillsPerTier);
                break;
            case 1:
                Record(Achievement.ACH_SILVER_CWSLAYER, ++stats.silverCWKills >= KillsPerTier);
                break;
            case 2:
                Record(Achievement.ACH_ELITE_CWSLAYER, ++stats.eliteCWKills >= KillsPerTier);
                break;
        }

        Record(Achievement.ACH_BANE_OF_CWS, stats.bronzeCWKills + stats.silverCWKills + stats.eliteCWKills >= KillsInAll);
    }

    public void OnMeriselDefenseWave10() => Record(Achievement.ACH_BUILDMANCER_RECRUIT);

    public void OnFinishMap(int checkpoint)
    {
        if (ForFinishing.TryGetValue(checkpoint, out var achievement))
            Record(achievement);
        if (checkpoint != GameSave.LastSavedCheckpoint)
            return;

        Record(Achievement.ACH_WASTE_NOT_WANT_NOT, GameManager.Instance.SourceAmount == 0);
        Record(Achievement.ACH_THE_CHOSEN_ONE, GameManager.Instance.HardMode);
        // This needs a save with no deaths counted: without a save the value is null, which does
        // not equal 0.
        Record(Achievement.ACH_TAVRINDOWN, _stats?.tavrinDeaths == 0);
    }

    protected override void OnCreate()
    {
        if (!Instance.IsAlive())
            Instance = this;
    }

    protected override void OnStart()
    {
        LoadAchievements();
        _lastStreakTimeStamp = Clock.Time;
    }

    private void Record(Achievement achievement, bool earned = true)
    {
        if (earned)
            _stats?.achievementsTriggered[(int)achievement] = 1;
    }

    /// <summary>A streak's time runs from its first kill; later kills do not extend it.</summary>
    private void CountStreak()
    {
        // A kill at 100 s opens a window up to 110 s, and nine more kills before then bring the
        // count to 10. A kill at exactly 110 s starts a new streak at 1. Testing for equality
        // records the feat once per streak.
        if (Clock.Time < _lastStreakTimeStamp + StreakSeconds)
        {
            Record(Achievement.ACH_STIR_FRY, ++_killStreak == StreakKills);
            return;
        }

        _killStreak = 1;
        _lastStreakTimeStamp = Clock.Time;
    }

    private void CountVariety(AchievementStats stats, EnemyConstants.EnemyTypes kind)
    {
        // A kind beyond the end of the flag table yields 0, which adds no bit.
        stats.enemyTypesKilled |= EnemyConstants.EnemyAvailabilityFlags.ElementAtOrDefault((int)kind);
        if ((stats.enemyTypesKilled & BronzeKinds) == BronzeKinds)
            Record(Achievement.ACH_BRONZE_VARIETY);
        else if ((stats.enemyTypesKilled & SilverKinds) == SilverKinds)
            Record(Achievement.ACH_SILVER_VARIETY);
        else if ((stats.enemyTypesKilled & EliteKinds) == EliteKinds)
            Record(Achievement.ACH_ELITE_VARIETY);
    }
}

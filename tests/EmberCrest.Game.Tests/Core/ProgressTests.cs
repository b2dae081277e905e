/*
 * Checks what a checkpoint unlocks and which achievements the kills, the source and the last map
 * earn. Each test starts a tiny campaign and calls the managers directly instead of playing
 * battles. Achievements are read back from the save on disk, so a result counts only once it has
 * been stored.
 */
using static EC_Constants.EnemyConstants;
using static EmberCrest.Game.Core.Progress.AchievementManager;

namespace EmberCrest.Game.Tests.Core;

public class ProgressTests
{
    private static AchievementManager Achievements => AchievementManager.Instance;

    [Theory]
    [InlineData(61, "Cannon04 CW_HEALER", "Wood Stone", "CW_MAGE", "lightning")]
    [InlineData(194, "CWZ_MAGE", "Wood Stone Metal Spiked", "CW_MAGE CWZ_MAGE", "lightning goostorm repairall moneydrop")]
    public void A_checkpoint_unlocks_all_that_came_before_and_announces_only_its_own(
        int checkpoint, string announced, string materials, string mages, string supers)
    {
        // The single row stands at the tested checkpoint, so all other unlocks must come from the
        // checkpoints before it and not from rows played through.
        using var game = Playthrough.Start(
            TinyCampaign.Options(checkpoint) with { Rows = [new() { Checkpoint = checkpoint, Day = -1, CurrentScene = "Tale" }] });
        var unlocked = ProgressionManager.Instance;

        Assert.Equal(announced.Split(), unlocked.FirstTimeUnlocks);
        Assert.Equal(materials.Split(), unlocked.MaterialTypes);
        Assert.Equal(mages.Split(), unlocked.EnemyTypes.Select(kind => kind.ToString()).Where(kind => kind.EndsWith("MAGE", StringComparison.Ordinal)));
        Assert.Equal(supers.Split(), unlocked.UnlockedSupers);
        // Later kinds replace earlier ones: the soldier is there at 61 and gone at 194.
        Assert.Equal(checkpoint < 122, unlocked.EnemyTypes.Contains(EnemyTypes.CW_SOLDIER));
        Assert.Equal(
            (true, false, checkpoint >= 92), (unlocked.IsSpecialUnlocked(35), unlocked.IsSpecialUnlocked(13), unlocked.IsSpecialUnlocked(92)));
    }

    [Fact]
    public void Kills_count_by_tier_and_a_streak_runs_from_its_first_kill()
    {
        using var game = Playthrough.Start(TinyCampaign.Options());
        // Ten kinds at two-second gaps spread over 18 seconds. If each kill restarted the clock of
        // a streak, this would earn the streak achievement as well.
        for (var kind = 0; kind < 10; kind++)
        {
            Achievements.OnDestoryClockWork((EnemyTypes)kind);
            game.Wait(2);
        }

        Assert.Equal([Achievement.ACH_BRONZE_VARIETY], Earned(game));

        // Lets the window of the earlier kills run out, so that the next streak begins with the
        // first of the 200.
        game.Wait(10);
        for (var kill = 0; kill < 200; kill++)
            Achievements.OnDestoryClockWork((EnemyTypes)(10 + kill % 10));
        Achievements.OnDestoryClockWork(EnemyTypes.SG_ArrowKnight);
        Achievements.OnDestoryClockWork(EnemyTypes.BOSS);

        Assert.Equal([Achievement.ACH_SILVER_CWSLAYER, Achievement.ACH_BRONZE_VARIETY, Achievement.ACH_STIR_FRY], Earned(game));
    }

    [Fact]
    public void Refunds_are_not_earnings_and_the_last_map_judges_the_whole_game()
    {
        using var game = Playthrough.Start(TinyCampaign.Options() with { Hard = true });
        // The refund is as large as the target itself, so counting it at all would earn the
        // achievement at once.
        game.Manager.AddSource(SOURCE_ACCUMULATION_TARGET, reimbursement: true);
        Assert.Empty(Earned(game));

        game.Manager.CollectSource(SOURCE_ACCUMULATION_TARGET);
        Achievements.OnTavrinDeath();
        Achievements.OnFinishMap(217);

        Assert.Equal([Achievement.ACH_KINGDOM_RICH, Achievement.ACH_THE_CHOSEN_ONE], Earned(game));
    }

    /// <summary>
    /// Saves first because the flags are taken from disk. The position of a flag is the number of
    /// its achievement, so results come in enum order and not in the order earned.
    /// </summary>
    private static IEnumerable<Achievement> Earned(Playthrough game)
    {
        game.Manager.SaveGame();
        return game.OnDisk().achievementStats.achievementsTriggered.Index()
            .Where(flag => flag.Item == 1).Select(flag => (Achievement)flag.Index);
    }
}

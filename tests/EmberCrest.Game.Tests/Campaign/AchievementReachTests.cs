using static EmberCrest.Game.Core.Progress.AchievementManager;

namespace EmberCrest.Game.Tests.Campaign;

/// <summary>Achievements that the campaign's content, and not only the rules, has to make possible.</summary>
public class AchievementReachTests
{
    /// <summary>The variety achievements want a kill of every kind, the silver mage included, though it never joins a squad.</summary>
    [Fact]
    public void Every_clockwork_kind_is_fielded_by_a_row_or_posted_on_a_map()
    {
        using var game = Playthrough.Boot();
        var battles = game.Manager.GameConfigDataList.Where(row => !row.IsCinematic && row.Checkpoint >= 9).ToList();

        // On the knights' days the director sends Sarngard's knights and no clockworks at all.
        var fielded = battles.Where(row => row.Day is not (56 or 57 or 58) and <= 72).SelectMany(row =>
        {
            var unlocked = Enumerable.Range(0, 30).Where(kind => ProgressionConstants.EnemyUnlockDay[kind] <= row.Checkpoint).ToList();
            return unlocked.Where(kind => !unlocked.Contains(kind + 10)
                && (row.AvailableEnemies & EnemyConstants.EnemyAvailabilityFlags[kind]) != 0);
        });
        var posted = battles.Select(row => row.CurrentScene).Distinct()
            .SelectMany(scene => MapFile.Load(scene[..scene.LastIndexOf('_')]).Days.Where(day => day.Scene == scene))
            .SelectMany(day => day.Features)
            .Where(feature => feature.Kind is MapFeatureKind.Guard or MapFeatureKind.Ambush or MapFeatureKind.Destroy)
            .Select(feature => (int)UnitNames.ParseKind(feature.What.Text));

        Assert.Equal(Enumerable.Range(0, 30), fielded.Concat(posted).Distinct().Where(kind => kind < 30).Order());
    }

    /// <summary>Only five helpers can be built, so the sixth of the eighteen kinds has to come with the last map.</summary>
    [Fact]
    public void The_last_battle_can_start_with_every_kind_of_turret_trap_and_helper_standing()
    {
        using var game = Playthrough.InBuildPhase(new() { Checkpoint = GameSave.LastSavedCheckpoint });
        var progress = ProgressionManager.Instance;
        string[] buyable = [.. progress.TurretTypes, .. progress.TrapTypes, .. progress.HelperTypes];
        foreach (var (type, i) in buyable.Select((type, i) => (type, i)))
        {
            var plan = PropPlan.All.First(plan => plan.Type.ToString() == type);
            Resources.Template(plan.Path)!.Spawn(new Vector2(-3000 + 60 * i, -3000));
        }

        game.ReachBattle();

        Assert.Equal(17, buyable.Length);
        Assert.Equal(1, game.Save.achievementStats.achievementsTriggered[(int)Achievement.ACH_FULL_METAL_DETAIL]);

        // A finished game resumes at this map with what stood at its end, the bellows among it; they must not come twice.
        game.Fire(new BattleVictoryEvent());
        Assert.Contains(game.Save.savedBattleProps, prop => prop.propName.StartsWith("Helper06", StringComparison.Ordinal));
        game.Manager.LoadCheckpointFromSave();
        game.WaitForScene();
        game.ReachBuildPhase();
        Assert.Single(Find.All<PropInteraction>(), prop => prop.GetPropType() == PropList.PropType.Helper06);
    }
}

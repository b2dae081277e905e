/*
 * Proves from the campaign table and the map files together that a player can meet each of the
 * thirty clockwork kinds, numbered 0 to 29. A kind counts if a battle row from checkpoint 9 on can
 * field it, or if a map of such a row posts it as a guard, an ambush or a target to destroy.
 */
namespace EmberCrest.Game.Tests.Campaign;

public class EnemyReachTests
{
    /// <summary>The variety achievements want a kill of every kind, the silver mage included, though it never joins a squad.</summary>
    [Fact]
    public void Every_clockwork_kind_is_fielded_by_a_row_or_posted_on_a_map()
    {
        using var game = Playthrough.Boot();
        var battles = game.Manager.GameConfigDataList.Where(row => !row.IsCinematic && row.Checkpoint >= 9).ToList();

        var fielded = battles.SelectMany(row =>
        {
            // The unlock table is compared with the row's checkpoint, not with its day.
            var unlocked = Enumerable.Range(0, 30).Where(kind => ProgressionConstants.EnemyUnlockDay[kind] <= row.Checkpoint).ToList();
            // A kind drops out once the one ten above it is unlocked: kind 3 counts only until 13
            // is there. Kinds 20 to 29 have no successor in the list.
            return unlocked.Where(kind => !unlocked.Contains(kind + 10)
                && (row.AvailableEnemies & EnemyConstants.EnemyAvailabilityFlags[kind]) != 0);
        });
        // The map file is named by the scene without its last part, so Millford_01 is looked up in
        // Millford.
        var posted = battles.Select(row => row.CurrentScene).Distinct()
            .SelectMany(scene => MapFile.Load(scene[..scene.LastIndexOf('_')]).Days.Where(day => day.Scene == scene))
            .SelectMany(day => day.Features)
            .Where(feature => feature.Kind is MapFeatureKind.Guard or MapFeatureKind.Ambush or MapFeatureKind.Destroy)
            .Select(feature => (int)UnitNames.ParseKind(feature.What.Text));

        Assert.Equal(Enumerable.Range(0, 30), fielded.Concat(posted).Distinct().Where(kind => kind < 30).Order());
    }
}

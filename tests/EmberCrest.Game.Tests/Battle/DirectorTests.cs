/*
 * Checks how the enemy director picks kinds, sizes squads and uses routes, and when the battle
 * timer sounds. The tests change the map's data row, its layout or its content through the Arena
 * constructor, then either call CreateSquad directly or let game time run. What came of it is read
 * from the director's enemiesSpawned list and tactic, from the scene, or from the errors that the
 * arena gathered.
 */
using System.Globalization;
using EnemyTypes = EC_Constants.EnemyConstants.EnemyTypes;

namespace EmberCrest.Game.Tests.Battle;

public class DirectorTests
{
    [Fact]
    public void Every_kind_finds_its_template_and_knows_itself_by_name_in_any_culture()
    {
        using var arena = new Arena();
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            foreach (var kind in Enum.GetValues<EnemyTypes>().Where(kind => kind != EnemyTypes.BOSS))
            {
                var name = Resources.Template(AiDirector.TemplatePath(kind))!.Name;
                // The comparison relies on the order of the enum: kinds before BOSS must parse
                // back to themselves, and those after it all parse to plain BOSS.
                Assert.Equal(kind < EnemyTypes.BOSS ? kind : EnemyTypes.BOSS, UnitNames.ParseKind(name + "(Clone)"));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The rows fit a price of 10 a head. Two cost 20, which is less than half of 42 but not of 40,
    /// so 40 buys one; 20 buys none, because 10 is not less than half of it. With 400 to spend only
    /// the size counts, and a third of 9 is 3.
    /// </summary>
    [Theory]
    [InlineData(6, 40, 1)]
    [InlineData(6, 42, 2)]
    [InlineData(6, 20, 0)]
    [InlineData(9, 400, 3)]
    public void A_squad_of_one_kind_is_held_to_a_third_of_its_size_and_to_less_than_half_the_power(int size, int power, int bought)
    {
        using var arena = new Arena(changeRow: row => (row.Checkpoint, row.AvailableEnemies, row.MaxSquadPower) = (10, 512, power));
        // Switched off so that no squad of the director's own joins the one counted below.
        arena.Director.Enabled = false;

        arena.Director.CreateSquad(size, arena.Director.Routes[2], 0, power);
        arena.Game.Wait(5);

        Assert.Equal(bought, arena.Director.enemiesSpawned.Count);
    }

    [Theory]
    [InlineData(8, "BossSoldier", "", 0)]
    [InlineData(74, "BossVorsk", "", 0)]
    [InlineData(27, "BossHeavy", "routes one", 1)]
    public void A_boss_day_releases_its_boss_even_on_a_map_that_lacks_its_route(int day, string boss, string routes, int errors)
    {
        using var arena = new Arena(routes, row => (row.Day, row.IsBossBattle) = (day, true));

        arena.Game.WaitUntil(() => Find.One<DestroyObjective>()?.Name == boss + "(Clone)", 8);

        Assert.Equal(errors, arena.Errors.Count());
    }

    [Fact]
    public void Sarngards_days_send_only_knights()
    {
        using var arena = new Arena(changeRow: row => (row.Day, row.AvailableEnemies) = (57, 512));

        // The row offers the same 512 as the squad test above, yet on day 57 the list holds just
        // these three knights.
        Assert.Equal([EnemyTypes.SG_SwordKnight, EnemyTypes.SG_SpearKnight, EnemyTypes.SG_ArrowKnight], arena.Director.EnemyTypesAvailable);
    }

    [Fact]
    public void A_kind_whose_template_is_missing_is_reported_and_never_drawn()
    {
        var path = AiDirector.TemplatePath(EnemyTypes.SG_SpearKnight);
        using var arena = new Arena(
            changeRow: row => (row.Day, row.MaxSquadPower) = (57, 400), changeContent: catalog => catalog.RemoveTemplate(path));

        // Ten squads of four give the missing kind many chances to be drawn, and Assert.Single
        // below still allows one report in all.
        for (var squad = 0; squad < 10; squad++)
            arena.Director.CreateSquad(4, arena.Director.Routes[0], 0, 400);
        arena.Game.Step(2);

        Assert.Contains(path, Assert.Single(arena.Errors));
        Assert.Equal(["ArrowKnight_Enemy", "SwordKnight_Enemy"], Find.All<AiUnit>().Select(unit => unit.Owner.Template!.Name).Distinct().Order());
    }

    [Fact]
    public void The_opening_and_the_last_minutes_blitz_use_every_main_route_and_no_side_route()
    {
        using var arena = new Arena("alternates four", row =>
        {
            (row.Day, row.BattleTime) = (57, 64);
            (row.MinSquadSize, row.MaxSquadSize, row.MaxSquadPower) = (1, 1, 400);
        });
        var director = arena.Director;
        List<int> routesUsed = [];
        HashSet<SceneObject> seen = [];
        // The condition never comes true, so this runs for the full time and looks at the field in
        // each step. seen.Add is true only at first sight, when an enemy is still nearest to the
        // start of its own route.
        void Watch(float seconds) => arena.Game.TryWaitUntil(() =>
        {
            foreach (var enemy in director.enemiesSpawned.Where(seen.Add))
                routesUsed.Add(Enumerable.Range(0, 4).MinBy(i => Vector2.Distance(director.Routes[i].Position, enemy.Position)));
            return false;
        }, seconds);

        Watch(9);
        Assert.Equal(AiDirector.CombatTactic.Pinch2, director.CurrentCombatTactic);
        // Sorted, because the opening may use its routes in any order. The blitz below must take
        // them in turn, after the three opening entries are skipped.
        Assert.Equal([0, 1, 2], routesUsed.Order());

        // In the last minute the director waits ten seconds at most, and then sends a squad every two.
        Watch(9);
        Assert.Equal(AiDirector.CombatTactic.Blitz, director.CurrentCombatTactic);
        Assert.Equal([0, 1, 2], routesUsed.Skip(3));
    }

    [Fact]
    public void The_timer_warns_once_and_ticks_through_the_last_five_seconds_and_at_zero()
    {
        using var arena = new Arena(changeRow: row => row.BattleTime = 32);
        var timer = Find.One<BattleManager>()!;
        SoundClip?[] clips = [timer.timerWarningSound, timer.timerTickSound1, timer.timerTickSound2];
        List<(int Clip, int SecondsLeft)> heard = [];

        while (timer.isModeActive)
        {
            arena.Game.Step();
            // Stopping a clip once it is noted keeps it from being noted again in the next step,
            // so each entry is one playing. The tick at zero is caught too, since the sounds are
            // read after the step that ends the mode.
            foreach (var source in Find.All<SoundSource>().Where(source => source.IsPlaying && clips.Contains(source.Clip)))
            {
                heard.Add((Array.IndexOf(clips, source.Clip), (int)Math.Round(timer.modeTimeRemaining)));
                source.Stop();
            }
        }

        Assert.Equal([(0, 30), (1, 5), (2, 4), (1, 3), (2, 2), (1, 1), (2, 0)], heard);
    }
}

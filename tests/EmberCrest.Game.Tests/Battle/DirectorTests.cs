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
                Assert.Equal(kind < EnemyTypes.BOSS ? kind : EnemyTypes.BOSS, UnitNames.ParseKind(name + "(Clone)"));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(6, 40, 1)]
    [InlineData(6, 42, 2)]
    [InlineData(6, 20, 0)]
    [InlineData(9, 400, 3)]
    public void A_squad_of_one_kind_is_held_to_a_third_of_its_size_and_to_less_than_half_the_power(int size, int power, int bought)
    {
        using var arena = new Arena(changeRow: row => (row.Checkpoint, row.AvailableEnemies, row.MaxSquadPower) = (10, 512, power));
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

        Assert.Equal([EnemyTypes.SG_SwordKnight, EnemyTypes.SG_SpearKnight, EnemyTypes.SG_ArrowKnight], arena.Director.EnemyTypesAvailable);
    }
}

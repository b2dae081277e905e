/*
 * Plays small battles through to their end to show that a parsed map becomes a scene that can be
 * won or lost. Most tests add their own goal lines to one shared ground through InBattle, then
 * drive the hero or wait for the game state to change. The last test plays an endless map instead
 * and tries its spawners one by one.
 */
namespace EmberCrest.Game.Tests.Build;

public class LevelSceneTests
{
    /// <summary>
    /// The blank last line matters: it ends the text with a line break, so the appended goal starts
    /// on its own line instead of running on from the map name.
    /// </summary>
    private const string Ground = """
        land Farmland
        grid
        ..............
        ..a.......b...
        ..............
        1=====x==m...@
        ..............
        ..c.......d...
        ..............
        end
        route west 1 m
        map Trial_01

        """;

    [Theory]
    [InlineData("protect Mill:40 m")]
    [InlineData("protect Miller:20 m m+0,1")]
    [InlineData("line x+0,-3 x+0,3")]
    public void Enemies_follow_their_route_and_win_an_undefended_map(string goal)
    {
        using var game = InBattle(goal);
        // A hero who cannot die rules out his death as the cause of the defeat, which must then
        // come from the goal.
        GameManager.Instance.Hero!.Require<HealthComponent>().Invulnerablility = true;

        game.WaitUntil(() => game.State == GameManager.GameState.GameOver, 100);
    }

    [Fact]
    public void Clicking_every_capture_point_wins_the_map()
    {
        using var game = InBattle("capture Beacon:1 b d");

        foreach (var beacon in Find.All<InteractableObjective>())
        {
            // Checked before each capture, so on the second pass it proves that one beacon of the
            // two does not win the map alone.
            Assert.Equal(GameManager.GameState.Battle, game.State);

            // One click walks there and another sets to work.
            game.ClickWorld(beacon.Position + new Vector2(0, 24));
            game.Wait(4);
            game.ClickWorld(beacon.Position + new Vector2(0, 24));
            game.WaitUntil(beacon.HasBeenCaptured, 15);
            game.Wait(0.5f);
        }

        Assert.Equal(GameManager.GameState.Victory, game.State);
    }

    [Fact]
    public void Posted_units_take_their_places_and_the_fall_of_the_targets_wins_the_map()
    {
        using var game = InBattle("destroy CWKnight a>c\nguard SpearKnight_Enemy c\nambush CWArcher:12 x\nally Veteran d");
        Assert.Null(Find.Named("CWArcher"));
        Assert.True(Find.Tagged(Tags.Allies)!.Require<PropInteraction>().IsAMapProp);

        var knight = Find.Named("CWKnight")!;
        var post = knight.Position;
        game.WaitUntil(() => Vector2.Distance(knight.Position, post) > 40);
        game.WaitUntil(() => Find.Named("CWArcher") is not null);
        // Only the knight is a destroy target. The guard and the archer are left alone, so victory
        // here shows that they do not count towards the goal.
        knight.Require<HealthComponent>().ChangeHealth(-9999, false);

        game.WaitUntil(() => game.State == GameManager.GameState.Victory, 5);
    }

    [Fact]
    public void Every_route_of_the_ferry_fort_leads_a_soldier_to_the_keep()
    {
        using var game = Playthrough.InBattle(new() { Endless = true });
        // With the director off and the hero gone, the soldiers spawned below are left to reach
        // the keep by themselves.
        Find.One<AiDirector>()!.Enabled = false;
        GameManager.Instance.Hero!.SetActive(false);
        var keep = Find.Named("Keep")!.Require<HealthComponent>();
        var spawners = Find.All<EnemySpawner>();
        Assert.True(spawners.Count >= 5);

        foreach (var spawner in spawners)
        {
            // Clearing the field first ties the next loss of health to this spawner's soldier. The
            // health is read again on each pass because the keep carries its damage over.
            Find.AllTagged(Tags.Enemy).ForEach(enemy => enemy.Destroy());
            int health = keep.currentHealth;
            spawner.SpawnEnemies([Resources.Template(AiDirector.EnemyPath("CWSoldier"))!], hasBoss: false);
            game.WaitUntil(() => keep.currentHealth < health, 30, $"a soldier from {spawner.Name} strikes the keep");
        }
    }

    private static Playthrough InBattle(string features) => Playthrough.InBattle(new()
    {
        Checkpoint = 9,
        Rows =
        [
            new()
            {
                // The scene name must match both the map line in the ground and the name given to
                // AddScene. Equal minimum and maximum values pin squad size and power.
                Checkpoint = 9, Day = 3, CurrentScene = "Trial_01", BattleTime = 180, AvailableEnemies = 1 << 9,
                MinSquadSize = 2, MaxSquadSize = 2, MinSquadPower = 120, MaxSquadPower = 120,
            },
        ],
        Driver = new()
        {
            Extend = catalog =>
                catalog.AddScene("Trial_01", () => LevelScenes.Build(MapFile.Parse("Trial", Ground + features), "Trial_01")),
        },
    });
}

namespace EmberCrest.Game.Tests.Battle;

/// <summary>The real game in a battle on open ground, with the hero out of the way and no squads unless the row asks for them.</summary>
internal sealed class Arena : IDisposable
{
    private const int Checkpoint = 201;

    private const string Ground = """
        land Farmland
        grid
        @.......2.........
        ..................
        ..................
        ..................
        ..................
        ..................
        ..................
        ..................
        1.......a.......m.
        ..................
        ..................
        ..................
        ........b.........
        ..................
        ..................
        ..................
        ..................
        3.......4.........
        end
        route one 1 m
        route two 2 m
        route three 3 m
        route four 4 m

        """;

    /// <param name="features">Lines of a map's day.</param>
    /// <param name="changeContent">Runs before the game starts.</param>
    public Arena(
        string features = "", Action<GameManager.GameConfigData>? changeRow = null, bool hard = false, Action<Catalog>? changeContent = null)
    {
        var row = new GameManager.GameConfigData
        {
            Checkpoint = Checkpoint,
            Day = 68,
            CurrentScene = "Arena_01",
            TransitionToScene = "Arena_01",
            BattleTime = 600,
        };
        changeRow?.Invoke(row);
        Game = Playthrough.InBattle(new()
        {
            Checkpoint = row.Checkpoint,
            Hard = hard,
            Rows = [row],
            Driver = new()
            {
                Extend = catalog =>
                {
                    catalog.AddScene("Arena_01", () => LevelScenes.Build(Map("Arena_01", features), "Arena_01"));
                    changeContent?.Invoke(catalog);
                },
            },
        });
    }

    public Playthrough Game { get; }

    /// <summary>The errors logged, but for the one of every first run.</summary>
    public IEnumerable<string> Errors => Game.Errors.Where(error => error != "Savegame NOT loaded");

    public HealthComponent Hero => Game.Manager.Hero!.Require<HealthComponent>();

    public AiDirector Director => BattlePhase.Director!;

    /// <summary>The open ground with its four routes, as the only day of a map.</summary>
    public static MapFile Map(string scene, string features = "") => MapFile.Parse("Arena", $"{Ground}map {scene}\n{features}");

    public static Vector2 At(float x, float y) => MapGeometry.ToScreen(new Vector2(x, y));

    public static void Hurt(Component victim, int amount, SceneObject? causer = null) => new Damage(-amount, causer, false).SendTo(victim.Owner);

    public static int Lost(Component victim) => victim.Require<HealthComponent>().maxHealth - victim.Require<HealthComponent>().currentHealth;

    /// <summary>Stands a prop on a tile, as if it had been built before the battle.</summary>
    public SceneObject Put(string name, int x, int y, int? health = null)
    {
        var prop = Resources.Template(PropPlan.All.First(plan => plan.Name.StartsWith(name, StringComparison.Ordinal)).Path)!.Spawn(At(x, y));
        if (health is not null)
            prop.Require<HealthComponent>().maxHealth = health.Value;
        Game.Step(2);
        prop.Require<PropInteraction>().Enabled = false;
        Navigator.instance!.GenerateMap();
        return prop;
    }

    /// <summary>Releases an enemy that marches along its row of tiles to the far side.</summary>
    public AiUnit March(string name, int x = -12, int y = 0, bool mustDie = false)
    {
        var unit = Spawn(name, x, y, mustDie);
        unit.StartWayPointNavigation([At(0, y), At(8, y), At(14, y)]);
        return unit;
    }

    /// <summary>An enemy that only stands there.</summary>
    public AiUnit Dummy(string name, int x, int y, int health = 5000)
    {
        var unit = Spawn(name, x, y, false);
        (unit.guardMode, unit.targetMask, unit.HealthComponent.maxHealth) = (true, 0, health);
        Game.Step(2);
        return unit;
    }

    public void MoveHeroTo(int x, int y)
    {
        Hero.maxHealth = 5000;
        Hero.SetCurrentHealth(5000);
        Hero.regenHealth = false;
        Hero.Require<TreadwinAgent>().position = At(x, y);
    }

    public void Dispose() => Game.Dispose();

    private AiUnit Spawn(string name, int x, int y, bool mustDie)
    {
        var enemy = Resources.Template(Roster.Enemies.Single(plan => plan.Name == name).Path)!.Spawn(At(x, y));
        if (!mustDie)
            enemy.Get<DestroyObjective>()?.Destroy();
        Director.AddToSpawnedList(enemy);
        return enemy.Require<AiUnit>();
    }
}

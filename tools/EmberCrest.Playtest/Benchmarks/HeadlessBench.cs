namespace EmberCrest.Playtest.Benchmarks;

/// <summary>What the world's step costs, with no window.</summary>
public static class HeadlessBench
{
    private const string Field = "Field_01";
    private const int Frames = 3000;

    /// <summary>The engine alone is measured in rounds: other work on the machine moves a single round by a tenth either way.</summary>
    private const int SwarmRounds = 5;

    /// <summary>The room, in tiles, that one battle's worth of turrets and enemies gets.</summary>
    private static readonly Vector2 s_plot = new(13, 18);

    public static void Run()
    {
        // The engine alone goes first, in a fresh process, so that the game's heap does not scatter its objects. A first
        // run, not counted, lets the runtime finish compiling the engine's code.
        Swarm.Measure(1000);
        CompareSwarms();
        using (var game = Playthrough.Boot())
        {
            var setUp = game.Manager.StartRoutine(Siege.AtTheFort());
            game.WaitUntil(() => !setUp.IsRunning, seconds: 60);
            Console.WriteLine($"Heavy battle: {Measure(game)}");
        }
        Compare("enemies and turrets", Plots(1), Plots(10));
    }

    private static void Compare(string what, StepCost one, StepCost ten, string? spread = null) =>
        Console.WriteLine($"Ten times the {what} cost {ten.Mean / one.Mean:0.0} times as much{spread}\n  once: {one}\n  ten times: {ten}");

    /// <summary>Reports the middle round, and how far the others strayed from it.</summary>
    private static void CompareSwarms()
    {
        var rounds = Enumerable.Range(0, SwarmRounds)
            .Select(_ => (One: Swarm.Measure(1000), Ten: Swarm.Measure(10_000)))
            .OrderBy(round => round.Ten.Mean / round.One.Mean)
            .ToList();
        var (least, most) = (rounds[0].Ten.Mean / rounds[0].One.Mean, rounds[^1].Ten.Mean / rounds[^1].One.Mean);
        var (one, ten) = rounds[SwarmRounds / 2];
        Compare("1,000 engine objects", one, ten, $" (the middle of {SwarmRounds} rounds, which ran from {least:0.0} to {most:0.0})");
    }

    private static StepCost Measure(Playthrough game)
    {
        var cost = StepCost.Of(game.World, Frames, Siege.KeepUp);
        game.Step();
        return game.State == GameManager.GameState.Battle ? cost : throw game.Failure("The battle ended while it was being measured.");
    }

    private static StepCost Plots(int count)
    {
        string open = new('.', 27);
        string map = $"land Farmland\ngrid\n1{open[2..]}@\n{string.Concat(Enumerable.Repeat(open + '\n', 27))}m{open[1..]}\nend\nroute only 1 m\nmap {Field}\n";
        using var game = Playthrough.InBattle(new()
        {
            Checkpoint = Siege.LateCheckpoint,
            Rows = [new() { Checkpoint = Siege.LateCheckpoint, Day = 70, CurrentScene = Field, TransitionToScene = Field, BattleTime = 600 }],
            Driver = new() { Extend = catalog => catalog.AddScene(Field, () => LevelScenes.Build(MapFile.Parse("Field", map), Field)) },
        });

        var corners = Enumerable.Range(0, count).Select(plot => new Vector2(plot % 4, plot / 4) * s_plot - new Vector2(26, 27)).ToList();
        foreach (var corner in corners)
        {
            for (int i = 0; i < Siege.Turrets; i++) Siege.PutTurret(i, corner + new Vector2(i % 4 * 3, i / 4 * 2));
        }
        game.Step(2);
        foreach (var prop in Find.All<PropInteraction>()) prop.Enabled = false;
        Navigator.instance!.GenerateMap();
        foreach (var corner in corners)
        {
            for (int i = 0; i < Siege.Enemies; i++) Siege.Release(i, corner + new Vector2(i % 4 * 3 + 2, i / 4 * 3), corner + new Vector2(5, 17));
        }
        return Measure(game);
    }
}

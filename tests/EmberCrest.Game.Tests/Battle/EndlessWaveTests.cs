/*
 * Plays endless battles on whole maps through Playthrough, to see that the keep falls when left
 * alone, that turrets can hold it, and that closing too many routes still leaves one. The hero is
 * made invulnerable in the first two, so the outcome rests on the keep. RingTheKeep must run in
 * the build phase, before ReachBattle, for the turrets to be there when the wave starts.
 */
namespace EmberCrest.Game.Tests.Battle;

public class EndlessWaveTests
{
    private static readonly Vector2[] s_towerSpots = [new(-6, 5), new(-6, -1), new(4, 6), new(4, 0), new(-1, 8), new(1, -3)];

    [Fact]
    public void An_undefended_keep_falls()
    {
        using var game = Playthrough.InBattle(new() { Endless = true, Checkpoint = 29 });
        game.Manager.Hero!.Require<HealthComponent>().Invulnerablility = true;

        game.WaitUntil(() => game.State == GameManager.GameState.GameOver, MeriselDefenceConstants.BattleTime);

        Assert.False(Find.One<ProtectObjective>()!.healthComponent!.HasHealthLeft);
    }

    [Fact]
    public void A_ring_of_turrets_holds_the_first_wave_without_straining_the_memory()
    {
        using var game = Playthrough.InBuildPhase(new() { Endless = true, Checkpoint = 29 });
        RingTheKeep(game);
        game.ReachBattle();
        game.Manager.Hero!.Require<HealthComponent>().Invulnerablility = true;
        Assert.Equal(2, BattlePhase.Director!.Routes.Count);
        game.Wait(30);

        // Measured only after 30 seconds of battle, so the cost of starting up is left out. The
        // allowance is an average of 1024 bytes a frame, counted on this thread alone, so tests on
        // other threads do not disturb it.
        var (bytes, frame) = (GC.GetAllocatedBytesForCurrentThread(), Clock.Frame);
        game.Wait(100);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - bytes) / (Clock.Frame - frame), 0, 1024);

        game.WaitUntil(() => game.Manager.IsGameWon, 21);
        Assert.True(game.Source > MeriselDefenceConstants.MeriselDefenseStartAmount, "No source was collected.");
        Assert.All(Find.All<AiUnit>(), unit => Assert.False(unit.HealthComponent.HasHealthLeft));
    }

    [Fact]
    public void A_map_with_too_few_routes_keeps_its_last_one_open()
    {
        const string Scene = "Merisel_Defense_01";
        // Puts the small arena map under the endless level's scene name, so the row asks to close
        // more routes than the map can spare.
        using var game = Playthrough.InBattle(new()
        {
            Endless = true,
            Checkpoint = 29,
            Driver = new() { Extend = catalog => catalog.AddScene(Scene, () => LevelScenes.Build(Arena.Map(Scene), Scene)) },
        });

        Assert.Single(BattlePhase.Director!.Routes);
        Assert.Contains(game.Errors, error => error.Contains("closes 4 routes", StringComparison.Ordinal));
        game.WaitUntil(() => BattlePhase.Director.enemiesSpawned.Count > 0);
    }

    internal static void RingTheKeep(Playthrough game)
    {
        var turret = Resources.Template(PropPaths.Of(PropCategory.Turret, PropList.PropType.Cannon01))!;
        foreach (var spot in s_towerSpots)
            turret.Spawn(Arena.At(spot.X, spot.Y));
        game.Step(2);
    }
}

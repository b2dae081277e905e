/*
 * Loads a battle with a fixed number of turrets, walls and enemies, so that its steps can be
 * measured under steady strain. AtTheFort is a routine that starts a save, waits for the build
 * phase, places the props, starts the battle and then releases the enemies; it must finish before
 * measuring begins. KeepUp then runs ahead of each frame to heal the hero and keep the super
 * going. PutTurret and Release also serve callers that lay out a battle of their own.
 */
namespace EmberCrest.Playtest.Benchmarks;

/// <summary>Sets up a battle by hand and keeps it at full strength: nothing that is put there can fall, and a super always runs.</summary>
public static class Siege
{
    public const int LateCheckpoint = 209;
    public const int Enemies = 20;
    public const int Turrets = 30;
    /// <summary>
    /// Turrets are included, which leaves at most 120 walls.
    /// </summary>
    public const int Props = 150;

    private const int Endless = 1_000_000;

    /// <summary>
    /// Taken in turn, so twenty enemies make two of each kind.
    /// </summary>
    private static readonly string[] s_enemyKinds = ["Soldier", "Archer", "Knight", "Brute", "Burrower", "Shield", "Healer", "Flyer", "Mage", "Phantom"];

    /// <summary>From the base scene to a heavy battle at the fort, with or without a window.</summary>
    public static IEnumerator<Wait> AtTheFort()
    {
        var game = GameManager.Instance;
        Playthrough.NewSave(new PlaythroughOptions { Checkpoint = LateCheckpoint });
        EventManager.Instance.Fire(new StartMeriselDefenseEvent());
        yield return Wait.For(ClickUntil(() => game.CurrentState == GameManager.GameState.Build && game.modeActive && !game.blocker.ActiveSelf));

        var centre = Tiles.At(game.Hero!.Position);
        // Leaves out blocked tiles and those within 2 of the hero. A set, because the next step
        // looks up every tile of every block.
        var free = Find.One<BattleGrid>()!.battleGridTile.Where(tile => !Navigator.instance!.IsTileBlocked(tile) && Vector2.Distance(tile, centre) > 2).ToHashSet();
        // One candidate on every third tile each way, kept only if its whole block is free,
        // nearest to the hero first.
        var sites = free.Where(tile => tile.X % 3 == 0 && tile.Y % 3 == 0 && MapGeometry.Block(tile, new Vector2(2)).All(free.Contains))
            .OrderBy(tile => Vector2.Distance(tile, centre)).ToList();
        // Needs at least as many sites as turrets, or the index fails.
        for (int i = 0; i < Turrets; i++) PutTurret(i, sites[i]);
        // Walls fill the sites the turrets left; if tiles run short there are simply fewer walls.
        foreach (var tile in sites.Skip(Turrets).SelectMany(site => MapGeometry.Block(site, new Vector2(2))).Take(Props - Turrets)) Put("Wall01_Stone_1", tile);
        yield return Wait.Frame;

        EventManager.Instance.Fire(new StartBattleModeTransition());
        yield return Wait.For(ClickUntil(() => game.CurrentState == GameManager.GameState.Battle && game.modeActive));
        // Each enemy starts two tiles off a turret's site on both axes. Sites lie on multiples of
        // 3, so it never starts on another site's own tile: a turret at (3, 6) gives (5, 8).
        for (int i = 0; i < Enemies; i++) Release(i, sites[i] + new Vector2(2), centre);
        foreach (var objective in Find.AllTagged(Tags.Objective)) objective.Require<HealthComponent>().Invulnerablility = true;
    }

    /// <summary>
    /// Cycles through six cannons: index 7 gives Cannon02, and thirty turrets make five of each.
    /// </summary>
    public static void PutTurret(int index, Vector2 tile) => Put($"Cannon0{index % 6 + 1}_Metal_1", tile);

    public static void Release(int index, Vector2 tile, Vector2 goal)
    {
        var enemy = Resources.Template(AiDirector.EnemyPath("CWZ" + s_enemyKinds[index % s_enemyKinds.Length]))!.Spawn(MapGeometry.ToScreen(tile));
        enemy.Require<HealthComponent>().maxHealth = Endless;
        BattlePhase.Director!.AddToSpawnedList(enemy);
        enemy.Require<AiUnit>().StartWayPointNavigation([MapGeometry.ToScreen(goal)]);
    }

    /// <summary>Called before every frame.</summary>
    public static void KeepUp()
    {
        // Restores the hero's health each frame, as the hero's maximum is not raised like that of
        // the props and enemies.
        var hero = GameManager.Instance.Hero!;
        var (health, skills) = (hero.Require<HealthComponent>(), hero.Require<HeroSkillController>());
        health.SetCurrentHealth(health.maxHealth);
        if (skills.IsActiveSuper)
        {
            // During a super the special is pressed only on every tenth frame.
            if (Clock.Frame % 10 == 0) HeroSkillController.FireEventOnSuperMoveSpecialPressed();
            return;
        }
        // The meter is raised before the super is requested, on each frame that finds none active.
        EventManager.Instance.Fire(new SuperMeterEvent(100));
        skills.RequestSuperMoveStart();
    }

    private static void Put(string name, Vector2 tile) =>
        Resources.Template(PropPlan.All.First(plan => plan.Name == name).Path)!.Spawn(MapGeometry.ToScreen(tile)).Require<HealthComponent>().maxHealth = Endless;

    /// <summary>
    /// Clicks the middle of the screen four times a second in real time, and not at all if the
    /// condition already holds. It has no time limit, so the caller must set one.
    /// </summary>
    private static IEnumerator<Wait> ClickUntil(Func<bool> done)
    {
        var devices = World.Current.Devices;
        while (!done())
        {
            devices.MoveMouse(Screen.Size / 2);
            devices.SetMouseButton(MouseButton.Left, true);
            devices.SetMouseButton(MouseButton.Left, false);
            yield return Wait.RealSeconds(0.25f);
        }
    }
}

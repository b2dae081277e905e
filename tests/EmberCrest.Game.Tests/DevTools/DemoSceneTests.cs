/*
 * Runs the small demo scenes and checks what each one is there to show. Most tests go through
 * Open, which starts a bare driver in the scene and lets five frames pass so that its objects
 * exist. The tap-to-move test boots a whole playthrough instead, because it reaches its scene
 * through the game's manager. Results come from components, the list of loaded scenes or the logs.
 */
namespace EmberCrest.Game.Tests.DevTools;

public class DemoSceneTests
{
    private static IEnumerable<string> OpenScenes => Stage.Loaded.Select(scene => scene.Name);

    [Fact]
    public void Bouncing_creatures_stop_coming_at_their_number_and_stay_at_the_border()
    {
        using var game = Open(DemoScenes.Bouncing);
        game.Wait(60);

        var creatures = Find.One<IsoDemo>()!.Creatures;
        Assert.Equal(50, creatures.Count);
        Assert.All(creatures, creature => Assert.True(Rect.Around(Vector2.Zero, new(403, 203)).Contains(creature.Position)));
        // Creatures that never left the centre would pass the border check too, so at least one
        // must have got more than 100 units away.
        Assert.Contains(creatures, creature => creature.Position.Length() > 100);
    }

    [Fact]
    public void The_benchmark_spreads_its_bodies_and_reconciles_its_switches()
    {
        using var game = Open(DemoScenes.Colliders);
        var test = Find.One<TestColliderMovement>()!;
        game.Wait(2);
        // Distinct drops bodies that share a position, so 100 means that all those counted inside
        // the area are spread out.
        Assert.Equal(100, Find.All<Body>().Select(body => body.Position).Where(test.area.Contains).Distinct().Count());

        // The two switches depend on each other: turning the simulation off must clear
        // testWithRigidMove within three frames, and setting that again must leave every body
        // simulated.
        test.testWithRigidSim = false;
        game.Step(3);
        Assert.False(test.testWithRigidMove);

        test.testWithRigidMove = true;
        game.Step(3);
        Assert.True(test.testWithRigidMove && Find.All<Body>().All(body => body.Simulated));
    }

    [Fact]
    public void The_changer_replaces_adds_unloads_and_holds_scenes()
    {
        using var game = Open(DemoScenes.Changer);
        (Key Held, Key Pressed, string Scenes)[] steps =
        [
            (Key.None, Key.B, "SceneB"),
            (Key.LeftShift, Key.A, "SceneB SceneA"),
            (Key.None, Key.D3, "SceneA SceneB SceneC"),
            (Key.RightShift, Key.B, "SceneA SceneC"),
            (Key.None, Key.L, "SceneA SceneC"),
            (Key.None, Key.Space, "SceneA SceneC NewLevel"),
            (Key.None, Key.C, "SceneC"),
            (Key.None, Key.N, "SceneC"),
            (Key.None, Key.Space, "SceneC NewLevel"),
        ];

        foreach (var (held, pressed, scenes) in steps)
        {
            game.Hold(held);
            game.Press(pressed);
            game.Release(held);
            game.Step(12);
            Assert.Equal(scenes, string.Join(' ', OpenScenes));
        }
    }

    [Fact]
    public void The_state_machine_example_idles_then_attacks_five_times()
    {
        using var game = Open(DemoScenes.StateMachine);
        game.Wait(3);

        Assert.Equal(
            ["Starting to Idle", "Leaving Idle State", "Starting to Attack", .. Enumerable.Repeat("Attack!!!", 5), "Finished Attacking",
                "Starting to Idle"],
            game.Logged.Select(entry => entry.Message).SkipWhile(line => line != "Starting to Idle").Where(line => line != "I am Idle"));
    }

    [Fact]
    public void The_event_logger_hears_a_click_and_switches_the_simulated_mouse()
    {
        using var game = Open(DemoScenes.Events);

        game.Click(Find.Named("Target")!);

        Assert.Equal(["PointerEnter", "PointerDown", "PointerUp"], game.Errors.Where(line => line.StartsWith("Pointer", StringComparison.Ordinal)).Take(3));
        Assert.True(Input.FingerMovesMouse);
    }

    [Fact]
    public void The_tap_to_move_character_attacks_a_picked_enemy_until_sent_elsewhere()
    {
        using var game = Playthrough.Boot(new() { Driver = new() { DebugBuild = true } });
        game.Manager.SwitchLevels(DemoScenes.TapToMove);
        game.WaitForScene();
        var character = Find.One<Character_Controller>()!;
        var blows = Find.Tagged(Tags.Enemy)!.Add<BlowCounter>();

        game.ClickWorld(blows.Position, MouseButton.Right);
        game.Wait(0.8f);
        // The counter sums signed amounts, and blows arrive as negative ones, hence -5.
        Assert.Equal((true, -5), (character.isAttacking, blows.Total));

        var home = character.Position;
        game.Press(game.WorldToScreen(home + new Vector2(80, 0)));
        game.Step();
        // After a single frame the attack is already off and the new target set, but the walk has
        // not begun. The target went through screen coordinates, so it gets a tolerance.
        Assert.Equal((false, home), (character.isAttacking, character.Position));
        Assert.Equal(home.X + 80, character.TargetPosition.X, tolerance: 1);
    }

    private static Driver Open(string scene)
    {
        var game = Driver.Start(new() { DebugBuild = true, Scene = scene });
        game.Step(5);
        return game;
    }

    private sealed class BlowCounter : Component, IHealthChange
    {
        public int Total { get; private set; }

        public void HealthChange(int amount) => Total += amount;
    }
}

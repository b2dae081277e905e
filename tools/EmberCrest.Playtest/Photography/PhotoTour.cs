/*
 * Plays a fresh game up to each sight and saves a picture of it as a PNG in the folder. Screens,
 * Minigames, Lands and Bosses can be run independently of one another. Most sights go through
 * Visit, which boots a game, writes a save at a checkpoint, starts it and hands it to a callback
 * that must finish its work before the game is disposed. Battle sights chain BuildAndStart, which
 * returns a fighter, FightUntil, which drives it, and Take, which waits and then shoots.
 */
using EmberCrest.Playtest.Playing;
using EmberCrest.Playtest.Tutorials;

namespace EmberCrest.Playtest.Photography;

/// <summary>Plays its way to each sight of the game, and photographs it through the real renderer.</summary>
public sealed class PhotoTour(string folder, LocalizationManager.Language language, Vector2 size)
{
    private const int AllPowersCheckpoint = 188;

    private DriverOptions Device => new() { ScreenSize = size };

    public void Screens()
    {
        using (var start = Driver.Start(Device))
        {
            Take(start, "start", after: 1.5f);
            // Waits add up within one run: this picture comes 1.5 + 3 = 4.5 after the start, plus
            // whatever the first shot took.
            Take(start, "splash", after: 3);
        }
        Menus();
        Visit(1, game => Take(game, "film", after: 9));
        Visit(8, game => Take(game, "world-map", after: 8));
        Visit(218, game => Take(game, "film-ending", after: 9));
        Visit(225, game => Take(game, "credits", after: 5));
        Visit(226, game => Take(game, "the-end", after: 3));
        foreach (int checkpoint in (int[])[5, 7, 10, 18])
        {
            // Declared inside the loop, so each checkpoint counts its own pages. TakePage raises
            // it before formatting, which makes the first picture end in -01.
            int page = 0;
            Visit(checkpoint, game =>
            {
                void TakePage() => Take(game, $"{Stage.Active.Name}-{++page:00}", after: 0.4f);
                if (game.Manager.CurrentConfigData.IsCinematic) game.PlayStory(TakePage);
                else new TutorialPlayer(game) { OnPage = TakePage }.Play();
            });
        }
        Visit(36, ADay);
    }

    public void Minigames()
    {
        foreach (var special in Enum.GetValues<SpecialAttackBase.SpecialAttackType>())
        {
            Visit(AllPowersCheckpoint, game =>
            {
                var fighter = BuildAndStart(game);
                if (special == SpecialAttackBase.SpecialAttackType.Repair) WearDownNearestProp(game);
                // The type's numeric value is the number of presses: 0 presses nothing, 2 presses
                // Q twice. The enum's numbering therefore has to match the order in which Q steps
                // through the powers.
                for (int i = 0; i < (int)special; i++)
                {
                    game.Press(Key.Q);
                    game.Wait(0.4f);
                }
                // Collected once, before the fight; the condition below then only polls their
                // states between the fighter's looks.
                var puzzles = Find.All<SpecialAttackBase>().FindAll(puzzle => puzzle.Type == special && puzzle is not DefaultSpecialAttack);
                FightUntil(game, fighter, () => puzzles.Exists(puzzle => puzzle.CurrentState == SpecialAttackBase.SpecialAttackState.Active));
                Take(game, $"minigame-{special}", after: 0.5f);
            });
        }
    }

    /// <summary>The first day on each ground that has a build phase, in the thick of it.</summary>
    public void Lands()
    {
        // Filtering comes before DistinctBy, so the row kept for a ground is its first one that
        // passes both tests. The key is the scene name up to the first underscore: "A_1" and "A_2"
        // both give "A", and only the earlier row is visited.
        foreach (var row in Maps().Where(row => row.Day > 2 && row.BuildTime > 0).DistinctBy(row => row.CurrentScene.Split('_')[0]))
        {
            Visit(row.Checkpoint, game =>
            {
                FightUntil(game, BuildAndStart(game), () => EnemiesWithin(game, 170).Count() >= 4);
                Take(game, $"land-{row.CurrentScene}");
            });
        }
    }

    public void Bosses()
    {
        foreach (var row in Maps().Where(row => row.IsBossBattle))
        {
            // Relies on BossOf having an answer for the day of each row marked as a boss battle; a
            // null would throw here.
            string boss = AiDirector.BossOf(row.Day)!.Value.Name;
            Visit(row.Checkpoint, game =>
            {
                // A prefix match still finds the boss when its object's name has something
                // appended.
                FightUntil(game, BuildAndStart(game), () => EnemiesWithin(game, 90).Any(enemy => enemy.Name.StartsWith(boss, StringComparison.Ordinal)));
                Take(game, $"boss-{boss}", after: 0.6f);
            });
        }
    }

    /// <summary>
    /// Boots a game only to read its table. FindAll copies the rows into a new list, and the game
    /// is disposed on return, before the first visit boots another.
    /// </summary>
    private static List<GameManager.GameConfigData> Maps()
    {
        using var game = Playthrough.Boot();
        return game.Manager.GameConfigDataList.FindAll(row => !row.IsCinematic);
    }

    /// <summary>
    /// The query is lazy and reads the hero's position for each enemy, so it has to be used while
    /// the hero exists.
    /// </summary>
    private static IEnumerable<SceneObject> EnemiesWithin(Playthrough game, float reach) =>
        Find.AllTagged(Tags.Enemy).Where(enemy => Vector2.Distance(enemy.Position, game.Manager.Hero!.Position) < reach);

    /// <summary>
    /// The fixed seed gives the builder the same sequence of random numbers on each run. The
    /// fighter is made last because its fields read the hero and the lanes as it is constructed.
    /// The optional callback runs when the defences stand but the battle has not begun.
    /// </summary>
    private static BattleFighter BuildAndStart(Playthrough game, Action? whenBuilt = null)
    {
        var hands = PlayerHands.For(game);
        game.ReachBuildPhase();
        new DefenceBuilder(game, hands, new Random(1)).Build();
        whenBuilt?.Invoke();
        game.ReachBattle();
        return new BattleFighter(game, hands);
    }

    /// <summary>
    /// The fighter only mends buildings below 90% health, so a full one would give it no reason to
    /// repair. This leaves the nearest at a tenth: a maximum of 200 becomes 20. At least one
    /// building must stand, hence the call after BuildAndStart.
    /// </summary>
    private static void WearDownNearestProp(Playthrough game)
    {
        var worn = Find.All<PropHealthComponent>().Where(health => health.Tag == Tags.Building)
            .MinBy(health => Vector2.Distance(health.Position, game.Manager.Hero!.Position))!;
        worn.SetCurrentHealth(worn.maxHealth / 10);
    }

    /// <summary>
    /// Ends at the sight or when the game leaves the Battle state, without telling which, so
    /// callers take their picture either way. A sight that is never true plays the battle to its
    /// end.
    /// </summary>
    private static void FightUntil(Playthrough game, BattleFighter fighter, Func<bool> sight)
    {
        while (!sight() && game.State == GameManager.GameState.Battle) fighter.Act();
    }

    private void Menus()
    {
        using var game = Playthrough.Launch(Device);
        ChooseLanguage();
        game.Manager.LoadMainMenu();
        game.WaitForScene();
        Take(game, "menu", after: 1.5f);
        (string Button, string? Picture)[] walk =
        [
            ("Account", "menu-account"), ("Back Button", null), ("Start", "menu-play"), ("New Game", "menu-slots"), ("Back Button", null),
            ("Back Button", null), ("Settings", "menu-settings"), ("Controls", "menu-controls"), ("Back Button", null), ("Info", "menu-info"),
        ];
        // The order is a route: each button must be on the screen that the step before it left
        // open. A null picture marks a step that only navigates, such as the two Back Buttons that
        // leave the slots.
        foreach (var (button, picture) in walk)
        {
            game.Choose(button);
            game.Wait(1);
            if (picture is not null) Take(game, picture);
        }
    }

    /// <summary>From the banner through the announcements and the build phase to the pause menu, and a battle left to be lost.</summary>
    private void ADay(Playthrough game)
    {
        Take(game, "banner", after: 2.5f);
        game.AdvanceUntil(() => Find.One<AnnounceUI>() is { AwaitsPress: true });
        Take(game, "announcement", after: 0.5f);
        game.ReachBuildPhase();
        Take(game, "build-empty");
        game.Choose("Pause Button");
        Take(game, "pause", after: 0.6f);
        game.Choose("Resume");
        game.Wait(0.6f);
        game.ReachBattle();
        Take(game, "battle", after: 20);
        // Nobody builds or acts in this attempt, so the enemies are left to win. The wait gives up
        // at 240.
        game.TryWaitUntil(() => Find.One<GameOverUI>()!.gameOverUI.ActiveSelf, 240);
        Take(game, "defeat", after: 3);
        // Leaves the defeat behind for a second attempt at the same map, which is built and fought
        // properly.
        new PlainPlayer(game, 1).TryAgain();
        FightUntil(game, BuildAndStart(game, () => Take(game, "build")), () => false);
        Take(game, "victory", after: 5);
    }

    private void Visit(int checkpoint, Action<Playthrough> look)
    {
        using var game = Playthrough.Boot(new PlaythroughOptions { Driver = Device });
        ChooseLanguage();
        // The save has to be written before the event is fired, since the started game takes its
        // checkpoint from it.
        Playthrough.NewSave(new PlaythroughOptions { Checkpoint = checkpoint });
        game.Fire(new StartNewGameEvent());
        game.WaitForScene();
        look(game);
    }

    /// <summary>Every scene's settings menu applies the stored language, so it has to be stored too.</summary>
    private void ChooseLanguage()
    {
        Settings.SetInt(SettingsMenu.SAVED_LANGUAGE, (int)language);
        LocalizationManager.Instance.SetLanguage(language);
    }

    /// <summary>
    /// Asks only for a Driver, so that the bare one of the start screen can be photographed as well
    /// as a Playthrough.
    /// </summary>
    private void Take(Driver game, string name, float after = 0)
    {
        game.Wait(after);
        game.Screenshot(Path.Combine(folder, name + ".png"));
        TextureLoader.ReleaseUnused();
        Console.WriteLine(name);
    }
}

/*
 * Gives the flow tests a small campaign to run through. Options sets up a playthrough whose driver
 * calls Extend, which puts a checkpoint table and nearly empty scenes into the catalog. The
 * extension methods then act on the running game: they fire the events of a battle's start, win or
 * loss in order and wait where the game needs time. Heard records events so that tests can count
 * them.
 */
namespace EmberCrest.Game.Tests.Core;

/// <summary>A few bare scenes under a table of their own, for tests of the way from map to map.</summary>
internal static class TinyCampaign
{
    /// <summary>
    /// A finished tale or a won map leads to the next higher number, so these four must stay
    /// consecutive.
    /// </summary>
    public const int Story = 1;
    public const int FirstMap = 2;
    public const int SecondMap = 3;
    public const int Epilogue = 4;

    /// <summary>
    /// Nowhere is not listed although a row names it, so a switch to it finds no scene.
    /// </summary>
    private static readonly string[] Scenes = ["Tale", "Field_01", "Field_02", "Epilogue"];

    public static PlaythroughOptions Options(int checkpoint = FirstMap, int? source = null) => new()
    {
        Checkpoint = checkpoint,
        Source = source,
        Driver = new() { Extend = Extend },
    };

    public static void Extend(Catalog catalog)
    {
        GameManager.GameConfigData[] rows =
        [
            new() { Checkpoint = Story, Day = -1, CurrentScene = "Tale", TransitionToScene = "Field_01" },
            new() { Checkpoint = FirstMap, Day = 1, CurrentScene = "Field_01", TransitionToScene = "Field_02",
                BuildTime = 60, MinimumSource = 500 },
            new() { Checkpoint = SecondMap, Day = 2, CurrentScene = "Field_02", TransitionToScene = "Epilogue", BuildTime = 60 },
            new() { Checkpoint = Epilogue, Day = -1, CurrentScene = "Epilogue", TransitionToScene = "Nowhere" },
            new() { Checkpoint = 28, Day = 9, CurrentScene = "Field_01", TransitionToScene = "Tale", BuildTime = 60 },
            new() { Checkpoint = 29, Day = -1, CurrentScene = "Tale" },
            new() { Checkpoint = 104, Day = -1, CurrentScene = "Tale" },
            new() { Checkpoint = 225, Day = -1, CurrentScene = "Epilogue" },
        ];
        catalog.AddText("GameConfig/gameconfig", CheckpointTable.Write(rows));
        foreach (var scene in Scenes.Append(MeriselDefenceConstants.SceneName))
            catalog.AddScene(scene, BareLevel);
    }

    /// <summary>The slot as a new run would find it.</summary>
    public static GameSave OnDisk(this Playthrough game) => SaveFormat.Decode(game.Files.ReadAllBytes(GameSave.PathOf(0)));

    /// <summary>
    /// Battle mode is announced only after the transition has had its time, hence the wait between
    /// the two events.
    /// </summary>
    public static void StartBattle(this Playthrough game)
    {
        game.Fire(new StartBattleModeTransition());
        game.Wait(2.5f);
        game.Fire(new StartBattleMode());
    }

    public static void WinAndGoOn(this Playthrough game)
    {
        game.Fire(new BattleVictoryEvent());
        game.Fire(new EndSuccessStateEvent());
        game.WaitForScene();
    }

    /// <summary>Loses, and waits for the game-over panel's turn.</summary>
    public static void Lose(this Playthrough game)
    {
        // Registered before the death is reported, so that the panel's event cannot be missed.
        var panels = Heard<GameOverUIEnabledEvent>();
        game.Fire(new TavrinDiedEvent());
        game.WaitUntil(() => panels.Count == 1);
    }

    public static void QuitToMenu(this Playthrough game)
    {
        game.Manager.HandleReturnToMainMenu();
        game.Manager.LoadMainMenu();
        game.WaitForScene();
    }

    /// <summary>A list that fills with the events of one class from now on.</summary>
    public static List<T> Heard<T>() where T : Event
    {
        // Events fired before the call are not in the list. Nothing unregisters it, so it goes on
        // filling as long as the event manager serves it.
        List<T> heard = [];
        EventManager.Instance.Register<T>(heard.Add);
        return heard;
    }

    private static void BareLevel()
    {
        SceneObject.Create("Level").Add<LevelManager>();
        Widgets.FadeOverlay();
    }
}

namespace EmberCrest.Game.Tests.Build;

/// <summary>The real game in the build phase of a small map of its own, worked with the mouse unless told otherwise.</summary>
internal sealed class BuildSite : IDisposable
{
    public const int StartingSource = 5000;

    /// <summary>Late enough for every material to be unlocked, and with nothing new to announce.</summary>
    private const int FirstCheckpoint = 201;

    // Open ground round the origin, with a pond in one corner and a map prop in another.
    private const string Map = """
        land Farmland
        grid
        ..............
        .~~........w..
        .~~...........
        ..............
        ..............
        ..............
        1.....@......k
        ..............
        ..............
        ..............
        ..............
        ...........m..
        ..............
        ..............
        end
        route west 1 m
        protect Mill m
        prop Wall01_Stone_1 w
        map Site_01
        map Site_02
        """;

    private static readonly MapFile Site = MapFile.Parse("Site", Map);

    public BuildSite(GameManager.InputMode mode = GameManager.InputMode.KeyboardAndMouse, Vector2? screen = null) => Game = Playthrough.InBuildPhase(new()
    {
        Checkpoint = FirstCheckpoint,
        Source = StartingSource,
        Rows = [Row(FirstCheckpoint, "Site_01"), Row(FirstCheckpoint + 1, "Site_02")],
        Driver = new()
        {
            Mobile = mode == GameManager.InputMode.Touch,
            WithPad = mode == GameManager.InputMode.Controller,
            ScreenSize = screen ?? new Vector2(1280, 720),
            Extend = catalog => Site.Days.ToList().ForEach(day => catalog.AddScene(day.Scene, () => LevelScenes.Build(Site, day.Scene))),
        },
    });

    public Playthrough Game { get; }

    public BuildManager Builder => GameManager.Instance.CurrentLevelManager!.BuildManager!;

    public GameSave Save => Game.Save;

    public int Source => Game.Source;

    public PropInteraction? Held => Builder.selectedProp?.Get<PropInteraction>();

    /// <summary>The player's props on the map and in the hand.</summary>
    public List<PropInteraction> Props => Find.All<PropInteraction>().FindAll(prop => !prop.IsAMapProp);

    public static string PathOf(string name) => PropPlan.All.Single(plan => plan.Name == name).Path;

    public static Vector2 Tile(string point) => Site.Ground.Points[point];

    /// <summary>Where the pointer must be for a carried prop to hover over a tile.</summary>
    public Vector2 Under(Vector2 tile)
    {
        float lift = Held?.propCategory == PropCategory.Trap ? 40 : 20;
        return Game.WorldToScreen(MapGeometry.ToScreen(tile) + Tiles.CornerToMiddle - new Vector2(0, lift));
    }

    /// <summary>A screen point at which a click picks the prop.</summary>
    public Vector2 On(PropInteraction prop) =>
        Game.WorldToScreen(prop.Owner.FindChild("Mouse Collider")?.Position ?? prop.Position + new Vector2(0, 16));

    public void Buy(string name) => Builder.SpawnProp(PathOf(name));

    public void CarryTo(int x, int y) => Game.PointAt(Under(new Vector2(x, y)));

    /// <summary>Clicks the held prop down, and cancels the copy that follows.</summary>
    public PropInteraction PutDown(int x, int y)
    {
        var prop = Held!;
        CarryTo(x, y);
        Game.Click(Under(new Vector2(x, y)));
        Assert.True(prop.propPlaced, $"{prop.Name} was refused at {x}, {y}.");
        Game.Press(Key.Q);
        return prop;
    }

    /// <summary>Buys a prop, turns it to the rotation in its name and puts it down.</summary>
    public PropInteraction Build(string name, int x, int y)
    {
        Buy(name);
        while (!Held!.Name.StartsWith(name, StringComparison.Ordinal))
            Game.Press(Key.E);
        return PutDown(x, y);
    }

    public void Lift(PropInteraction prop) => Game.Click(On(prop));

    public void Sell(PropInteraction prop) => ClickInMode(Builder.BuildMenuUI!.OnClickSell, prop);

    /// <summary>Sells a prop that may be off screen or behind another.</summary>
    public void SellAnywhere(PropInteraction prop)
    {
        Builder.OnSelectProp(prop);
        Builder.SellProp();
    }

    public void Repair(PropInteraction prop) => ClickInMode(Builder.BuildMenuUI!.OnClickRepair, prop);

    public void StartBattle()
    {
        EventManager.Instance.Fire(new StartBattleModeTransition());
        Game.Step(2);
    }

    /// <summary>Fights, loses and tries the map again.</summary>
    public void Retry()
    {
        StartBattle();
        EventManager.Instance.Fire(new ProtectObjectiveDiedEvent());
        Begin(GameManager.Instance.ReloadLevel);
    }

    /// <summary>Wins, and goes on to the second map of the group.</summary>
    public void NextDay()
    {
        StartBattle();
        EventManager.Instance.Fire(new BattleVictoryEvent());
        Begin(GameManager.Instance.LoadNextScene);
    }

    /// <summary>Loads a map and waits through its banners until building begins.</summary>
    public void Begin(Action load)
    {
        load();
        Game.WaitForScene();
        Game.ReachBuildPhase();
    }

    public void Dispose() => Game.Dispose();

    private static GameManager.GameConfigData Row(int checkpoint, string scene) =>
        new() { Checkpoint = checkpoint, Day = 68, CurrentScene = scene, TransitionToScene = "Site_02", BuildTime = 900, BattleTime = 180 };

    private void ClickInMode(Action toggleMode, PropInteraction prop)
    {
        toggleMode();
        Game.Click(On(prop));
        toggleMode();
    }
}

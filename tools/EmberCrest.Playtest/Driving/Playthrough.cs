namespace EmberCrest.Playtest.Driving;

/// <summary>The real game, taken up at any checkpoint without the logos and the menu, and played on from there by its inputs.</summary>
public sealed partial class Playthrough : Driver
{
    /// <summary>Frames in which the base scene loads and enters its first state.</summary>
    private const int BootFrames = 4;

    private Playthrough(PlaythroughOptions options)
        : base(options.Driver with { Scene = SceneNames.Base, Extend = catalog => Extend(catalog, options) })
    {
    }

    public GameManager Manager => GameManager.Instance;

    public GameManager.GameState State => Manager.CurrentState;

    public int Source => Manager.SourceAmount;

    public GameSave Save => Manager.GetCurrentSave() ?? throw Failure("No save is loaded.");

    /// <summary>The base scene alone, in the menu state, with whatever save the files hold.</summary>
    public static Playthrough Boot(PlaythroughOptions? options = null)
    {
        options ??= new();
        var game = new Playthrough(options);
        return game.Then(() =>
        {
            game.Step(BootFrames);
            game.ReplaceRows(options.Rows);

            // What the main menu's settings would have done.
            game.Manager.CurrentResolution = ResolutionConstants.SupportedResolution._1280x720;
            if (options.Driver.WithPad)
                ControllerManager.Instance.SetControllerMode(true);
        });
    }

    /// <summary>A fresh save, with its checkpoint's scene (or the endless defence) loaded and taking input.</summary>
    public static Playthrough Start(PlaythroughOptions options)
    {
        var game = Boot(options);
        return game.Then(() =>
        {
            NewSave(options);
            game.Fire(options.Endless ? new StartMeriselDefenseEvent() : new StartNewGameEvent());
            game.WaitForScene();
        });
    }

    public static Playthrough At(int checkpoint) => Start(new PlaythroughOptions { Checkpoint = checkpoint });

    /// <summary>As <see cref="Start(PlaythroughOptions)"/>, and on until the build timer runs.</summary>
    public static Playthrough InBuildPhase(PlaythroughOptions options)
    {
        var game = Start(options);
        return game.Then(game.ReachBuildPhase);
    }

    /// <summary>As <see cref="Start(PlaythroughOptions)"/>, and on, with nothing built, until the battle runs.</summary>
    public static Playthrough InBattle(PlaythroughOptions options)
    {
        var game = Start(options);
        return game.Then(game.ReachBattle);
    }

    /// <summary>A second run that continues from the files of an earlier one.</summary>
    public static Playthrough Continue(IFileSystem files, PlaythroughOptions? options = null)
    {
        options ??= new();
        var game = Boot(options with { Driver = options.Driver with { Files = files } });
        return game.Then(() =>
        {
            game.Fire(new LoadSavedGameEvent());
            game.WaitForScene();
        });
    }

    public void Fire(Event e) => EventManager.Instance.Fire(e);

    /// <summary>Waits for a scene switch to begin, if none has, and then until the new scene takes input.</summary>
    public void WaitForScene()
    {
        WaitUntil(() => Manager.blocker.ActiveSelf);
        WaitUntil(() => !Manager.blocker.ActiveSelf);
    }

    private static void Extend(Catalog catalog, PlaythroughOptions options)
    {
        catalog.AddScene(SceneNames.Base, () => BaseScene.Build(GameManager.GameState.Menu));
        options.Driver.Extend?.Invoke(catalog);
    }

    /// <summary>Runs part of the set-up, and leaves no world behind if it fails.</summary>
    private Playthrough Then(Action setUp)
    {
        try
        {
            setUp();
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private void ReplaceRows(IReadOnlyList<GameManager.GameConfigData> rows)
    {
        if (rows.Count == 0)
            return;

        Manager.locFile = CheckpointTable.Write(
            rows.UnionBy(Manager.GameConfigDataList, row => row.Checkpoint).OrderBy(row => row.Checkpoint));
        Manager.GameConfigDataList.Clear();
        Manager.LoadAllGameConfigData();
    }

    /// <summary>Makes a fresh save in the first slot the current one.</summary>
    public static void NewSave(PlaythroughOptions options)
    {
        var manager = GameManager.Instance;
        Settings.SetInt(SettingKeys.CurrentSave, 0);
        Settings.SetInt(SettingKeys.Difficulty, options.Hard ? 1 : 0);
        Settings.Save();
        manager.ReloadGameSave(newGame: true);
        var save = manager.GetCurrentSave()!;
        save.currentCheckPoint = Math.Min(options.Checkpoint, GameSave.LastSavedCheckpoint);
        if (options.Source is { } source)
            (save.sourceAmount, save.lastMinSourceCheckpoint) = (source, options.Checkpoint);
        options.PrepareSave?.Invoke(save);
        save.SaveToCurrentSlot();
        manager.ReloadGameSave(newGame: false);

        // The ending lies beyond what a slot can store.
        manager.GetCurrentSave()!.currentCheckPoint = options.Checkpoint;
    }
}

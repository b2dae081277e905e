namespace EmberCrest.Playtest.Checks;

/// <summary>Builds every template and loads every row's scene, and reports each sprite, clip, sound, template or text that is missing.</summary>
public sealed class ResourceCheck : IContentCheck
{
    private const int Facings = 8;

    public IEnumerable<string> Faults()
    {
        Resources.Missing.Clear();
        List<string> faults = [];
        List<GameManager.GameConfigData> rows;
        using (var game = Playthrough.Launch(new DriverOptions()))
        {
            rows = game.Manager.GameConfigDataList;
            faults.AddRange(rows.Where(row => !Stage.Exists(row.CurrentScene)).Select(row => $"{row.Checkpoint}: there is no scene \"{row.CurrentScene}\"."));
            rows.RemoveAll(row => !Stage.Exists(row.CurrentScene));
            LookAtLoadedScenes();
            foreach (string path in game.World.Catalog.TemplatePaths) LookAt(Resources.Template(path)!.Prototype);
            AskForIcons();
            AskForEndlessMusic();
        }
        // The battles and the story scenes are played by checks of their own, which say why one fails to load.
        var played = StoryBook.Load().Scenes.Select(scene => scene.SceneName).ToHashSet();
        foreach (var row in rows)
        {
            if (FaultOf(row) is { } fault && row.Day <= 0 && !played.Contains(row.CurrentScene)) faults.Add(fault);
        }
        return [.. faults, .. Resources.Missing.Select(path => $"\"{path}\" is missing.")];
    }

    /// <summary>A scene that fails to load must not hide the faults of the rows after it.</summary>
    private static string? FaultOf(GameManager.GameConfigData row)
    {
        try
        {
            using var game = Playthrough.At(row.Checkpoint);
            LookAtLoadedScenes();

            // The announcements ask for their pictures and texts one by one.
            if (game.State == GameManager.GameState.Build && !LoadedBattle.IsLesson) game.ReachBuildPhase();
            return null;
        }
        catch (PlaytestException failure)
        {
            return FormattableString.Invariant($"{row.Checkpoint} {row.CurrentScene}: {failure.Message}");
        }
    }

    private static void LookAtLoadedScenes()
    {
        foreach (var root in Stage.Loaded.SelectMany(scene => scene.Roots).ToList()) LookAt(root);
    }

    /// <summary>Clips are looked up only when they are first shown, so they have to be asked for.</summary>
    private static void LookAt(SceneObject root)
    {
        foreach (var flipbook in root.GetAllInChildren<Flipbook>(includeInactive: true)) Resources.Frames(flipbook.Clip);
        foreach (var animator in root.GetAllInChildren<Animator>(includeInactive: true))
        {
            foreach (var state in animator.Graph.States)
            {
                for (int facing = 0; facing < Facings; facing++) animator.FramesOf(state, facing);
            }
        }
    }

    /// <summary>The endless defence draws its tracks by lot, so a wrong name would only be heard now and then.</summary>
    private static void AskForEndlessMusic()
    {
        foreach (string track in MeriselDefenceConstants.BuildMusic) Resources.Sound($"Audio/BuildMusic/{track}");
        foreach (string track in MeriselDefenceConstants.BattleMusic) Resources.Sound($"Audio/BattleMusic/{track}");
    }

    private static void AskForIcons()
    {
        foreach (var plan in PropPlan.All)
        {
            Resources.Sprite(plan.Category == PropCategory.Wall ? $"UISprites/{plan.Type}_{plan.Material}" : $"UISprites/{plan.Type}");
            if (plan.Category is not (PropCategory.Wall or PropCategory.Ally)) Resources.Sprite($"UISprites/{plan.Type}_outline");
        }
    }
}

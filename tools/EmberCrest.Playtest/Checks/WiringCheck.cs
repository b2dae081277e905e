namespace EmberCrest.Playtest.Checks;

/// <summary>
/// Builds every template and loads every scene, and names each public field that the content was to fill in and left empty: a
/// field of a type that cannot be null, whose value is null.
/// </summary>
public sealed class WiringCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        SortedSet<string> faults = new(StringComparer.Ordinal);
        HashSet<string> seen = new(StringComparer.OrdinalIgnoreCase);

        // A scene is looked at as it loads, before its components start, so that a field whose emptiness breaks the start is named
        // all the same. The developer tools are built only in a debug build.
        var driver = new DriverOptions
        {
            DebugBuild = true,
            SceneLoaded = scene =>
            {
                if (seen.Add(scene.Name)) LookAt(scene, faults);
            },
        };

        List<string> names;
        List<GameManager.GameConfigData> rows;
        using (Driver.Start(driver with { Scene = "" }))
        {
            names = [.. Stage.Names];
            rows = [.. CheckpointTable.Read(Resources.Text(CheckpointTable.ResourcePath) ?? "")];
            foreach (string path in World.Current.Catalog.TemplatePaths)
                Unwired.Look(Resources.Template(path)!.Prototype, $"template \"{path}\"", faults);
        }

        // The start, the logos and the main menu, then each row's scene, the endless defence, and what none of them leads to: the
        // developer's small scenes.
        Play(() => Playthrough.Launch(driver));
        foreach (var row in rows.Where(row => names.Contains(row.CurrentScene, StringComparer.OrdinalIgnoreCase)))
            Play(() => Playthrough.Start(new PlaythroughOptions { Checkpoint = row.Checkpoint, Driver = driver }));
        Play(() => Playthrough.Start(new PlaythroughOptions { Endless = true, Driver = driver }));
        foreach (string name in names.Where(name => !seen.Contains(name)).ToList())
        {
            Play(() =>
            {
                var game = Playthrough.Boot(new PlaythroughOptions { Driver = driver });
                Stage.LoadAdditive(name);
                game.TryWaitUntil(() => seen.Contains(name), seconds: 10);
                return game;
            });
            if (!seen.Contains(name)) faults.Add($"scene \"{name}\": it did not load, so its fields were not looked at.");
        }

        return faults;
    }

    private static void Play(Func<Driver> start)
    {
        try
        {
            using var game = start();
        }
        catch (PlaytestException)
        {
            // A scene that fails to start is reported, with its reason, by the checks that play it; its fields were looked at as it
            // loaded.
        }
    }

    private static void LookAt(Scene scene, SortedSet<string> faults)
    {
        foreach (var root in scene.Roots) Unwired.Look(root, $"scene \"{scene.Name}\"", faults);
    }
}

namespace EmberCrest.Playtest.Checks;

/// <summary>
/// Builds every template and loads every row's scene, and names each public field that the content was to fill in and left empty:
/// a field of a type that cannot be null, whose value is null.
/// </summary>
public sealed class WiringCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        SortedSet<string> faults = new(StringComparer.Ordinal);
        List<GameManager.GameConfigData> rows;
        // The developer tools are built only in a debug build.
        using (var game = Playthrough.Launch(new DriverOptions { DebugBuild = true }))
        {
            rows = game.Manager.GameConfigDataList;
            LookAtLoadedScenes(faults);
            foreach (string path in game.World.Catalog.TemplatePaths) Unwired.Look(Resources.Template(path)!.Prototype, $"template \"{path}\"", faults);
        }

        foreach (var row in rows.Where(row => Stage.Exists(row.CurrentScene)))
        {
            try
            {
                using var game = Playthrough.At(row.Checkpoint);
                if (Stage.Get(row.CurrentScene) is { } scene) LookAt(scene, faults);
            }
            catch (PlaytestException)
            {
                // A scene that fails to load is reported, with its reason, by the checks that play it.
            }
        }

        return faults;
    }

    private static void LookAtLoadedScenes(SortedSet<string> faults)
    {
        foreach (var scene in Stage.Loaded) LookAt(scene, faults);
    }

    private static void LookAt(Scene scene, SortedSet<string> faults)
    {
        foreach (var root in scene.Roots) Unwired.Look(root, $"scene \"{scene.Name}\"", faults);
    }
}

namespace EmberCrest.Playtest.Checks;

/// <summary>Loads the scene of every battle in the checkpoint table, and looks for whatever would spoil it.</summary>
public sealed class BattleMapCheck : IContentCheck
{
    /// <summary>What every first start logs.</summary>
    private const string NoSaveYet = "Savegame NOT loaded";

    public IEnumerable<string> Faults() =>
        CheckpointTable.Read(Resources.Text("GameConfig/gameconfig") ?? "")
            .Where(row => row.Day > 0)
            .SelectMany(row => FaultsOf(row, new DriverOptions()));

    /// <summary>The faults of one battle, which need not be in the game's own table.</summary>
    public static IEnumerable<string> FaultsOf(GameManager.GameConfigData row, DriverOptions driver) =>
        Inspect(row, driver).Distinct().Select(fault => FormattableString.Invariant($"{row.Checkpoint} {row.CurrentScene}: {fault}"));

    private static List<string> Inspect(GameManager.GameConfigData row, DriverOptions driver)
    {
        if (!SceneExists(row.CurrentScene, driver))
            return ["the scene is missing."];

        try
        {
            using var game = Playthrough.Start(new PlaythroughOptions { Checkpoint = row.Checkpoint, Rows = [row], Driver = driver });

            // The hero is only on the map once the battle has begun.
            if (!LoadedBattle.IsLesson)
                game.ReachBattle();
            return [.. game.Errors.Except([NoSaveYet]), .. new LoadedBattle(row).Faults()];
        }
        catch (PlaytestException failure)
        {
            return [failure.Message];
        }
    }

    private static bool SceneExists(string scene, DriverOptions driver)
    {
        bool exists = false;
        using var game = Driver.Start(new DriverOptions { Scene = "", Extend = Look });
        return exists;

        void Look(Catalog catalog)
        {
            driver.Extend?.Invoke(catalog);
            exists = catalog.SceneNames.Contains(scene);
        }
    }
}

using System.Text;

namespace EmberCrest.Game.Tests.Core;

public class DebugDumpTests
{
    [Fact]
    public void A_debug_build_notes_every_save_and_keeps_the_ten_notes_before()
    {
        var files = new MemoryFileSystem();
        using var game = Playthrough.Start(
            TinyCampaign.Options() with { Driver = new() { DebugBuild = true, Files = files, Extend = TinyCampaign.Extend } });
        for (var i = 0; i < 12; i++)
            game.Manager.SaveGame();

        var note = Encoding.UTF8.GetString(files.ReadAllBytes(Path.Combine(App.DataFolder, "test_GameSave1.txt")));
        string[] expected =
        [
            "SaveGame.currentCheckPoint: 2", "SaveGame.battleDay: 1",
            "GameManager.savegame equal: True", "GameManager.savegame same values: True",
            "GameManager.CurrentDay: 0", "GameManager.CurrentCheckpoint: 2", "GameManager.CurrentConfigData: 2",
        ];
        Assert.Equal(expected, note.TrimEnd().Split('\n').Skip(1));
        Assert.Equal(
            Enumerable.Range(0, 10).Select(number => $"backup_{number}_test_GameSave1.txt"),
            files.Paths.Select(path => Path.GetFileName(path)).Where(name => name.StartsWith("backup_")).Order());
    }
}

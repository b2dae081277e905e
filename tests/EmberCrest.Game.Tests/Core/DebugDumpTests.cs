/*
 * Covers the text note that a debug build writes beside a save. Both tests keep the files in
 * memory, save into slot 0's note and read it back by path. The first looks at the contents and
 * the rotation of older notes, the second at what is left after a failed write.
 */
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
        // Twelve saves leave more than ten older notes, so the numbers 0 to 9 show that the
        // surplus is dropped.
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
            files.Paths.Select(path => Path.GetFileName(path)).Where(name => name.StartsWith("backup_", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void A_save_that_fails_leaves_the_note_of_the_last_save_that_was_written()
    {
        var files = new FailingFiles();
        using var game = Driver.Start(new() { Scene = "", Files = files, DebugBuild = true });
        var note = Path.Combine(App.DataFolder, "test_GameSave1.txt");
        new GameSave { currentCheckPoint = 10 }.SaveGame(0);
        var written = files.ReadAllBytes(note);

        // With 0 changes to spare, the very next write fails, so a note written ahead of the save
        // would differ from the bytes read above.
        files.FailAfter(0, FailingFiles.Fault.Error);
        new GameSave { currentCheckPoint = 11 }.SaveGame(0);
        files.Recover();

        Assert.True(files.HasFailed);
        Assert.Equal(written, files.ReadAllBytes(note));
    }
}

/*
 * Covers the performance test of the debug popup, from typing its length to the saved report.
 * Start opens the popup, enters the length and clicks the button; the tests then feed frames of
 * chosen wall-clock lengths and read the written files.
 */
using EmberCrest.Game.Tests.Core;

namespace EmberCrest.Game.Tests.DevTools;

public class PerformanceTestTests
{
    [Fact]
    public void A_test_skips_four_frames_records_its_length_and_is_saved_as_a_table()
    {
        using var game = DevGame.OnBareMap();
        Start(game, "2");
        Assert.True(game.Manager.DebugPerformanceTest);

        // These four seconds would use up the two-second test if they counted. The zero-length
        // frames add no rows, and 8 × 0.125 + 16 × 0.0625 makes exactly 2 seconds in 24 rows under
        // one heading.
        game.StepSlowly(4, 1);
        game.StepSlowly(3, 0);
        game.StepSlowly(8, 0.125f);
        game.StepSlowly(16, 0.0625f);
        Assert.Equal((true, false), (DevGame.PopupIsOpen, game.Manager.DebugPerformanceTest));
        game.Choose("Save Reports");

        var path = Assert.Single(game.Files.List(PerformanceReport.Folder));
        var lines = game.Files.ReadText(path).ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
        Assert.Matches(@"^ECPerformanceTest_[^\s:/]+\.txt$", Path.GetFileName(path));
        Assert.Equal(1 + 24, lines.Length);
        Assert.Equal("Min Total \t 0.0625 \t 16 \t \t 0.125\t0.125\t0.125\t0.125\t0.125\t\t8\t8\t8\t8\t", lines[2]);
        Assert.Equal("\t \t \t \t0.0625\t0.125\t0.0625\t0.0625\t0.0625\t\t16\t16\t16\t16\t", lines[16]);
        Assert.Equal("\t \t \t \t0.0625\t \t \t \t \t \t16", lines[17]);
        Assert.Null(Find.Named("Save Reports"));
    }

    [Fact]
    public void Recordings_outlive_a_failed_write_and_are_saved_when_the_game_ends()
    {
        var files = new FailingFiles();
        string folder;
        using (var game = DevGame.OnBareMap(files))
        {
            folder = PerformanceReport.Folder;
            Start(game, "2000000000");
            files.FailAfter(0, FailingFiles.Fault.Error);
            DevGame.Switches.SavePerformanceData();
            // The failed write must leave the recording in the list, since disposing of the game
            // is what finally saves it.
            Assert.Single(DevGame.Switches.Recordings);
            Assert.DoesNotContain(game.Errors, line => line.Contains("saved at path"));

            Start(game, "soon");
            game.Step(10);
        }

        var reports = files.List(folder).Where(path => path.EndsWith(".txt", StringComparison.Ordinal)).Order().ToList();
        Assert.Equal(["-1.txt", "-2.txt"], reports.Select(path => path[^6..]));
        // The first report holds only its heading. The second ran for ten frames, of which four
        // are skipped, so it has 1 + 6 lines, although "soon" is no number.
        Assert.Equal([1, 7], reports.Select(path => files.ReadText(path).Count(c => c == '\n')));
    }

    private static void Start(Playthrough game, string seconds)
    {
        game.OpenPopup();
        DevGame.Switches.performanceInputField.Text = seconds;
        DevGame.Switches.performanceTestButton.Click();
    }
}

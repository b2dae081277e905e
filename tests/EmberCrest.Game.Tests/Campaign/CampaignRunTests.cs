/*
 * Guards the campaign runner against results that look good because nothing was played. The
 * stretch is checked against a small made-up table, a single odd row is played through to its
 * report, and a new game is started over the files of an earlier one.
 */
using EmberCrest.Playtest.Playing;

namespace EmberCrest.Game.Tests.Campaign;

public sealed class CampaignRunTests
{
    /// <summary>
    /// The cases use both neighbours of this range, 0 and 4. From 3 to 2 both ends exist, so only
    /// their order can be refused.
    /// </summary>
    private static readonly GameManager.GameConfigData[] s_rows = [new() { Checkpoint = 1 }, new() { Checkpoint = 2 }, new() { Checkpoint = 3 }];

    // A stretch that plays nothing would report no loss, and so pass.
    [Theory]
    [InlineData(1, 3, null)]
    [InlineData(2, 2, null)]
    [InlineData(0, 3, "no checkpoint 0")]
    [InlineData(4, 7, "no checkpoint 4")]
    [InlineData(3, 2, "comes before")]
    public void A_stretch_that_plays_nothing_is_refused(int from, int to, string? refusal)
    {
        var run = new CampaignRun(new PlaythroughOptions { Checkpoint = from }, TextWriter.Null) { Last = to };

        var failure = Record.Exception(() => run.CheckStretch(s_rows));

        if (refusal is null)
            Assert.Null(failure);
        else
            Assert.Contains(refusal, Assert.IsType<PlaytestException>(failure).Message);
    }

    [Fact]
    public void A_row_whose_build_time_is_no_number_is_played_without_a_build_phase()
    {
        // The fifth cell, BuildTime, holds "abc"; the run must still win the map, with no props
        // counted in its report.
        var row = CheckpointTable.Read("Checkpoint\n9,3,Millford_01,Story_010,abc,90,0,2,3,30,45,0,512,2600,Battle4,BuildMode3").Single();
        var report = new StringWriter();
        var run = new CampaignRun(new PlaythroughOptions { Checkpoint = 9, Rows = [row] }, report) { Last = 9 };

        run.PlayEachMap();

        Assert.Equal(1, run.Won);
        Assert.Contains("props  0/0", report.ToString());
    }

    [Fact]
    public void A_run_from_the_start_in_a_data_folder_that_holds_a_game_starts_a_new_one_over_it()
    {
        IFileSystem files;
        // The earlier game is disposed before the next one starts; only its files, with a game at
        // checkpoint 15, are handed on.
        using (var earlier = Playthrough.At(15))
            files = earlier.Files;

        using var game = Playthrough.NewGame(new() { Driver = new() { Files = files } });

        Assert.Equal(("Intro", 1), (Stage.Active.Name, game.Save.currentCheckPoint));
    }
}

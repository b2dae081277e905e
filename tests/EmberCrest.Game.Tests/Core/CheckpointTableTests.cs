/*
 * Checks the checkpoint table from both ends. One test feeds hand-written lines to the reader and
 * compares what the writer makes of the result. The other takes the rows that a booted game has
 * loaded and holds them against the enemy constants.
 */
namespace EmberCrest.Game.Tests.Core;

public class CheckpointTableTests
{
    [Fact]
    public void Odd_lines_are_skipped_or_read_leniently_up_to_the_first_empty_one()
    {
        using var game = Playthrough.Boot();

        // The first line is dropped although it parses, "note" has no number, checkpoint 2 is too
        // short and gets reported, and checkpoint 4 lies behind the empty line. In row 3, "x" and
        // the empty field become -1 and "yes" becomes 0.
        var rows = CheckpointTable.Read("""
            9,1,Header,B,0,0,0,0,0,0,0,0,0,0,,
            1, 4 ,A,B,90,120,1,2,3,40,60,1,513,700,Battle1,Build1
            note,1,A,B,0,0,0,0,0,0,0,0,0,0,,
            2,1,Short
            3;x;C;D;;0;yes;0;0;0;0;0;0;0;;

            4,1,A,B,0,0,0,0,0,0,0,0,0,0,,
            """).ToList();

        Assert.Equal(
            "1,4,A,B,90,120,1,2,3,40,60,1,513,700,Battle1,Build1\n3,-1,C,D,-1,0,0,0,0,0,0,0,0,0,,", CheckpointTable.Write(rows).Split('\n', 2)[1]);
        Assert.Contains(game.Errors, error => error.StartsWith("Checkpoint 2 ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_campaign_is_one_unbroken_chain_whose_battles_can_field_their_enemies()
    {
        using var game = Playthrough.Boot();
        var rows = game.Manager.GameConfigDataList;

        Assert.Equal(Enumerable.Range(1, 226), rows.Select(row => row.Checkpoint));
        Assert.Equal(rows.Skip(1).Select(row => row.CurrentScene), rows.SkipLast(1).Select(row => row.TransitionToScene));
        Assert.All(rows.Where(row => !row.IsCinematic && row.Checkpoint >= 9), row =>
        {
            // A kind gives way to the one ten above it: once 13 is unlocked, 3 no longer counts as
            // fielded.
            var unlocked = Enumerable.Range(0, 30).Where(kind => ProgressionConstants.EnemyUnlockDay[kind] <= row.Checkpoint).ToList();
            var fielded = unlocked.Where(
                kind => !unlocked.Contains(kind + 10) && (row.AvailableEnemies & EnemyConstants.EnemyAvailabilityFlags[kind]) != 0);

            // The director spends less than half a squad's power on one kind.
            Assert.NotEmpty(fielded);
            Assert.All(fielded, kind => Assert.True(2 * EnemyConstants.EnemyPowerLevel[kind] < row.MaxSquadPower));
            Assert.Subset(fielded.ToHashSet(),
                unlocked.Where(kind => ProgressionConstants.EnemyUnlockDay[kind] == row.Checkpoint).ToHashSet());
        });
    }
}

/*
 * Runs each content check over the real content and expects no faults, then feeds two of the
 * checks spoilt input to prove that they do find some. The spoilt checkpoint table goes in as
 * text. The spoilt map is parsed, built as a scene and added to the driver's catalog, because the
 * battle check looks the scene up by the name in the row.
 */
using EmberCrest.Playtest.Checks;

namespace EmberCrest.Game.Tests.Campaign;

public class ContentCheckTests
{
    /// <summary>
    /// Each check becomes a test case of its own, listed by type name. The test finds the check
    /// again with Single, so two checks must not share a name.
    /// </summary>
    public static TheoryData<string> Checks => [.. ContentChecks.All.Select(check => check.GetType().Name)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_content_has_no_faults(string name)
    {
        var faults = ContentChecks.All.Single(check => check.GetType().Name == name).Faults().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_line_and_cell_of_the_checkpoint_table_that_the_game_cannot_read_is_named()
    {
        var faults = CheckpointTableCheck.FaultsIn("""
            Checkpoint,Day,CurrentScene,TransitionToScene,BuildTime,BattleTime,IsBoss,...
            8,-1,wm_Millford_008,Millford_01,0,0,0,0,0,0,0,0,0,0,,
            9x,3,Millford_01,Story_010,180,90,0,2,3,30,45,0,512,2600,Battle4,BuildMode3
            10;3;A;B;abc;90;yes;2;3;30;45;0;512;2600;Battle4;BuildMode3
            11,1,Short
            12,3,A,B,180,90,0,2,3,30,45,0,512,2600,Battle4,BuildMode3,extra

            13,-1,C,D,0,0,0,0,0,0,0,0,0,0,,
            14,-1,C,D,0,0,0,0,0,0,0,0,0,0,,
            """).ToList();

        Assert.Collection(
            faults,
            fault => Assert.StartsWith("Line 3 of the checkpoint table: \"9x\" is not a checkpoint number", fault),
            fault => Assert.StartsWith("Line 4 of the checkpoint table: Checkpoint 10, BuildTime: \"abc\" is not a number and counts as -1", fault),
            fault => Assert.StartsWith("Line 4 of the checkpoint table: Checkpoint 10, IsBoss: \"yes\" is not a number and counts as 0", fault),
            fault => Assert.StartsWith("Line 5 of the checkpoint table: Checkpoint 11 has 3 of 16 columns", fault),
            fault => Assert.StartsWith("Line 6 of the checkpoint table: Checkpoint 12 has 17 columns", fault),
            fault => Assert.StartsWith("Line 7 of the checkpoint table: The line is empty, so the 2 after it are never read", fault));
    }

    [Fact]
    public void A_spoilt_battle_has_all_its_faults_reported_at_once()
    {
        var file = MapFile.Parse("Spoilt", """
            land Village
            grid
            1=========.........~~...
            ..........@......m.~~.a.
            2=====.......b.....~~...
            end
            route short 2 3,2
            route barred 1 m
            protect Mill m
            map Spoilt_01
            capture Beacon a
            destroy CWSoldier b
            prop Wall03_Wood_1 8,0 8,1.5 8,2
            """);
        // The row adds faults of its own: it calls for a boss, for whom the map has no route, and
        // names no battle music.
        var row = new GameManager.GameConfigData
        {
            Checkpoint = 24,
            Day = 8,
            CurrentScene = "Spoilt_01",
            IsBossBattle = true,
            BuildTime = 60,
            BattleTime = 60,
        };
        var driver = new DriverOptions { Extend = catalog => catalog.AddScene("Spoilt_01", () => LevelScenes.Build(file, "Spoilt_01")) };

        string report = string.Join('\n', BattleMapCheck.FaultsOf(row, driver));

        string[] faults =
        [
            "\"barred\" cannot be walked", "\"short\" ends out of reach", "BossSoldier has no route", "can buy no enemy",
            "mixes capture and destroy", "cannot reach \"Beacon\"", "no battle music",
        ];
        // Each fragment must turn up somewhere in the joined report; further faults or another
        // order do no harm.
        Assert.All(faults, fault => Assert.Contains(fault, report));
        // Without the catalog entry the scene cannot be found, and that must be the only fault,
        // not the first of many that follow from it.
        Assert.Contains("missing", Assert.Single(BattleMapCheck.FaultsOf(row, new DriverOptions())));
    }
}

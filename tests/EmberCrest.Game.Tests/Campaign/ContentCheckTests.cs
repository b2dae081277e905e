using EmberCrest.Playtest.Checks;

namespace EmberCrest.Game.Tests.Campaign;

public class ContentCheckTests
{
    public static TheoryData<string> Checks => [.. ContentChecks.All.Select(check => check.GetType().Name)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_content_has_no_faults(string name)
    {
        var faults = ContentChecks.All.Single(check => check.GetType().Name == name).Faults().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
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
        Assert.All(faults, fault => Assert.Contains(fault, report));
        Assert.Contains("missing", Assert.Single(BattleMapCheck.FaultsOf(row, new DriverOptions())));
    }
}

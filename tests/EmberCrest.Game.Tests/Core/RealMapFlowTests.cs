using EmberCrest.Game.Tests.Build;
using static EmberCrest.Game.Core.Flow.GameManager;

namespace EmberCrest.Game.Tests.Core;

public class RealMapFlowTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_device_gets_from_the_first_banner_to_the_next_wave(bool pad, bool touch)
    {
        using var game = Playthrough.InBattle(new() { Checkpoint = 31, Endless = true, Driver = new() { WithPad = pad, Mobile = touch } });

        game.Manager.CurrentLevelManager!.CheckIfVictorious();
        game.LeaveWonMap();

        Assert.Equal((GameState.Build, 1), (game.State, game.Manager.MeriselDefenceWaveNumber));
    }

    [Fact]
    public void A_battle_that_was_left_resumes_with_its_props_standing()
    {
        using var site = new BuildSite();
        site.Build("Wall01_Wood_1", 2, 2);
        site.Game.ReachBattle();
        site.Game.QuitToMenu();

        site.Game.Fire(new LoadSavedGameEvent());
        site.Game.WaitForScene();
        Assert.Equal(GameState.Battle, site.Game.State);
        site.Game.ReachBattle();

        Assert.StartsWith("Wall01_Wood_1", Assert.Single(site.Props).Name);
        Assert.Equal((BuildSite.StartingSource - 100, 1), (site.Source, site.Game.OnDisk().currentBattleProps.Count));
        Assert.True(site.Game.Manager.HeroController!.IsActiveAndEnabled);
    }

    [Fact]
    public void Leaving_a_retried_build_phase_refunds_the_props_of_both_attempts()
    {
        using var site = new BuildSite();
        site.Build("Wall01_Wood_1", 2, 2);
        site.Retry();
        site.Build("Wall01_Wood_1", -2, -2);

        site.Game.QuitToMenu();

        Assert.Equal((BuildSite.StartingSource, 0), (site.Save.sourceAmount, site.Save.currentBattleProps.Count));
    }

    [Fact]
    public void Time_running_out_with_a_point_uncaptured_is_a_defeat()
    {
        using var game = Playthrough.Start(TinyCampaign.Options());
        game.StartBattle();
        var point = SceneObject.Create("Beacon");
        point.Tag = Tags.Interactable;
        point.Add(new InteractableObjective { Enabled = false });

        game.Manager.CurrentLevelManager!.OnObjectiveCaptured();
        Assert.Equal(GameState.Battle, game.State);
        game.Manager.CurrentLevelManager.CheckIfVictorious();
        Assert.Equal(GameState.GameOver, game.State);
    }
}

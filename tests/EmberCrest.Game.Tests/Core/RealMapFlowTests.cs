/*
 * Runs whole flows on the game's maps, with the tiny campaign standing in for one of them. The
 * tests load or prepare a save, move through build phase, battle and menu, and check state, source
 * and props at the end. BuildSite supplies a build phase in which walls can be placed, and
 * Playthrough supplies the steps between phases. Several tests leave to the menu and load again,
 * so what they check has passed through the save file.
 */
using EmberCrest.Game.Tests.Build;
using static EmberCrest.Game.Core.Flow.GameManager;

namespace EmberCrest.Game.Tests.Core;

public class RealMapFlowTests
{
    [Theory]
    [InlineData(218)]
    [InlineData(100_000)]
    public void A_save_past_the_campaign_continues_with_the_build_phase_of_the_last_battle(int checkpoint)
    {
        var files = new MemoryFileSystem();
        // A first game is booted only to write settings and save into the shared files. It is
        // disposed before the second starts, because settings and the active game are reached
        // through statics.
        using (Playthrough.Boot(new() { Driver = new() { Files = files } }))
        {
            Settings.SetInt(SettingKeys.CurrentSave, 0);
            Settings.Save();
            // Day, state and map name do not fit the last battle either, so loading has to replace
            // them along with the checkpoint.
            var save = new GameSave { currentCheckPoint = checkpoint, battleDay = 99, checkPointState = (int)GameState.Battle, battleMapName = "" };
            files.Write(GameSave.PathOf(0), SaveFormat.Encode(save));
        }

        using var game = Playthrough.Continue(files);
        var last = game.Manager.GameConfigDataList.Single(row => row.Checkpoint == GameSave.LastSavedCheckpoint);
        Assert.Equal((GameSave.LastSavedCheckpoint, GameState.Build, last.CurrentScene), (game.Manager.CurrentCheckpoint, game.State, Stage.Active.Name));

        // Reaching the battle saves again and must not push the checkpoint past the last one that
        // can be stored.
        game.ReachBattle();
        Assert.Equal(GameSave.LastSavedCheckpoint, game.Save.currentCheckPoint);
    }

    [Fact]
    public void The_endless_defence_has_turrets_even_when_the_current_save_is_a_new_game()
    {
        // At checkpoint 1 the story save has next to nothing unlocked, so the turrets have to come
        // from the endless mode itself.
        using var game = Playthrough.InBuildPhase(new() { Checkpoint = 1, Endless = true });

        Assert.Equal(["Cannon01", "Cannon03"], ProgressionManager.Instance.TurretTypes);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_device_gets_from_the_first_banner_to_the_next_wave(bool pad, bool touch)
    {
        // The three cases are mouse and keys, pad, and touch. The battle is declared over
        // directly, so only the banners and screens around it depend on the device.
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

        // Only the start of the name is compared, as a placed prop may carry a suffix. The wall
        // costs 100, and that stays spent because the battle had begun.
        Assert.StartsWith("Wall01_Wood_1", Assert.Single(site.Props).Name);
        Assert.Equal((BuildSite.StartingSource - 100, 1), (site.Source, site.Game.OnDisk().currentBattleProps.Count));
        Assert.True(site.Game.Manager.HeroController!.IsActiveAndEnabled);
    }

    [Fact]
    public void Leaving_a_retried_build_phase_refunds_the_props_of_both_attempts()
    {
        using var site = new BuildSite();
        site.Build("Wall01_Wood_1", 2, 2);
        // The first wall is still owed when the retry begins, so leaving has to give back both
        // walls, 200 in all, to reach the starting source.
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
        // The objective is made by hand and found by its tag. While it stands uncaptured, the
        // report of a capture does not end the battle, but the check at the end of time turns into
        // a defeat.
        var point = SceneObject.Create("Beacon");
        point.Tag = Tags.Interactable;
        point.Add(new InteractableObjective { Enabled = false });

        game.Manager.CurrentLevelManager!.OnObjectiveCaptured();
        Assert.Equal(GameState.Battle, game.State);
        game.Manager.CurrentLevelManager.CheckIfVictorious();
        Assert.Equal(GameState.GameOver, game.State);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    public void A_tutorial_saved_in_battle_begins_again_with_its_build_phase(int checkpoint)
    {
        // The save claims to be in battle, yet the tutorial has to open in its build phase with
        // the row's minimum source.
        using var game = Playthrough.Start(
            new() { Checkpoint = checkpoint, PrepareSave = save => save.checkPointState = (int)GameState.Battle });

        Assert.IsAssignableFrom<TutorialManagerBase>(game.Manager.CurrentLevelManager);
        Assert.Equal((GameState.Build, game.Manager.CurrentConfigData.MinimumSource), (game.State, game.Source));
    }

    [Fact]
    public void A_mode_manager_in_place_of_the_level_controller_runs_both_phases()
    {
        using var site = new BuildSite();
        var level = site.Game.Manager.CurrentLevelManager!;
        // Both managers are fetched before the level controller is destroyed, since they are
        // reached through it.
        var (builder, battle) = (level.BuildManager!, level.BattleManager!);
        var modes = level.Owner.Add<GameModeManager>();
        level.Destroy();
        // Gives the destruction and the start of the new component time to happen before the
        // manager is used.
        site.Game.Step(2);

        modes.SpawnProp(BuildSite.PathOf("Wall01_Wood_1"));
        // A selected prop shows that the spawn request was passed on to the builder.
        Assert.NotNull(builder.selectedProp);
        Assert.Equal((GameMode.BuildMode, builder.modeTimeRemaining), (modes.GetCurrentGameMode(), modes.GetModeRemainingTime()));

        site.Game.Fire(new StartBattleMode());
        Assert.Equal((GameMode.BattleMode, true), (modes.GetCurrentGameMode(), battle.isModeActive));
        Assert.Equal(battle.battleModeTime, modes.GetModeRemainingTime());

        modes.OnObjectiveDestroyed();
        Assert.Equal(GameState.GameOver, site.Game.State);
    }
}

/*
 * Plays a small campaign from scene to scene by firing events and calling the manager, then checks
 * the map, phase and amount of source that result, in memory and in the save. Playthrough and
 * Driver run the game, while TinyCampaign supplies the table, the scenes and the helpers that
 * start, win, lose or leave a battle. A test that sets off a switch has to wait for the new scene
 * before it checks the outcome. A second game on the same files shows what the first one stored.
 */
using static EmberCrest.Game.Core.Flow.GameManager;
using static EmberCrest.Game.Tests.Core.TinyCampaign;

namespace EmberCrest.Game.Tests.Core;

public class StoryFlowTests
{
    [Fact]
    public void A_run_goes_from_the_logos_to_a_won_map_and_the_next_run_continues_there()
    {
        var files = new MemoryFileSystem();
        using (var game = Driver.Start(new() { Scene = SceneNames.Base, Extend = Extend, Files = files }))
        {
            var manager = GameManager.Instance;
            // Waits until scene, state and lifted blocker agree, then wants just the base scene
            // and this one loaded, so a scene that the switch left behind fails here.
            void Reach(string scene, GameState state)
            {
                game.WaitUntil(() => Stage.Active.Name == scene && manager.CurrentState == state && !manager.blocker.ActiveSelf, 60);
                Assert.Equal([SceneNames.Base, scene], Stage.Loaded.Select(loaded => loaded.Name));
            }

            Reach(SceneNames.Splash, GameState.SplashScreen);
            Reach(SceneNames.MainMenu, GameState.Menu);
            Settings.SetInt(SettingKeys.CurrentSave, 0);
            manager.ReloadGameSave(newGame: true);
            EventManager.Instance.Fire(new StartNewGameEvent());
            Reach("Tale", GameState.Cinematic);
            manager.LoadNextScene();
            Reach("Field_01", GameState.Build);
            EventManager.Instance.Fire(new BuildModeEndEvent());
            Reach("Field_01", GameState.Battle);
            EventManager.Instance.Fire(new TavrinDiedEvent());
            Reach("Field_01", GameState.GameOver);
            game.Wait(7);
            EventManager.Instance.Fire(new RetryMapEvent());
            Reach("Field_01", GameState.Build);
            EventManager.Instance.Fire(new StartBattleModeTransition());
            manager.CollectSource(70);
            EventManager.Instance.Fire(new BattleVictoryEvent());
            Reach("Field_01", GameState.Victory);
            EventManager.Instance.Fire(new EndSuccessStateEvent());
            Reach("Field_02", GameState.Build);
        }

        // The first game is closed by now, so the second knows only what the files hold. Its 570
        // is the first map's minimum of 500 plus the 70 collected in the battle.
        using var second = Playthrough.Continue(files, Options());
        Assert.Equal(("Field_02", GameState.Build, 570), (Stage.Active.Name, second.State, second.Source));
    }

    [Fact]
    public void A_switch_shows_the_interstitial_for_three_seconds_and_ignores_further_requests()
    {
        using var game = Playthrough.Start(Options(Story));
        // With game time at a standstill the interstitial must still run out, and the switch has
        // to put the scale back to 1.
        Clock.Scale = 0;
        var frames = 0;

        game.Manager.LoadNextScene();
        // Both requests are repeated in each step. Had one been taken up, the run would not end
        // with FirstMap both reached and saved.
        for (; Stage.Active.Name != "Field_01"; game.Step())
        {
            game.Manager.LoadNextScene();
            game.Manager.LoadMainMenu();
            frames += Stage.Active.Name == SceneNames.Interstitial ? 1 : 0;
        }

        game.WaitForScene();
        // Three seconds at 60 steps a second make 180 frames; up to ten more are allowed.
        Assert.InRange(frames, 180, 190);
        Assert.Equal((FirstMap, 1f), (game.OnDisk().currentCheckPoint, Clock.Scale));
    }

    [Fact]
    public void A_scene_may_move_on_in_its_first_frame()
    {
        using var game = Playthrough.Start(Options(Story) with
        {
            Driver = new()
            {
                Extend = catalog =>
                {
                    // This Driver replaces the one from Options, so the usual table and scenes are
                    // added here. Tale has to come after them, to take the place of the bare level
                    // of that name.
                    Extend(catalog);
                    catalog.AddScene("Tale", () => SceneObject.Create("Exit").Add<LeaveAtOnce>());
                },
            },
        });

        Assert.Equal([SceneNames.Base, "Field_01"], Stage.Loaded.Select(scene => scene.Name));
        Assert.Equal(GameState.Build, game.State);
    }

    /// <summary>
    /// Epilogue is 4 and the table has no row 5. Row 28 is followed by 29, so there it is the scene
    /// name, unknown to the catalog, that leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(Epilogue)]
    [InlineData(28)]
    public void A_missing_row_or_scene_leads_to_the_menu_and_leaves_the_save_alone(int checkpoint)
    {
        using var game = Playthrough.Start(Options(checkpoint));
        game.Manager.CurrentConfigData.TransitionToScene = "Nowhere";

        game.Manager.LoadNextScene();
        game.WaitForScene();

        Assert.Equal((SceneNames.MainMenu, GameState.Menu), (Stage.Active.Name, game.State));
        Assert.Equal(checkpoint, game.OnDisk().currentCheckPoint);
    }

    [Fact]
    public void A_save_written_in_battle_resumes_with_only_the_battle_banner()
    {
        using var game = Playthrough.Start(Options(source: 900));
        game.StartBattle();
        game.Manager.LoseSource(300);
        game.QuitToMenu();
        // Listening starts after the battle was left, so banners of the first visit are not
        // counted.
        var banners = Heard<GameModeUIEnabledEvent>();

        game.Fire(new LoadSavedGameEvent());
        game.WaitForScene();
        game.Wait(5);

        Assert.True(Assert.Single(banners).battleMode);
        // The 300 lost after the battle began are not in the save: 600 in memory becomes 900 again
        // on resuming.
        Assert.Equal((GameState.Battle, 900, 900), (game.State, game.Source, game.OnDisk().sourceAmount));
    }

    [Fact]
    public void Stopping_at_the_success_banner_continues_with_the_next_build_phase_however_often_victory_was_reported()
    {
        IFileSystem files;
        using (var game = Playthrough.Start(Options(source: 900)))
        {
            files = game.Files;
            game.StartBattle();
            game.Manager.CollectSource(50);
            game.Fire(new BattleVictoryEvent());
            game.Fire(new BattleVictoryEvent());
        }

        // The first game closed without EndSuccessStateEvent, so the victory itself must have
        // written the save, with 900 + 50 = 950. Had the second report advanced it too, the
        // checkpoint would be 4 and not 3.
        using var second = Playthrough.Continue(files, Options());
        Assert.Equal((SecondMap, GameState.Build, 950), (second.Manager.CurrentCheckpoint, second.State, second.Source));
    }

    [Fact]
    public void Restarting_a_group_takes_the_save_and_the_source_back_to_its_first_map()
    {
        using var game = Playthrough.Start(Options(source: 900));
        game.StartBattle();
        game.Manager.CollectSource(400);
        game.WinAndGoOn();
        game.StartBattle();
        game.Lose();

        game.Fire(new RestartMapEvent());
        game.WaitForScene();
        // The win took 900 + 400 = 1300 into the second map; the restart drops the 400 again along
        // with the progress.
        Assert.Equal((FirstMap, FirstMap, 900), (game.Manager.CurrentCheckpoint, game.OnDisk().currentCheckPoint, game.Source));

        game.StartBattle();
        game.WinAndGoOn();
        Assert.Equal((SecondMap, "Field_02"), (game.Manager.CurrentCheckpoint, Stage.Active.Name));
    }

    [Fact]
    public void Resetting_the_defences_refunds_them_and_stores_a_state_that_can_be_resumed()
    {
        using var game = Playthrough.Start(Options(source: 900));
        game.StartBattle();
        game.Save.currentBattleProps.Add(new() { propSourceCost = 150 });
        game.Manager.LoseSource(40);
        game.Lose();

        game.Fire(new ResetDefensesEvent());

        // The defeat goes back to the 900 held when the battle began, so the 40 lost in it do not
        // count, and the refund of 150 makes 1050.
        var stored = game.OnDisk();
        Assert.Equal((1050, (int)GameState.Build, 0), (stored.sourceAmount, stored.checkPointState, stored.currentBattleProps.Count));
    }

    [Fact]
    public void A_defeat_before_the_battle_keeps_the_source_and_a_late_victory_overturns_it()
    {
        using var game = Playthrough.Start(Options(source: 900));
        var panels = Heard<GameOverUIEnabledEvent>();

        game.Fire(new ProtectObjectiveDiedEvent());
        Assert.Equal((GameState.GameOver, 900), (game.State, game.Source));

        game.Wait(2);
        game.Fire(new BattleVictoryEvent());
        game.Fire(new TavrinDiedEvent());
        // Long enough for the panel to have come: the victory must cancel it, and the death
        // reported afterwards must not bring it back.
        game.Wait(8);
        Assert.Equal((GameState.Victory, false, 0), (game.State, game.Manager.IsGameOver, panels.Count));
    }

    [Fact]
    public void The_story_saves_again_after_a_visit_to_the_credits()
    {
        using var game = Playthrough.Start(Options(Story));
        game.QuitToMenu();
        game.Fire(new StartCreditsEvent());
        game.WaitForScene();
        // The credits leave the stored checkpoint alone. The step to FirstMap at the end then
        // shows that saving works again.
        Assert.Equal((true, Story), (game.Manager.CameToCreditsFromMenu, game.OnDisk().currentCheckPoint));
        game.QuitToMenu();
        Assert.Equal(Story, game.Manager.CurrentCheckpoint);

        game.Fire(new LoadSavedGameEvent());
        game.WaitForScene();
        game.Manager.LoadNextScene();
        game.WaitForScene();

        Assert.Equal(FirstMap, game.OnDisk().currentCheckPoint);
    }

    [Fact]
    public void A_defence_map_lends_its_own_source_and_unlocks_the_endless_defence()
    {
        using var game = Playthrough.Start(Options(28, source: 700));
        // The 10000 belong to the map. The save keeps its own 700, which the win must not
        // overwrite with the lent amount.
        Assert.Equal((10000, false), (game.Source, Settings.Has(SettingKeys.DefenseModeUnlocked)));

        game.StartBattle();
        game.WinAndGoOn();

        Assert.Equal((700, true), (game.OnDisk().sourceAmount, Settings.Has(SettingKeys.DefenseModeUnlocked)));
    }

    [Fact]
    public void The_bonus_and_the_minimum_source_are_granted_once()
    {
        using var game = Playthrough.Start(Options(104, source: 100));
        game.Manager.SaveGame();
        Assert.Equal((5100, 2), (game.OnDisk().sourceAmount, game.OnDisk().bonusSourceCheckpoints));

        // Clearing the mark lets the first map's minimum be granted: the first load lifts 10 to
        // 500 and sets the mark, so the second leaves 10 as it is.
        game.Save.lastMinSourceCheckpoint = 0;
        foreach (var expected in new[] { 500, 10 })
        {
            game.Manager.SourceAmount = 10;
            game.Manager.LoadCheckpointData(FirstMap);
            Assert.Equal(expected, game.Source);
        }
    }

    [Fact]
    public void Without_a_save_the_story_starts_from_the_beginning()
    {
        using var game = Playthrough.Boot(Options());
        game.Manager.CollectSource(10);

        game.Fire(new LoadSavedGameEvent());
        game.WaitForScene();
        game.Manager.LoadNextScene();
        game.WaitForScene();

        // The 10 collected before the story began must not come on top of the first map's minimum:
        // 500, not 510.
        Assert.Equal((GameState.Build, 500), (game.State, game.Source));
    }

    [Fact]
    public void The_start_battle_fanfare_outlasts_the_defeat_music_when_a_map_without_a_build_phase_is_retried()
    {
        // The row has no BuildTime, so the retry goes straight into battle and its fanfare meets
        // the defeat music.
        using var game = Playthrough.Start(Options() with { Rows = [new() { Checkpoint = FirstMap, Day = 1, CurrentScene = "Field_01" }] });
        // Silent samples are enough, since the test asks which clip is playing, not what is heard.
        var fanfare = game.Manager.startBattleSound = new SoundClip("Fanfare", new short[5 * SoundClip.SampleRate]);
        game.Lose();
        game.Fire(new RetryMapEvent());
        game.WaitForScene();
        game.Wait(1);

        Assert.Same(fanfare, Assert.Single(AudioManager.Instance.Owner.GetAll<SoundSource>(), source => source.IsPlaying).Clip);
    }

    /// <summary>
    /// Requests made during a switch are ignored, so this one takes effect only if the arrival
    /// already counts as finished when OnStart runs.
    /// </summary>
    private sealed class LeaveAtOnce : Component
    {
        protected override void OnStart() => GameManager.Instance.LoadNextScene();
    }
}

/*
 * Plays the endless defence on the tiny campaign and checks that it stays apart from the story
 * save. Tests start from the shared options, play, lose or leave waves, then compare source, wave
 * and props with the story's values. Where the story must stay whole, it is compared in its
 * encoded form or reloaded through the menu.
 */
using static EmberCrest.Game.Tests.Core.TinyCampaign;

namespace EmberCrest.Game.Tests.Core;

public class EndlessFlowTests
{
    /// <summary>
    /// The story owns 900 source and one wall worth 150, so a refund or a loss that leaks out of
    /// the endless mode shows up in the numbers.
    /// </summary>
    private static readonly PlaythroughOptions Endless = Options(source: 900) with
    {
        Endless = true,
        PrepareSave = save => save.currentBattleProps.Add(new() { propName = "Wall", propSourceCost = 150 }),
    };

    [Theory]
    [InlineData(typeof(RetryMapEvent))]
    [InlineData(typeof(ResetDefensesEvent))]
    [InlineData(typeof(RestartMapEvent))]
    public void Every_choice_after_a_defeat_starts_at_the_first_wave_and_leaves_the_story_alone(Type choice)
    {
        using var game = Playthrough.Start(Endless);
        var story = SaveFormat.Encode(game.Save);
        game.StartBattle();
        // The defence starts with 7000 source, so losing 1000 leaves the 6000 that must carry over
        // into wave 1. After the defeat the choice has to bring back 7000 and wave 0.
        game.Manager.LoseSource(1000);
        game.WinAndGoOn();
        Assert.Equal((1, 6000, 2), (game.Manager.MeriselDefenceWaveNumber, game.Source, game.Manager.CurrentConfigData.Day));
        game.StartBattle();
        game.Lose();

        game.Fire((Event)Activator.CreateInstance(choice)!);
        game.WaitForScene();

        Assert.Equal((true, 0, 7000), (game.Manager.IsMeriselDefenseMode, game.Manager.MeriselDefenceWaveNumber, game.Source));
        // The copy in memory and the one on disk are compared separately, since a leak could reach
        // either alone.
        Assert.Equal(story, SaveFormat.Encode(game.Save));
        Assert.Equal(story, SaveFormat.Encode(game.OnDisk()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_wave_carries_nothing_into_the_story(bool inBattle)
    {
        using var game = Playthrough.Start(Endless with { Checkpoint = Story });
        if (inBattle)
            game.StartBattle();
        // Leaving must neither refund the wall, which would give 1050, nor bring the endless
        // source along.
        game.QuitToMenu();

        game.Fire(new LoadSavedGameEvent());
        game.WaitForScene();
        game.QuitToMenu();

        Assert.Equal((900, 900, 1), (game.Source, game.Save.sourceAmount, game.Save.currentBattleProps.Count));
    }

    [Fact]
    public void Every_third_wave_has_a_boss_and_the_tenth_is_an_achievement_and_then_repeats()
    {
        using var game = Playthrough.Start(Endless);
        List<int> bossDays = [];
        // The wave number counts from 0 and Day from 1, so the win at index 9 is the tenth and
        // eleven wins end on day 12.
        for (var wave = 0; wave < 11; wave++)
        {
            game.WinAndGoOn();
            if (game.Manager.CurrentConfigData is { IsBossBattle: true, Day: var day })
                bossDays.Add(day);
            Assert.Equal(wave >= 9 ? 1 : 0, game.Save.achievementStats.achievementsTriggered[13]);
        }

        Assert.Equal([3, 6, 9, 12], bossDays);
        Assert.Equal((777, 300), (game.Manager.CurrentConfigData.AvailableEnemies, game.Manager.CurrentConfigData.MaxSquadPower));
    }

    [Fact]
    public void Source_that_reaches_the_fallen_hero_does_not_enrich_the_story()
    {
        using var game = Playthrough.Start(Endless with { Checkpoint = Story });
        game.StartBattle();
        game.Lose();
        // The source arrives after the defeat but before the scene is left, when it could still be
        // added to the wrong account.
        game.Manager.CollectSource(100);
        game.Fire(new SplashScreenFinishedEvent());
        game.WaitForScene();
        game.Fire(new LoadSavedGameEvent());
        game.WaitForScene();

        Assert.Equal((900, 900), (game.Source, game.OnDisk().sourceAmount));
    }
}

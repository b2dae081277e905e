using GameState = EmberCrest.Game.Core.Flow.GameManager.GameState;

namespace EmberCrest.Playtest.Playing;

/// <summary>Plays maps as an ordinary player would. It reads the game's state, and changes it by input alone.</summary>
public sealed class PlainPlayer(Playthrough game, int seed)
{
    private const float SecondsOfGrace = 60;

    private readonly Random _whim = new(seed);

    /// <summary>Does nothing but press banners away.</summary>
    public bool Idle { get; init; }

    /// <summary>Runs after every look at a battle.</summary>
    public Action? Watcher { get; init; }

    private static int PropCount => Find.All<PropHealthComponent>().Count(prop => prop.Tag == Tags.Building && prop.HasHealthLeft);

    private static float? ObjectiveHealth =>
        Find.AllTagged(Tags.Objective).ConvertAll(objective => objective.Require<HealthComponent>()) is { Count: > 0 } all
            ? (float)all.Sum(health => Math.Max(0, health.currentHealth)) / all.Sum(health => health.maxHealth)
            : null;

    private bool IsOver => game.Manager.IsGameWon || game.State == GameState.GameOver;

    /// <summary>Plays the map that has just loaded, up to its success banner or its defeat panel.</summary>
    public BattleResult PlayMap()
    {
        game.AdvanceUntil(() => game.Manager.modeActive);
        int source = game.Source;
        if (Find.One<TutorialManagerBase>() is not null)
        {
            float start = Clock.Time;
            new TutorialPlayer(game).Play();
            return new BattleResult(null, Clock.Time - start, source, game.Source, ObjectiveHealth, 1, PropCount, PropCount);
        }

        var hands = PlayerHands.For(game);
        if (game.State == GameState.Build && !Idle)
            game.ReachBuildPhase();

        // A build phase of no length, as a hand-edited row can give, is over before its bar has slid in.
        if (game.State == GameState.Build && !Idle)
        {
            new DefenceBuilder(game, hands, _whim).Build();
            game.EndBuildPhase();
        }

        game.AdvanceUntil(() => game.State == GameState.Battle && game.Manager.modeActive, game.Manager.CurrentConfigData.BuildTime + 60);
        return Fight(hands, source);
    }

    /// <summary>From the defeat panel, takes the day's props back and begins the map again.</summary>
    public void TryAgain()
    {
        game.Choose(game.Manager.CurrentConfigData.BuildTime > 0 ? "Reset" : "Retry");
        game.WaitForScene();
    }

    private BattleResult Fight(PlayerHands hands, int sourceToBuild)
    {
        var fighter = new BattleFighter(game, hands);
        var (start, built) = (Clock.Time, PropCount);
        for (var end = Clock.RealTime + game.Manager.CurrentConfigData.BattleTime + SecondsOfGrace; !IsOver; Watcher?.Invoke())
        {
            if (Clock.RealTime > end)
                throw game.Failure($"The battle of \"{Stage.Active}\" does not end; the state is {game.State}.");

            if (Idle)
                game.Step(10);
            else
                fighter.Act();
        }

        hands.Rest();
        float heroHealth = Math.Clamp(game.Manager.HeroController!.HeroHealth.GetHealthInPercentage(), 0, fighter.LowestHealth);
        var result = new BattleResult(null, Clock.Time - start, sourceToBuild, game.Source, ObjectiveHealth, heroHealth, built, PropCount);

        // A blow that lands as the hero falls may still turn the defeat into a victory.
        var panel = Find.One<GameOverUI>()!;
        game.WaitUntil(() => game.Manager.IsGameWon || panel.gameOverUI.ActiveSelf);
        if (game.Manager.IsGameWon)
            return result;

        game.Wait(3);
        return result with { Verdict = panel.loseCondition!.Text };
    }
}

/*
 * A won battle is settled here in two steps. Entering the state ends the phase, stores the result
 * and shows the success banner; a story map writes to the save slot, an endless wave keeps its
 * objectives' health. The state then waits for EndSuccessStateEvent, which fades to black and
 * loads the next scene or wave.
 */
namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>A won map or wave: what stands is stored, the banner shows, and the next one follows.</summary>
    private sealed class VictoryState : FSM<GameManager>.State
    {
        /// <summary>
        /// Waves count from zero, so number 9 is the tenth; after it LoadWave receives 10.
        /// </summary>
        private const int TenthWave = 9;

        public override void Init() => EventManager.Instance.Register<EndSuccessStateEvent>(OnEndSuccessState);

        public override void CleanUp() => EventManager.Instance.Unregister<EndSuccessStateEvent>(OnEndSuccessState);

        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            var game = Context;
            game.modeActive = false;
            // An endless wave stays at Cinematic, while FinishStoryMap replaces this with Victory.
            game.CurrentState = GameState.Cinematic;
            game.pauseMenuAllowed = false;
            game.sourceBeforeBattle = NoBattleSource;
            if (game.IsMeriselDefenseMode)
                game.SaveMeriselObjectivesHealth();
            else
                FinishStoryMap();

            PlayMusic(game.victoryMusic, loop: false);
            Fire(new GameModeUIEnabledEvent(Text("game_success"), "", "", true));
        }

        public override void OnExit(FSM<GameManager>.State next)
        {
            // While this flag is set, Lose and OnBattleVictoryEvent ignore further results, so the
            // next battle could not be decided without the reset.
            Context._gameWon = false;
            if (!Context.IsMeriselDefenseMode)
                Context.AdvanceDay();
        }

        /// <summary>After these maps the player moves on and leaves his props behind.</summary>
        private static bool LeavesPropsBehind(int checkpoint) => checkpoint is 5 or 7 or (>= 59 and <= 69) or 111 or 114 or 210;

        private void FinishStoryMap()
        {
            var game = Context;
            // Without a save the storing is skipped, but the hero is still stopped and the
            // trackers reset.
            if (game._gameSave is { } save)
                StoreVictoryIn(save);

            game.CurrentState = GameState.Victory;
            if (game.HeroController is { } hero)
            {
                hero.SetIdle();
                hero.Enabled = false;
            }

            AchievementManager.Instance.OrNull()?.ResetBattleAchievementTrackers();
        }

        private void StoreVictoryIn(GameSave save)
        {
            // The slot now points at the next checkpoint, which must be played from its start and not resumed in battle.
            save.currentCheckPoint++;
            save.checkPointState = (int)GameState.Build;
            // Only story maps get here, so SourceAmount reads the story pool and not the endless
            // one.
            save.sourceAmount = Context.SourceAmount;
            if (LeavesPropsBehind(Context.CurrentCheckpoint))
                save.ClearAllProps();
            else
                save.SavePropPositions(Context.CurrentConfigData.CurrentScene);

            save.SaveObjectivesHealth();
            save.RemoveTraps();
        }

        /// <summary>
        /// The switch is handed over as the fade's completion callback, so it waits for the black
        /// cover.
        /// </summary>
        private void OnEndSuccessState(Event e) => FadeBlack(Cover, PhaseFadeSeconds, NewScene);

        private void NewScene()
        {
            var game = Context;
            if (!game.IsMeriselDefenseMode)
            {
                game.LoadNextScene();
                return;
            }

            if (game.MeriselDefenceWaveNumber == TenthWave)
                AchievementManager.Instance.OrNull()?.OnMeriselDefenseWave10();
            game.LoadWave(game.MeriselDefenceWaveNumber + 1);
        }
    }
}

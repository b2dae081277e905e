/*
 * Handles a defeat from the defeat music to the player's choice on the panel. OnEnter settles the
 * source and sets a delay, Update then starts one white fade, and the panel is shown when that
 * fade has covered the screen. The panel's events lead to a retry, a retry with reset defences, or
 * a restart from the group's first map. Which way each goes depends on _defeatWasEndless, noted on
 * entry because the mode flag itself is cleared there.
 */
namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>A defeat: the fade to its panel, and the panel's choices.</summary>
    private sealed class GameOverState : FSM<GameManager>.State
    {
        private const float WhiteFadeSeconds = 2.5f;
        private const float ReplayFadeSeconds = 1.5f;

        /// <summary>
        /// The Clock.Time that must be passed before the fade begins. The flag below keeps Update
        /// from firing the fade again each frame.
        /// </summary>
        private float _startFadeTime;
        private bool _startFadeIn;

        public override void Init() => ListenToThePanel(true);

        public override void CleanUp() => ListenToThePanel(false);

        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            var game = Context;
            PlayMusic(game.defeatMusic, loop: true);
            game.CurrentState = GameState.GameOver;
            game.modeActive = false;
            game.pauseMenuAllowed = false;

            // These two lines must keep their order: the panel's handlers run later and can tell
            // an endless defeat only by this copy.
            game._defeatWasEndless = game.IsMeriselDefenseMode;
            game.IsMeriselDefenseMode = false;
            // Undoes the battle's spending on a story map: a player who entered with 300 and is
            // down to 120 gets 300 again. NoBattleSource means no amount is held, and setting it
            // afterwards keeps the same amount from being given back twice.
            if (!game._defeatWasEndless && game.sourceBeforeBattle != NoBattleSource)
                game.SetSource(game.sourceBeforeBattle);
            game.sourceBeforeBattle = NoBattleSource;

            game.HeroController?.GameOver();
            _startFadeIn = false;
            _startFadeTime = Clock.Time + GameOverWaitTime;
            AchievementManager.Instance.OrNull()?.ResetBattleAchievementTrackers();
        }

        public override void OnExit(FSM<GameManager>.State next)
        {
            Context.IsGameOver = false;
            AudioManager.Instance.StopMusicTrack();
        }

        public override void Update()
        {
            if (_startFadeIn || Clock.Time <= _startFadeTime)
                return;

            _startFadeIn = true;
            Fire(new FadeEvent(Cover, WhiteFadeSeconds, OnFadeInFinished, 0));
        }

        private void OnFadeInFinished()
        {
            // A late victory may have overturned the defeat during the fade.
            if (Parent.CurrentState == this)
                Fire(new GameOverUIEnabledEvent(Context._loseConditionText));
            // Fired even when the panel is not, or the screen would stay covered after an
            // overturned defeat.
            Fire(new FadeEvent(Uncover, WhiteFadeSeconds, null, 0));
        }

        private void OnResetDefenses(Event e)
        {
            var game = Context;
            // An endless defeat, or a game without a save, has no stored defences to reset and is
            // simply retried.
            if (!game._defeatWasEndless && game._gameSave is { } save)
            {
                game.CurrentConfigData = game.LoadCheckpointData(save.currentCheckPoint);
                // Makes a later load of this save start in the build phase rather than jump to
                // battle.
                save.checkPointState = (int)GameState.Build;
                save.ResetDefenses();
                game.SaveGame();
            }

            OnRetryMap(e);
        }

        private void OnRetryMap(Event e)
        {
            // The replay waits for the fade to finish, so the level is reloaded behind a covered
            // screen.
            ObjectPoolManager.Instance.OrNull()?.DeactivateAllObjects();
            FadeBlack(Cover, ReplayFadeSeconds, Replay);
        }

        private void OnRestartMap(Event e)
        {
            var game = Context;
            // Here Replay runs at once, without the black fade that a retry has.
            if (game._defeatWasEndless || game._gameSave is not { } save)
            {
                Replay();
                return;
            }

            // The save goes back too, or its guard against losing progress would undo the restart.
            save.currentCheckPoint = save.battleChunkStartCheckPoint;
            save.checkPointState = (int)GameState.Build;
            // Sets the live source and the save together. For a group begun at checkpoint 12 with
            // 400, a defeat at 14 leads back to 12 with 400. Loading comes last, as it may still
            // raise the source to the row's minimum.
            save.sourceAmount = game.SourceAmount = save.battleChunkStartSourceAmount;
            save.ClearSavedMapData();
            game.LoadCheckpoint(save.battleChunkStartCheckPoint);
        }

        private void Replay()
        {
            // Wave 0 also clears the kept props and resets the source, so an endless run starts
            // over completely, while a story map is only reloaded.
            if (Context._defeatWasEndless)
                Context.LoadWave(0);
            else
                Context.ReloadLevel();
        }

        /// <summary>
        /// One list serves both registering and unregistering, so a handler added here is also
        /// removed in CleanUp.
        /// </summary>
        private void ListenToThePanel(bool on)
        {
            var bus = EventManager.Instance;
            bus.Listen<ResetDefensesEvent>(OnResetDefenses, on);
            bus.Listen<RetryMapEvent>(OnRetryMap, on);
            bus.Listen<RestartMapEvent>(OnRestartMap, on);
        }
    }
}

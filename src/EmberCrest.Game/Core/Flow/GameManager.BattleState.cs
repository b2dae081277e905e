/*
 * Runs the battle phase from the uncovering of the screen to the start of the fight. OnEnter
 * readies the hero, closes build mode, saves a story map and picks the music, all while modeActive
 * is false. The end of the fade shows the banner, and only StartBattleMode, sent when it is
 * dismissed, sets modeActive and plays the music.
 */
namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>The battle phase.</summary>
    private sealed class BattleState : FSM<GameManager>.State
    {
        /// <summary>A battle-only map that opens a group even when it is played again.</summary>
        private const int AlwaysNewGroupCheckpoint = 116;

        /// <summary>From here on every kind of prop can be built.</summary>
        private const int FullArsenalCheckpoint = 195;

        /// <summary>
        /// Chosen in OnEnter but played only once the banner is gone; null falls back to the
        /// default battle music.
        /// </summary>
        private SoundClip? _battleMusic;

        public override void Init() => EventManager.Instance.Register<StartBattleMode>(OnStartBattleMode);

        public override void CleanUp() => EventManager.Instance.Unregister<StartBattleMode>(OnStartBattleMode);

        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            var game = Context;
            game.CurrentState = GameState.Battle;
            game.pauseMenuAllowed = true;
            Find.Named(HeroMarkerName)?.SetActive(false);
            game.TurnOnHero();
            game.CurrentLevelManager?.BuildManager?.OnEndBuildMode(true);
            FadeBlack(Uncover, PhaseFadeSeconds, OnFadeOutFinished);
            game.modeActive = false;
            // Kept so that a defeat or a return to the main menu can give back what was spent in
            // battle.
            game.sourceBeforeBattle = game.SourceAmount;
            if (!game.IsMeriselDefenseMode && game._gameSave is { } save)
                SaveStoryMap(save);

            game.ResetCameraToHero();
            _battleMusic = game.PhaseMusic("Audio/BattleMusic/", game.CurrentConfigData.BattleMusic, MeriselDefenceConstants.BattleMusic);
            Navigator.instance?.GenerateMap();
            game._gameWon = false;
        }

        private void SaveStoryMap(GameSave save)
        {
            var game = Context;
            // With a build time the build state has already begun or continued the group and
            // placed the props; only a map without one does it here.
            if (game.CurrentConfigData.BuildTime == 0)
            {
                // Compares scene names up to the last underscore: "Field_1" and "Field_2" are one
                // group, "Field_2" and "Cave_1" are not. It has to run before NoteMapIn, which
                // overwrites the saved name.
                if (!game.ContinuesGroup(save) || game.CurrentCheckpoint == AlwaysNewGroupCheckpoint)
                    game.BeginGroup(save);
                game.CurrentLevelManager?.BuildManager?.SpawnSavedProps();
            }

            game.NoteMapIn(save);
            game.SaveGame();
            if (game.CurrentCheckpoint >= FullArsenalCheckpoint)
                AchievementManager.Instance.OrNull()?.CheckPropsPlaced();
        }

        private void OnFadeOutFinished()
        {
            // The state may have changed during the fade, and the banner would then belong to the
            // wrong phase.
            if (Parent.CurrentState == this)
                ShowPhaseBanner("game_battle", battleMode: true);
        }

        private void OnStartBattleMode(Event e)
        {
            Context.modeActive = true;
            PlayMusic(_battleMusic ?? Context.defaultBattleMusic, loop: true);
        }
    }
}

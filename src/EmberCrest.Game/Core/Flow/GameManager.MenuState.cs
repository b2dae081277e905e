namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>The main menu, and the ways out of it.</summary>
    private sealed class MenuState : FSM<GameManager>.State
    {
        public override void Init() => ListenToTheMenu(true);

        public override void CleanUp() => ListenToTheMenu(false);

        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            var game = Context;

            // The endless defence unlocks by checkpoint, and watching the credits is no progress.
            if (game.CameToCreditsFromMenu)
                game.CurrentCheckpoint = game._gameSave?.currentCheckPoint ?? 0;

            game.CurrentState = GameState.Menu;
            game.IsMeriselDefenseMode = false;
            game.MeriselDefenceWaveNumber = 0;
            game.CameToCreditsFromMenu = false;
            game.sourceBeforeBattle = NoBattleSource;
            game.modeActive = false;
            game.pauseMenuAllowed = false;
        }

        private void OnNewGameEvent(Event e)
        {
            if (Context.IsSwitchingScenes)
                return;

            Context.ResyncWithSave();
            Context.LoadCheckpointFromSave();
        }

        // The pool is read again here too: pickups that reach the hero after an endless defeat land in the story's.
        private void OnLoadSavedGameEvent(Event e) => OnNewGameEvent(e);

        private void OnStartCredits(Event e)
        {
            if (!Context.LoadCheckpoint(CreditsCheckpoint))
                return;

            Context.CameToCreditsFromMenu = true;
            Context.SetState(GameState.Cinematic);
        }

        private void OnStartMeriselDefense(Event e) => Context.LoadMeriselDefense();

        private void ListenToTheMenu(bool on)
        {
            var bus = EventManager.Instance;
            bus.Listen<StartNewGameEvent>(OnNewGameEvent, on);
            bus.Listen<LoadSavedGameEvent>(OnLoadSavedGameEvent, on);
            bus.Listen<StartCreditsEvent>(OnStartCredits, on);
            bus.Listen<StartMeriselDefenseEvent>(OnStartMeriselDefense, on);
        }
    }
}

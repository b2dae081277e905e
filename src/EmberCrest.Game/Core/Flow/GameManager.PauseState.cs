namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>Reached only as a starting state: the pause menu is an overlay and leaves the state alone.</summary>
    private sealed class PauseState : FSM<GameManager>.State
    {
        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            Context.CurrentState = GameState.Pause;
            Context.pauseMenuAllowed = true;
        }
    }
}

namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>A cutscene, film or world-map walk; it ends by calling <see cref="LoadNextScene()"/>.</summary>
    private sealed class CinematicState : FSM<GameManager>.State
    {
        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            Context.CurrentState = GameState.Cinematic;
            Context.pauseMenuAllowed = true;
            Navigator.instance?.GenerateMap();
        }
    }
}

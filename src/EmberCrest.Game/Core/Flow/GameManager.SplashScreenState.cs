/*
 * Entering this state loads the splash scene beside the base scene, without the interstitial, and
 * forbids the pause menu; SplashScreenFinishedEvent later leads to the main menu.
 */
namespace EmberCrest.Game.Core.Flow;

public sealed partial class GameManager
{
    /// <summary>The logos at the start of a run.</summary>
    private sealed class SplashScreenState : FSM<GameManager>.State
    {
        public override void OnEnter(FSM<GameManager>.State? previous)
        {
            Context.CurrentState = GameState.SplashScreen;
            Context.LoadLevel(SceneNames.Splash);
            Context.pauseMenuAllowed = false;
        }
    }
}

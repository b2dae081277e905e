namespace EmberCrest.Game.Core.Cameras;

/// <summary>Sizes a fixed camera for the resolution and the state of the game.</summary>
public sealed class SetCameraOrthoSize : Component
{
    protected override void OnStart()
    {
        var game = GameManager.Instance;
        var size = game.CurrentState == GameManager.GameState.Cinematic
            ? ResolutionConstants.CinematicSize(game.CurrentResolution)
            : ResolutionConstants.GameplaySize(game.CurrentResolution);
        if (size is not null)
            Require<Camera>().Size = size.Value;
    }
}

namespace EmberCrest.Game.Hud.Fitting;

/// <summary>Keeps a world canvas tied to the main camera across scene changes.</summary>
public sealed class AttachCameraToCanvas : Component
{
    private UiCanvas _canvas = null!;

    protected override void OnStart()
    {
        _canvas = Require<UiCanvas>();
        _canvas.WorldCamera = Camera.Main;
    }

    protected override void OnFrame() => _canvas.WorldCamera = _canvas.WorldCamera.OrNull() ?? Camera.Main;
}

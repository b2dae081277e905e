namespace EmberCrest.Game.FrontEnd.Common;

/// <summary>Eases a story scene's camera towards whatever the script wants in view.</summary>
public sealed class CameraGlide : Component
{
    /// <summary>The share of the remaining way that is left after a second.</summary>
    private const float Lag = 0.04f;

    /// <summary>None leaves the camera to its own control.</summary>
    public Vector2? Focus { get; set; }

    protected override void OnFrame()
    {
        if (Focus is { } focus)
        {
            Position = Vector2.Lerp(focus, Position, MathF.Pow(Lag, Clock.Delta));
        }
    }
}

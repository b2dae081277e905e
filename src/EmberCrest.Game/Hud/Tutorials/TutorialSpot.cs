namespace EmberCrest.Game.Hud.Tutorials;

/// <summary>Where a prop belongs on a tutorial map: a ghost of the prop, the barrier that keeps it shut, and an arrow.</summary>
public sealed record TutorialSpot(SceneObject Guide, SceneObject Barrier, SceneObject Arrow)
{
    private const float WaitingOpacity = 0.35f;

    private readonly SpriteRenderer? _ghost = Guide.Get<SpriteRenderer>();
    private readonly Colour _tint = Guide.Get<SpriteRenderer>()?.Colour ?? Colour.White;
    private readonly float _brightness = Guide.Get<SpriteRenderer>()?.Brightness ?? 1;

    /// <summary>Dims the ghost while its prop waits for another, so that ghosts side by side read as separate pieces.</summary>
    public void Wait() => Tint(WaitingOpacity, 1);

    /// <summary>Shows the ghost at full strength: its prop is the one to place now.</summary>
    public void Call() => Tint(1, _brightness);

    private void Tint(float opacity, float brightness)
    {
        if (_ghost is not null)
        {
            _ghost.Colour = _tint.WithAlpha(_tint.A * opacity);
            _ghost.Brightness = brightness;
        }
    }
}

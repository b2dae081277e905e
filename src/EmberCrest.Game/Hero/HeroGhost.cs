namespace EmberCrest.Game.Hero;

/// <summary>In battle, draws the hero faintly once more on top, so that he is never lost behind a boss or a turret.</summary>
public sealed class HeroGhost : Component
{
    private const float Opacity = 0.4f;

    public SpriteRenderer figure = null!;

    private SpriteRenderer _ghost = null!;

    protected override void OnCreate() => _ghost = Require<SpriteRenderer>();

    protected override void OnAfterFrame()
    {
        _ghost.Enabled = figure.Enabled && GameManager.Instance.CurrentState == GameManager.GameState.Battle;
        _ghost.Sprite = figure.Sprite;
        _ghost.FlipX = figure.FlipX;
        _ghost.Brightness = figure.Brightness;
        _ghost.Colour = figure.Colour.WithAlpha(figure.Colour.A * Opacity);
    }
}

namespace EmberCrest.Game.Hud.Fitting;

/// <summary>Scales a sprite evenly to cover a camera's view, with a little to spare so that no edge shows.</summary>
public sealed class ScaleSpriteToFitCamera : Component
{
    private const float Margin = 1.01f;

    public SpriteRenderer? spriteRend;

    /// <summary>The camera to cover; the main one when unset.</summary>
    public Camera? ViewCamera { get; set; }

    protected override void OnCreate()
    {
        spriteRend ??= Get<SpriteRenderer>();
        ViewCamera ??= Camera.Main;
        Enabled = spriteRend is not null && ViewCamera is not null;
    }

    protected override void OnEnable()
    {
        if (spriteRend?.Sprite is not { } sprite || ViewCamera is null)
        {
            return;
        }

        var ratio = ViewCamera.WorldRect.Size / sprite.Size;
        float factor = MathF.Max(ratio.X, ratio.Y);
        if (!Calc.Approximately(factor, 1))
        {
            spriteRend.Owner.LocalScale = new Vector2(Margin * factor);
        }
    }
}

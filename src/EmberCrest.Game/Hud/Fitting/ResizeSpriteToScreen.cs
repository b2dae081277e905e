namespace EmberCrest.Game.Hud.Fitting;

/// <summary>Scales a sprite to cover the main camera's view.</summary>
public sealed class ResizeSpriteToScreen : Component
{
    /// <summary>Fills each axis exactly; otherwise the picture keeps its shape and overhangs.</summary>
    public bool stretchSprite = true;

    public SpriteRenderer? spriteRenderer;

    protected override void OnEnable()
    {
        spriteRenderer ??= GetInChildren<SpriteRenderer>();
        if (spriteRenderer?.Sprite is { } sprite && Camera.Main is { } camera)
        {
            var scale = camera.WorldRect.Size / sprite.Size;
            Owner.LocalScale = stretchSprite ? scale : new Vector2(MathF.Max(scale.X, scale.Y));
        }
    }
}

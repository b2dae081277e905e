namespace EmberCrest.Game.Hud.Fitting;

/// <summary>Sizes an image to a whole multiple of its sprite that covers the canvas.</summary>
public sealed class ResizeUIImageToScreen : Component
{
    /// <summary>Takes a multiple for each axis; otherwise the picture keeps its shape.</summary>
    public bool stretchSprite = true;

    public UiImage? image;
    public UiRect? canvasRect;

    protected override void OnEnable()
    {
        image ??= GetInChildren<UiImage>() ?? GetInParent<UiImage>();
        canvasRect ??= GetInParent<UiCanvas>()?.Owner.Rect();
        if (image?.Sprite is { } sprite && canvasRect is not null)
        {
            var ratio = canvasRect.Size / sprite.Size;
            var times = new Vector2(MathF.Ceiling(ratio.X), MathF.Ceiling(ratio.Y));
            image.Owner.Rect().Size = sprite.Size * (stretchSprite ? times : new Vector2(MathF.Max(times.X, times.Y)));
        }
    }
}

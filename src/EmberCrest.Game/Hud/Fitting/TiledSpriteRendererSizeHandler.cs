namespace EmberCrest.Game.Hud.Fitting;

/// <summary>Tiles a sprite over the whole of a camera's view.</summary>
public sealed class TiledSpriteRendererSizeHandler : Component
{
    public SpriteRenderer? spRenderer;
    public Camera? cam;

    protected override void OnEnable()
    {
        if (cam is not null)
        {
            spRenderer?.TiledSize = cam.WorldRect.Size;
        }
    }
}

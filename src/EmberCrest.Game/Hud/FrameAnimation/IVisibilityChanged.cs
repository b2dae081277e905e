namespace EmberCrest.Game.Hud.FrameAnimation;

/// <summary>Hears when the sprite on its object enters or leaves the view.</summary>
public interface IVisibilityChanged
{
    void VisibilityChanged(bool visible);
}

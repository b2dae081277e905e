/*
 * Polls the sprite renderer after each frame and sends a change of visibility to the receivers on
 * its object.
 */
namespace EmberCrest.Game.Hud.FrameAnimation;

/// <summary>Tells the components on its object when their sprite enters or leaves the view.</summary>
public sealed class VisibilityWatcher : Component
{
    private SpriteRenderer? _renderer;
    /// <summary>
    /// Null until the first report, so the first check differs from both true and false and
    /// receivers get a starting value.
    /// </summary>
    private bool? _visible;

    public static void Watch(SceneObject target)
    {
        if (target.Get<VisibilityWatcher>() is null)
        {
            target.Add<VisibilityWatcher>();
        }
    }

    protected override void OnStart() => _renderer = Get<SpriteRenderer>();

    protected override void OnAfterFrame()
    {
        if (_renderer is not null && _renderer.IsVisible != _visible)
        {
            _visible = _renderer.IsVisible;
            Owner.Send<IVisibilityChanged, bool>(_visible.Value, static (receiver, visible) => receiver.VisibilityChanged(visible));
        }
    }
}

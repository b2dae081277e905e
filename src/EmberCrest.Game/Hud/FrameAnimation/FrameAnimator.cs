namespace EmberCrest.Game.Hud.FrameAnimation;

/// <summary>Loops a sprite through its frames while it is in view.</summary>
public sealed class FrameAnimator : Component, IVisibilityChanged
{
    public IReadOnlyList<Sprite> animatedSprites = [];

    /// <summary>Seconds of game time for each frame.</summary>
    public float interval = 0.2f;

    /// <summary>Kept for scenes that set it; the animation always loops.</summary>
    public bool loopAnimation = true;

    /// <summary>A label for the designer.</summary>
    public string frameName = "";

    /// <summary>Stops the animator from following its sprite's visibility.</summary>
    public bool disableAnimator;

    private SpriteRenderer _renderer = null!;
    private int _frameIndex;
    private double _nextFrameTime;
    private bool _isVisible;

    /// <summary>Shows the next frame if it is due. However many callers step it, it keeps its own pace.</summary>
    public void Step(bool ignoreTime = false)
    {
        if ((ignoreTime || TakeTimer()) && Enabled && animatedSprites.Count > 0)
        {
            _frameIndex = (_frameIndex + 1) % animatedSprites.Count;
            _renderer.Sprite = animatedSprites[_frameIndex];
        }
    }

    public void VisibilityChanged(bool visible)
    {
        _isVisible = visible;
        if (!disableAnimator)
        {
            Enabled = visible;
        }
    }

    public void OnAnimationActivationChanged(bool isEnabled)
    {
        disableAnimator = !isEnabled;
        VisibilityChanged(_isVisible);
    }

    protected override void OnCreate()
    {
        _renderer = Require<SpriteRenderer>();
        Enabled = _isVisible = _renderer.IsVisible;
        VisibilityWatcher.Watch(Owner);
        TakeTimer();
    }

    protected override void OnFrame() => Step();

    private bool TakeTimer()
    {
        if (_nextFrameTime >= Clock.Time)
        {
            return false;
        }

        _nextFrameTime = Clock.Time + interval;
        return true;
    }
}

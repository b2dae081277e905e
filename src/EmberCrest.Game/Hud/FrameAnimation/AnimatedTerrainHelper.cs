namespace EmberCrest.Game.Hud.FrameAnimation;

/// <summary>Rests a piece of terrain's animator while it is out of view.</summary>
public sealed class AnimatedTerrainHelper : Component, IVisibilityChanged
{
    private Animator? _animator;
    private bool _updateAnimatorVisiblity = true;

    public void Init(Animator animator) => _animator = animator;

    public void EnableAnimator(bool enable) => _animator.OrNull()?.Enabled = enable;

    /// <summary>Switched off, the helper leaves the animator running wherever it is.</summary>
    public void EnableAnimVisiblityHelper(bool enable)
    {
        _updateAnimatorVisiblity = enable;
        if (!enable)
        {
            EnableAnimator(true);
        }
    }

    public void VisibilityChanged(bool visible)
    {
        if (_updateAnimatorVisiblity)
        {
            EnableAnimator(visible);
        }
    }

    protected override void OnCreate() => VisibilityWatcher.Watch(Owner);
}

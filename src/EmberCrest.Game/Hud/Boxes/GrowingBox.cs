namespace EmberCrest.Game.Hud.Boxes;

/// <summary>A box that grows out of nothing and shrinks away. A new animation cancels the running one and its completion.</summary>
public sealed class GrowingBox
{
    private readonly Component _host;
    private readonly UiRect _panel;
    private readonly SceneObject[] _contents;
    private readonly Vector2 _targetSize;
    private Routine? _animation;

    /// <summary>Takes the panel's size as the one to grow to, and collapses it. The contents show only at full size.</summary>
    public GrowingBox(Component host, UiRect panel, params SceneObject[] contents)
    {
        _host = host;
        _panel = panel;
        _contents = contents;
        _targetSize = panel.SizeDelta;
        panel.SizeDelta = Vector2.Zero;
    }

    /// <summary>The box is growing or fully grown.</summary>
    public bool IsOpen { get; private set; }

    public void UIGrow(float duration, Action? onComplete)
    {
        IsOpen = true;
        _panel.Owner.SetActive(true);
        Resize(_targetSize, duration, () =>
        {
            ShowContents(true);
            onComplete?.Invoke();
        });
    }

    public void UIShrink(float duration, Action? onComplete)
    {
        IsOpen = false;
        Resize(Vector2.Zero, duration, () =>
        {
            _panel.Owner.SetActive(false);
            onComplete?.Invoke();
        });
    }

    private void Resize(Vector2 target, float duration, Action onComplete)
    {
        ShowContents(false);
        _host.StopRoutine(_animation);
        var start = _panel.SizeDelta;
        _animation = _host.StartRoutine(Tween.RealTime(duration, t => _panel.SizeDelta = Vector2.Lerp(start, target, t), onComplete));
    }

    private void ShowContents(bool visible)
    {
        foreach (var content in _contents)
        {
            content.SetActive(visible);
        }
    }
}

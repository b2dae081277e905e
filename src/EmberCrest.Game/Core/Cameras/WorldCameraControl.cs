namespace EmberCrest.Game.Core.Cameras;

/// <summary>The camera of the world map, which stays inside the map's picture and can be sent to a place.</summary>
public sealed class WorldCameraControl : CameraControl
{
    public SpriteRenderer background = null!;
    public UiText locationText = null!;

    private Routine? _move;

    public bool FollowTarget
    {
        get => _followTarget;
        set => _followTarget = value;
    }

    public UiText LocationText => locationText;

    /// <summary>Moves at an even pace. A move under way is dropped, and its callback with it.</summary>
    public void MoveToPosition(Vector2 endPosition, float duration, Action? onComplete = null)
    {
        StopRoutine(_move);
        _move = StartRoutine(MoveCamera(Easing.Linear, endPosition, duration, onComplete));
    }

    public IEnumerator<Wait> MoveCamera(Easing.Function ease, Vector2 endPosition, float duration, Action? onComplete)
    {
        var (start, startTime) = (Position, Clock.Time);
        for (float t = 0; t < 1;)
        {
            t = duration > 0 ? Calc.Clamp01((Clock.Time - startTime) / duration) : 1;
            Position = start + (endPosition - start) * ease(t);
            CheckForScreenBounds();
            yield return Wait.Frame;
        }

        onComplete?.Invoke();
    }

    protected override void OnStart()
    {
        SetUpView(background.Bounds, isWorldMap: true);
        base.OnStart();
    }

    protected override void OnAfterFrame()
    {
        // The walker on the world map is not the fighting hero, but carries the same tag.
        _target = _target.OrNull() ?? GameManager.Instance.Hero ?? Find.Tagged(Tags.Player);
        if (!controlsDisabled)
            Steer();

        CheckForScreenBounds();
    }

    protected override void CheckFollowInput()
    {
        base.CheckFollowInput();
        if (GameManager.Instance.KeyboardAndMouseMode && Input.IsDown(Key.Tab))
            _followTarget = true;
    }
}

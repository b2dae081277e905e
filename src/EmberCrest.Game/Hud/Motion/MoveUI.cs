namespace EmberCrest.Game.Hud.Motion;

/// <summary>A panel that slides between a place off screen and a place on screen.</summary>
public abstract class MoveUI : HudComponent
{
    /// <summary>Anchored position off screen, where the panel begins.</summary>
    public Vector2 startPosition;

    /// <summary>Anchored position on screen.</summary>
    public Vector2 endPosition;

    private Routine? _slide;
    private Action? _onComplete;
    private UiRect? _transform;

    /// <summary>Real seconds that a slide takes.</summary>
    public float Duration { get; set; } = 1;

    protected Easing.FunctionType OnFunction { get; } = Easing.FunctionType.BackEaseOut;

    /// <summary>The rectangle that moves: the panel's own, unless a subclass names another.</summary>
    protected UiRect Transform
    {
        get => _transform ??= Owner.Rect();
        set => _transform = value;
    }

    public virtual void MoveOnScreen(Action? onComplete = null) => StartMoveUI(OnFunction, endPosition, onComplete);

    public virtual void MoveOffScreen(Action? onComplete = null) => StartMoveUI(OnFunction, startPosition, onComplete);

    public virtual void OnTriggerEvent(Event? e = null) => StartMoveUI(OnFunction, endPosition, null);

    /// <summary>Slides to a position. A slide under way is cut short, and its callback runs first.</summary>
    public void StartMoveUI(Easing.FunctionType type, Vector2 end, Action? onComplete)
    {
        EndSlide();
        if (IsActiveAndEnabled && Vector2.DistanceSquared(Transform.AnchoredPosition, end) >= 1e-10f)
        {
            _slide = StartRoutine(MoveUIToPosition(Easing.GetFunctionWithTypeEnum(type), end, Duration, onComplete));
            return;
        }

        Transform.AnchoredPosition = end;
        onComplete?.Invoke();
    }

    protected override void OnStart() => Transform.AnchoredPosition = startPosition;

    protected virtual IEnumerator<Wait> MoveUIToPosition(Easing.Function function, Vector2 end, float duration, Action? onComplete)
    {
        _onComplete = onComplete;
        var start = Transform.AnchoredPosition;
        return Tween.RealTime(duration, t => Transform.AnchoredPosition = start + (end - start) * function(t), ReportArrival);
    }

    /// <summary>Stops the panel where it is.</summary>
    protected void EndSlide()
    {
        StopRoutine(_slide);
        ReportArrival();
    }

    private void ReportArrival()
    {
        var onComplete = _onComplete;
        _slide = null;
        _onComplete = null;
        onComplete?.Invoke();
    }
}

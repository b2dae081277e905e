namespace EmberCrest.Game.Core.Cameras;

/// <summary>The camera of a map: follows its target, lets the player pan, and stays inside the map.</summary>
public abstract partial class CameraControl : Component
{
    /// <summary>Seconds that the camera takes to ease back to its target.</summary>
    private const float LerpTime = 1;

    /// <summary>World units a second when scrolling.</summary>
    public float cameraScrollSpeed = 250;

    public bool controlsDisabled = true;

    /// <summary>The easing of the move back to the target.</summary>
    public Func<float, float> CameraMoveCurve = static t => t * t * (3 - 2 * t);

    protected bool _followTarget;
    protected SceneObject? _target;

    private bool _atTarget;
    private float _currentLerpTime = LerpTime;
    private Vector2 _startLerpPos;
    private BuildManager? _buildManager;
    private Camera? _mainCam;

    public Camera MainCamera => _mainCam = _mainCam.OrNull() ?? Require<Camera>();

    public virtual void SetFollowCamera(bool active) => _followTarget = active;

    /// <summary>Takes the camera away from the player (true) or gives it back (false).</summary>
    public void SetCameraControls(bool disabled)
    {
        controlsDisabled = disabled;
        if (disabled)
            EndDrag();

        GameManager.Instance.CurrentCursor = _normalCursor;
        ShowCursor(_normalCursor);
    }

    /// <summary>Makes the camera ease back to its target instead of chasing it.</summary>
    public void ResetAtTarget() => _atTarget = false;

    protected override void OnStart()
    {
        LoadCursors();
        ListenToTheModes(true);

        _authoredScale = cameraScale;
        FitScreenShape();
        foreach (var other in Find.AllTagged(Tags.Camera))
            other.Get<Camera>()?.Enabled = true;
        _buildManager = GameManager.Instance.CurrentLevelManager?.BuildManager;
    }

    protected override void OnDestroy()
    {
        ListenToTheModes(false);

        // A scroll arrow or a tool must not follow the player into the menu.
        if (_normalCursor is not null)
            ShowCursor(_normalCursor);
    }

    /// <summary>
    /// A target is kept while it is there; then the build cursor is taken while building, otherwise the hero. The hero is
    /// switched off for the build phase and counts as not there, so that the pad's cursor can take over when it appears.
    /// </summary>
    protected void UpdateTarget()
    {
        if (_target.IsAlive() && _target.ActiveInHierarchy)
            return;

        var game = GameManager.Instance;
        var cursor = game.CurrentState == GameManager.GameState.Build ? Find.Tagged(Tags.Cursor) : null;
        _target = cursor ?? game.Hero;
    }

    /// <summary>Reads the player's camera input, then follows the target or pans by hand.</summary>
    protected void Steer()
    {
        ReadInput();
        if (_followTarget)
            FollowStep();
        else
            Pan();
    }

    protected void FollowStep()
    {
        if (!_target.IsAlive())
            return;

        if (!_atTarget)
            EaseTo(_target.DrawnPosition);
        if (_atTarget)
            Chase(_target.DrawnPosition);
    }

    private void EaseTo(Vector2 target)
    {
        if (_currentLerpTime == LerpTime)
        {
            _currentLerpTime = 0;
            _startLerpPos = Position;
        }

        _currentLerpTime += Clock.Delta;
        if (_currentLerpTime < LerpTime)
        {
            Position = Vector2.Lerp(_startLerpPos, target, Calc.Clamp01(CameraMoveCurve(_currentLerpTime / LerpTime)));
            return;
        }

        _currentLerpTime = LerpTime;
        _atTarget = true;
    }

    /// <summary>Drifts after a near target and catches up with a far one ever faster.</summary>
    private void Chase(Vector2 target)
    {
        var urgency = MathF.Max(Position.SqrDistance(target) / 16, 0.2f);
        Position = Calc.MoveTowards(Position, target, cameraScrollSpeed * Clock.Delta * urgency);
    }

    /// <summary>The player has taken over. An ease under way is dropped, so that the next one starts from here.</summary>
    private void StopFollowing()
    {
        _atTarget = false;
        _followTarget = false;
        _currentLerpTime = LerpTime;
    }

    private void EnableCamera(Event e) => SetCameraControls(false);

    private void DisableCamera(Event e) => SetCameraControls(true);

    private void TurnOffCameraCompletely(Event e)
    {
        ShowCursor(_normalCursor);
        Enabled = false;
    }

    private void ListenToTheModes(bool on)
    {
        var bus = EventManager.Instance;
        bus.Listen<StartBuildMode>(EnableCamera, on);
        bus.Listen<StartBattleMode>(EnableCamera, on);
        bus.Listen<BuildModeEndEvent>(DisableCamera, on);
        bus.Listen<TavrinDiedEvent>(DisableCamera, on);
        bus.Listen<ProtectObjectiveDiedEvent>(DisableCamera, on);
        bus.Listen<StartBuildModeTransition>(DisableCamera, on);
        bus.Listen<StartBattleModeTransition>(DisableCamera, on);
        bus.Listen<BattleVictoryEvent>(TurnOffCameraCompletely, on);
    }
}

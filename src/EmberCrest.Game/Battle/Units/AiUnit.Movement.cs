namespace EmberCrest.Game.Battle.Units;

public abstract partial class AiUnit
{
    private const float WAYPOINT_RANDOM_RADIUS = 5;
    private const float RoamingRadius = 100;
    private const int GoalRetries = 3;

    protected readonly List<Vector2> _wayPoints = [];
    protected int _currentWayPointIndex;

    /// <summary>The screen point being walked to. Zero means none.</summary>
    protected Vector2 _targetPosition;

    private ScriptActionFinished? _pendingScriptMoveCallback;
    private int _targetFindCounter;
    private bool _pathFound;

    protected bool HasWayPoints => _wayPoints.Count > 0;

    protected Vector2 CurrentWayPoint => _wayPoints[_currentWayPointIndex];

    /// <summary>Hands the unit a route. Each point is shifted a little so that a squad does not walk in single file.</summary>
    public void StartWayPointNavigation(List<Vector2> points)
    {
        EnsureStarted();
        foreach (var point in points)
            _wayPoints.Add(point + Rng.InsideUnitCircle * WAYPOINT_RANDOM_RADIUS);

        _currentWayPointIndex = 0;
        SetState(AiState.Follow);
    }

    /// <summary>The nearest of the remaining waypoints, leaving out any that the unit is as good as standing on.</summary>
    public int GetNearestWayPointIndex()
    {
        var best = _currentWayPointIndex;
        var nearest = float.MaxValue;
        for (var i = _currentWayPointIndex; i < _wayPoints.Count; i++)
        {
            var distance = Vector2.DistanceSquared(Tiles.At(_wayPoints[i]), isoObject.Tile);
            if (distance > 1 && distance < nearest)
                (best, nearest) = (i, distance);
        }

        return best;
    }

    public virtual void SetTargetPosition(Vector2 position, float speedMultiplier)
    {
        NavAgent.ApplySpeedMultiplier(speedMultiplier);

        // Allies skip the fallback as guards do, because the nearest building to a friendly knight is one of the player's own.
        if (!FindNavigationDestination(position) && !guardMode && !IsAlliedUnit)
            TargetNearestBuilding();
    }

    public virtual void MoveToTarget()
    {
        if (Target is not { } target)
            return;

        var goal = StandingProp(target) is { } prop
            ? IsoWorld.Current.IsoToScreen(prop.GetTargetableTile(isoObject.positionXY))
            : target.Position;
        SetTargetPosition(goal, 1);
    }

    public bool CanReachTargetPos(Vector2 position) =>
        NavAgent.DoesPathExist(isoObject.position, IsoWorld.Current.ScreenToIso(position));

    public void StopNavigation()
    {
        if (_initialized && _anim.IsActiveAndEnabled)
            _anim.SetBool(HashHelper.IsMovingHashParam, false);
        NavAgent.Stop();
    }

    /// <summary>A scripted walk in a straight line. The callback runs once, on arrival or failure.</summary>
    public void MoveCharacterTo(Vector2 position, ScriptActionFinished? callback, float speedMultiplier, bool lockFacingDirection)
    {
        _lockFacingDirection = lockFacingDirection;
        EnsureStarted();
        _anim.SetBool(HashHelper.LockFacingDirectionHashParam, lockFacingDirection);
        SetCinematicTargetPosition(position, speedMultiplier);
        _pendingScriptMoveCallback += callback;
        if (CurrentState != AiState.Follow)
            SetState(AiState.Follow);
    }

    public void SetCinematicTargetPosition(Vector2 position, float speedMultiplier)
    {
        EnsureStarted();
        _targetPosition = position;
        NavAgent.ApplySpeedMultiplier(speedMultiplier);
        NavAgent.MoveToLocation(IsoWorld.Current.ScreenToIso(position));
    }

    protected virtual void OnNavigationStarted()
    {
        if (!_lockFacingDirection)
            LookAtPosition(_targetPosition);
        _anim.SetBool(HashHelper.IsMovingHashParam, true);
        _anim.Speed = NavAgent.GetCurrentSpeedMultiplier();
    }

    protected virtual void OnDestinationReached()
    {
        FinishWalk();
        if (wander)
            StartRoutine(Roam());

        if (Target is not null)
        {
            SetState(AiState.Attack);
        }
        else if (!WalkOn())
        {
            if (IsAlliedUnit && SharesTileWithAlly())
                SetTargetPosition(IsoWorld.Current.IsoToScreen(isoObject.Tile - Vector2.One), 1);
            SetState(AiState.Idle);
        }
    }

    protected virtual void OnDestinationInvalid()
    {
        FinishWalk();
        SetState(AiState.Idle);
    }

    protected void FinishWalk()
    {
        NavAgent.ResetSpeedToDefault();
        _anim.Speed = 1;
        _anim.SetBool(HashHelper.IsMovingHashParam, false);
        if (_pendingScriptMoveCallback is not { } callback)
            return;

        _pendingScriptMoveCallback = null;
        _lockFacingDirection = false;
        _anim.SetBool(HashHelper.LockFacingDirectionHashParam, false);
        callback();
    }

    /// <summary>Carries on after the hero or along the route. False when there is neither to follow.</summary>
    protected bool WalkOn()
    {
        if (CurrentState == AiState.PostAttack)
        {
            WalkToHero();
            return true;
        }

        if (_currentWayPointIndex < _wayPoints.Count - 1)
            SetTargetPosition(_wayPoints[++_currentWayPointIndex], 1);
        return HasWayPoints;
    }

    protected void WalkToHero()
    {
        if (GameManager.Instance.Hero.IfPresent() is { } hero)
            SetTargetPosition(hero.Position, 1);
    }

    protected bool RequestPath(Vector2 position) =>
        _pathFound = NavAgent.SetNavigatorDestination(isoObject.position, IsoWorld.Current.ScreenToIso(position));

    /// <summary>A goal that keeps failing is tried at a half and a third of the way, which brings the unit up to the obstacle.</summary>
    private bool FindNavigationDestination(Vector2 goal)
    {
        var failedBefore = Target is null && !_pathFound && goal == _targetPosition;
        _targetFindCounter = failedBefore ? (_targetFindCounter + 1) % GoalRetries : 0;
        _targetPosition = goal;
        if (_targetFindCounter == 0)
            return RequestPath(goal);

        var partWay = Position + (goal - Position) / (_targetFindCounter + 1);
        if (!RequestPath(partWay))
            return false;

        if (HasWayPoints && CurrentWayPoint == goal)
            _wayPoints.Insert(_currentWayPointIndex, partWay);
        _targetPosition = partWay;
        _targetFindCounter = 0;
        return true;
    }

    private bool SharesTileWithAlly() =>
        Find.AllTagged(Tags.Allies).Exists(ally => ally != Owner && ally.Get<IsoObject>()?.Tile == isoObject.Tile);

    private IEnumerator<Wait> Roam()
    {
        yield return Wait.Seconds(wanderPauseTime);
        SetTargetPosition(Rng.InsideUnitCircle * RoamingRadius, 1);
    }
}

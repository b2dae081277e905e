namespace EmberCrest.Game.Build.Navigation;

public sealed partial class TreadwinAgent
{
    /// <summary>A point counts as reached within this many tiles.</summary>
    private const float ArrivalDistance = 0.1f;

    private static readonly AnimatorParameter IsMoving = "IsMoving";

    /// <summary>Walking speed in screen units a second.</summary>
    public float DefaultSpeed = 3.5f;

    /// <summary>The default speed times the multipliers applied since the last reset.</summary>
    public float maxSpeed = 3.5f;

    /// <summary>The move of one physics step, in screen units.</summary>
    public Vector2 velocity;

    private double _distanceToDestination;
    private Vector2 _targetPosition;
    private bool _slowDownPenaltyActive;
    private bool _waitsOutAttacks;

    public float MaxSpeed => maxSpeed;

    public Vector2 GetVelocity() => velocity;

    public float GetCurrentSpeedMultiplier() => maxSpeed / DefaultSpeed;

    public void SetCinematicSpeed(float speed) => DefaultSpeed = maxSpeed = speed;

    /// <summary>Back to the default speed, unless a slow-down penalty holds and is not being lifted.</summary>
    public void ResetSpeedToDefault(bool resetSlowDownPenalty = false)
    {
        if (_slowDownPenaltyActive && !resetSlowDownPenalty)
            return;

        _slowDownPenaltyActive = false;
        _animator?.Speed = 1;
        maxSpeed = DefaultSpeed;
    }

    /// <summary>Scales the speed from the next point on. Multipliers accumulate; a penalty shuts out all but other penalties.</summary>
    public void ApplySpeedMultiplier(float speedMultiplier, bool isSlowDownPenalty = false)
    {
        if (_slowDownPenaltyActive && !isSlowDownPenalty)
            return;

        _slowDownPenaltyActive = isSlowDownPenalty;
        _animator?.Speed = speedMultiplier;
        maxSpeed *= speedMultiplier;
    }

    protected override void OnPhysicsStep()
    {
        if (Paused || !hasPath || IsWaitingOutAttack())
            return;

        if (_animator is { Owner.ActiveInHierarchy: true } && !_animator.GetBool(IsMoving))
        {
            _animator.SetBool(IsMoving, true);
            return;
        }

        if (_distanceToDestination < 0 || Vector2.Distance(isoObject.positionXY, activePath[_currentPathIndex]) <= ArrivalDistance)
        {
            _currentPathIndex++;
            velocity = Vector2.Zero;
            if (!hasPath)
            {
                OnDestinationReached?.Invoke();
                return;
            }
        }

        if (velocity.LengthSquared() < Tiles.SamePlaceSquared)
            AimAtCurrentPoint();

        // Actors must end exactly on their marks.
        float stride = velocity.Length();
        if (stride > _distanceToDestination && IsScripted)
            velocity *= (float)_distanceToDestination / stride;

        _targetPosition += velocity;
        _distanceToDestination -= stride;
        position = _targetPosition;
    }

    private void AimAtCurrentPoint()
    {
        var way = IsoWorld.Current.IsoToScreen(activePath[_currentPathIndex]) - position;
        _distanceToDestination = way.Length();
        velocity = _distanceToDestination > 1e-5 ? Vector2.Normalize(way) * maxSpeed * Clock.PhysicsDelta : Vector2.Zero;
    }

    private bool IsWaitingOutAttack() => _waitsOutAttacks
        && _aiController is { } unit
        && unit.EnemyType is not (EnemyConstants.EnemyTypes.CW_BRUTE or EnemyConstants.EnemyTypes.CWW_BRUTE
            or EnemyConstants.EnemyTypes.CWZ_BRUTE or EnemyConstants.EnemyTypes.BOSS)
        && (unit.CurrentState == AiUnit.AiState.Attack || !unit.ReadyForNextAttack);
}

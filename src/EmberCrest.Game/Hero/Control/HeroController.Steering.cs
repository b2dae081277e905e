/*
 * Turns a stick direction into walking that finds its way round obstacles. HandleMovementControls
 * asks MoveWithRidgidBody for a velocity, and FindAvoidDirection works it out: the asked direction
 * if that is clear, else a detour kept from earlier or newly probed, else zero. The result waits
 * in _velocity until OnPhysicsStep moves the body. _avoidDirData carries a detour from one stick
 * reading to the next, so that the hero can stay on one side of an obstacle.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    private const float ProbeStep = 22.5f;
    private const int ProbesPerSide = 4;

    /// <summary>Degrees that the asked direction may swing past a detour before the detour is forgotten.</summary>
    private const float DetourTolerance = 5;

    private Vector2 _velocity;
    /// <summary>
    /// The direction being travelled: during a detour this is the detour, not what the stick asks
    /// for. OnPhysicsStep tests this one.
    /// </summary>
    private Vector2 _direction;
    /// <summary>
    /// Game time from which MoveControlLossBuffer counts. Initialize sets it too, so with the
    /// default buffer a hero who starts at 10 s ignores the stick until 10.5 s.
    /// </summary>
    private float _movementLossTimer;
    private AvoidDirData _avoidDirData;

    /// <summary>Seconds for which the stick is ignored after a pad attack or repair, so a moving player does not cancel it.</summary>
    public float MoveControlLossBuffer { get; init; } = 0.5f;

    /// <summary>Steers the hero by a stick; zero stops him.</summary>
    public void HandleMovementControls(Vector2 direction)
    {
        _velocity = Vector2.Zero;
        if (CanMove())
        {
            _direction = direction;
            _animator.SetBool(HashHelper.IsMovingHashParam, false);
            if (Clock.Time - _movementLossTimer < MoveControlLossBuffer)
                return;
            if (!AreEqual(direction, Vector2.Zero))
                _velocity = MoveWithRidgidBody(direction);
        }

        // Only a walking hero goes idle here, so a resting stick does not break off an attack or a
        // repair.
        if (_velocity == Vector2.Zero && CurrentState == HeroState.Moving && EnableMovement)
            SetState(HeroState.Idle);
    }

    /// <summary>Sets off in a direction, or round what blocks it, and returns the velocity.</summary>
    public Vector2 MoveWithRidgidBody(Vector2 direction)
    {
        _animator.SetBool(HashHelper.IsMovingHashParam, false);
        _velocity = Vector2.Zero;
        var velocity = FindAvoidDirection(direction);
        if (velocity == Vector2.Zero)
            return velocity;
        SetState(HeroState.Moving);
        SetConsoleFacingDirection(direction);
        return velocity;
    }

    protected override void OnPhysicsStep()
    {
        if (_velocity == Vector2.Zero)
            return;
        // The hero may have moved since the direction was chosen, so the way is tested again at
        // each step.
        if (!CheckInBounds(_direction, radius))
        {
            _velocity = Vector2.Zero;
            return;
        }
        _body.MoveTo(Position + _velocity * Clock.PhysicsDelta);
        _isoObject.FixIsoPosition();
    }

    private static bool AreEqual(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    private Vector2 FindAvoidDirection(Vector2 direction)
    {
        _direction = direction;
        if (CheckInBounds(direction, radius))
            _avoidDirData.active = false;
        else if (CanKeepDetour(direction) || FindDetour(direction))
            _direction = _avoidDirData.avoidDir;
        else
            return Vector2.Zero;
        return _direction * NavAgent.DefaultSpeed;
    }

    private bool CanKeepDetour(Vector2 direction) =>
        _avoidDirData.active && AreEqual(direction, _avoidDirData.originDir) && CheckInBounds(_avoidDirData.avoidDir, 0);

    // Probes a widening fan: on both sides in turn, or only on the side of the detour under way.
    private bool FindDetour(Vector2 direction)
    {
        float asked = FacingRules.AngleInDeg(Vector2.Zero, direction);
        if (_avoidDirData.active && !AreEqual(direction, _avoidDirData.originDir))
        {
            float swing = asked - _avoidDirData.angle;
            _avoidDirData.active = _avoidDirData.odd ? swing < DetourTolerance : swing > -DetourTolerance;
        }

        // A detour under way gets four probes on its own side, otherwise eight alternate. With
        // asked at 0 they go +22.5, -22.5, +45, -45 and so on to -90: i / sides is a whole-number
        // division, so the turn widens after each pair.
        int sides = _avoidDirData.active ? 1 : 2;
        for (int i = 0; i < ProbesPerSide * sides; i++)
        {
            bool clockwise = _avoidDirData.active ? _avoidDirData.odd : i % 2 == 1;
            float turn = ProbeStep * (1 + i / sides);
            float angle = clockwise ? asked - turn : asked + turn;
            var probe = Vector2.UnitX.Rotated(angle);
            if (!CheckInBounds(probe, radius))
                continue;
            _avoidDirData = new AvoidDirData { active = true, originDir = direction, avoidDir = probe, odd = clockwise, angle = angle };
            return true;
        }
        return false;
    }

    private bool CheckInBounds(Vector2 direction, float lookAhead)
    {
        var point = Position + direction * NavAgent.DefaultSpeed * Clock.PhysicsDelta;
        if (!IsWalkable(point))
            return false;

        // About one sample per half unit: for a unit direction a lookAhead of 1.5 gives three, at
        // 0.5, 1 and 1.5. Zero gives none, so CanKeepDetour tests only the next step.
        int samples = Calc.RoundToInt(2 * lookAhead);
        for (int i = 1; i <= samples; i++)
        {
            if (!IsWalkable(point + direction * (lookAhead * i / samples)))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Without a Navigator the comparison is null == false, which is false, so nothing is walkable;
    /// a missing camera has the same effect through WithInBounds.
    /// </summary>
    private bool IsWalkable(Vector2 point) =>
        WithInBounds(point) && Navigator.instance?.IsTileTavrinBlocked(Tiles.At(point)) == false;

    private bool WithInBounds(Vector2 point) =>
        LevelCamera is { WorldMinBounds: var min, WorldMaxBounds: var max }
        && point.X > min.X && point.X < max.X && point.Y > min.Y && point.Y < max.Y;

    /// <summary>The detour that the hero is taking round an obstacle; <c>odd</c> means clockwise.</summary>
    private struct AvoidDirData
    {
        public bool active;
        public Vector2 originDir;
        public Vector2 avoidDir;
        public bool odd;
        public float angle;
    }
}

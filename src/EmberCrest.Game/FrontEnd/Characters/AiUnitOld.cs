/*
 * Drives an actor that walks to buildings or along queued way points and plays an attack on
 * arrival. Entering a building's trigger sets the target and starts a walk; when StoryWalker
 * reports the arrival, OnArrived either attacks or takes the next way point. While the attack
 * animation is on, OnFrame calls AttackTarget again each frame, until no standing building is in
 * reach and the route goes on.
 */
namespace EmberCrest.Game.FrontEnd.Characters;

/// <summary>A cutscene actor that can also follow way points and swing, harmlessly, at buildings.</summary>
public sealed class AiUnitOld : StoryWalker, ICauseDamage
{
    /// <summary>
    /// Names both the animator's parameter and the state that OnInitialized looks for.
    /// </summary>
    private const string AttackState = "IsAttacking";
    private const float AttackReach = 20f;
    private const float WanderRadius = 100f;

    private static readonly AnimatorParameter IsAttacking = AttackState;

    /// <summary>Wander when idle, around the world's origin.</summary>
    public bool Wander;

    public float WanderPauseTime;

    /// <summary>After a walk, attack the building in reach or go on to the next way point.</summary>
    public bool BattleMode;

    public bool hasAttackAnim = true;

    private readonly Queue<Vector2> _wayPoints = new();
    private readonly List<BattleTagType> _battleTagsTypes = [];
    private readonly List<Collider> _inReach = [];
    private SceneObject? _targetEntity;

    protected override bool Wanders => Wander;

    protected override float RestBetweenWalks => WanderPauseTime;

    protected override void OnFrame()
    {
        if (State == EntityState.Moving)
        {
            base.OnFrame();
        }
        else if (hasAttackAnim && Animator.GetBool(IsAttacking))
        {
            // AttackTarget's result drives the parameter, so the swing ends in the frame in which
            // no standing building is left in reach.
            Animator.SetBool(IsAttacking, AttackTarget());
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A living target is kept; further buildings are ignored until it is gone or out of the
        // trigger.
        if (other.Tag == Tags.Building && !_targetEntity.IsAlive())
        {
            EnsureStarted();
            _targetEntity = other.Owner;
            // Aims at the child named "Sprite" where there is one, otherwise at the building's own
            // position.
            SetTargetPosition((_targetEntity.FindChild("Sprite") ?? _targetEntity).Position);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == _targetEntity)
        {
            // The walk itself goes on; without a target, OnArrived then turns to the way points.
            _targetEntity = null;
        }
    }

    /// <summary>The blows are only for show.</summary>
    public void CauseDamage()
    {
    }

    public bool CanAddBattleTag(BattleTagType type)
    {
        // Each type is accepted once; adding it again returns false and changes nothing.
        if (_battleTagsTypes.Contains(type))
        {
            return false;
        }

        _battleTagsTypes.Add(type);
        return true;
    }

    public void StartWayPointNavigation(IEnumerable<Vector2> wayPoints)
    {
        EnsureStarted();
        foreach (var point in wayPoints)
        {
            // New points join the end of the queue, behind those left from an earlier call.
            _wayPoints.Enqueue(point);
        }

        WalkToNextWayPoint();
    }

    /// <summary>Attacks a standing building within reach; without one, walks on.</summary>
    public bool AttackTarget()
    {
        foreach (var collider in Physics.OverlapCircleAll(Position, AttackReach, into: _inReach))
        {
            // Any building in reach with health left will do, not only _targetEntity.
            if (collider.Tag == Tags.Building && collider.Get<HealthComponent>() is { currentHealth: > 0 })
            {
                State = EntityState.Attacking;
                Animator.SetBool(IsAttacking, true);
                return true;
            }
        }

        // Idle is set before the next walk is asked for, so that it cannot overwrite the Moving
        // state which that walk brings.
        State = EntityState.Idle;
        WalkToNextWayPoint();
        return false;
    }

    /// <summary>
    /// The arms are tried in order, so the second gets only what the first has left: 90 is Up, 170
    /// and -170 are Left, -90 is Down and 0 is Right.
    /// </summary>
    public override FacingDirection GetAiFacingDirectionFromAngle(float degrees) => degrees switch
    {
        > 20f and < 160f => FacingDirection.Up,
        >= 20f or < -160f => FacingDirection.Left,
        > -160f and < -20f => FacingDirection.Down,
        _ => FacingDirection.Right,
    };

    public override void SetFacingDirection(FacingDirection facing)
    {
        if (FacingLocked)
        {
            return;
        }

        EnsureStarted();
        // Mirroring depends on the numeric order of FacingDirection, so reordering that enum would
        // change which way the sprite looks.
        Turn(facing, mirrored: facing <= FacingDirection.Down);
    }

    protected override Vector2 NextWanderPoint() => Rng.InsideUnitCircle * WanderRadius;

    /// <summary>
    /// Can only clear the flag: an animator without the attack state turns it off, but a flag the
    /// scene has cleared stays cleared.
    /// </summary>
    protected override void OnInitialized() => hasAttackAnim &= Animator.Graph.States.Any(state => state.Name == AttackState);

    protected override void OnArrived()
    {
        if (!BattleMode)
        {
            return;
        }

        if (_targetEntity.IsAlive())
        {
            AttackTarget();
        }
        else
        {
            WalkToNextWayPoint();
        }
    }

    private void WalkToNextWayPoint()
    {
        // With the queue empty, the actor stays where it is.
        if (_wayPoints.TryDequeue(out var point))
        {
            SetTargetPosition(point);
        }
    }
}

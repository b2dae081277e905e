/*
 * Moves a character through its navigation agent and keeps animator, facing and state in step with
 * it. EnsureStarted finds the components and subscribes to the agent, and must have run before
 * anything else uses them. A walk begins with a target position; the agent's events then lead
 * through NavigationStarted to DestinationReached, which ends the walk and either rests before
 * wandering on or calls OnArrived. Scripted moves use the same path, with a callback and an
 * optional facing lock that last until EndWalk. Derived classes supply the wander points, the
 * pauses and the mapping from angles to facings.
 */
namespace EmberCrest.Game.FrontEnd.Characters;

/// <summary>A character outside the battle: it wanders, and walks and turns when a scene script tells it to.</summary>
public abstract class StoryWalker : Component
{
    private static readonly AnimatorParameter Facing = "FacingDirection";
    private static readonly AnimatorParameter IsMoving = "IsMoving";
    private static readonly AnimatorParameter LockFacing = "LockFacingDirection";

    private bool _initialized;
    private Vector2 _targetPosition;
    private FacingDirection _facingDirection;
    private bool _lockFacingDirection;
    private EntityState _entityState;
    /// <summary>
    /// Callbacks of scripted moves add up here until EndWalk takes and calls them all.
    /// </summary>
    private ScriptActionFinished? _onScriptedMoveFinished;
    private Routine? _wanderWait;
    private SpriteRenderer _sprite = null!;
    private TreadwinAgent _agent = null!;
    private IsoObject _isoObject = null!;

    /// <summary>The way the character looks; set by the scene, the way it looks at first.</summary>
    public FacingDirection FacingDirection
    {
        get => _facingDirection;
        init => _facingDirection = value;
    }

    public EntityState State
    {
        get => _entityState;
        protected set => _entityState = value;
    }

    protected Animator Animator { get; private set; } = null!;

    protected bool FacingLocked => _lockFacingDirection;

    protected abstract bool Wanders { get; }

    protected abstract float RestBetweenWalks { get; }

    protected override void OnCreate()
    {
        // Walkers sort by the point at their feet, not as a box.
        foreach (var box in Owner.GetAllInChildren<DepthBox>(includeInactive: true))
        {
            box.Enabled = false;
        }

        foreach (var sprite in Owner.GetAllInChildren<SpriteRenderer>())
        {
            sprite.Order = 0;
        }
    }

    protected sealed override void OnStart() => EnsureStarted();

    protected override void OnFrame()
    {
        if (_entityState != EntityState.Moving)
        {
            return;
        }

        // EndWalk clears only the animator's flag; a state still at Moving becomes Idle here, in a
        // later frame.
        if (!Animator.GetBool(IsMoving))
        {
            _entityState = EntityState.Idle;
        }
        else if (!_lockFacingDirection)
        {
            // Looks towards the next point of the path, not its end, so the character turns with
            // each bend.
            var next = _agent.nextPoint;
            Turn(GetAiFacingDirectionFromAngle(AngleInDeg(Position, next)), mirrored: next.X > Position.X);
        }
    }

    /// <summary>
    /// The result lies between -180 and 180, counted from the positive X axis: from (0, 0), the
    /// point (0, 5) gives 90 and (0, -5) gives -90. Two equal points give 0.
    /// </summary>
    public static float AngleInDeg(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * Calc.Rad2Deg;

    public abstract FacingDirection GetAiFacingDirectionFromAngle(float degrees);

    public abstract void SetFacingDirection(FacingDirection facing);

    /// <summary>Walks straight to the position. If a scripted move is under way, both callbacks wait for this one's end.</summary>
    public void MoveCharacterTo(Vector2 position, ScriptActionFinished? onFinished, float speedMultiplier, bool lockFacing)
    {
        _lockFacingDirection = lockFacing;
        // Animator and _agent are null until this has run, so it must precede the lines below.
        EnsureStarted();
        Animator.SetBool(LockFacing, lockFacing);
        _onScriptedMoveFinished += onFinished;
        SetCinematicTargetPosition(position, speedMultiplier);
    }

    public void SetCinematicTargetPosition(Vector2 position, float speedMultiplier)
    {
        // A wander pause still running would otherwise send the character off in the middle of the
        // scripted walk.
        StopRoutine(_wanderWait);
        _targetPosition = position;
        _agent.ApplySpeedMultiplier(speedMultiplier, false);
        // Positions here are in screen space, while the agent works in iso space.
        _agent.MoveToLocation(IsoWorld.Current.ScreenToIso(position));
    }

    /// <summary>
    /// Uses the agent directly, so EnsureStarted must have run; callers that may come early, such
    /// as AiUnitOld's trigger handler, call it themselves. Any speed multiplier from an earlier
    /// walk is dropped.
    /// </summary>
    public void SetTargetPosition(Vector2 position)
    {
        _agent.ResetSpeedToDefault(false);
        FindPathTo(position);
    }

    /// <summary>
    /// The multiplier holds for this walk; EndWalk sets the speed back to the default.
    /// </summary>
    public void SetTargetPosition(Vector2 position, float speedMultiplier)
    {
        _agent.ApplySpeedMultiplier(speedMultiplier, false);
        FindPathTo(position);
    }

    public void StopNavigation() => _agent.Stop();

    protected abstract Vector2 NextWanderPoint();

    /// <summary>The kind's own share of the start step.</summary>
    protected abstract void OnInitialized();

    /// <summary>Runs when a walk has ended at its destination and the character does not wander.</summary>
    protected virtual void OnArrived()
    {
    }

    /// <summary>A script can move or turn a character before its start step has run.</summary>
    protected void EnsureStarted()
    {
        if (_initialized)
        {
            return;
        }

        // Set before the work, so that a call from within OnInitialized returns at once and the
        // agent's events are not subscribed twice.
        _initialized = true;
        _sprite = GetInChildren<SpriteRenderer>()!;
        Animator = GetInChildren<Animator>()!;
        _agent = GetInChildren<TreadwinAgent>()!;
        _isoObject = GetInChildren<IsoObject>()!;
        _agent.OnNavigationStarted += NavigationStarted;
        _agent.OnDestinationReached += DestinationReached;
        _agent.OnDestinationInvalid += EndWalk;
        // Comes after the lookups, because derived classes use the animator and the sprite, and
        // before the first wander, because NPC stores here the starting point its strolls are
        // measured from.
        OnInitialized();
        if (Wanders)
        {
            RestThenWander();
        }
    }

    /// <summary>
    /// Sets the facing whatever the lock says; callers check FacingLocked where it matters.
    /// </summary>
    protected void Turn(FacingDirection facing, bool mirrored)
    {
        _facingDirection = facing;
        Animator.SetInteger(Facing, (int)facing);
        Mirror(mirrored);
    }

    protected void Mirror(bool mirrored) => _sprite.FlipX = mirrored;

    private void FindPathTo(Vector2 position)
    {
        _targetPosition = position;
        _agent.SetNavigatorDestination(_isoObject.position, IsoWorld.Current.ScreenToIso(position));
    }

    private void NavigationStarted()
    {
        _entityState = EntityState.Moving;
        // The first facing is judged from the final target, and OnFrame then corrects it along the
        // path. Under a lock the present facing is kept and only passed on to the animator.
        if (!_lockFacingDirection)
        {
            _facingDirection = GetAiFacingDirectionFromAngle(AngleInDeg(Position, _targetPosition));
        }

        Animator.SetInteger(Facing, (int)_facingDirection);
        Animator.SetBool(IsMoving, true);
    }

    private void DestinationReached()
    {
        // Must come first: it lifts the lock and resets the speed before the next walk is planned.
        EndWalk();
        if (Wanders)
        {
            RestThenWander();
        }
        else
        {
            OnArrived();
        }
    }

    /// <summary>
    /// Also handles an invalid destination directly, so a script waiting for its move is called
    /// back even when no path exists.
    /// </summary>
    private void EndWalk()
    {
        _lockFacingDirection = false;
        Animator.SetBool(LockFacing, false);
        _agent.ResetSpeedToDefault(false);
        Animator.Speed = 1f;
        Animator.SetBool(IsMoving, false);

        // The field is emptied before the call, because a callback may start the next scripted
        // move and add its own callback, which clearing afterwards would lose.
        var finished = _onScriptedMoveFinished;
        _onScriptedMoveFinished = null;
        finished?.Invoke();
    }

    private void RestThenWander()
    {
        // Stops the earlier wait, so that two rests cannot each start a walk.
        StopRoutine(_wanderWait);
        // The point is chosen when the rest is over, not when it begins.
        _wanderWait = After(RestBetweenWalks, () => SetTargetPosition(NextWanderPoint()));
    }
}

/*
 * Drives a demo character from three sides: input picks a target or a destination, agent events
 * start and stop the walk, and collider callbacks track whether the target is in reach. Each frame
 * first follows the agent or attacks, then reads input, so a new choice takes effect on the next
 * frame at the earliest. The animator's moving flag is shared state: the event handlers write it
 * and FollowAgent reads it to leave the moving state.
 */
namespace EmberCrest.Game.DevTools.Demos;

/// <summary>A tap-to-move demo character. It notes where it is sent and follows its agent, but never asks the agent for a walk.</summary>
public sealed class Character_Controller : Component, ICauseDamage
{
    private const float BlowRadius = 20;
    private const int BlowHealthChange = -5;

    public int damage = 10;
    public bool controllerEnabled = true;
    public SceneObject? target;
    public bool isAttacking;
    public SpecialAttack specialAttack;
    public FacingDirection facingDirection;
    public EntityState entityState;

    private HealthComponent? _targetHealth;
    private bool _targetInRange;
    private Animator _animator = null!;
    private SpriteRenderer _sprite = null!;
    private TreadwinAgent _agent = null!;

    public Vector2 TargetPosition { get; private set; }

    /// <summary>
    /// The list pattern needs exactly one touch, so a second finger on the screen makes this false.
    /// </summary>
    private static bool FingerRests => GameManager.Instance.TouchMode && Input.Touches is [{ Phase: TouchPhase.Stationary }];

    public void AttackTarget()
    {
        // Runs every frame while the target is in range and the character isn't moving; a target
        // without health left is dropped here.
        if (_targetHealth.OrNull() is { HasHealthLeft: true })
            SetAttacking(true);
        else
            target = null;
    }

    public void CauseDamage()
    {
        // An object with several colliders in the circle appears once for each, and Distinct keeps
        // it from being hit more than once by a blow.
        foreach (var victim in Physics.OverlapCircleAll(Position, BlowRadius).Select(hit => hit.Owner).Distinct())
        {
            if (victim.Tag == Tags.Enemy)
                victim.Send<IHealthChange>(static receiver => receiver.HealthChange(BlowHealthChange));
        }
    }

    public void SetSpecialAttack(SpecialAttack special)
    {
        // An enum variable can hold a number that has no named member; such a value is logged and
        // the earlier choice stays.
        if (Enum.IsDefined(special))
            specialAttack = special;
        else
            Log.Info("UNHANDLED SPECIAL ATTACK CHOSEN");
    }

    protected override void OnStart()
    {
        _sprite = GetInChildren<SpriteRenderer>()!;
        _animator = GetInChildren<Animator>()!;
        _agent = Require<TreadwinAgent>();
        entityState = EntityState.Idle;
        Face(FacingDirection.Left);
        StopMoving();
        _agent.OnNavigationStarted += StartMoving;
        _agent.OnDestinationReached += StopMoving;
        _agent.OnDestinationInvalid += StopMoving;
    }

    protected override void OnFrame()
    {
        if (entityState == EntityState.Moving)
            FollowAgent();
        else if (_targetInRange)
            AttackTarget();

        if (!controllerEnabled)
            return;

        // A resting finger counts as both buttons, so in touch mode both blocks can run in one
        // frame. The second runs last, and its tapped point then replaces the enemy's position as
        // the destination.
        if (IsHeld(MouseButton.Right))
            PickTarget(InputHelper.SharedInstance().GetInputInWorldPosition());
        if (IsHeld(MouseButton.Left) && !InputHelper.SharedInstance().CheckUIElementInputBlocked())
        {
            SetAttacking(false);
            TargetPosition = InputHelper.SharedInstance().GetInputInWorldPosition();
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        // Bumping into anything but the chosen target doesn't interrupt the walk.
        if (other.Owner != target)
            return;

        StopMoving();
        _agent.Stop();
    }

    /// <summary>
    /// Sticky: once the target has been inside, contact with other colliders can't clear the flag;
    /// only the exit below does.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => _targetInRange |= other.Owner == target;

    /// <summary>
    /// Compares with the health component's owner, not with the target field, because AttackTarget
    /// may already have set that field to null.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => _targetInRange &= other.Owner != _targetHealth?.Owner;

    private static bool IsHeld(MouseButton button) => FingerRests || (GameManager.Instance.KeyboardAndMouseMode && Input.IsDown(button));

    private void PickTarget(Vector2 point)
    {
        if (Physics.OverlapPoint(point)?.Owner is not { Tag: Tags.Enemy } enemy)
            return;

        target = enemy;
        TargetPosition = enemy.Position;
        _targetHealth = enemy.Get<HealthComponent>();
        SetAttacking(false);
    }

    private void FollowAgent()
    {
        // StopMoving clears only the animator flag, so the state returns to idle here, on the next
        // frame that is handled as moving.
        if (!_animator.GetBool(HashHelper.IsMovingHashParam))
        {
            entityState = EntityState.Idle;
            return;
        }

        FaceTowards(_agent.nextPoint);
        _sprite.FlipX = _agent.nextPoint.X > Position.X;
    }

    private void StartMoving()
    {
        entityState = EntityState.Moving;
        FaceTowards(TargetPosition);
        _animator.SetBool(HashHelper.IsMovingHashParam, true);
    }

    private void StopMoving() => _animator.SetBool(HashHelper.IsMovingHashParam, false);

    private void SetAttacking(bool attacking) => _animator.SetBool(HashHelper.IsAttackingHashParam, isAttacking = attacking);

    /// <summary>
    /// The angle runs from the character to the point, and the cast needs FacingForAngle's numbers
    /// to agree with the FacingDirection values.
    /// </summary>
    private void FaceTowards(Vector2 point) =>
        Face((FacingDirection)HeroControllerWorldMap.FacingForAngle(FacingRules.AngleInDeg(Position, point)));

    private void Face(FacingDirection facing) => _animator.SetInteger(HashHelper.FacingDirectionHashParam, (int)(facingDirection = facing));
}

/*
 * Runs the unit's state machine. StepState calls the method of the current state and then
 * AlwaysState, which checks for the death of the unit or its target. Changes go through SetState,
 * which may refuse them, and then through OnChangeState to the matching OnEnter method; that
 * method may call SetState again, so the state can differ once the first call returns. An engaged
 * unit goes from Idle or Follow to PreAttack and Attack, with PostAttack for chasing the hero.
 */
namespace EmberCrest.Game.Battle.Units;

public abstract partial class AiUnit
{
    private const float TimeInPostAttack = 5;
    private const float FacingInterval = 0.15f;
    private const float SearchRadiusOnRoute = 50;
    private const float SearchRadiusOffRoute = 500;

    /// <summary>
    /// Tells a path requested by PreAttack from one left over from the route, which must not pass
    /// for the approach.
    /// </summary>
    protected bool _isMovingTowardsTarget;
    protected float _postAttackEndTime;

    private bool _hasEnteredAState;

    /// <summary>PreAttack is the approach to a target; PostAttack is the chase after a hero who has stepped away.</summary>
    public enum AiState
    {
        Idle,
        Follow,
        PreAttack,
        Attack,
        PostAttack,
        Dead,
    }

    public AiState CurrentState { get; private set; }

    public AiState PreviousState { get; private set; }

    public virtual void SetState(AiState newState)
    {
        // A guard may enter one state before the battle runs. Otherwise a change needs a running
        // battle or a cinematic, and Dead is final.
        var isGuardsFirstState = guardMode && !_hasEnteredAState;
        if (CurrentState == AiState.Dead || !(isGuardsFirstState || BattlePhase.IsRunning || BattlePhase.IsCinematic))
            return;

        _hasEnteredAState = true;
        PreviousState = CurrentState;
        // Set before OnChangeState, whose handlers read it. Setting the same state again is not
        // filtered out and reruns its OnEnter method.
        CurrentState = newState;
        OnChangeState();
    }

    protected virtual void OnChangeState()
    {
        switch (CurrentState)
        {
            case AiState.Idle: OnEnterIdle(); break;
            case AiState.Follow: OnEnterFollow(); break;
            case AiState.PreAttack: OnEnterPreAttack(); break;
            case AiState.Attack: OnEnterAttack(); break;
            case AiState.PostAttack: OnEnterPostAttack(); break;
            case AiState.Dead: OnEnterDead(); break;
            default: Log.Error("Error Ai in Unhandled State."); break;
        }
    }

    /// <summary>Runs after the step of whatever state the unit is in.</summary>
    protected virtual void AlwaysState()
    {
        if (CurrentState == AiState.Dead)
            return;

        if (!HealthComponent.HasHealthLeft)
        {
            StopNavigation();
            // If SetState refuses, the state is not yet Dead and the next step tries again.
            SetState(AiState.Dead);
            Get<Body>()?.Simulated = false;
        }
        else if (TargetHealth is { HasHealthLeft: false })
        {
            // A building held by TargetAnyBuildingWithin has no TargetHealth and does not come
            // this way; it counts as lost once Target turns null.
            DropTarget();
            ReturnToDuty();
        }
    }

    protected virtual void Idle()
    {
        if (!ReadyForNextAttack)
            return;

        _anim.SetBool(HashHelper.IsMovingHashParam, NavAgent.hasPath);
        if (Target is not null)
        {
            EngageWhenNoticed();
        }
        else if (HasWayPoints)
        {
            // A building found here is only held. The unit stays in Idle, and the next step sees
            // the target and engages it.
            if (IsAlliedUnit || !TargetAnyBuildingWithin(SearchRadiusOnRoute))
                SetState(AiState.Follow);
        }
        else if (!IsAlliedUnit && !guardMode)
        {
            TargetAnyBuildingWithin(SearchRadiusOffRoute);
        }
    }

    protected virtual void Follow()
    {
        if (!ReadyForNextAttack)
            return;

        FaceAlongPath(FacingInterval);
        EngageWhenNoticed();
    }

    protected virtual void PreAttack()
    {
        // A caster strikes from where it stands; a silenced one has to walk up like the rest.
        if (IsACaster && !IsSilenced)
        {
            StopAndAttack();
            return;
        }

        if (!ReadyForNextAttack)
            return;

        if (Target is not { } target)
        {
            ReturnToDuty();
        }
        else if (_isMovingTowardsTarget && NavAgent.hasPath)
        {
            // Distance is not checked while the path lasts; touching the target can still end the
            // approach early through DefaultCollisionEnter.
            FaceAlongPath(FacingInterval);
        }
        else if (IsCloseEnoughToStop(target))
        {
            StopAndAttack();
        }
        else
        {
            // Also reached when a path has ended too far from the target, so a new one is
            // requested.
            _isMovingTowardsTarget = true;
            MoveToTarget();
        }
    }

    protected virtual void Attack()
    {
        if (Target is not { } target)
        {
            GiveUpTarget();
        }
        else if (IsOutOfReach(target))
        {
            SetState(target.Tag == Tags.Player ? AiState.PostAttack : AiState.PreAttack);
        }
        else
        {
            StopNavigation();
            // Both are needed: the cooldown may run out before the blow of the last swing has
            // landed.
            if (OffCooldown() && ReadyForNextAttack)
                Strike(target);
        }
    }

    protected virtual void PostAttack()
    {
        // While a path remains and there is no target, the unit walks on and turns idle only when
        // the path is gone.
        if (Clock.Time > _postAttackEndTime)
        {
            if (guardMode)
                GoHome();
            else if (Target is not null)
                SetState(AiState.PreAttack);
            else if (!NavAgent.hasPath)
                SetState(AiState.Idle);
        }
        else if (ReadyForNextAttack && _targetPosition == Vector2.Zero)
        {
            if (IsAlliedUnit)
                GoHome();
            else
                WalkToHero();
        }
    }

    protected virtual void Dead()
    {
        // A unit with a DestroyObjective stays active until that objective is dead too.
        if (Clock.Time > _nextTimeToDisappear && Get<DestroyObjective>() is not { IsDead: false })
            Owner.SetActive(false);
    }

    protected virtual void OnEnterIdle()
    {
    }

    protected virtual void OnEnterFollow()
    {
        // During a scripted walk the route must not replace the path. MoveCharacterTo therefore
        // stores its callback before it sets this state.
        if (!HasWayPoints || _pendingScriptMoveCallback is not null)
            return;

        _currentWayPointIndex = GetNearestWayPointIndex();
        SetTargetPosition(CurrentWayPoint, 1);
    }

    protected virtual void OnEnterPreAttack()
    {
        _isMovingTowardsTarget = false;
        // A swing that was cut off never reaches CauseDamage, so the flag is raised here or the
        // unit could not strike again.
        ReadyForNextAttack = true;
    }

    protected virtual void OnEnterAttack() => FaceTarget();

    protected virtual void OnEnterPostAttack()
    {
        // Cleared before WalkToHero, which sets it again. If it is still zero afterwards,
        // PostAttack knows that no walk has begun and retries.
        _targetPosition = Vector2.Zero;
        _postAttackEndTime = Clock.Time + TimeInPostAttack;
        // A unit in mid-swing, an ally, or one whose target was not the hero leaves this state at
        // once.
        if (ReadyForNextAttack && !IsAlliedUnit && _targetWasPlayer)
            WalkToHero();
        else
            SetState(AiState.Idle);
    }

    protected void StopAndAttack()
    {
        StopNavigation();
        SetState(AiState.Attack);
    }

    /// <summary>The target has vanished in mid-fight: chase the hero if it was him, or else stand down.</summary>
    protected void GiveUpTarget()
    {
        DropTarget();
        // DropTarget leaves _targetWasPlayer alone, so it still describes the target just lost.
        SetState(_targetWasPlayer ? AiState.PostAttack : AiState.Idle);
    }

    /// <summary>Back to the route, to the guard's post, or to standing about.</summary>
    protected void ReturnToDuty()
    {
        if (HasWayPoints)
            SetState(AiState.Follow);
        else if (guardMode)
            GoHome();
        else
            SetState(AiState.Idle);
    }

    protected void GoHome()
    {
        // The state comes first, because entering Follow may send the unit along its route and
        // would overwrite the walk home.
        SetState(AiState.Follow);
        SetTargetPosition(SpawnPosition, 1);
    }

    private void EngageWhenNoticed()
    {
        if (HasNoticedTarget)
            SetState(AiState.PreAttack);
    }

    private void StepState()
    {
        // Ends the guard's allowance of one early state, even if none was set before the first
        // step.
        _hasEnteredAState = true;
        switch (CurrentState)
        {
            case AiState.Idle: Idle(); break;
            case AiState.Follow: Follow(); break;
            case AiState.PreAttack: PreAttack(); break;
            case AiState.Attack: Attack(); break;
            case AiState.PostAttack: PostAttack(); break;
            case AiState.Dead: Dead(); break;
        }

        // Comes last, so that a death found here overrides whatever state the step has chosen.
        AlwaysState();
    }
}

/*
 * Runs the hero's state machine. SetState records the old state, then does the entry work of the
 * new one: stopping, turning, animator flags, effects and events. RunState carries on or ends the
 * current state whenever it is called, and ends it by going back through SetState. Leaving work
 * for Idle, Moving or Dizzy raises OnEventTargetActionDone. Stuns and health changes come in
 * through EnterDizzyState and WasAttacked.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController : IEnterDizzyState, IWasAttacked
{
    /// <summary>Pad and touch players lose an enemy that gets further away than this.</summary>
    public const float MAX_DIST_CHARACTER = 50;

    private const float CaptureReachInTiles = 3;
    private const float DizzyEffectHeight = 60;

    private HeroState _previousState;
    private float _dizzyEndTime;
    private SceneObject? _dizzyEffects;

    public enum HeroState { Idle, Repairing, Moving, Attacking, Dizzy, Dead, Super, Interact }

    public HeroState CurrentState { get; private set; }

    /// <summary>Enters a state, afresh even when the hero is in it already.</summary>
    public void SetState(HeroState state)
    {
        // Both fields are set before the entry work, because ReportFinishedAction reads
        // _previousState, and a listener to its event that asks for CurrentState gets the new one.
        _previousState = CurrentState;
        CurrentState = state;
        if (state != HeroState.Dizzy)
            RemoveDizzyEffects();

        switch (state)
        {
            case HeroState.Idle:
                Halt();
                ReportFinishedAction();
                break;
            case HeroState.Repairing:
                BeginWork(HashHelper.IsRepairingHashParam, _repairMarker);
                break;
            case HeroState.Moving:
                EnterMoving();
                break;
            case HeroState.Attacking:
                BeginWork(HashHelper.IsAttackingHashParam, _targetMarker);
                break;
            case HeroState.Dizzy:
                EnterDizzy();
                break;
            case HeroState.Dead:
                EnterDead();
                break;
            case HeroState.Super:
                Halt();
                _animator.SetTrigger(HashHelper.ActivateSuperHashParam);
                // Stays on until FinishSuper, whatever states come between, so a stun during the
                // super does not lift it.
                _heroHealth.Invulnerablility = true;
                break;
            case HeroState.Interact:
                BeginWork(HashHelper.IsRepairingHashParam, marker: null);
                break;
            default:
                Log.Error("Error Hero in Unhandled State.");
                break;
        }
    }

    /// <summary>A stunning blow lands during a super too; the super runs on and ends him at rest.</summary>
    public void EnterDizzyState()
    {
        // A stun would take him out of his death, and the next frame would kill him a second time.
        if (CurrentState != HeroState.Dead)
            SetState(HeroState.Dizzy);
    }

    /// <summary>Any change of health, a heal too, spoils a capture.</summary>
    public void WasAttacked()
    {
        if (CurrentState != HeroState.Interact || CurrentTarget?.Get<InteractableObjective>() is not { } objective)
            return;
        objective.ResetCaptured();
        AbandonTarget();
    }

    private void ActivateSuper()
    {
        ClearTargetInfo();
        SetState(HeroState.Super);
    }

    private void FinishSuper()
    {
        _animator.SetTrigger(HashHelper.EndSuperHashParam);
        SetState(HeroState.Idle);
        _heroHealth.Invulnerablility = false;
    }

    private void Halt()
    {
        NavAgent.Stop();
        _navMovementInProgress = false;
        _velocity = Vector2.Zero;
        _animator.SetBool(HashHelper.IsMovingHashParam, false);
        _animator.SetBool(HashHelper.IsWalkingHashParam, false);
        StopWorkAnimations();
    }

    private void StopWorkAnimations()
    {
        _animator.SetBool(HashHelper.IsAttackingHashParam, false);
        _animator.SetBool(HashHelper.IsRepairingHashParam, false);
    }

    private void BeginWork(AnimatorParameter animation, SpriteRenderer? marker)
    {
        if (Game.ControllerMode)
            ShowOn(marker, _targetingArrow);
        // Halt clears both work flags, so it has to come before the new one is set, or the
        // animation would be switched off again.
        Halt();
        FaceTarget();
        _animator.SetBool(animation, true);
    }

    private void ReportFinishedAction()
    {
        // Entering Idle or Moving a second time raises nothing, as _previousState is then no
        // longer a working state.
        if (_previousState is HeroState.Repairing or HeroState.Attacking or HeroState.Interact)
            OnEventTargetActionDone?.Invoke();
    }

    private void EnterMoving()
    {
        // RunState skips FollowPath in controller mode, so he is turned here on entry; on other
        // navigator walks FollowPath keeps turning him.
        if (Game.ControllerMode)
            FaceWayOfTravel();
        _animator.SetInteger(HashHelper.FacingDirectionHashParam, (int)Facing);
        _animator.SetBool(HashHelper.IsMovingHashParam, true);
        StopWorkAnimations();
        ReportFinishedAction();
    }

    private void EnterDizzy()
    {
        // A second stun restarts the clock. SetState keeps the old effects in that case, so the
        // new one joins them under the same parent and RemoveDizzyEffects clears them together.
        _dizzyEndTime = Clock.Time + dizzyDuration;
        Halt();

        // A stun ends his work as surely as a step away does, so a pressed touch button lets go.
        ReportFinishedAction();
        _dizzyEffects ??= Owner.AddChild("DizzyVFX");
        Resources.Template("VFX/dizzyEffect")?.Spawn(Position + new Vector2(0, DizzyEffectHeight), _dizzyEffects);
    }

    private void RemoveDizzyEffects()
    {
        _dizzyEffects?.Destroy();
        _dizzyEffects = null;
    }

    /// <summary>
    /// Each entry fires the event and the achievement call again, so callers must enter Dead once
    /// per death.
    /// </summary>
    private void EnterDead()
    {
        _animator.SetBool(HashHelper.IsDeadHashParam, true);
        Halt();
        HideMarkers();
        LevelCamera?.SetCameraControls(false);
        HeroAudio.Play(deathSound);
        EventManager.Instance.Fire(new TavrinDiedEvent());
        AchievementManager.Instance.OrNull()?.OnTavrinDeath();
    }

    private void RunState()
    {
        // Idle and Dead need no upkeep. Moving is handled only for navigator walks, as
        // StopSteering clears _navMovementInProgress when the pointer steers him.
        switch (CurrentState)
        {
            case HeroState.Repairing when !NeedsRepair(TargetHealth):
                AbandonTarget();
                break;
            case HeroState.Moving when !Game.ControllerMode && _navMovementInProgress:
                FollowPath();
                break;
            case HeroState.Attacking:
                KeepAttacking();
                break;
            case HeroState.Dizzy when Clock.Time > _dizzyEndTime:
                SetState(HeroState.Idle);
                break;
            case HeroState.Super:
                _velocity = Vector2.Zero;
                break;
            case HeroState.Interact:
                KeepCapturing();
                break;
        }
    }

    /// <summary>
    /// With a maxHealth of 100, values from 1 to 99 need repair. At 0 it is past repairing, and a
    /// missing HealthComponent also gives false, so RunState ends the job.
    /// </summary>
    private static bool NeedsRepair(HealthComponent? health) =>
        health is not null && health.currentHealth > 0 && health.currentHealth < health.maxHealth;

    private void AbandonTarget()
    {
        ClearTargetInfo();
        SetState(HeroState.Idle);
    }

    private void KeepAttacking()
    {
        // Pad and touch players also lose an enemy by distance; in the remaining mode only a
        // beaten or missing target ends the attack here.
        bool targetsItself = Game.ControllerMode || Game.TouchMode;
        bool beaten = TargetHealth is not { currentHealth: > 0 };
        if (!beaten && !(targetsItself && IsTooFarToHit(TargetHealth!.Owner)))
            return;

        if (beaten && targetsItself)
            CleanUpEnemiesInRange();
        // Idle comes first, so OnEventTargetActionDone goes out before the target is cleared, the
        // reverse of AbandonTarget. A pad player then looks for the next target without a change
        // of state.
        SetState(HeroState.Idle);
        ClearTargetInfo();
        if (Game.ControllerMode)
            FindTarget(changeState: false);
    }

    /// <summary>
    /// Exactly 50 away still counts as near enough, since 2500 is not greater than 2500.
    /// </summary>
    private bool IsTooFarToHit(SceneObject enemy) => SquaredDistanceTo(enemy) > MAX_DIST_CHARACTER * MAX_DIST_CHARACTER;

    private void KeepCapturing()
    {
        if (CurrentTarget is not { } target)
        {
            SetState(HeroState.Idle);
            return;
        }

        bool inReach = Game.ControllerMode || _interactableInRange.Contains(target)
            || (target.Get<IsoObject>() is { } placement
                && Vector2.Distance(placement.Tile, _isoObject.Tile) <= CaptureReachInTiles);
        // Being out of reach only pauses the capture: BeingCaptured is not called, but he stays in
        // Interact and keeps his target.
        if (!inReach || target.Get<InteractableObjective>() is not { } objective)
            return;

        if (objective.HasBeenCaptured())
            AbandonTarget();
        else
            objective.BeingCaptured();
    }
}

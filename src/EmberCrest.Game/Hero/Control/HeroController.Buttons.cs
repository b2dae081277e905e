/*
 * Reads the hero's controls and turns them into targets, movement and actions. AlwaysState handles
 * death first, then picks one scheme: pad, touch buttons or pointer. The pad path searches, moves
 * and acts on presses in one pass. The touch path is split: calls without setTarget look for
 * targets and raise availability events, and a call with it acts on the target fields that the
 * search left behind.
 */
namespace EmberCrest.Game.Hero.Control;

public sealed partial class HeroController
{
    /// <summary>Set while a puzzle asks for the pad's repair button, whose press must then not break off the attack.</summary>
    public bool IsRepairButtonClaimed { get; set; }

    /// <summary>Raises an availability event when its value has changed, and returns the new value.</summary>
    public static bool UpdateActionEvent(Action<bool>? availability, bool before, bool now)
    {
        // Listeners hear of changes alone, so calling this each frame with an unchanged value
        // raises nothing.
        if (before != now)
            availability?.Invoke(now);
        return now;
    }

    /// <summary>Looks for what the touch action buttons could act on or, on a press, acts on it.</summary>
    public void HandleTouchControls(bool setTarget, bool targetEnemy)
    {
        if (setTarget)
            ActOnTouchTarget(targetEnemy);
        else if (Game.IsFreeRoamActive)
            FindRoamingTouchTargets();
        else
            FindBattleTouchTargets();
    }

    private void AlwaysState()
    {
        if (CurrentState == HeroState.Dead)
            return;
        if (_heroHealth.currentHealth <= 0)
            SetState(HeroState.Dead);
        if (!EnableMovement || HeroInput.IsPaused)
            return;

        if (Game.ControllerMode)
            HandlePad();
        else if (HeroInput.ActionButtonsOn)
            HandleTouchControls(setTarget: false, targetEnemy: false);
        else
            HandlePointer();
        UpdateHurtSound();
    }

    private void HandlePad()
    {
        InitMarker();
        if (_selectedTarget.IsAlive())
            PlaceTargetMarker(_selectedTarget);
        // The search pauses during a repair or an attack, so it cannot swap the target under the
        // action.
        if (CurrentState is not (HeroState.Repairing or HeroState.Attacking))
            FindTarget(changeState: false);
        HandleMovementControls(HeroInput.Pad.Move.Value);

        if (Game.CurrentState == GameManager.GameState.Battle)
            HandleBattleModeControls();
        else
            HandleInteractControls();
    }

    private void HandleBattleModeControls()
    {
        if (!CanMove())
            return;

        var pad = HeroInput.Pad;
        // An attack comes first and ends the method, so presses of the other buttons in the same
        // frame are not looked at.
        if (_selectedTarget.IsAlive() && pad.Attack.WasPressed)
        {
            _movementLossTimer = Clock.Time;
            Engage(_selectedTarget, HeroState.Attacking);
            return;
        }

        if (_interactTarget.IsAlive() && _interactableInRange.Contains(_interactTarget) && pad.Interact.WasPressed)
            Engage(_interactTarget, HeroState.Interact);

        // A claimed repair button starts no repair here, and the check moves on to the super
        // button.
        if (_repairTarget.IsAlive() && pad.Repair.WasPressed && !IsRepairButtonClaimed)
        {
            _movementLossTimer = Clock.Time;
            Engage(_repairTarget, HeroState.Repairing);
        }
        else if (pad.ActivateSuper.WasPressed && HeroSpecialSkillController.IsSuperReady)
        {
            HeroSpecialSkillController.RequestSuperMoveStart();
        }
    }

    private void HandleInteractControls()
    {
        // The search stands first in the condition so that it runs on frames without a press too.
        if (!TargetClosestNPC() || !HeroInput.Pad.Interact.WasPressed || _npcTarget is not { } character)
            return;
        SetTarget(character, updateHPTarget: false);
        TalkTo(character);
        Hide(_targetMarker);
    }

    private void FindRoamingTouchTargets()
    {
        // Arguments are evaluated from left to right, so the old target is read before the search
        // runs. Interactables are looked for only when no character is found.
        if (!UpdateActionEvent(OnEventNPCActionAvailabilty, _npcTarget is not null, TargetClosestNPC()))
            UpdateActionEvent(OnEventInteractActionAvailabilty, _interactTarget is not null, TargetClosestInteractable());
    }

    private void FindBattleTouchTargets()
    {
        UpdateActionEvent(OnEventAttackActionAvailabilty, _selectedTarget is not null, TargetClosestEnemy());
        bool canCapture = TargetClosestInteractable();
        if (canCapture)
            _repairTarget = null;
        // A capture takes the repair button ahead of a building, and the search for buildings is
        // then skipped. The event gets (true, false) for a capture, (true, true) for a building
        // and (false, true) for neither, and is raised on each call, changed or not.
        OnEventRepairActionAvailabilty?.Invoke(canCapture || TargetClosestBuilding(), !canCapture);
    }

    private void ActOnTouchTarget(bool targetEnemy)
    {
        if (!CanMove())
        {
            // Frees the pressed button, which would otherwise wait for an action that never began.
            OnEventTargetActionDone?.Invoke();
            return;
        }

        // The enemy button decides by its flag alone; otherwise the first live target wins, in the
        // order interactable, building, character.
        if (targetEnemy)
            SetActionState(HeroActionState.ATTACKING, changeHeroState: true);
        else if (_interactTarget.IsAlive())
            SetActionState(HeroActionState.INTERACT, changeHeroState: true);
        else if (_repairTarget.IsAlive())
            SetActionState(HeroActionState.REPAIRING, changeHeroState: true);
        else if (_npcTarget.IsAlive())
            SetActionState(HeroActionState.TALK, changeHeroState: true);
        else
            Log.Info("No target set");
    }
}

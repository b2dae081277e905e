/*
 * Turns keys, pad presses, fan buttons and selection events into a chosen special or super. These
 * paths meet in SelectNewSpecial and SelectNewSuper, which ignore an unchanged choice and
 * otherwise swap the power, update the icons and fold the fan. Enum values double as indexes into
 * the move and button lists, so their orders must agree.
 */
namespace EmberCrest.Game.Hero.Selection;

public sealed partial class TavrinAbilitySelectionUI
{
    private const float SecondsBetweenPadPresses = 0.25f;

    private SpecialAttackBase? _currentSpecialAttack;
    private SuperMoveTypes _currentSuperAttack = SuperMoveTypes.None;
    private int _specialIndex;
    private int _superIndex;
    private float _inputBuffer;

    public void DamageButton() => PressFanButton(SpecialAttackType.Damage);

    public void AcidButton() => PressFanButton(SpecialAttackType.Acid);

    public void DrainButton() => PressFanButton(SpecialAttackType.Drain);

    public void FreezeButton() => PressFanButton(SpecialAttackType.Freeze);

    public void LightningButton() => PressFanButton(SuperMoveTypes.Lightning);

    public void GooButton() => PressFanButton(SuperMoveTypes.Goo);

    public void RepairButton() => PressFanButton(SuperMoveTypes.Repair);

    public void MoneyButton() => PressFanButton(SuperMoveTypes.Money);

    protected override void OnFrame()
    {
        // Returning here also skips the timeout below, so an open fan is not folded by time
        // outside battle or during a pause.
        if (Game.CurrentState != GameManager.GameState.Battle || HeroInput.IsPaused)
            return;

        if (Game.ControllerMode)
            ReadPad();
        else if (Input.WasPressed(cycleSpecialKey))
            CycleSpecial();
        else if (Input.WasPressed(cycleSuperKey))
            CycleSuper();

        if (Clock.Time > _waitTime)
            FoldOpenFan();
    }

    /// <summary>
    /// The special is tested first: if both are pressed in one frame, the super fan reacts only
    /// when no special is unlocked.
    /// </summary>
    private void ReadPad()
    {
        if (Clock.Time <= _inputBuffer)
            return;
        if ((Input.WasPressed(cycleSpecialKey) || HeroInput.Pad.Special.WasPressed) && PowerUnlocks.SpecialCount > 0)
            ControllerSelect(_specialFan);
        else if ((Input.WasPressed(cycleSuperKey) || HeroInput.Pad.Super.WasPressed) && PowerUnlocks.SuperCount > 0)
            ControllerSelect(_superFan);
    }

    // The first press both opens the fan and moves on to the next power.
    private void ControllerSelect(AbilityFan fan)
    {
        // Set before the checks, so a press that is refused because a fan moves or a super runs
        // starts the quarter-second pause as well.
        _inputBuffer = Clock.Time + SecondsBetweenPadPresses;
        if (FanIsMoving || (fan == _superFan && _superMoveControl.IsActive))
            return;

        if (fan == _specialFan)
            CycleSpecial();
        else
            CycleSuper();
        if (_openFan != fan)
            Open(fan);
        // Open has already set this for a newly opened fan; setting it again gives a fan that was
        // already out its full time after each accepted press.
        _waitTime = Clock.Time + controllerActiveTime;
        UpdateHighlights();
    }

    private void CycleSpecial()
    {
        if (PowerUnlocks.SpecialCount == 0)
            return;
        // With three specials unlocked the index runs 1, 2, 0. It is cast straight to the enum,
        // which relies on the specials being unlocked in enum order.
        _specialIndex = (_specialIndex + 1) % PowerUnlocks.SpecialCount;
        SelectNewSpecial((SpecialAttackType)_specialIndex);
        HeroAudio.Play(selectionSound);
    }

    private void CycleSuper()
    {
        if (PowerUnlocks.SuperCount == 0 || _superMoveControl.IsActive)
            return;
        _superIndex = (_superIndex + 1) % PowerUnlocks.SuperCount;
        SelectNewSuper((SuperMoveTypes)_superIndex);
        HeroAudio.Play(selectionSound);
    }

    private void PressFanButton(SpecialAttackType special)
    {
        if (!FanIsMoving && SelectNewSpecial(special))
            HeroAudio.Play(selectionSound);
    }

    private void PressFanButton(SuperMoveTypes super)
    {
        if (!FanIsMoving && !_superMoveControl.IsActive && SelectNewSuper(super))
            HeroAudio.Play(selectionSound);
    }

    private bool SelectNewSpecial(SpecialAttackType special)
    {
        var move = _attackMoves[(int)special];
        // On a phone one button puzzle serves every special.
        if (move == _currentSpecialAttack || App.IsMobile)
            return false;

        _currentSpecialAttack?.DisableSpecialAttack();
        _currentSpecialAttack = move;
        // While the touch action buttons are on, this component is disabled: the choice is only
        // remembered, and OnInputTouchControlChanged enables the move when the selector takes over
        // again.
        if (Enabled)
            move.EnableSpecialAttack();
        ShowChoice(specialButtons[(int)special], specialSelectionButton, ControllerSpecialSelectionButton);
        FoldAfterChoice(_specialFan);
        return true;
    }

    private bool SelectNewSuper(SuperMoveTypes super)
    {
        if (super == _currentSuperAttack)
            return false;

        // Must be set before the event fires, because OnSuperMoveChanged listens to it and leads
        // back here; finding the super already current ends that second call.
        _currentSuperAttack = super;
        if (Enabled)
            HeroSkillController.FireEventOnSuperMoveChanged(super);
        _superMoveControl.UpdateSuperPowerButton(super);
        ShowChoice(superButtons[(int)super], superSelectionButton, ControllerSuperSelectionButton);
        FoldAfterChoice(_superFan);
        return true;
    }

    private static void ShowChoice(AbilityButtonData choice, UiButton pointerButton, UiButton padButton)
    {
        pointerButton.Require<UiImage>().Sprite = choice.abilitySprite;
        padButton.Require<UiImage>().Sprite = choice.abilitySprite;
    }

    /// <summary>
    /// Repair is stopped here because it has no entry in _attackMoves or specialButtons. With no
    /// special unlocked, _currentSpecialAttack is null and the event is ignored.
    /// </summary>
    private void OnSpecialAttackSelected(SpecialAttackType type)
    {
        if (type != SpecialAttackType.Repair && _currentSpecialAttack is not null)
            PressFanButton(type);
    }

    private void OnSuperMoveChanged(SuperMoveTypes type)
    {
        if (type != SuperMoveTypes.None)
            PressFanButton(type);
    }
}

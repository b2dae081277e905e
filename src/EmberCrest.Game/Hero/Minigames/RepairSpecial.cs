/*
 * Runs a ratchet puzzle in which the handle travels over the top between two stops, and a swing is
 * done when it reaches the far one. Setup picks one to three swings from the target's health.
 * ActiveState then reads either the stick or the drag, wheel and keys, and each source ends in
 * SetTurn, which sets the angle and lets CheckHandleLimit hold it to the stops. CompleteSwing
 * reverses the direction, counts down and grants a higher repair multiplier straight away. The
 * bonus therefore grows swing by swing, and CheckForSuccess only ends the puzzle once no swings
 * remain.
 */
namespace EmberCrest.Game.Hero.Minigames;

/// <summary>The puzzle played while repairing: swing a ratchet from stop to stop, each swing multiplying the next tick.</summary>
public sealed class RepairSpecial() : DialSpecial(SpecialAttackType.Repair)
{
    private const float LeftStop = 80;
    private const float RightStop = 280;
    private const float TwoRatchetPercentage = 0.6f;
    private const float ThreeRatchetPercentage = 0.3f;
    private const float StickDeadZone = 0.6f;
    /// <summary>
    /// Added on each frame that finds the key down: from a base of 80 a right swing passes 60, 40,
    /// 20, 0, 340, 320 and 300, and reaches 280 on the eighth frame.
    /// </summary>
    private const float DegreesPerKeyFrame = 20;

    /// <summary>Pivots at its base and stands upright at rotation 0.</summary>
    public UiRect handle = null!;

    public SceneObject leftLight = null!;
    public SceneObject rightLight = null!;
    public SceneObject background = null!;
    public UiImage resultUI = null!;
    public UiImage numberUI = null!;
    public SoundClip? wrongSound;
    public SoundClip? ratchetSound;

    /// <summary>The panel opens for a building that lacks more hit points than this.</summary>
    public float repairStartOffset = 12;

    private int _turnNumber;
    private bool _turnRight;
    private float _currentEulerAngle;
    private float _originalRotation;
    private float _currentAngle;
    private float _controllerStartedAngle;
    private bool _miniGameInputActive;

    // A swing that the stick has begun may be finished after the hero has stopped.
    protected override bool HeroIsAtWork => Hero.CurrentState == HeroState.Repairing || _miniGameInputActive;

    /// <summary>
    /// With an offset of 12 and a maximum of 100, a building at 88 stays closed and one at 87 opens
    /// the panel. The pattern also fails when there is no target.
    /// </summary>
    protected override bool ShouldOpen =>
        Hero is { CurrentState: HeroState.Repairing, TargetHealth: { } target }
            && target.maxHealth - repairStartOffset > target.currentHealth;

    protected override bool ShouldReopen => ShouldOpen;

    private bool TargetIsDamaged => Hero.TargetHealth is { } target && target.currentHealth < target.maxHealth;

    public void OnHandlePressed()
    {
        if (!IsPlaying)
            return;
        Grip(handle);
        _miniGameInputActive = false;
        // The drag is measured from the grip and added to this base, so the base must be the
        // present angle or the handle would jump.
        _originalRotation = _currentEulerAngle;
        _currentAngle = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.SetActive(true);
        handle.Owner.SetActive(true);
    }

    protected override void Setup()
    {
        base.Setup();
        // _turnRight carries over from the last puzzle, so after a finished swing the handle
        // starts at the stop it already rests on.
        _originalRotation = _currentEulerAngle = _turnRight ? LeftStop : RightStop;
        handle.Owner.LocalRotation = _currentEulerAngle;
        _controllerStartedAngle = _turnRight ? 180 : 0;
        _currentAngle = 0;
        _miniGameInputActive = false;
        // CompleteSwing raises this before granting it, so a puzzle of three swings grants 2, 3
        // and then 4.
        Tier = 1;

        // The cast prevents integer division, which would turn 45 of 100 into 0. Without a target
        // the building counts as whole and gets one swing.
        float health = Hero.TargetHealth is { } target ? (float)target.currentHealth / target.maxHealth : 1;
        _turnNumber = health < ThreeRatchetPercentage ? 3 : health < TwoRatchetPercentage ? 2 : 1;
        ShowNextSwing();
        resultUI.Owner.SetActive(false);
        numberUI.Owner.SetActive(true);
    }

    protected override void ActiveState()
    {
        base.ActiveState();
        if (Game.ControllerMode)
        {
            ControllerInput();
            return;
        }

        // Dragging works in every mode but the controller's, so it comes before the check that
        // guards the wheel and keys.
        TurnHandle();
        if (!Game.KeyboardAndMouseMode)
            return;
        HandleMouseWheelRotation();
        HandleKeyboardInput();
    }

    protected override void CheckForSuccess()
    {
        if (_turnNumber <= 0)
            SetState(SpecialAttackState.Success);
    }

    protected override void OnEnterSuccessState()
    {
        base.OnEnterSuccessState();
        HeroAudio.Play(successSound);
        leftLight.SetActive(true);
        rightLight.SetActive(true);
        ShowResult(PuzzleMarks.Tick, "DONE - OnEnterSuccessState()");
    }

    protected override void OnEnterFailState()
    {
        // The base resets Tier, but multipliers granted by swings already finished are not
        // withdrawn here.
        base.OnEnterFailState();
        HeroAudio.Play(wrongSound);
        ShowResult(PuzzleMarks.Cross, "DONE - OnEnterFailState()");
    }

    private void ShowResult(Sprite? mark, string logLine)
    {
        resultUI.Sprite = mark;
        // The mark replaces the number only when the target is at full health or gone.
        if (TargetIsDamaged)
            return;
        numberUI.Owner.SetActive(false);
        resultUI.Owner.SetActive(true);
        IsHeld = false;
        Log.Info(logLine);
    }

    private void ShowNextSwing()
    {
        PuzzleMarks.ShowCount(numberUI, _turnNumber);
        leftLight.SetActive(!_turnRight);
        rightLight.SetActive(_turnRight);
    }

    // The stick is an absolute dial, swept over the top from one side to the other.
    private void ControllerInput()
    {
        var stick = BorrowStick();
        if (stick.Length() < StickDeadZone)
            return;
        // Set before SetTurn, because CompleteSwing clears it if this reading ends the swing.
        _miniGameInputActive = true;
        // With a start of 180 and a base of 80, a stick angle of 90 is a turn of -90 and puts the
        // handle at 350. Angles below -170 leave it where it is.
        if (AngleOf(stick) >= -170)
            SetTurn(AngleOf(stick) - _controllerStartedAngle, updateOriginalPos: false);
    }

    private void TurnHandle()
    {
        if (!IsHeld)
            return;
        if (HeroInput.PointerReleased)
        {
            LetGo();
            Log.Info("Repair Enable Movement - Mouse Button Up");
        }
        // Also runs on the frame of release, so the last stretch of a drag still counts.
        SetTurn(TurnSinceGrip(handle), updateOriginalPos: false);
    }

    private void HandleMouseWheelRotation() => TurnBy(WheelTurn, updateOriginalPos: true);

    private void HandleKeyboardInput()
    {
        if (Input.IsDown(_turnRight ? Key.Right : Key.Left))
            TurnBy(_turnRight ? -DegreesPerKeyFrame : DegreesPerKeyFrame, updateOriginalPos: false);
    }

    // Like any ratchet it ignores a push against the swing.
    private void TurnBy(float step, bool updateOriginalPos)
    {
        // A right swing lowers the angle, so it accepts only negative steps. Zero is refused both
        // ways, so an idle wheel changes nothing.
        if (_turnRight ? step >= 0 : step <= 0)
            return;
        _currentAngle += step;
        SetTurn(_currentAngle, updateOriginalPos);
    }

    private void SetTurn(float turn, bool updateOriginalPos)
    {
        _currentEulerAngle = Reduced(_originalRotation + turn);
        CheckHandleLimit(updateOriginalPos);
    }

    private void CheckHandleLimit(bool updateOriginalPos)
    {
        // The arc through the bottom is barred: 100 snaps to 80 and 200 to 280. An overshoot thus
        // lands exactly on the stop and completes the swing.
        if (_currentEulerAngle is > LeftStop and < RightStop)
            _currentEulerAngle = _currentEulerAngle <= 180 ? LeftStop : RightStop;
        handle.Owner.LocalRotation = _currentEulerAngle;
        // The count is tested too, because the wheel and a key can both arrive here in one frame
        // after the last swing.
        if (_turnNumber > 0 && MathF.Abs(_currentEulerAngle - (_turnRight ? RightStop : LeftStop)) < 0.01f)
            CompleteSwing(updateOriginalPos);
    }

    private void CompleteSwing(bool updateOriginalPos)
    {
        _currentAngle = 0;
        _turnRight = !_turnRight;
        _turnNumber--;
        ShowNextSwing();
        // The wheel adds up steps from zero, so its base moves to the new stop. Drag and stick
        // measure from a fixed start, and moving their base would count the swing twice.
        if (updateOriginalPos)
            _originalRotation = _currentEulerAngle;
        Tier++;
        SetPlayerRepairBonus();
        HeroAudio.Play(ratchetSound);
        _miniGameInputActive = false;
    }

    private void SetPlayerRepairBonus() => Skills.ActivateSpecial(SpecialAttackType.Repair, Tier);
}

/*
 * Runs a gear puzzle in which pointer, stick, wheel and keys all end in Sample, which turns the
 * gear and adds up progress. ActiveState feeds it from the stick or from wheel and keys, and
 * CheckForSuccess feeds it while the pointer holds the gear. Angles are relative to
 * _originalRotation and reduced to one turn, so they fall when the gear goes clockwise and rise
 * the other way. CheckForFail compares the current angle with the furthest one reached, and
 * success comes when _spinNumber has run down to zero.
 */
namespace EmberCrest.Game.Hero.Minigames;

/// <summary>The Acid special's puzzle: spin a gear three or four times the way it points, without turning back.</summary>
public sealed class AcidSpecial() : DialSpecial(SpecialAttackType.Acid)
{
    /// <summary>Degrees that the gear may be turned back.</summary>
    private const float RotationFailBuffer = 30;

    /// <summary>A step larger than this is taken as crossing the border between 359 and 0 degrees.</summary>
    private const float BorderJump = 300;

    private const float StickDeadZone = 0.4f;
    private const float DegreesPerKeyFrame = 10;
    private const float Reward = 7;

    /// <summary>Drawn pointing clockwise, and mirrored for the other way.</summary>
    public UiRect gear = null!;

    public SceneObject axle = null!;
    public UiImage display = null!;
    public SoundClip? spinSound;
    public SoundClip? abilitySoundEffect;

    private int _spinNumber;
    private bool _spinClockwise;
    private float _originalRotation;
    private float? _stickStartAngle;
    private float _currentAngle;
    private bool _firstKeyboardRotation;
    private float _currentEulerAngle;
    /// <summary>
    /// The furthest angle in the wanted direction: the lowest for clockwise, the highest otherwise.
    /// Sample restarts it after a border crossing or a full turn.
    /// </summary>
    private float _maxAngle;
    private float _turnProgress;

    public void OnGearPressed()
    {
        if (!IsPlaying)
            return;
        Grip(gear);
        // Zeroes the angles but not _turnProgress, so one turn can be made up of several grips.
        MeasureFromHere();
    }

    protected override void Setup()
    {
        base.Setup();
        gear.Owner.LocalRotation = 0;
        // Needs the rotation set just above, which it copies as the base for later samples.
        MeasureFromHere();
        _spinClockwise = Toss();
        gear.Owner.LocalScale = new Vector2(_spinClockwise ? 1 : -1, 1);
        _spinNumber = Rng.Range(3, 5);
        PuzzleMarks.ShowCount(display, _spinNumber);
        _firstKeyboardRotation = true;
        _stickStartAngle = null;
        _turnProgress = 0;
    }

    protected override void ActiveState()
    {
        base.ActiveState();
        if (Game.ControllerMode)
            ReadStick();
        else if (Game.KeyboardAndMouseMode)
            ReadWheelAndKeys();
    }

    protected override void CheckForFail()
    {
        // Clockwise with a furthest angle of 200, an angle of 230 still passes and 231 fails.
        if ((_spinClockwise ? _currentEulerAngle - _maxAngle : _maxAngle - _currentEulerAngle) > RotationFailBuffer)
            SetState(SpecialAttackState.Fail);
    }

    protected override void CheckForSuccess()
    {
        if (IsHeld && (HeroInput.PointerReleased || Game.ControllerMode))
            LetGo();
        else if (IsHeld)
            Sample(TurnSinceGrip(gear));

        if (_spinNumber <= 0)
            SetState(SpecialAttackState.Success);
    }

    protected override void OnEnterOnState()
    {
        base.OnEnterOnState();
        ShowParts(true);
    }

    protected override void OnEnterOffState()
    {
        base.OnEnterOffState();
        IsHeld = false;
    }

    protected override void OnEnterSuccessState()
    {
        base.OnEnterSuccessState();
        display.Sprite = PuzzleMarks.Tick;
        Skills.ActivateSpecial(Reward);
        HeroAudio.Play(abilitySoundEffect);
    }

    protected override void OnEnterFailState()
    {
        IsHeld = false;
        display.Sprite = PuzzleMarks.Cross;
        base.OnEnterFailState();
    }

    protected override void OnEnterInactiveState()
    {
        base.OnEnterInactiveState();
        ShowParts(false);
    }

    private void ShowParts(bool shown)
    {
        gear.Owner.SetActive(shown);
        axle.SetActive(shown);
        display.Owner.SetActive(shown);
    }

    private void MeasureFromHere()
    {
        _originalRotation = gear.Owner.LocalRotation;
        _currentEulerAngle = _maxAngle = _currentAngle = 0;
    }

    private void ReadStick()
    {
        var stick = BorrowStick();
        if (stick.Length() < StickDeadZone)
            return;
        // The first push past the dead zone becomes zero, so the gear does not jump to the stick's
        // own angle.
        _stickStartAngle ??= AngleOf(stick);
        Sample(AngleOf(stick) - _stickStartAngle.Value);
    }

    private void ReadWheelAndKeys()
    {
        float step = WheelTurn != 0 ? WheelTurn
            : Input.IsDown(Key.Left) ? DegreesPerKeyFrame
            : Input.IsDown(Key.Right) ? -DegreesPerKeyFrame
            : 0;
        if (step == 0)
            return;
        _currentAngle += step;
        Sample(_currentAngle);
        // The first step sets the furthest angle whichever way it went, so it cannot count as
        // turning back.
        if (_firstKeyboardRotation)
            _maxAngle = _currentEulerAngle;
        _firstKeyboardRotation = false;
    }

    private void Sample(float turn)
    {
        float previous = _currentEulerAngle;
        _currentEulerAngle = Reduced(turn);
        gear.Owner.LocalRotation = _originalRotation + _currentEulerAngle;

        float step = _spinClockwise ? previous - _currentEulerAngle : _currentEulerAngle - previous;
        if (MathF.Abs(step) > BorderJump)
        {
            // Reduced makes a clockwise move from 0 to 350 look like a step of -350; this turns it
            // into 10. The furthest angle restarts on the new side of the border, where the old
            // one could not be compared.
            step = 360 - MathF.Abs(step);
            _maxAngle = _currentEulerAngle;
        }
        _maxAngle = _spinClockwise ? MathF.Min(_maxAngle, _currentEulerAngle) : MathF.Max(_maxAngle, _currentEulerAngle);

        _turnProgress += step;
        // Progress must pass 360, not just reach it: at 10 degrees a frame the 37th step completes
        // the turn. The surplus is dropped.
        if (_turnProgress <= 360)
            return;
        _turnProgress = 0;
        _maxAngle = _currentEulerAngle;
        PuzzleMarks.ShowCount(display, --_spinNumber);
        HeroAudio.Play(spinSound);
    }
}

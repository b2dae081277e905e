namespace EmberCrest.Game.Hero.Minigames;

/// <summary>A puzzle that is turned by pointer, wheel, keys or the right stick, which it borrows from the camera.</summary>
public abstract class DialSpecial(SpecialAttackBase.SpecialAttackType type) : SpecialAttackBase(type)
{
    private const float DegreesPerWheelUnit = 240;
    private const float CameraHandBackSeconds = 0.5f;

    private CameraControl? _camControl;
    private float _gripAngle;

    /// <summary>Whether the pointer holds the dial.</summary>
    protected bool IsHeld { get; set; }

    protected static float WheelTurn => Input.Wheel * DegreesPerWheelUnit;

    protected static float Reduced(float degrees) => Calc.Repeat(degrees, 360);

    protected static float AngleOf(Vector2 direction) => FacingRules.AngleInDeg(Vector2.Zero, direction);

    protected void Grip(UiRect dial)
    {
        IsHeld = true;
        Hero.EnableMovement = false;
        _gripAngle = PointerAngleAround(dial);
    }

    protected void LetGo()
    {
        IsHeld = false;
        Hero.EnableMovement = true;
    }

    protected float TurnSinceGrip(UiRect dial) => PointerAngleAround(dial) - _gripAngle;

    /// <summary>Reads the right stick, keeping the camera from following it.</summary>
    protected Vector2 BorrowStick()
    {
        _camControl.OrNull()?.SetCameraControls(true);
        return HeroInput.Pad.CameraMove.Value;
    }

    protected override void Setup()
    {
        _camControl = Game.CameraControl;
        LetGo();
    }

    protected override void OnEnterInactiveState()
    {
        base.OnEnterInactiveState();
        if (Game.ControllerMode && _camControl.IsAlive())
            StartRoutine(CameraControlDelay());
    }

    protected override void InactiveState()
    {
        base.InactiveState();
        if (!Game.ControllerMode)
            _camControl.OrNull()?.SetCameraControls(false);
    }

    private static float PointerAngleAround(UiRect dial) => FacingRules.AngleInDeg(dial.Position, HeroInput.PointerOnScreen);

    // Gives the player a moment to let go of the stick.
    private IEnumerator<Wait> CameraControlDelay()
    {
        yield return Wait.Seconds(CameraHandBackSeconds);
        _camControl.OrNull()?.ResetAtTarget();
        _camControl.OrNull()?.SetCameraControls(false);
    }
}

/*
 * Picks which way a unit's sprite faces and whether it is mirrored. A point to look at is turned
 * into an angle and then a direction, while other callers name a direction or a quarter turn; both
 * ways end in Face, which writes the property, the animator and the flip together.
 */
namespace EmberCrest.Game.Battle.Units;

public abstract partial class AiUnit
{
    private bool _lockFacingDirection;
    private float _lastFacingDirectionCheck;

    public FacingDirection Facing { get; private set; }

    /// <summary>
    /// Zero is to the right, and the result runs from -180 to 180. From (0,0), the point (10,10)
    /// gives 45 and so LeftUp, mirrored; (-10,0) gives 180 and so Down, unmirrored.
    /// </summary>
    public static float AngleInDeg(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * Calc.Rad2Deg;

    /// <summary>Units are drawn from the front and from the back only, and mirrored for the right-hand side.</summary>
    public static FacingDirection GetAiFacingDirectionFromAngle(float angle) =>
        angle is > 0 and < 175 ? FacingDirection.LeftUp : FacingDirection.Down;

    public void SetSpriteDir(Vector2 point) =>
        Face(GetAiFacingDirectionFromAngle(AngleInDeg(Position, point)), point.X > Position.X);

    public void LookAtPosition(Vector2 position) => SetSpriteDir(position);

    public void SetFacingDirection(FacingDirection direction)
    {
        // MoveCharacterTo sets this lock. SetSpriteDir does not look at it, so OnNavigationStarted
        // checks it for itself.
        if (_lockFacingDirection)
            return;

        EnsureStarted();
        // Relies on the order of the enum: directions before LeftDown are drawn mirrored.
        Face(direction, direction < FacingDirection.LeftDown);
    }

    /// <summary>Turns a placed ally by a quarter: clockwise for 1, otherwise back.</summary>
    public void RotateCharacter(int direction)
    {
        EnsureStarted();
        var clockwise = direction == 1;
        // Clockwise runs RightUp, RightDown, Down, LeftUp and round again. LeftDown has no place
        // in the cycle and stays as it is.
        var facing = Facing switch
        {
            FacingDirection.RightUp => clockwise ? FacingDirection.RightDown : FacingDirection.LeftUp,
            FacingDirection.RightDown => clockwise ? FacingDirection.Down : FacingDirection.RightUp,
            FacingDirection.Down => clockwise ? FacingDirection.LeftUp : FacingDirection.RightDown,
            FacingDirection.LeftUp => clockwise ? FacingDirection.RightUp : FacingDirection.Down,
            _ => Facing,
        };
        Face(facing, facing is FacingDirection.RightUp or FacingDirection.RightDown);
    }

    protected void FaceTarget()
    {
        if (Target is { } target)
            SetSpriteDir(target.Position);
    }

    protected void FaceAlongPath(float interval)
    {
        if (!NavAgent.hasPath || Clock.Time - _lastFacingDirectionCheck <= interval)
            return;

        _lastFacingDirectionCheck = Clock.Time;
        SetSpriteDir(NavAgent.nextPoint);
    }

    private void Face(FacingDirection facing, bool mirrored)
    {
        Facing = facing;
        _anim.SetInteger(HashHelper.FacingDirectionHashParam, (int)facing);
        _sprite.FlipX = mirrored;
    }
}

namespace EmberCrest.Game.Hero.Control;

/// <summary>The rules that turn an angle or a velocity into one of the eight facings.</summary>
public static class FacingRules
{
    public static float AngleInDeg(Vector2 from, Vector2 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * Calc.Rad2Deg;

    /// <summary>The facing towards a point. An angle exactly on a border falls through to plain left or right.</summary>
    public static FacingDirection GetFacingDirectionFromAngle(float angle) => angle switch
    {
        > 0 and < 20 => FacingDirection.Right,
        > 20 and < 70 => FacingDirection.RightUp,
        > 70 and < 120 => FacingDirection.Up,
        > 120 and < 160 => FacingDirection.LeftUp,
        > 0 or < -160 => FacingDirection.Left,
        > -70 and < -20 => FacingDirection.RightDown,
        > -120 and < -70 => FacingDirection.Down,
        > -160 and < -120 => FacingDirection.LeftDown,
        _ => FacingDirection.Right,
    };

    /// <summary>The facing for a stick, whose eight sectors are equal.</summary>
    public static FacingDirection FromStickAngle(float angle) => MathF.Abs(angle) switch
    {
        <= 22.5f => FacingDirection.Right,
        < 67.5f => angle > 0 ? FacingDirection.RightUp : FacingDirection.RightDown,
        <= 112.5f => angle > 0 ? FacingDirection.Up : FacingDirection.Down,
        < 157.5f => angle > 0 ? FacingDirection.LeftUp : FacingDirection.LeftDown,
        _ => FacingDirection.Left,
    };

    /// <summary>The facing by the signs of a velocity; none for a standstill.</summary>
    public static FacingDirection? FromVelocity(Vector2 velocity) => (MathF.Sign(velocity.X), MathF.Sign(velocity.Y)) switch
    {
        (1, 1) => FacingDirection.RightUp,
        (1, 0) => FacingDirection.Right,
        (1, -1) => FacingDirection.RightDown,
        (-1, 1) => FacingDirection.LeftUp,
        (-1, 0) => FacingDirection.Left,
        (-1, -1) => FacingDirection.LeftDown,
        (0, 1) => FacingDirection.Up,
        (0, -1) => FacingDirection.Down,
        _ => null,
    };

    public static Vector2 ToVector(FacingDirection facing) => facing switch
    {
        FacingDirection.Up => new(0, 1),
        FacingDirection.RightUp => new(1, 1),
        FacingDirection.RightDown => new(1, -1),
        FacingDirection.Down => new(0, -1),
        FacingDirection.LeftDown => new(-1, -1),
        FacingDirection.Left => new(-1, 0),
        FacingDirection.LeftUp => new(-1, 1),
        FacingDirection.Right => new(1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(facing), facing, "This is not a facing."),
    };
}

namespace EmberCrest.Game.Battle.Animation;

/// <summary>The eight ways a character can face on screen, clockwise from straight up.</summary>
public enum FacingDirection
{
    Up,
    RightUp,
    Right,
    RightDown,
    Down,
    LeftDown,
    Left,
    LeftUp,
}

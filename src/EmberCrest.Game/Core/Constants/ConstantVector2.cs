/*
 * Holds directions with y growing upwards. The camera keys its scroll arrows by these values, so
 * changing one breaks that lookup.
 */
namespace EC_Constants;

/// <summary>Named directions in the plane. The diagonals are not normalised.</summary>
public static class ConstantVector2
{
    public static readonly Vector2 ONE = new(1, 1);
    public static readonly Vector2 UP = new(0, 1);
    public static readonly Vector2 DOWN = new(0, -1);
    public static readonly Vector2 LEFT = new(-1, 0);
    public static readonly Vector2 RIGHT = new(1, 0);
    public static readonly Vector2 ZERO = new(0, 0);
    /// <summary>
    /// Length is about 1.41, so scrolling by a diagonal covers more ground than along one axis.
    /// </summary>
    public static readonly Vector2 LEFT_UP = new(-1, 1);
    public static readonly Vector2 LEFT_DOWN = new(-1, -1);
    public static readonly Vector2 RIGHT_UP = new(1, 1);
    public static readonly Vector2 RIGHT_DOWN = new(1, -1);
}

/*
 * Holds directions with y upwards and z forwards, as shared values that need no construction at
 * each use.
 */
namespace EC_Constants;

/// <summary>Named directions in space. The diagonals are not normalised.</summary>
public static class ConstantVector3
{
    public static readonly Vector3 ONE = new(1, 1, 1);
    public static readonly Vector3 FORWARD = new(0, 0, 1);
    public static readonly Vector3 BACK = new(0, 0, -1);
    public static readonly Vector3 UP = new(0, 1, 0);
    public static readonly Vector3 DOWN = new(0, -1, 0);
    public static readonly Vector3 LEFT = new(-1, 0, 0);
    public static readonly Vector3 RIGHT = new(1, 0, 0);
    public static readonly Vector3 ZERO = new(0, 0, 0);
    /// <summary>
    /// The diagonals stay in the plane where z is 0, so RIGHT_UP differs from ONE here, while the
    /// two are equal in ConstantVector2.
    /// </summary>
    public static readonly Vector3 LEFT_UP = new(-1, 1, 0);
    public static readonly Vector3 LEFT_DOWN = new(-1, -1, 0);
    public static readonly Vector3 RIGHT_UP = new(1, 1, 0);
    public static readonly Vector3 RIGHT_DOWN = new(1, -1, 0);
}

/*
 * Holds the rotation that turns nothing: w is 1.
 */
namespace EC_Constants;

/// <summary>Named rotations.</summary>
public static class ConstantQuaternion
{
    public static readonly Quaternion IDENTITY = new(0, 0, 0, 1);
}

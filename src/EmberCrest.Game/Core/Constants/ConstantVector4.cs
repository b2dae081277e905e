/*
 * Fills all four components from one number; the infinities can start a running maximum or
 * minimum.
 */
namespace EC_Constants;

/// <summary>Named four-component vectors.</summary>
public static class ConstantVector4
{
    public static readonly Vector4 ONE = new(1);
    public static readonly Vector4 ZERO = new(0);
    public static readonly Vector4 NEGATIVE_INFINITY = new(float.NegativeInfinity);
    public static readonly Vector4 POSITIVE_INFINITY = new(float.PositiveInfinity);
}

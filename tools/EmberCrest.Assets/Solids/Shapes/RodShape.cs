/*
 * Treats the rod as balls strung along the axis, their radius running evenly from bottom to top,
 * and measures to the ball nearest the point.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>A capsule along z that may taper.</summary>
public sealed class RodShape(float bottom, float top, float length) : Shape(
    -new Vector3(new Vector2(MathF.Max(bottom, top)), MathF.Max(bottom + length / 2, top - length / 2)),
    new Vector3(new Vector2(MathF.Max(bottom, top)), MathF.Max(top + length / 2, bottom - length / 2)))
{
    readonly float _half = length / 2, _middle = (bottom + top) / 2, _taper = (top - bottom) / MathF.Max(length, .01f);
    /// <summary>
    /// The nearest ball sits off the point's own height when the rod tapers: radii 1 and 4 over
    /// length 5 taper by 0.6 and lean by 0.75. The clamp keeps the tangent finite where one end's
    /// ball swallows the other.
    /// </summary>
    readonly float _lean = Tan(Asin(Math.Clamp((top - bottom) / MathF.Max(length, .01f), -.999f, .999f)));

    public override Lanes Distance(in Points p)
    {
        var radial = p.Radial;
        var onAxis = Vector.ClampNative(p.Z + radial * _lean, new Lanes(-_half), new Lanes(_half));
        var rise = p.Z - onAxis;
        return Vector.SquareRoot(radial * radial + rise * rise) - new Lanes(_middle) - onAxis * _taper;
    }
}

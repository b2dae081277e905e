/*
 * Measures to an inner box shrunk by the bevel, then subtracts the bevel, which rounds edges and
 * corners while the flat faces stay at the half sizes.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>A box with rounded edges.</summary>
public sealed class BoxShape(Vector3 half, float bevel) : Shape(-half, half)
{
    /// <summary>
    /// Capped at the least half size, or the inner box would turn inside out.
    /// </summary>
    readonly float _bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

    public override Lanes Distance(in Points p)
    {
        var x = Vector.Abs(p.X) - new Lanes(Max.X - _bevel);
        var y = Vector.Abs(p.Y) - new Lanes(Max.Y - _bevel);
        var z = Vector.Abs(p.Z) - new Lanes(Max.Z - _bevel);
        var outside = new Points(Vector.MaxNative(x, Lanes.Zero), Vector.MaxNative(y, Lanes.Zero), Vector.MaxNative(z, Lanes.Zero));
        // Only counts when all three are negative; the greatest belongs to the nearest face.
        var inside = Vector.MinNative(Vector.MaxNative(x, Vector.MaxNative(y, z)), Lanes.Zero);
        return Vector.SquareRoot(Points.Dot(outside, outside)) + inside - new Lanes(_bevel);
    }
}

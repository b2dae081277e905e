/*
 * Scales points by the inverse radii so that the ellipsoid becomes a unit sphere, where a ray's
 * hit is the root of one quadratic. Trace therefore replaces the base class's stepping loop.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>An ellipsoid, which rays meet without marching.</summary>
public sealed class BallShape(Vector3 radii) : Shape(-radii, radii)
{
    readonly Vector3 _inverse = Vector3.One / radii;

    public override Lanes Distance(in Points p)
    {
        Points once = p.Scaled(_inverse), twice = once.Scaled(_inverse);
        var level = Vector.SquareRoot(Points.Dot(once, once) + new Lanes(1e-9f));
        // Exact for a sphere: with radius 2 and a point 6 away, 3 * (3 - 1) / 1.5 gives 4. The
        // small addends avoid zero over zero at the centre.
        return level * (level - Lanes.One) / Vector.SquareRoot(Points.Dot(twice, twice) + new Lanes(1e-12f));
    }

    public override float Reach(Vector3 direction) => (direction * Max).Length();

    public override Lanes Trace(in Points origins, Vector3 direction, Lanes near, Lanes far, float tolerance)
    {
        var start = origins.Along(direction, near).Scaled(_inverse);
        var way = direction * _inverse;
        float a = way.LengthSquared();
        var b = Points.Dot(start, Points.All(way));
        var room = b * b - (Points.Dot(start, start) - Lanes.One) * a;
        // The smaller root is the front hit, and may lie before near. Lanes with negative room
        // yield NaN from the root, but the select gives them far.
        return Vector.ConditionalSelect(Vector.GreaterThan(room, Lanes.Zero), near - (b + Vector.SquareRoot(room)) / a, far);
    }

    public override Points Gradient(in Points p) => p.Scaled(_inverse * _inverse);
}

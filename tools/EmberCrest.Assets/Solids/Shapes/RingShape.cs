/*
 * Folds the torus into the plane of distance from the axis and height, where it is a circle around
 * the ring's radius; Max.Z serves as the wire's radius.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>A torus around z.</summary>
public sealed class RingShape(float radius, float wire)
    : Shape(-new Vector3(radius + wire, radius + wire, wire), new Vector3(radius + wire, radius + wire, wire))
{
    readonly float _radius = radius;

    public override Lanes Distance(in Points p)
    {
        var across = p.Radial - new Lanes(_radius);
        return Vector.SquareRoot(across * across + p.Z * p.Z) - new Lanes(Max.Z);
    }
}

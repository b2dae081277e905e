/*
 * Carves by taking the greater of the body's distance and each cutter's negated distance, so a
 * point inside a cutter counts as outside the solid. The box and Reach stay the body's, since
 * carving only removes.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>A solid's shape with other solids carved out of it.</summary>
public sealed class CutShape(Solid body, IEnumerable<Solid> cutters) : Shape(body.Shape.Min, body.Shape.Max)
{
    readonly Shape _body = body.Shape;
    /// <summary>
    /// Goes from the body's frame to the model's, then into the cutter's. A place that cannot be
    /// inverted gives a zero matrix, which sends every point to the cutter's origin.
    /// </summary>
    readonly (Shape Shape, Matrix4x4 FromBody)[] _cutters =
        [.. cutters.Select(cutter => (cutter.Shape, Matrix4x4.Invert(cutter.Place, out var inverse) ? body.Place * inverse : default))];

    public override Lanes Distance(in Points p)
    {
        var distance = _body.Distance(p);
        foreach (ref readonly var cutter in _cutters.AsSpan())
            distance = Vector.MaxNative(distance, -cutter.Shape.Distance(p.Transformed(cutter.FromBody)));
        return distance;
    }

    public override float Reach(Vector3 direction) => _body.Reach(direction);
}

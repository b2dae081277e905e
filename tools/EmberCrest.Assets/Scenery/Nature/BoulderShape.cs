/*
 * Cuts a box with 16 randomly set planes, made once in the constructor, and gives the signed
 * distance to what is left, with the edges between cuts rounded.
 */
namespace EmberCrest.Assets.Scenery.Nature;

using Lanes = System.Numerics.Vector<float>;
/// <summary>A block with its corners and edges knocked off at random.</summary>
public sealed class BoulderShape : Shape
{
    const int Facets = 16;

    readonly Plane[] _planes = new Plane[Facets];

    public BoulderShape(Vector3 half, Dice dice) : base(-half, half)
    {
        for (int i = 0; i < Facets; i++)
        {
            float rise = float.Lerp(-.25f, .98f, (i + .5f) / Facets);
            // Dividing by half fits a facet of a unit sphere to the block's proportions, and
            // Normalize then puts the plane's distances in model units. The order of the dice
            // rolls decides the shape.
            var normal = Dice.Round(i * 137.5f + dice.Within(25), Sqrt(1 - rise * rise), rise) / half;
            _planes[i] = Plane.Normalize(new Plane(normal, -dice.Between(.72f, .95f)));
        }
    }

    public override Lanes Distance(in Points p)
    {
        var distance = Vector.MaxNative(Vector.Abs(p.Z) - new Lanes(Max.Z * .95f),
            Vector.MaxNative(Vector.Abs(p.X) - new Lanes(Max.X * .95f), Vector.Abs(p.Y) - new Lanes(Max.Y * .95f)));
        foreach (var plane in _planes)
        {
            var beyond = p.X * plane.Normal.X + p.Y * plane.Normal.Y + p.Z * plane.Normal.Z + new Lanes(plane.D);
            // Part of a smooth maximum: where the two distances are equal it adds .25, fading to
            // nothing once they are 1 apart.
            var overlap = Vector.MaxNative(Lanes.One - Vector.Abs(beyond - distance), Lanes.Zero);
            distance = Vector.MaxNative(distance, beyond) + overlap * overlap * .25f;
        }
        return distance;
    }
}

/*
 * Measures many points at once against a ball whose surface swells at the centres of a cubic grid
 * of cells and sinks between them.
 */
namespace EmberCrest.Assets.Scenery.Nature;

using Lanes = System.Numerics.Vector<float>;
/// <summary>A ball covered in smaller bumps: a clump of leaves.</summary>
public sealed class PuffShape(float radius, float bump) : Shape(new(-radius - bump * .3f), new(radius + bump * .3f))
{
    public override Lanes Distance(in Points p)
    {
        Lanes x = Repeated(p.X), y = Repeated(p.Y), z = Repeated(p.Z);
        var fromBump = Vector.SquareRoot(x * x + y * y + z * z);
        // At a cell's centre the surface lies at radius + .25 bump, just inside the .3 allowed for
        // in the bounds.
        return (Vector.SquareRoot(Points.Dot(p, p)) - new Lanes(radius + bump * .25f) + fromBump * .55f) * .7f;
    }

    public override float Reach(Vector3 direction) => Max.X * direction.Length();

    /// <summary>
    /// Folds a coordinate into the range from -bump/2 to bump/2. With bump 2, 3.5 becomes 3.5 - 2 *
    /// 2 = -.5. A bump of zero would divide by zero.
    /// </summary>
    Lanes Repeated(Lanes along) => along - Vector.Floor(along * (1 / bump) + new Lanes(.5f)) * bump;
}

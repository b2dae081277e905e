using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>An outline in x and z with a thickness along y.</summary>
public sealed class PrismShape(Outline outline, float thickness, float bevel)
    : Shape(new(outline.Min.X, -thickness / 2, outline.Min.Y), new(outline.Max.X, thickness / 2, outline.Max.Y))
{
    readonly float _bevel = MathF.Min(bevel, thickness / 2);

    public override Lanes Distance(in Points p) =>
        Edge(outline.Distance(p.X, p.Z, closed: true), Vector.Abs(p.Y) - new Lanes(Max.Y), _bevel);
}

using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>A profile that starts and ends on the z axis, turned around it.</summary>
public sealed class LatheShape(Outline profile)
    : Shape(new(-profile.Max.X, -profile.Max.X, profile.Min.Y), new(profile.Max.X, profile.Max.X, profile.Max.Y))
{
    public override Lanes Distance(in Points p) => profile.Distance(p.Radial, p.Z, closed: false);
}

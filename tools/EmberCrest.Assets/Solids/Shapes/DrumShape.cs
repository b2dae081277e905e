/*
 * Compares a point's distance from the axis with the radius at its height, then joins that side to
 * the flat ends through the base class's rounded Edge. Teeth only vary the radius with the angle.
 */
using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids.Shapes;

/// <summary>A cylinder or cone along z; with teeth, a gear.</summary>
public sealed class DrumShape(float bottom, float top, float height, int teeth)
    : Shape(-Corner(bottom, top, height), Corner(bottom, top, height))
{
    readonly float _middle = (bottom + top) / 2, _taper = (top - bottom) / MathF.Max(height, .01f);
    /// <summary>
    /// Turns the horizontal gap into one square to the slope: radii 3 and 0 over height 4 give 0.8.
    /// Teeth shrink it further, as their flanks are steeper than the plain side.
    /// </summary>
    readonly float _slant = Cos(Atan2(top - bottom, height)) * (teeth > 0 ? .55f : 1);
    readonly float _bevel = MathF.Min(.4f, MathF.Min(height, MathF.Max(bottom, top)) * .4f);

    public override Lanes Distance(in Points p)
    {
        var radial = p.Radial;
        var radius = new Lanes(_middle) + p.Z * _taper;
        // Clipping the amplified wave flattens tips and gaps, at 1 and 0.8 of the radius.
        if (teeth > 0)
            radius *= new Lanes(.9f) + Vector.ClampNative(ToothWave(p, radial) * 2.2f, -Lanes.One, Lanes.One) * .1f;
        return Edge((radial - radius) * _slant, Vector.Abs(p.Z) - new Lanes(Max.Z), _bevel);
    }

    /// <summary>The cosine of the angle around z times the number of teeth, by Chebyshev's recurrence.</summary>
    Lanes ToothWave(in Points p, Lanes radial)
    {
        // The addend keeps points on the axis from dividing by zero.
        var cosine = p.X / (radial + new Lanes(1e-6f));
        Lanes before = Lanes.One, wave = cosine;
        for (int i = 1; i < teeth; i++)
            (before, wave) = (wave, (cosine + cosine) * wave - before);
        return wave;
    }

    static Vector3 Corner(float bottom, float top, float height) => new(new Vector2(MathF.Max(bottom, top)), height / 2);
}

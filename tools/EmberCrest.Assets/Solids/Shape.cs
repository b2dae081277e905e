using Lanes = System.Numerics.Vector<float>;

namespace EmberCrest.Assets.Solids;

/// <summary>A form in its own frame, given by its signed distance and a box around it.</summary>
public abstract class Shape(Vector3 min, Vector3 max)
{
    const int MaxSteps = 80;

    public Vector3 Min { get; } = min;
    public Vector3 Max { get; } = max;

    /// <summary>How far each point is from the surface, negative inside; never an overestimate.</summary>
    public abstract Lanes Distance(in Points p);

    /// <summary>How far it reaches from the middle of its box along a direction, times that direction's length.</summary>
    public virtual float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(direction), (Max - Min) / 2);

    /// <summary>Where parallel rays first meet the surface between two distances; <paramref name="far"/> or more for a miss.</summary>
    public virtual Lanes Trace(in Points origins, Vector3 direction, Lanes near, Lanes far, float tolerance)
    {
        float pace = 1 / direction.Length();
        var touching = new Lanes(tolerance);
        var t = near;
        for (int step = 0; step < MaxSteps; step++)
        {
            var gap = Distance(origins.Along(direction, t)) * pace;
            var going = Vector.GreaterThan(gap, touching) & Vector.LessThan(t, far);
            if (going == Vector<int>.Zero)
                break;
            t = Vector.ConditionalSelect(going, t + gap + touching, t);
        }
        return t;
    }

    /// <summary>The outward direction at points of the surface, of any length.</summary>
    public virtual Points Gradient(in Points p)
    {
        var nudge = new Lanes(.02f);
        var here = Distance(p);
        return new(Distance(new(p.X + nudge, p.Y, p.Z)) - here, Distance(new(p.X, p.Y + nudge, p.Z)) - here,
            Distance(new(p.X, p.Y, p.Z + nudge)) - here);
    }

    /// <summary>The distance to what lies inside two surfaces that meet squarely, with the edge rounded.</summary>
    protected static Lanes Edge(Lanes a, Lanes b, float bevel)
    {
        var round = new Lanes(bevel);
        a += round;
        b += round;
        Lanes outA = Vector.MaxNative(a, Lanes.Zero), outB = Vector.MaxNative(b, Lanes.Zero);
        return Vector.SquareRoot(outA * outA + outB * outB) + Vector.MinNative(Vector.MaxNative(a, b), Lanes.Zero) - round;
    }
}

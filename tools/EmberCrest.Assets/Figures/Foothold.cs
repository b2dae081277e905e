namespace EmberCrest.Assets.Figures;

/// <summary>Where a foot is, from its place at rest, and how far its toe dips in degrees.</summary>
public readonly record struct Foothold(float Ahead, float Lift = 0, float Dip = 0)
{
    public static Foothold Lerp(Foothold a, Foothold b, float t) =>
        new(float.Lerp(a.Ahead, b.Ahead, t), float.Lerp(a.Lift, b.Lift, t), float.Lerp(a.Dip, b.Dip, t));

    /// <summary>A foot that keeps pace with the ground for a share of the cycle, then swings forward again.</summary>
    /// <param name="travel">How far the body moves in one cycle.</param>
    public static Foothold Stepping(float phase, float travel, float grounded, float lift)
    {
        phase = Grain.Frac(phase);
        float reach = travel * grounded / 2;
        if (phase <= grounded)
            return new(reach - travel * phase, 0, phase < .06f ? -16 : 0);
        float swing = (phase - grounded) / (1 - grounded);
        return new(-reach * Cos(PI * swing), lift * Sin(PI * Pow(swing, .75f)), float.Lerp(42, -26, swing));
    }
}

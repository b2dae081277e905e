/*
 * Computes the curves, mostly from one ease-in formula per family. The ease-out is usually that
 * formula turned about the middle, 1 - f(1 - t), so a change to an ease-in reaches its relatives
 * too. Join builds the InOut and OutIn forms by playing two curves at half scale. Bounce works the
 * other way round, from its ease-out, and elastic has a formula for each direction.
 */
namespace EasingEquations;

public static partial class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Linear(float t) => t;

    /// <summary>
    /// The power alone would start at 2^-10, about 0.001, so zero is a case of its own; the
    /// mirrored ease-out thereby ends at exactly 1.
    /// </summary>
    public static float ExpoEaseIn(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));
    public static float ExpoEaseOut(float t) => 1 - ExpoEaseIn(1 - t);
    public static float ExpoEaseInOut(float t) => Join(t, ExpoEaseIn, ExpoEaseOut);
    public static float ExpoEaseOutIn(float t) => Join(t, ExpoEaseOut, ExpoEaseIn);

    /// <summary>
    /// Needs t within 0 to 1, as the root of a negative number beyond that is NaN.
    /// </summary>
    public static float CircEaseIn(float t) => 1 - MathF.Sqrt(1 - t * t);
    public static float CircEaseOut(float t) => 1 - CircEaseIn(1 - t);
    public static float CircEaseInOut(float t) => Join(t, CircEaseIn, CircEaseOut);
    public static float CircEaseOutIn(float t) => Join(t, CircEaseOut, CircEaseIn);

    public static float QuadEaseIn(float t) => t * t;
    public static float QuadEaseOut(float t) => 1 - QuadEaseIn(1 - t);
    /// <summary>
    /// At 0.25 this gives QuadEaseIn(0.5) / 2 = 0.125, and at 0.75 it gives 0.5 + QuadEaseOut(0.5)
    /// / 2 = 0.875.
    /// </summary>
    public static float QuadEaseInOut(float t) => Join(t, QuadEaseIn, QuadEaseOut);
    public static float QuadEaseOutIn(float t) => Join(t, QuadEaseOut, QuadEaseIn);

    public static float SineEaseIn(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    public static float SineEaseOut(float t) => 1 - SineEaseIn(1 - t);
    public static float SineEaseInOut(float t) => Join(t, SineEaseIn, SineEaseOut);
    public static float SineEaseOutIn(float t) => Join(t, SineEaseOut, SineEaseIn);

    public static float CubicEaseIn(float t) => t * t * t;
    public static float CubicEaseOut(float t) => 1 - CubicEaseIn(1 - t);
    public static float CubicEaseInOut(float t) => Join(t, CubicEaseIn, CubicEaseOut);
    public static float CubicEaseOutIn(float t) => Join(t, CubicEaseOut, CubicEaseIn);

    public static float QuartEaseIn(float t) => t * t * t * t;
    public static float QuartEaseOut(float t) => 1 - QuartEaseIn(1 - t);
    public static float QuartEaseInOut(float t) => Join(t, QuartEaseIn, QuartEaseOut);
    public static float QuartEaseOutIn(float t) => Join(t, QuartEaseOut, QuartEaseIn);

    public static float QuintEaseIn(float t) => t * t * t * t * t;
    public static float QuintEaseOut(float t) => 1 - QuintEaseIn(1 - t);
    public static float QuintEaseInOut(float t) => Join(t, QuintEaseIn, QuintEaseOut);
    public static float QuintEaseOutIn(float t) => Join(t, QuintEaseOut, QuintEaseIn);

    public static float BackEaseIn(float t) => Back(t, BackOvershoot);
    public static float BackEaseOut(float t) => 1 - BackEaseIn(1 - t);
    public static float BackEaseInOut(float t) => Join(t, WideBackIn, static x => 1 - WideBackIn(1 - x));
    public static float BackEaseOutIn(float t) => Join(t, BackEaseOut, BackEaseIn);

    public static float ElasticEaseIn(float t) => t == 1 ? 1 : -MathF.Pow(2, 10 * (t - 1)) * ElasticWave(t - 1);
    /// <summary>
    /// Without the case for 1 the curve would end near 1.0005, because the fading wave has not
    /// quite died out.
    /// </summary>
    public static float ElasticEaseOut(float t) => t == 1 ? 1 : MathF.Pow(2, -10 * t) * ElasticWave(t) + 1;

    public static float BounceEaseIn(float t) => 1 - BounceEaseOut(1 - t);

    /// <summary>
    /// Four arcs of one parabola, each shifted to its lowest point and raised by its floor so that
    /// neighbours meet at 1. At 0.5 the second arc gives 7.5625 * 0.04545² + 0.75, about 0.766.
    /// </summary>
    public static float BounceEaseOut(float t) => t switch
    {
        < 1 / 2.75f => Hop(t, 0),
        < 2 / 2.75f => Hop(t - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Hop(t - 2.25f / 2.75f, 0.9375f),
        _ => Hop(t - 2.625f / 2.75f, 0.984375f),
    };

    /// <summary>Runs two curves one after the other, each over half of the time and half of the way.</summary>
    private static float Join(float t, Function first, Function second) =>
        t < 0.5f ? first(2 * t) / 2 : 0.5f + second(2 * t - 1) / 2;

    /// <summary>
    /// With the plain overshoot the curve dips to about -0.1 near t = 0.42 before it climbs to 1.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Join halves the height of each curve, so the larger overshoot dips to about -0.2 here and
    /// still shows as -0.1.
    /// </summary>
    private static float WideBackIn(float t) => Back(t, BackOvershoot * 1.525f);

    /// <summary>
    /// The shift by a quarter period makes the wave -1 at zero, so that ElasticEaseOut starts at -1
    /// + 1 = 0.
    /// </summary>
    private static float ElasticWave(float t) => MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod);

    private static float Hop(float t, float floor) => 7.5625f * t * t + floor;
}

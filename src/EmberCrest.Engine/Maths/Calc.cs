/*
 * Gathers stateless helpers for interpolation, easing, wrapping and angles. Results depend only on
 * the arguments, except in SmoothDamp, which reads Clock.Delta and keeps its velocity in the
 * caller's variable between calls.
 */
namespace EmberCrest.Engine.Maths;

/// <summary>Everyday game arithmetic. Angles are degrees, and rounding is half to even.</summary>
public static class Calc
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>
    /// Equal ends return 0 to avoid dividing by zero. A descending range works too: from 10 to 0,
    /// the value 8 gives 0.2.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Returns the target itself once it is within a step, so the value never overshoots and
    /// jitters around it.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        // The zero test matters when step is negative, as the first test then fails and the
        // division would be by zero.
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static Vector2 SmoothDamp(Vector2 from, Vector2 to, ref Vector2 velocity, float seconds)
    {
        // The floor on seconds keeps a zero duration from dividing by zero.
        float stiffness = 2 / MathF.Max(seconds, 0.0001f);
        // Exponential decay over the frame's delta keeps the motion stable at long deltas; call
        // this once per frame with the same velocity variable.
        float decay = MathF.Exp(-stiffness * Clock.Delta);
        var gap = from - to;
        var push = (velocity + stiffness * gap) * Clock.Delta;
        velocity = (velocity - stiffness * push) * decay;
        return to + (gap + push) * decay;
    }

    public static float SmoothDamp(float from, float to, ref float velocity, float seconds)
    {
        // Runs the vector version with Y at zero, so both overloads share one formula.
        var speed = new Vector2(velocity, 0);
        float result = SmoothDamp(new Vector2(from, 0), new Vector2(to, 0), ref speed, seconds).X;
        velocity = speed.X;
        return result;
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The tolerance is 1e-6 up to magnitude 1 and then grows with the larger value, to about 0.001
    /// at 1000.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>
    /// Floor, unlike truncation, wraps negatives upwards: -30 over 360 gives 330. The clamp absorbs
    /// rounding error, and length must be positive.
    /// </summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Rises to length and falls back over twice that distance: with length 3, the value 4 gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20; from 10 to 350 it is 340, which
        // becomes -20 below.
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    /// <summary>
    /// Positive from the X axis towards the Y axis, so (1, 0) to (0, 1) gives 90, matching Rotated.
    /// Neither vector needs unit length.
    /// </summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        from == Vector2.Zero || to == Vector2.Zero ? 0 : MathF.Atan2(Cross(from, to), Vector2.Dot(from, to)) * Rad2Deg;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The same direction with length 1; a zero vector stays zero.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-10f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-10f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Rotated(this Vector2 v, float degrees) => Vector2.TransformNormal(v, Matrix3x2.CreateRotation(degrees * Deg2Rad));

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}

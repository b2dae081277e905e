namespace EmberCrest.Engine.Maths;

/// <summary>The run's one seeded source of chance.</summary>
public static class Rng
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Chance.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InsideUnitCircle => new Vector2(MathF.Sqrt(Value), 0).Rotated(Value * 360);

    /// <summary>The top is left out; an empty range gives <paramref name="from"/>.</summary>
    public static int Range(int from, int to) => from <= to ? World.Current.Chance.Next(from, to) : World.Current.Chance.Next(to, from) + 1;

    /// <summary>The top is included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;
}

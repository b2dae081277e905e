using System.Runtime.CompilerServices;

namespace EmberCrest.Content.Terrain.Painting;

/// <summary>Repeatable noise from a table, fast enough to be asked several times for every texel.</summary>
public static class Mottle
{
    private const int Across = 128;

    private static readonly Vector4[] Table = [.. Enumerable.Range(0, Across * Across).Select(Roll)];

    /// <summary>Four unrelated numbers from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Dice(int x, int y) => Table[(y & (Across - 1)) * Across + (x & (Across - 1))];

    /// <summary>Four unrelated smooth noises from -0.5 to 0.5, with features about one unit across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 At(float x, float y)
    {
        float left = MathF.Floor(x), bottom = MathF.Floor(y);
        float u = Ease(x - left), v = Ease(y - bottom);
        int column = (int)left, row = (int)bottom;
        var low = Vector4.Lerp(Dice(column, row), Dice(column + 1, row), u);
        var high = Vector4.Lerp(Dice(column, row + 1), Dice(column + 1, row + 1), u);
        return Vector4.Lerp(low, high, v) - new Vector4(0.5f);
    }

    /// <summary>The cell of a crazy paving, with cells about one unit across, that holds a point.</summary>
    public static Slab SlabAt(Vector2 point, float disorder = 0.8f)
    {
        int column = (int)MathF.Floor(point.X), row = (int)MathF.Floor(point.Y);
        Vector2 nearest = default, second = default;
        Vector4 dice = default;
        float toNearest = float.MaxValue, toSecond = float.MaxValue;
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                var roll = Dice(x, y);
                var site = new Vector2(x + 0.5f + (roll.X - 0.5f) * disorder, y + 0.5f + (roll.Y - 0.5f) * disorder);
                float distance = Vector2.DistanceSquared(site, point);
                if (distance < toNearest)
                    (second, toSecond, nearest, toNearest, dice) = (nearest, toNearest, site, distance, roll);
                else if (distance < toSecond)
                    (second, toSecond) = (site, distance);
            }
        }

        float apart = Vector2.Distance(nearest, second);
        return new Slab(nearest, (second - nearest) / apart, (toSecond - toNearest) / (2 * apart), dice.Z, dice.W);
    }

    /// <summary>From 0 to 1 as a value passes zero, over the given width.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Past(float value, float width) => float.ClampNative(value / width + 0.5f, 0, 1);

    /// <summary>Rounds to flat bands with clean edges, as in a gouache painting.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Banded(float value, int bands)
    {
        float scaled = float.ClampNative(value, 0, 1) * bands, band = MathF.Floor(scaled);
        return (band + Past(scaled - band - 0.5f, 0.12f)) / bands;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Fraction(float value) => value - MathF.Floor(value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Ease(float t) => t * t * (3 - 2 * t);

    private static Vector4 Roll(int index)
    {
        var cell = new Vector2(index % Across, index / Across);
        return new(MapGeometry.Chance(cell, 1), MapGeometry.Chance(cell, 2), MapGeometry.Chance(cell, 3),
            MapGeometry.Chance(cell, 4));
    }
}

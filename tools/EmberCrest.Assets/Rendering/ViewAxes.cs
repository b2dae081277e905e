/*
 * Builds the three axes of a parallel view from the direction it looks in, and measures solids
 * along two of them. That direction must have unit length and must not be vertical.
 */
namespace EmberCrest.Assets.Rendering;

/// <summary>The directions of a parallel view.</summary>
public readonly record struct ViewAxes(Vector3 Right, Vector3 Up, Vector3 Into)
{
    public static ViewAxes Isometric(float elevation)
    {
        // At 90 degrees the view would run along z, and the cross product in Looking would be
        // zero, which cannot be normalized.
        var (sin, cos) = SinCos(float.DegreesToRadians(Min(elevation, 89.9f)));
        return Looking(new(cos * Sqrt(.5f), cos * Sqrt(.5f), -sin));
    }

    public static ViewAxes Looking(Vector3 into)
    {
        var right = Vector3.Normalize(Vector3.Cross(into, Vector3.UnitZ));
        return new(right, Vector3.Cross(right, into), into);
    }

    /// <summary>The rectangle, along Right and Up, that holds some solids.</summary>
    public (Vector2 Min, Vector2 Max) Bounds(IEnumerable<Solid> solids)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var solid in solids)
        {
            var (across, up) = (solid.Extent(Right), solid.Extent(Up));
            min = Vector2.Min(min, new(across.From, up.From));
            max = Vector2.Max(max, new(across.To, up.To));
        }
        // With no solids min stays above max, and the result is an empty rectangle at the origin.
        return min.X > max.X ? default : (min, max);
    }
}

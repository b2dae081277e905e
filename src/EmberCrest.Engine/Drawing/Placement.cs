/*
 * Builds the matrices that place things for drawing, and the upright bounds of what a matrix has
 * moved.
 */
namespace EmberCrest.Engine.Drawing;

/// <summary>The transforms that drawing needs.</summary>
internal static class Placement
{
    /// <summary>
    /// Vectors multiply from the left, so this scales, turns, then moves; moving first would scale
    /// and swing the position too.
    /// </summary>
    public static Matrix3x2 Of(Vector2 position, Vector2 scale, float degrees) =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(degrees * Calc.Deg2Rad) * Matrix3x2.CreateTranslation(position);

    public static Matrix3x2 DrawnTransform(this SceneObject target) => target.Transform with { Translation = target.DrawnPosition };

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 transform)
    {
        var half = Vector2.Abs(rect.Size) / 2;
        // A 4 by 2 rectangle turned by 90 degrees has half (2, 1) and axes (0, 1) and (-1, 0),
        // giving extents (1, 2).
        var extents = Vector2.Abs(transform.X) * half.X + Vector2.Abs(transform.Y) * half.Y;
        var centre = Vector2.Transform(rect.Centre, transform);
        return new Rect(centre - extents, centre + extents);
    }
}

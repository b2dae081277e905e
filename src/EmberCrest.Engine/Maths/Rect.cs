/*
 * Describes a rectangle by two corners, from which size and centre are derived on each read;
 * nothing reorders the corners, so the tests and Clamp rely on Min not exceeding Max on either
 * axis.
 */
namespace EmberCrest.Engine.Maths;

/// <summary>An upright rectangle. Its edges belong to it.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Max(Min, Vector2.Min(Max, point));

    /// <summary>
    /// Grows every side, so width and height each rise by twice the amount: 10 wide expanded by 2
    /// becomes 14.
    /// </summary>
    public Rect Expanded(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));
}

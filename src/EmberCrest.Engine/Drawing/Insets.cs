namespace EmberCrest.Engine.Drawing;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets operator *(Insets insets, float factor) =>
        new(insets.Left * factor, insets.Bottom * factor, insets.Right * factor, insets.Top * factor);
}

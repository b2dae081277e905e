namespace EmberCrest.Assets.Solids;

/// <summary>A surface.</summary>
/// <param name="Shine">0 is matt, 1 polished metal.</param>
/// <param name="Glow">1 gives its own light and ignores the sun.</param>
public sealed record Paint(Vector3 Colour, float Shine = 0, float Glow = 0)
{
    /// <summary>The colour by position in the solid's own frame, in place of the plain one.</summary>
    public Func<Vector3, Vector3>? Pattern { get; init; }

    /// <summary>Below 1, the ground shows through; the model's other solids do not.</summary>
    public float Opacity { get; init; } = 1;

    public static Vector3 Rgb(int colour) => new Vector3(colour >> 16 & 255, colour >> 8 & 255, colour & 255) / 255;

    public static Paint Flat(int colour, float shine = 0, float glow = 0) => new(Rgb(colour), shine, glow);

    public static Paint Patterned(Func<Vector3, Vector3> pattern, float shine = 0, float glow = 0) =>
        new(Vector3.One, shine, glow) { Pattern = pattern };

    /// <summary>The same surface, darker below 1 and lighter above.</summary>
    public Paint Shaded(float factor) =>
        this with { Colour = Colour * factor, Pattern = Pattern is { } pattern ? p => pattern(p) * factor : null };
}

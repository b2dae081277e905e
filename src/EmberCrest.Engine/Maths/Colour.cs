/*
 * Holds a colour as four floats and derives new colours part by part, alpha included, without
 * clamping in its own code, so a product or a constructed colour can leave the 0 to 1 range.
 */
namespace EmberCrest.Engine.Maths;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);
    public static readonly Colour Yellow = new(1, 0.92f, 0.016f);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Shifts bind tighter than the mask, so each byte is moved down and then cut out: 0xFF8000
    /// gives 255, 128 and 0, hence about (1, 0.502, 0). Bits above the lowest 24 are dropped, and
    /// alpha is 1.
    /// </summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Calc.Lerp(from.R, to.R, t), Calc.Lerp(from.G, to.G, t), Calc.Lerp(from.B, to.B, t), Calc.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Colour WithAlpha(float alpha) => new(R, G, B, alpha);
}

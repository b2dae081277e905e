/*
 * Holds the paints that figures share, and makes striped ones by height: with a band of 3, heights
 * 0 to 3 take the first colour, 3 to 6 the second, and so on.
 */
namespace EmberCrest.Assets.Figures;

/// <summary>The paints that figures share.</summary>
public static class Finishes
{
    /// <summary>
    /// A change here repaints each figure that uses the colour. For a variant, derive a new paint,
    /// as with Shaded or a with expression.
    /// </summary>
    public static readonly Paint
        Dark = Paint.Flat(0x241A28),
        Iron = Paint.Flat(0x474C5C, .6f),
        Steel = Paint.Flat(0xCBD5E0, 1),
        Brass = Paint.Flat(0xE6B245, 1),
        Copper = Paint.Flat(0xC8703C, 1),
        Timber = Paint.Flat(0x8A5A30),
        Leather = Paint.Flat(0x654028, .15f),
        Linen = Paint.Flat(0xF2E8D0),
        Crimson = Paint.Flat(0xC22E35),
        Soil = Paint.Flat(0x7A5636),
        Ember = Paint.Flat(0xFF7420, glow: 1),
        Flame = Paint.Flat(0xFFD050, glow: 1),
        Spark = Paint.Flat(0xFFF8DC, glow: 1),
        Glass = Paint.Flat(0x8FE0F5, 1, .5f),
        Smoke = Paint.Flat(0xB4B0C0, glow: .38f);

    /// <summary>Level bands of two colours.</summary>
    public static Paint Striped(int first, int second, float band) =>
        Paint.Patterned(p => Paint.Rgb(Grain.Frac(p.Z / band / 2) < .5f ? first : second));
}

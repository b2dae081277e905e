/*
 * Holds the shared flat paints and computes the patterned ones, which turn a point on a solid into
 * a shade of one base colour. Patterns run along x + y and up z, so one formula covers walls
 * facing either x or y.
 */
namespace EmberCrest.Assets.Defences;

/// <summary>The paints of built things.</summary>
public static class Surfaces
{
    public static readonly Paint Iron = Paint.Flat(0x4B515F, .7f);
    public static readonly Paint Steel = Paint.Flat(0xD5DDE6, 1);
    public static readonly Paint Brass = Paint.Flat(0xE2AE45, 1);
    public static readonly Paint Copper = Paint.Flat(0xC8703A, 1);
    public static readonly Paint Timber = Paint.Flat(0x7A4B2A);
    public static readonly Paint Hollow = Paint.Flat(0x231A26);
    public static readonly Paint Flame = Paint.Flat(0xFF8A2A, 0, 1);
    public static readonly Paint Flash = Paint.Flat(0xFFE9A0, 0, 1);

    public static Paint Masonry(int colour) => Courses(colour, 11.3f, 6.5f, .7f);

    /// <summary>
    /// Planks are courses 200 high: row 0 spans z from -100 to 100, so only upright joints show at
    /// building height.
    /// </summary>
    public static Paint Planks(int colour) => Courses(colour, 5.65f, 200, .6f);

    /// <summary>Sheet metal with a row of rivets along each seam.</summary>
    public static Paint Plates(int colour) => Paint.Patterned(p =>
    {
        const float Width = 11.3f, Height = 14;
        // Position within one plate. For x + y = 14 and z = 17 this gives 2.7 and 3, which is
        // within .8 of the rivet at 2.6 and 2.8 and so comes out bright.
        float along = Grain.Frac((p.X + p.Y) / Width) * Width, up = Grain.Frac(p.Z / Height) * Height;
        float toRivet = new Vector2(Min(Abs(along - 2.6f), Abs(along - 9.2f)), Min(Abs(up - 2.8f), Abs(up - 11.6f))).Length();
        float shade = along < .6f || up < .6f ? .58f : toRivet < .8f ? 1.4f : .88f + up * .012f + .1f * Grain.Hash(Floor((p.X + p.Y) / Width), Floor(p.Z / Height));
        return Paint.Rgb(colour) * shade;
    }, shine: .6f);

    /// <summary>Staggered rows of blocks, each a little different, with dark joints.</summary>
    public static Paint Courses(int colour, float width, float height, float joint) => Paint.Patterned(p =>
    {
        // Each row shifts by half a block. The added .5 puts z = 0 in the middle of a row, so
        // masonry joints start at 3.25 and 9.75 and not at the ground line.
        float row = Floor(p.Z / height + .5f), along = (p.X + p.Y) / width + row * .5f, up = Grain.Frac(p.Z / height + .5f) * height;
        bool seam = up < joint || Grain.Frac(along) * width < joint;
        float lip = up > height - joint ? .1f : 0;
        return Paint.Rgb(colour) * (seam ? .56f : .84f + lip + .22f * Grain.Hash(Floor(along), row) + .08f * Grain.Noise(along * 9, p.Z * .4f));
    });
}

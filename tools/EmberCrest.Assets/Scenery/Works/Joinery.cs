/*
 * Supplies the paints, solids and fittings from which the scenery is put together. Paints are
 * functions of a point, so a pattern follows the axes of the part that it covers; Roof and
 * RoundTower are laid out to suit the patterns that they use. Block and Spar extend Model and
 * return it for chaining, while the other builders return a new Model to be joined by the caller.
 * Doors, arches and walls stand on their origin, a window is centred on it, and cloths and bells
 * hang from it, so the height to give depends on the part.
 */
using EmberCrest.Assets.Defences;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>The parts that buildings are made of. Fittings face down-left (-x) from the origin.</summary>
public static class Joinery
{
    /// <summary>The yaw that turns a fitting to the wall that faces down-right.</summary>
    public const float Side = 90;

    public const int OurBlue = 0x3478D0, VorskRed = 0xC03434;

    public static readonly Paint Beam = Paint.Flat(0x6C4428), Wood = Paint.Flat(0xA87444), Rope = Paint.Flat(0xD4BC88);
    public static readonly Paint Lamplight = Paint.Flat(0xFFD070, 0, .9f), Stone = Surfaces.Masonry(0xB8B0AC),
        Dressed = Paint.Flat(0xD0C8BC);

    /// <summary>
    /// Adding X and Y lets the blotches vary along a wall that faces either way, since one of the
    /// two is constant on each.
    /// </summary>
    public static Paint Plaster(int colour) =>
        Paint.Patterned(p => Paint.Rgb(colour) * (.94f + .09f * Grain.Noise((p.X + p.Y) * .2f, p.Z * .2f)));

    public static Paint Boards(int colour) => Surfaces.Courses(colour, 37, 5, .6f);

    /// <summary>Rows of rounded tiles, by the distance along the eaves and up the slope.</summary>
    public static Vector3 Shingle(int colour, float along, float up)
    {
        // Tiles are 6.5 wide in rows of 6, and each row is shifted by half a tile. The distance
        // from the tile's middle is 0 at its centre and 1 at its edges.
        float row = Floor(up / 6), across = along / 6.5f + row * .5f, fromMiddle = Abs(Grain.Frac(across) - .5f) * 2;
        // The cube keeps the tile's lower edge nearly flat in the middle and rounds its corners.
        // What falls below .1 is shadow: the lowest .6 units at the centre, but .4 of the row, or
        // 2.4 units, at the edges.
        float height = Grain.Frac(up / 6) - fromMiddle * fromMiddle * fromMiddle * .3f;
        return Paint.Rgb(colour) * (height < .1f ? .6f : 1.02f - height * .2f + .16f * (Grain.Hash(Floor(across), row) - .5f));
    }

    public static Paint Tiles(int colour) => Paint.Patterned(p => Shingle(colour, p.X, p.Y));

    /// <summary>
    /// Layers are 11 deep, with a ragged edge from noise that varies only along the eaves. The
    /// second noise changes eleven times faster across than up, which draws it out into stalks
    /// along the slope.
    /// </summary>
    public static Paint Thatch(int colour) => Paint.Patterned(p =>
        Paint.Rgb(colour) * (1.02f - .25f * Grain.Frac(p.Y / 11 + Grain.Noise(p.X * .7f, 0) * .25f) + .22f
            * (Grain.Noise(p.X * 1.1f, p.Y * .1f) - .4f)));

    /// <summary>A box that stands on a point rather than being centred on it.</summary>
    public static Model Block(this Model model, Vector3 foot, Vector3 size, Paint paint, float bevel = .8f) =>
        model.Box(foot + new Vector3(0, 0, size.Z / 2), size, paint, bevel);

    /// <summary>A squared timber between two points.</summary>
    public static Model Spar(this Model model, Vector3 from, Vector3 to, float thickness, Paint paint)
    {
        var way = to - from;
        // The box is built along z, so it is tipped by the angle between z and the way, then
        // turned to the way's compass direction. An upright spar gets 0 and 0; a level one along y
        // gets 90 and 90.
        return model.Box((from + to) / 2, new(thickness, thickness, way.Length()), paint, .5f,
            float.RadiansToDegrees(Atan2(new Vector2(way.X, way.Y).Length(), way.Z)),
                yaw: float.RadiansToDegrees(Atan2(way.Y, way.X)));
    }

    /// <summary>A pitched roof with its ridge along x, on walls of the given size whose tops are at z = 0.</summary>
    public static Model Roof(float length, float width, float rise, Paint cover, Paint gable, float thickness = 3)
    {
        const float Eaves = 6;
        // For a width of 52 and a rise of 28, the slope is the root of 26 squared plus 28 squared,
        // about 38.2, and the pitch about 47 degrees.
        float slope = new Vector2(width / 2, rise).Length(), pitch = float.RadiansToDegrees(Atan2(rise, width / 2));
        // The cover lies flat with its upper edge near y = 0 and its length towards -y, so that
        // the roll below swings it about the ridge. Building it flat also keeps Y running up the
        // slope, which Tiles and Thatch need.
        var side = new Model().Box(new(0, -(slope + Eaves) / 2 + .5f, thickness / 2), new(length + 10, slope + Eaves, thickness),
            cover, thickness * .4f);
        side.Block(new(-length / 2 - 4, -(slope + Eaves) / 2, -2.2f), new(2.6f, slope + Eaves, 2.6f), Beam);
        var half = new Model().Join(side, new(0, 0, rise), roll: pitch);
        // Only one slope is built, and its mirror image closes the other side. The ridge pole goes
        // on last, over the joint between them.
        return new Model().Prism(default, [(-width / 2, 0), (width / 2, 0), (0, rise)], length, gable, yaw: 90)
            .Join(half).Join(half.Mirrored())
            .Rod(new(-length / 2 - 4, 0, rise + thickness * .6f), new(length / 2 + 4, 0, rise + thickness * .6f), thickness * .75f,
                cover.Shaded(.85f));
    }

    /// <summary>A conical tiled roof with a brass finial.</summary>
    public static Model Spire(float radius, float height, int colour) => new Model()
        .Lathe(default, [(radius, 0), (radius, 1.5f), (radius * .55f, height * .36f), (.5f, height)],
            Paint.Patterned(p => Shingle(colour, Atan2(p.Y, p.X) * radius * .7f, p.Z)))
        .Ball(new(0, 0, height), 2.2f, Surfaces.Brass);

    /// <summary>Plastered walls in a timber frame, standing on the origin.</summary>
    public static Model Framed(Vector3 size, Paint plaster)
    {
        var storey = new Model().Block(default, size, plaster);
        foreach (float z in (float[])[0, size.Z - 2.5f])
            storey.Block(new(0, 0, z), new(size.X + 1.6f, size.Y + 1.6f, 2.5f), Beam);
        // Three corners get a post; the one at +x and +y, away from the two walls that carry
        // braces, has none.
        foreach (var (x, y) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1)])
            storey.Block(new Vector3(x * (size.X - 1.5f), y * (size.Y - 1.5f), 0) / 2, new(3.6f, 3.6f, size.Z), Beam);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each brace starts 1 in from the corner at half height and ends 9 in near the top.
            // The first pair is on the -x wall, the second on the -y wall.
            storey.Spar(new(-size.X / 2, side * (size.Y / 2 - 1), size.Z * .5f),
                new(-size.X / 2, side * (size.Y / 2 - 9), size.Z - 1), 2, Beam);
            storey.Spar(new(side * (size.X / 2 - 1), -size.Y / 2, size.Z * .5f),
                new(side * (size.X / 2 - 9), -size.Y / 2, size.Z - 1), 2, Beam);
        }
        return storey;
    }

    /// <summary>
    /// Zero means no shutters, so black ones cannot be asked for. The origin is the middle of the
    /// pane, so callers give the height of its centre and not of its sill.
    /// </summary>
    public static Model Window(int shutters = 0)
    {
        var window = new Model().Box(default, new(2, 10.5f, 12.5f), Beam).Box(new(-.5f, 0, 0), new(1.6f, 8, 10), Lamplight, .2f)
            .Box(new(-1, 0, 0), new(1.2f, .9f, 10), Beam, .2f).Box(new(-1, 0, .8f), new(1.2f, 8, .9f), Beam, .2f)
            .Box(new(-1.4f, 0, -6.6f), new(4, 12.5f, 1.8f), Wood);
        for (int side = -1; shutters != 0 && side <= 1; side += 2)
            window.Box(new(-.8f, side * 7.4f, 0), new(1.4f, 4.2f, 12), Paint.Flat(shutters), .3f);
        return window;
    }

    /// <summary>A round-headed slab: a doorway, a lancet, the hole under an arch.</summary>
    public static Model Arch(float width, float height, float thickness, Paint paint)
    {
        // Nine points go from the right side over the top to the left, carrying on the outline
        // from the foot at width / 2. A door 14 by 24 springs at 17 and peaks at 24. The height
        // must be at least half the width, or the curve starts below the ground.
        var head = Enumerable.Range(0, 9).Select(i => (Cos(i * PI / 8) * width / 2, height + (Sin(i * PI / 8) - 1) * width / 2));
        return new Model().Prism(default, [(-width / 2, 0), (width / 2, 0), .. head], thickness, paint, yaw: 90);
    }

    /// <summary>
    /// The lit pane is 3 thick in a surround of 2, so it stands .5 proud on each face and is not
    /// buried.
    /// </summary>
    public static Model Lancet(float height = 14) => Arch(8.5f, height + 1.6f, 2, Dressed)
        .Join(Arch(5, height - 1.2f, 3, Lamplight), new(0, 0, 1.2f));

    public static Model Door(float width = 14, float height = 24, int colour = 0x9C6034) =>
        Arch(width + 5, height + 2.5f, 2.4f, Dressed.Shaded(.85f))
        .Join(Arch(width, height, 3.4f, Surfaces.Courses(colour, 3.6f, 200, .5f)))
        .Box(new(-1.7f, 0, height * .22f), new(.8f, width, 1.4f), Surfaces.Iron)
        .Box(new(-1.7f, 0, height * .6f), new(.8f, width, 1.4f), Surfaces.Iron)
        .Ball(new(-2.2f, -width * .25f, height * .42f), 1.2f, Surfaces.Brass)
        .Block(new(-3, 0, 0), new(7, width + 5, 2), Dressed.Shaded(.8f));

    /// <summary>
    /// The dark flue ends at height + 3.3, just above the cap's top at height + 3, so that it shows
    /// as a hole. Callers sink the foot into the roof.
    /// </summary>
    public static Model Chimney(float height) =>
        new Model().Block(default, new(10, 10, height), Surfaces.Courses(0xB09888, 6, 4, .6f))
        .Block(new(0, 0, height), new(12.5f, 12.5f, 3), Dressed).Block(new(0, 0, height + 2), new(7, 7, 1.3f), Surfaces.Hollow);

    /// <summary>A cloth with the cog, hung from its top edge.</summary>
    public static Model Hanging(int colour) => new Model()
        .Prism(default, [(-6.5f, 0), (6.5f, 0), (6.5f, -22), (0, -27), (-6.5f, -22)], 2, Paint.Flat(colour), yaw: 90)
        .Drum(new(-1.2f, 0, -11), 4.4f, 4.4f, 1, Surfaces.Brass, 90, teeth: 8).Rod(new(-1, -8, 0), new(-1, 8, 0), 1, Surfaces.Brass);

    /// <summary>A square tower or hall with a plinth and battlements.</summary>
    public static Model Battlemented(Vector3 size, Paint stone)
    {
        var tower = new Model().Block(default, size, stone).Block(default, new(size.X + 4, size.Y + 4, 6), stone.Shaded(.8f))
            .Block(new(0, 0, size.Z - 3), new(size.X + 5, size.Y + 5, 5), Dressed)
            .Block(new(0, 0, size.Z), new(size.X - 6, size.Y - 6, 2.4f), Dressed.Shaded(.62f));
        // Each side must be at least 13, because these counts are also divisors below. A side of
        // 50 gives 3, and so four battlements from -24 to 24.
        int alongX = (int)(size.X / 13), alongY = (int)(size.Y / 13);
        for (int x = 0; x <= alongX; x++)
        {
            for (int y = 0; y <= alongY; y++)
            {
                // Only places on the outer edge pass, where one of the indexes is at its first or
                // last value; the inside of the roof stays open.
                if (x % alongX == 0 || y % alongY == 0)
                    tower.Block(new((size.X - 2) * ((float)x / alongX - .5f), (size.Y - 2) * ((float)y / alongY - .5f), size.Z),
                        new(7, 7, 8), Dressed);
            }
        }
        return tower;
    }

    public static Model RoundTower(float bottom, float top, float height, int colour)
    {
        // Masonry is laid out for flat walls, so the angle times the radius is passed as X to
        // unroll the curve.
        var courses = Surfaces.Masonry(colour).Pattern!;
        return new Model().Drum(new(0, 0, height / 2), bottom, top, height,
            Paint.Patterned(p => courses(new(Atan2(p.Y, p.X) * top, 0, p.Z))));
    }

    /// <summary>A spoked wheel round z.</summary>
    public static Model Wheel(float radius, Paint rim, int spokes = 4)
    {
        var wheel = new Model().Ring(default, radius - 1, 1.3f, rim).Drum(default, 2, 2, 3.6f, Surfaces.Iron);
        // Each bar spans the full width, so half a turn is enough: four bars at 0, 45, 90 and 135
        // degrees look like eight spokes.
        for (int i = 0; i < spokes; i++)
            wheel.Box(default, new(radius * 2 - 2, 1.3f, 1.3f), rim, .3f, yaw: i * 180f / spokes);
        return wheel;
    }

    public static Model Bell() => new Model().Lathe(default,
        Outline.Smooth([(9.5f, -18), (9.5f, -16.5f), (6, -13), (5.8f, -4), (3, -1.5f), (0, -1.5f)]), Surfaces.Brass)
        .Ball(new(0, 0, -18.5f), 2.2f, Surfaces.Iron).Rod(default, new(0, 0, -3), 1.6f, Surfaces.Iron);
}

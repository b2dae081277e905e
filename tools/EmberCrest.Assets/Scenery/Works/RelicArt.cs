/*
 * Builds ruins, graves, wrecks and machinery and registers them by name with a Workshop. Define is
 * the way in; its builders take a Dice for variants, a time for the turning gear, or nothing.
 * Damage is made by subtraction: a sound shape is built, Cut removes part of it, and pieces that
 * must survive in or near the gap are added afterwards, so the order of calls matters. Mossy, Hull
 * and Column carry the work shared between props, and Joinery gives the arches and common paints.
 */
using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Scenery.Nature;
using static EmberCrest.Assets.Scenery.Works.Joinery;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>Ruins, boats and the machinery of mines and foundries.</summary>
public sealed class RelicArt : IFamily
{
    public static readonly Paint Weathered = Mossy(Surfaces.Masonry(0xB8B8A8));

    static readonly Paint s_marble = Mossy(Plaster(0xD4D0C0));

    public void Define(Workshop shop)
    {
        // The height and the break go together: the first variant is 50 high and whole, the others
        // are broken.
        shop.Variants("Column", 3, dice => Column(dice.Pick(50, 32, 18), whole: dice.Variant == 0));
        shop.Scenery("Arch", RuinedArch, 4);
        shop.Scenery("Statue", Statue, 2, 2);
        // The iron cross is added to the stone inside the Join, so it leans with it by the same
        // two angles. The mound is added outside and stays level.
        shop.Variants("Gravestone", 2, dice =>
            new Model().Join(Arch(12, dice.Pick(20, 16), 4, s_marble).Box(new(-2, 0, 11), new(.6f, 6, 1.2f), Surfaces.Iron)
            .Box(new(-2, 0, 8), new(.6f, 6, 1.2f), Surfaces.Iron), new(4, 0, 0), dice.Within(8), dice.Within(8))
            .Ball(new(-4, 0, 0), new Vector3(8, 6, 2.6f), Beam));
        shop.Scenery("Blocks", () => new Model().Block(new(9, 0, 0), new(19, 38, 16), Dressed, 1.2f)
            .Block(new(-11, 9, 0), new(18, 19, 15), Dressed.Shaded(.92f), 1.2f)
            .Box(new(6, 4, 23), new(18, 22, 14), Dressed.Shaded(1.04f), 1.2f, yaw: 12)
            .Box(new(-12, -12, 4.5f), new(12, 13, 9), Dressed, 1.2f, yaw: 25), 2, 2);
        shop.Scenery("Anvil", () => new Model().Join(PlantArt.Timber(7.5f, 10), new(0, 0, 5)).Prism(new(0, 0, 10),
            [(-5, 0), (5, 0), (2.5f, 4), (7, 6.5f), (7, 10), (-12, 10), (-6, 6.5f), (-2.5f, 4)], 6, Surfaces.Iron.Shaded(1.3f), 1,
                yaw: -30));
        shop.Variants("Scrap", 2, Scrap);
        shop.Scenery("MineCart", MineCart, 2);
        shop.Moving("Gear", 10, Gear, 2);
        shop.Scenery("Boiler", Boiler, 2, 2);
        shop.Scenery("Boat", Boat, 3);
        shop.Scenery("Wreck", Wreck, 4, 2);
        shop.Scenery("Nets", Nets, 2);
    }

    /// <summary>
    /// The stone must be a patterned paint, since its Pattern is called directly. Noise above .66
    /// mixes in .75 green and the rest gets none, which gives patches with firm edges and not an
    /// overall tint.
    /// </summary>
    static Paint Mossy(Paint stone) => Paint.Patterned(p =>
        Vector3.Lerp(stone.Pattern!(p), Paint.Rgb(0x68984C), Grain.Noise((p.X - p.Y) * .16f + 9, p.Z * .13f + p.Y * .1f) > .66f
            ? .75f : 0));

    public static Model Column(float height, bool whole)
    {
        var column = new Model().Block(default, new(18, 18, 5), s_marble).Ring(new(0, 0, 6), 6.5f, 1.6f, s_marble)
            .Drum(new(0, 0, height / 2), 6.8f, 6, height, s_marble, teeth: 12);
        // The box that breaks the shaft has its underside 3 below the given height and is tilted
        // two ways, so the break slants and the column ends up shorter than asked. The fallen lump
        // is added after the cut.
        return whole
            ? column.Ring(new(0, 0, height - 1), 6, 1.6f, s_marble).Block(new(0, 0, height), new(16, 16, 4), s_marble)
            : column.Cut(new Model().Box(new(0, 0, height + 4), new(30, 30, 14), s_marble, 0, -24, 12))
                .Box(new(-7, -9, 2), new(7, 6, 5), s_marble, 1, yaw: 30);
    }

    /// <summary>
    /// Arch is built to face -x, so the opening is turned by Side to pass through a wall that runs
    /// along x. Its depth of 40 is well over the wall's 17, and its width of 50 leaves piers of (86
    /// - 50) / 2 = 18. The keystone comes after the cut, as its foot at 62 hangs below the
    /// opening's top at 64.
    /// </summary>
    public static Model RuinedArch() => new Model()
        .Prism(default, [(-43, 0), (43, 0), (43, 40), (36, 46), (36, 66), (20, 66), (20, 78), (-30, 78), (-30, 70), (-43, 70)], 17,
            Weathered)
        .Cut(Arch(50, 64, 40, Weathered).Turned(Side)).Block(new(0, 0, 62), new(10, 20, 18), s_marble)
        .Puff(new(-34, -2, 71), 10, (0x2C783C, 0x84C450), new("Ivy"))
        .Puff(new(-39, -7, 56), 6, (0x2C783C, 0x84C450), new("Vine"), squash: 1.8f);

    /// <summary>A founder of the realm, holding up a cog.</summary>
    static Model Statue()
    {
        // Verdigris over bronze, patchy as weather leaves it, rather than one flat teal.
        var bronze = Paint.Patterned(p => Vector3.Lerp(Paint.Rgb(0x9A7A48), Paint.Rgb(0x6CB09C),
            Math.Clamp(2.2f * Grain.Noise(p.X * .3f + p.Y * .15f, p.Z * .24f) - .5f, 0, 1)), .5f);
        // The cog has a radius of 7 and its centre at z = 52, so its lowest point meets the raised
        // hand at 45. Move the arm and the cog together.
        var founder = new Model().Lathe(default, Outline.Smooth([(10, 0), (6, 20), (9, 31), (2, 36)], 1), bronze)
            .Ball(new(0, 0, 40), 6, bronze)
            .Cone(new(-4, 0, 38), new(-7, 0, 28), 3.6f, bronze).Rod(new(0, -7, 31), new(-2, -14, 45), 2.7f, bronze)
            .Rod(new(0, 7, 31), new(-5, 11, 21), 2.7f, bronze)
            .Rod(new(-6, 12, 0), new(-6, 12, 24), 1.1f, bronze).Drum(new(-2, -15, 52), 7, 7, 2.4f, Surfaces.Brass, 90, teeth: 8);
        // The plinth's layers end at 21 + 4 = 25, where the figure stands. Only the figure is
        // turned by 30 degrees, so the plaque stays square to the plinth.
        return new Model().Block(default, new(38, 38, 5), Dressed.Shaded(.85f)).Block(default, new(27, 27, 22), Stone)
            .Block(new(0, 0, 21), new(31, 31, 4), Dressed)
            .Box(new(-13.6f, 0, 13), new(1, 14, 7), Surfaces.Brass).Join(founder, new(0, 0, 25), yaw: 30);
    }

    static Model Scrap(Dice dice) => new Model().Ball(new(2, 3, 3), new Vector3(8, 7, 7), Surfaces.Plates(0xA86438), 30)
        .Drum(new(-3, -5, 4), 7, 7, 2, Paint.Flat(0xA88844, .2f), 50, yaw: dice.Between(180, 260), teeth: 9)
        .Rod(new(3, 3, 7), Dice.Round(dice.Within(180), 7, 17), 1.5f, Surfaces.Iron)
        .Ball(new(-7, 5, 3.5f), 4.4f, Surfaces.Copper.Shaded(.85f))
        .Box(new(-10, 3.5f, 4), new(2, 5.5f, 1.8f), Surfaces.Hollow, yaw: 25)
        .Drum(new(7, -7, 1), 3.6f, 3.6f, 1.6f, Surfaces.Steel.Shaded(.7f), teeth: 6);

    public static Model MineCart()
    {
        var cart = new Model().Prism(default, [(-13, 5), (13, 5), (17, 20), (-17, 20)], 18, Surfaces.Plates(0x78808C))
            .Block(new(0, 0, 18), new(36, 20, 2.4f), Surfaces.Iron);
        // The builder is given no dice, so it makes its own from a fixed name for the boulders.
        var dice = new Dice("MineCart");
        // The load is three boulders long and two wide, and the first and fourth are bright blue
        // among grey ones.
        for (int i = 0; i < 6; i++)
            cart.Join(RockArt.Boulder(new(i / 2 * 9 - 9, i % 2 * 7 - 3.5f, 20), new(6), i % 3 == 0 ? 0x68E0F0 : 0x686080, 0, dice));
        // One long drum serves as a pair of wheels: it is 21 long under a body 18 wide, so 1.5
        // shows on each side. Its radius equals the height of its centre, which puts it on the
        // ground.
        return cart.Drum(new(-8, 0, 4.5f), 4.5f, 4.5f, 21, Surfaces.Copper, roll: 90)
            .Drum(new(8, 0, 4.5f), 4.5f, 4.5f, 21, Surfaces.Copper, roll: 90);
    }

    static Model Gear(float time)
    {
        // The holes are gathered in one model and cut together, before the hub is added, so that
        // the hub stays whole.
        var holes = new Model();
        for (int i = 0; i < 6; i++)
            holes.Drum(Dice.Round(i * 60, 12), 4, 4, 9, Beam);
        var gear = new Model().Drum(default, 23, 23, 5, Surfaces.Brass, teeth: 12).Cut(holes)
            .Drum(default, 4.5f, 4.5f, 16, Surfaces.Iron);
        // The gear turns about its own axis first and is then stood on edge. Six holes and twelve
        // teeth look the same after 60 degrees, so the picture at time 1 matches that at time 0
        // and the loop closes. Another count of holes needs another angle.
        return new Model().Block(default, new(44, 19, 6), Surfaces.Plates(0x606878))
            .Join(gear.Turned(time * 60), new(0, 0, 24), roll: 90)
            .Prism(new(0, -6, 0), [(-9, 0), (9, 0), (3, 26), (-3, 26)], 2.5f, Surfaces.Iron);
    }

    /// <summary>
    /// The gauge sits at 215 degrees and is turned by 215 - 180 = 35 to face outwards. Its white
    /// face lies .4 further out than the brass, which leaves a brass rim.
    /// </summary>
    public static Model Boiler() => new Model().Block(default, new(38, 38, 14), Surfaces.Courses(0xA06050, 8, 4.5f, .6f))
        .Rod(new(0, 0, 18), new(0, 0, 40), 16, Surfaces.Plates(0xC8703A)).Ring(new(0, 0, 40), 16, 1.3f, Surfaces.Brass)
        .Ring(new(0, 0, 17), 16, 1.3f, Surfaces.Brass)
        .Tube(new(3, 3, 50), new(3, 3, 72), 4, 4.6f, Surfaces.Iron).Join(Arch(13, 10, 2, Surfaces.Flame), new(-19, 0, 1))
        .Drum(Dice.Round(215, 16, 31), 5.4f, 5.4f, 3, Surfaces.Brass, 90, yaw: 35)
        .Drum(Dice.Round(215, 16.4f, 31), 4, 4, 3, Paint.Flat(0xFFF6E0), 90, yaw: 35)
        .Rod(new(6, -10, 34), new(10, -21, 34), 2.4f, Surfaces.Brass).Rod(new(10, -21, 34), new(10, -21, 0), 2.4f, Surfaces.Brass);

    /// <summary>
    /// The block takes away the upper half of the ellipsoid and leaves a flat rim at .7 of half.Z;
    /// the smaller ball hollows out the rest. Its lowest point is at .8 - .68 = .12 of half.Z,
    /// while the keel is at -.3, so the floor is thick. For the boat's 14 that means a rim at 9.8,
    /// a floor at 1.7 and a keel at -4.2, below the ground.
    /// </summary>
    static Model Hull(Vector3 half, int colour) => new Model()
        .Ball(new(0, 0, half.Z * .7f), half,
            Paint.Patterned(p => p.Z > -2.5f ? Paint.Rgb(colour) : Paint.Rgb(0xB07C48) * (Grain.Frac(p.Z / 3.5f) < .18f ? .65f : 1)))
        .Cut(new Model().Block(new(0, 0, half.Z * .7f), half * 3, Beam, 0)
        .Ball(new(0, 0, half.Z * .8f), half * new Vector3(.9f, .82f, .68f), Beam));

    /// <summary>
    /// The oar's blade has a yaw of -32 to follow its shaft, which runs 30 along x and -19 along y.
    /// </summary>
    public static Model Boat() => Hull(new(32, 12, 14), 0x3C88B0).Block(new(-10, 0, 6), new(5, 19, 1.6f), Wood)
        .Block(new(10, 0, 6), new(5, 19, 1.6f), Wood)
        .Rod(new(-16, 4, 9), new(14, -15, 11), .9f, Rope).Ball(new(16, -16, 11), new Vector3(5, 2.4f, .7f), Rope, yaw: -32)
        .Block(new(-31, 0, 4), new(2.4f, 2.4f, 11), Beam);

    public static Model Wreck()
    {
        var ship = Hull(new(45, 20, 34), 0x8C4438).Cut(new Model().Box(new(10, -18, 22), new(22, 18, 22), Beam, 0, 20))
            .Rod(new(-6, 0, 0), new(-6, 0, 72), 2.6f, 1.8f, Beam).Rod(new(-24, -2, 62), new(14, -2, 60), 1.3f, Beam)
            .Rod(new(-38, 0, 20), new(-56, 0, 31), 1.8f, Beam)
            .Prism(new(-5, -3.5f, 60), [(-17, 1), (17, -1), (15, -16), (9, -11), (5, -25), (-2, -15), (-9, -28), (-12, -17),
                (-18, -22)], 1, Plaster(0xECE0C4));
        // The hole spans x = -1 to 21, and the ribs at 2, 10 and 18 stand in it. They are added
        // after the cut so as to be left bare.
        for (int rib = 0; rib < 3; rib++)
            ship.Rod(new(2 + rib * 8, -14, 6), new(2 + rib * 8, -19, 26), 1.3f, Beam);
        // The ship is lowered and tilted as one, so the mast, sail and ribs lean with the hull.
        return new Model().Join(ship, new(0, 0, -3), 6, 12);
    }

    static Model Nets()
    {
        // The mesh is two sets of diagonal lines, one on X + Z and one on X - Z. Each repeats
        // every 5 units and is cord for the first quarter.
        var nets = new Model().Rod(new(-19, 0, 0), new(-19, 0, 32), 1.5f, Beam).Rod(new(19, 0, 0), new(19, 0, 32), 1.5f, Beam)
            .Rod(new(-21, 0, 30), new(21, 0, 30), 1.1f, Wood)
            .Prism(new(0, -1, 30), [(-16, 0), (16, 0), (15, -18), (4, -24), (-7, -20), (-16, -22)], .8f, Paint.Patterned(p =>
                Paint.Rgb(Grain.Frac((p.X + p.Z) / 5) < .25f || Grain.Frac((p.X - p.Z) / 5) < .25f ? 0xE4D4A4 : 0x587874)));
        for (int i = 0; i < 4; i++)
            nets.Ball(new(i * 9 - 14, -2, 9 - i % 2 * 2), 2.2f, Paint.Flat(0xE86848));
        return nets;
    }
}

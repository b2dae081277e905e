/*
 * Builds small outdoor props out of simple solids and registers them by name with a Workshop.
 * Define is the way in: it pairs a name with a builder, which takes nothing, a Dice that sets the
 * variant, or a time for props that move. A builder starts a Model and adds to it by chained calls
 * or in loops; the loops drop the returned value, so those calls change the model in place.
 * Joinery supplies paints and fittings, while Effigy, Fingerboard, Basin and Striped hold what
 * several props share. Props stand on z = 0, so heights in one chain depend on each other.
 */
using EmberCrest.Assets.Defences;
using EmberCrest.Assets.Scenery.Nature;
using static EmberCrest.Assets.Scenery.Works.Joinery;

namespace EmberCrest.Assets.Scenery.Works;

/// <summary>What people leave standing about farms, camps and markets.</summary>
public sealed class ClutterArt : IFamily
{
    static readonly Paint s_sacking = Plaster(0xD8BC88), s_water = Paint.Flat(0x58B8D8, .6f, .2f);
    /// <summary>
    /// Thatch reads only X and Y, so the angle round the z axis goes in as X and the height as Y.
    /// This wraps the straw round a stack; the factor 14 unrolls a full turn to about 88 units.
    /// </summary>
    static readonly Paint s_straw = Paint.Patterned(p => Thatch(0xE4BC58).Pattern!(new(Atan2(p.Y, p.X) * 14, p.Z, 0)));

    public void Define(Workshop shop)
    {
        // The second kind flattens a crate 17 high to 11.9, so the small crate joined at z = 12
        // rests on its lid. Change the .7 or the crate's height and the 12 must follow.
        shop.Variants("Crate", 2, dice => dice.Variant == 0 ? Crate() : Crate().Scaled(new Vector3(1, 1, .7f))
            .Join(Crate().Scaled(.6f), new(0, 0, 12), yaw: 25));
        shop.Variants("Barrel", 2, dice => dice.Variant == 0 ? Barrel() : Barrel()
            .Dotted(new(0, 0, 18), 3.6f, 3, 7, 2.2f, Paint.Flat(0xE04434, .4f), dice));
        shop.Scenery("Sacks", Sacks);
        shop.Scenery("Haystack", () => new Model().Lathe(default, Outline.Smooth([(18, 0), (21, 10), (14, 27), (1, 36)]), s_straw)
            .Rod(default, new(1, 0, 42), 1, Beam).Ball(new(-13, -14, 0), new Vector3(8, 8, 5), s_straw), 2, 2);
        shop.Scenery("Scarecrow", () => Effigy(Paint.Flat(0x5878B0)).Drum(new(0, 0, 41), 9, 8, 1.4f, s_straw, 8)
            .Cone(new(0, 0, 41), new(2, 0, 50), 5, s_straw));
        // The distance from the middle is split into rings of 4, red for the first half and cream
        // for the second: 0 to 2 red, 2 to 4 cream, 4 to 6 red at the rim.
        shop.Scenery("Dummy", () => Effigy(s_sacking).Drum(new(-4, -2, 23), 6, 6, 2, Paint.Patterned(p =>
            Paint.Rgb(Grain.Frac(new Vector2(p.X, p.Y).Length() / 4) < .5f ? 0xD04038 : 0xFFF4E0)), 90, yaw: 25));
        shop.Scenery("Snowman", Snowman);
        shop.Scenery("Woodpile", Woodpile, 2);
        shop.Scenery("Signpost", () => new Model().Block(default, new(3, 3, 38), Beam).Join(Fingerboard(), new(0, -2, 31))
            .Join(Fingerboard(), new(-2, 0, 22), yaw: 90));
        shop.Scenery("Lamp", Lamp);
        shop.Scenery("WeaponRack", WeaponRack, 2);
        shop.Scenery("Cart", Cart, 2);
        shop.Scenery("Well", Well, 2, 2);
        shop.Variants("Stall", 3, Stall, 2, 2);
        shop.Variants("Tent", 2, Tent, 3, 3);
        shop.Variants("Yurt", 2, Yurt, 3, 3);
        shop.Moving("Banner", 8, time => Standard(time, OurBlue));
        shop.Moving("RedBanner", 8, time => Standard(time, VorskRed));
        shop.Moving("Brazier", 8, time => Brazier().Join(Stirrings.Fire(time), new(0, 0, 19)));
        shop.Moving("Campfire", 8, Campfire);
        shop.Moving("Fountain", 8, Fountain, 2, 2);
    }

    /// <summary>
    /// The nested Abs gives two iron hoops from one test, centred on z = 4 and z = 14 and 1.8 high.
    /// Elsewhere the wood is darker on the lid, above 17.8, and in the seams between staves. A full
    /// turn times 1.9 is 11.94, so about twelve staves meet with hardly a step where the angle
    /// wraps.
    /// </summary>
    public static Model Barrel() => new Model().Lathe(default, Outline.Smooth([(6, 0), (9, 9), (6, 18)]), Paint.Patterned(p =>
        Abs(Abs(p.Z - 9) - 5) < .9f ? Paint.Rgb(0x505460) : Paint.Rgb(0xB07844)
            * (p.Z > 17.8f ? .85f : Grain.Frac(Atan2(p.Y, p.X) * 1.9f) < .14f ? .65f : 1)))
        .Ring(new(0, 0, 18), 5.8f, .7f, Beam);

    public static Model Sacks()
    {
        var sack = new Model().Ball(new(0, 0, 6), new Vector3(6, 6, 7.5f), s_sacking)
            .Drum(new(0, 0, 14.5f), 1.5f, 3.4f, 4, s_sacking, teeth: 5).Ring(new(0, 0, 13), 2, .7f, Beam);
        return new Model().Join(sack, new(3, 4, 0)).Join(sack.Scaled(.85f), new(-5, 3, 0), -12)
            .Join(sack.Scaled(.9f), new(-3, -6, 4), 75);
    }

    public static Model Brazier()
    {
        var brazier = new Model().Drum(new(0, 0, 17), 4, 8.5f, 6, Surfaces.Iron).Ring(new(0, 0, 20), 8.2f, 1, Surfaces.Brass);
        for (int leg = 0; leg < 3; leg++)
            brazier.Rod(Dice.Round(leg * 120 + 45, 7.5f), Dice.Round(leg * 120 + 45, 2, 15), 1.2f, Surfaces.Iron);
        return brazier;
    }

    /// <summary>
    /// Three boxes 12.5 wide, one along each axis, open the 17-wide block and leave edges (17 -
    /// 12.5) / 2 = 2.25 thick round the boards. The two braces are added after the cut because they
    /// lie in the space that it opens.
    /// </summary>
    public static Model Crate() => new Model().Block(default, new(15.5f, 15.5f, 16), Boards(0xD0A060))
        .Block(default, new(17, 17, 17), Wood).Cut(new Model().Box(new(0, 0, 8.5f), new(20, 12.5f, 12.5f), Wood, 0)
            .Box(new(0, 0, 8.5f), new(12.5f, 20, 12.5f), Wood, 0).Box(new(0, 0, 8.5f), new(12.5f, 12.5f, 20), Wood, 0))
        .Spar(new(-7.6f, -6, 2), new(-7.6f, 6, 15), 2, Wood).Spar(new(-6, -7.6f, 2), new(6, -7.6f, 15), 2, Wood);

    /// <summary>
    /// The arms run along (1, -2) and the eyes sit on the -x, -y side of the head, so the face
    /// looks across the arms. Turn one and the other must turn too. The head tops out at 41.5,
    /// which is why the scarecrow's hat goes on at z = 41.
    /// </summary>
    static Model Effigy(Paint coat) => new Model().Rod(default, new(0, 0, 34), 1.4f, Beam)
        .Rod(new(-6, 12, 29), new(6, -12, 29), 1.2f, Beam)
        .Rod(new(-4, 8, 29), new(4, -8, 29), 2.6f, coat).Drum(new(0, 0, 23), 6, 4.5f, 15, coat).Ball(new(0, 0, 36.5f), 5, s_sacking)
        .Ball(new(-4.6f, -.8f, 37), .9f, Surfaces.Hollow).Ball(new(-2.4f, -4, 37), .9f, Surfaces.Hollow);

    public static Model Snowman() => new Model().Ball(new(0, 0, 7), 9.5f, Foliage.Snow).Ball(new(0, 0, 19), 7, Foliage.Snow)
        .Ball(new(0, 0, 29), 5.4f, Foliage.Snow)
        .Ring(new(0, 0, 24.5f), 4.6f, 1.5f, Paint.Flat(VorskRed)).Cone(new(-4, -2, 29), new(-10, -5, 29), 1.2f, Paint.Flat(0xF08428))
        .Ball(new(-4.9f, -.4f, 31), .8f, Surfaces.Hollow).Ball(new(-3, -3.9f, 31), .8f, Surfaces.Hollow)
        .Drum(new(0, 0, 36), 4.4f, 3.4f, 6, Surfaces.Iron, 10)
        .Rod(new(0, 0, 19), new(-7, 13, 26), .8f, Beam).Rod(new(0, 0, 19), new(7, -13, 25), .8f, Beam);

    public static Model Woodpile()
    {
        var pile = new Model();
        for (int row = 0; row < 3; row++)
        {
            // Each row has one log fewer and starts half a log further in: x runs from -16 to 16,
            // then -12 to 12, then -8 to 8. Rows rise by 6.8, less than the spacing of 8, so that
            // logs settle into the hollows below. The shift in y comes from a hash of the log's
            // place, so it needs no dice.
            for (int i = 0; i < 5 - row; i++)
                pile.Join(PlantArt.Timber(4, 18), new((i + row / 2f - 2) * 8, Grain.Hash(i, row) * 3 - 1.5f, 4 + row * 6.8f),
                    roll: 90);
        }
        return pile;
    }

    static Model Fingerboard() => new Model().Prism(default, [(-8, -3), (9, -3), (13, 0), (9, 3), (-8, 3)], 1.5f, Paint.Patterned(p =>
        Paint.Rgb(Abs(p.Z) < .7f && Abs(p.X) < 6.5f && Grain.Frac(p.X / 3.3f) < .75f ? 0x5C3C24 : 0xDCB474)));

    public static Model Lamp() => new Model().Drum(new(0, 0, 3), 4.5f, 2.5f, 6, Surfaces.Iron)
        .Rod(default, new(0, 0, 40), 1.3f, Surfaces.Iron)
        .Drum(new(0, 0, 39), 1.5f, 4, 2.5f, Surfaces.Brass).Drum(new(0, 0, 44.5f), 3.4f, 4.6f, 9, Lamplight)
        .Cone(new(0, 0, 49), new(0, 0, 55), 6.2f, Surfaces.Iron);

    static Model WeaponRack()
    {
        var rack = new Model().Block(new(-18, 2, 0), new(3, 3, 26), Beam).Block(new(18, 2, 0), new(3, 3, 26), Beam)
            .Block(new(0, 2, 20), new(40, 2.4f, 3), Wood);
        for (int i = 0; i < 4; i++)
            rack.Rod(new(i * 6 - 4, -6, 0), new(i * 6 - 4, 3, 31), .8f, Wood)
                .Cone(new(i * 6 - 4, 3, 30), new(i * 6 - 4, 5, 39), 2, Surfaces.Steel);
        return rack.Drum(new(-13, -3, 9), 8, 8, 2, Paint.Flat(OurBlue), roll: 72).Ball(new(-13, -4, 9.4f), 2.4f, Surfaces.Brass);
    }

    /// <summary>
    /// Wheel lies flat round z, so a roll of 90 stands it on edge, and its centre is at z = 9 to
    /// match the radius of 9 and meet the ground.
    /// </summary>
    public static Model Cart() => new Model().Block(new(4, 0, 8), new(30, 17, 10), Boards(0xB88450))
        .Ball(new(5, 0, 18), new Vector3(13, 7.5f, 7), s_straw)
        .Join(Wheel(9, Beam), new(6, -10, 9), roll: 90).Join(Wheel(9, Beam), new(6, 10, 9), roll: 90)
        .Rod(new(-10, -6, 10), new(-24, -6, 2), 1.1f, Wood).Rod(new(-10, 6, 10), new(-24, 6, 2), 1.1f, Wood);

    static Model Basin(float radius, float height) => RoundTower(radius, radius, height, 0xB8B0AC)
        .Drum(new(0, 0, height), radius - 2, radius - 2, 1, s_water).Ring(new(0, 0, height), radius - 1.5f, 2.4f, Dressed);

    static Model Well() => Basin(14, 12).Block(new(-13, 0, 10), new(3, 3, 30), Beam).Block(new(13, 0, 10), new(3, 3, 30), Beam)
        .Tube(new(-17, 0, 28), new(13, 0, 28), 1.6f, 1.6f, Wood).Rod(new(0, 0, 28), new(0, 0, 18), .6f, Rope)
        .Drum(new(0, 0, 18), 2.6f, 3.4f, 5, Wood)
        .Join(Roof(24, 16, 9, Tiles(0xC85840), Wood, 2), new(0, 0, 41));

    static Model Fountain(float time)
    {
        var fountain = Basin(21, 7).Lathe(default, Outline.Smooth([(6, 6), (2.5f, 12), (3, 19), (11, 23), (11, 25)], 1), Dressed)
            .Drum(new(0, 0, 25), 9, 9, 1, s_water).Rod(new(0, 0, 25), new(0, 0, 35), 2, 1.2f, Surfaces.Brass);
        // Each drop is drawn along the last stretch of its flight, so that the jets read as falling water and not as beads.
        var water = Paint.Flat(0xB8ECF8, 0, .7f);
        // The thirty drops make six jets of five: drop * 60 repeats its direction after six, while
        // the whole-number division drop / 6 gives the place within the jet.
        for (int drop = 0; drop < 30; drop++)
        {
            // As time goes from 0 to 1 each drop moves to where the next one began, and the last
            // lands as a new one leaves, so the loop has no jump. Max keeps the tail of a new drop
            // from starting before the spout.
            float age = (drop / 6 + time) / 5;
            fountain.Rod(Spray(drop, Max(0, age - .15f)), Spray(drop, age), 1.1f, .7f, water);
        }
        return fountain;

        // A drop leaves at height 36, peaks near 39.9 at age .26 and ends at height 8 and radius
        // 16, which is just on the water of a basin of height 7 and radius 21.
        static Vector3 Spray(int drop, float age) => Dice.Round(drop * 60 + 15, age * 16, 36 + age * 30 - age * age * 58);
    }

    /// <summary>
    /// One unit of the measure that the caller supplies covers a pair of stripes, the colour first
    /// and then cream.
    /// </summary>
    static Paint Striped(int colour, Func<Vector3, float> across) =>
        Paint.Patterned(p => Paint.Rgb(Grain.Frac(across(p)) < .5f ? colour : 0xF8EED8));

    static Model Stall(Dice dice)
    {
        int colour = dice.Pick(0xD84C44, 0x3C9070, 0xE8A030);
        var stall = new Model().Block(new(-9, 0, 0), new(18, 36, 14), Surfaces.Planks(0xB88450))
            .Box(new(3, 0, 42), new(34, 42, 1.6f), Striped(colour, p => p.Y / 12 + .25f), pitch: -14);
        // The scallops must match the awning's stripes, which are 6 wide with a coloured one
        // centred on y = 0. At i = 3, y is 0 and the odd index takes the colour; at i = 0, y is
        // -18, where the stripe is cream.
        for (int i = 0; i < 7; i++)
            stall.Drum(new(-13.5f, i * 6 - 18, 37), 3, 3, 1, Paint.Flat(i % 2 == 0 ? 0xF8EED8 : colour), 90);
        // The first two posts are at the front and shorter. The awning tilts by 14 degrees about x
        // = 3, z = 42, so it is near 38.5 at x = -11 and 45.5 at x = 17, just over posts of 38 and
        // 45.
        for (int corner = 0; corner < 4; corner++)
            stall.Block(new(corner < 2 ? -11 : 17, corner % 2 * 36 - 18, 0), new(2.2f, 2.2f, corner < 2 ? 38 : 45), Beam);
        // Three fruits step up and back in each of six columns. Dividing i by 6 gives every two
        // columns one colour, and the variant moves the colours along.
        for (int i = 0; i < 18; i++)
            stall.Ball(new(-15 + i % 3 * 4, i / 3 * 5.4f - 13.5f, 16 + i % 3), 2.5f,
                Paint.Flat(((int[])[0xE04434, 0x88C444, 0xF6B830])[(i / 6 + dice.Variant) % 3], .3f));
        return stall;
    }

    public static Model Tent(Dice dice) => new Model()
        .Prism(default, [(-27, 0), (27, 0), (24, 12), (0, 42), (-24, 12)], 52,
            Striped(dice.Pick(0x4C84C8, 0xD8B880), p => p.Y / 15 + .25f), 1, yaw: 90)
        .Prism(new(-26, 0, 0), [(-10, 0), (10, 0), (0, 31)], 1.4f, Surfaces.Hollow, yaw: 90)
        .Rod(new(-27, 0, 31), new(-27, 12, 2), 1, 2.4f, s_sacking).Rod(new(-27, 0, 31), new(-27, -12, 2), 1, 2.4f, s_sacking)
        .Rod(new(-29, 0, 42), new(29, 0, 42), 1.4f, Beam).Ball(new(-29, 0, 43), 2.4f, Surfaces.Brass)
        .Rod(new(-18, -23, 13), new(-20, -33, 0), .6f, Rope).Rod(new(18, -23, 13), new(20, -33, 0), .6f, Rope)
        .Turned(dice.Pick(0, Side));

    public static Model Yurt(Dice dice)
    {
        int colour = dice.Pick(0xC04850, 0x30909C);
        // The band's middle line climbs from 0 to 3 and back as the fraction moves away from .5,
        // and whatever lies within 1.6 of that line is coloured, which draws a zigzag.
        var felt = Paint.Patterned(p =>
            Paint.Rgb(Abs(p.Z - 3 * Abs(Grain.Frac(Atan2(p.Y, p.X) * 3) - .5f) * 2) < 1.6f ? colour : 0xF0E0C0));
        // The doorway faces -x when built, so at 205 degrees round the wall it needs a yaw of 205
        // - 180 = 25 to face outwards. The dark arch is thicker, 5.6 against 5, and so shows in
        // front of its surround.
        return new Model().Drum(new(0, 0, 12), 28, 27, 24, felt)
            .Lathe(new(0, 0, 23), [(30, 0), (30, 2), (14, 12), (2, 25)], Striped(colour, p => Atan2(p.Y, p.X) * 8 / Tau))
            .Ball(new(0, 0, 49), 2.6f, Surfaces.Brass)
            .Join(Arch(15, 21, 5, Paint.Flat(colour)).Join(Arch(10, 18, 5.6f, Surfaces.Hollow)), Dice.Round(205, 26), yaw: 25);
    }

    static Model Standard(float time, int colour) => Stirrings.Flagpole(time, colour, 66, 26)
        .Drum(new(0, 0, 2.5f), 6.5f, 4.5f, 5, Dressed);

    static Model Campfire(float time)
    {
        var hearth = Stirrings.Fire(time).Moved(new(0, 0, 2));
        // Stones go round in steps of 40 degrees. The logs step by 80, which takes nine of them
        // twice round and still lands each in its own place, since the second lap falls between
        // the first.
        for (int i = 0; i < 9; i++)
            hearth.Box(Dice.Round(i * 40, 10, 1.5f), new(4.5f, 5.5f, 4), Dressed.Shaded(.6f + .1f * (i % 3)), 1.6f, yaw: i * 47)
                .Rod(Dice.Round(i * 80, 6.5f, 1), new(0, 0, 4), 1.3f, Beam);
        return hearth;
    }
}

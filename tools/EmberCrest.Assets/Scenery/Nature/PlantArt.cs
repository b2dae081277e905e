/*
 * Builds low plants and registers them by name. Define pairs a kind with a builder; Variants runs
 * the builder once per picture with dice made from the kind and variant number, while Scenery
 * passes no dice, so Stump, Log and Wheat make their own by name. A builder starts a Model and
 * grows it in place: the loops drop what Rod, Ball, Puff and Join return and hand back the
 * variable they began with. The dice are handed down through the helpers, so the order of the
 * draws is part of how a plant is made.
 */
namespace EmberCrest.Assets.Scenery.Nature;

/// <summary>Bushes, crops and whatever else grows low.</summary>
public sealed class PlantArt : IFamily
{
    static readonly Paint s_stalk = Paint.Flat(0x5C9C40), s_bark = Foliage.Bark(0x7A5234);

    public void Define(Workshop shop)
    {
        shop.Variants("Bush", 4, Bush);
        // Arguments run from the inside out: the leaf colours are picked, then the shrub is built,
        // then the twigs. Scaling comes last, so it shrinks the twigs along with the leaves.
        shop.Variants("DryBush", 2, dice => Twiggy(Shrub(dice, dice.Pick((0x74743C, 0xC0B468), (0x5C7448, 0xA4B070))), dice).Scaled(.85f));
        shop.Variants("SnowBush", 2, dice => Shrub(dice, (0x3C7078, 0xF4F8FF))
            .Dotted(new(0, 0, 4), 12.5f, 9, 5, 1.3f, Paint.Flat(0xD83840), dice));
        // The colour is picked inside the leaf function, so it is asked for again at each frond.
        // The third argument alternates between 50 and 75 for even and odd fronds.
        shop.Variants("Fern", 2, dice =>
            Rosette(dice, 9, i => Foliage.Frond(19, 7.5f, 50 + i % 2 * 25, 85, Paint.Flat(dice.Pick(0x58AC4C, 0x409C58)))));
        // Later leaves reach less far out and higher up: leaf 0 ends 15 out and 5 up, leaf 14 ends
        // 3.8 out and 17.6 up. The outer leaves therefore lie flat and the heart stands upright.
        shop.Variants("Agave", 2, dice => Rosette(dice, 15, i => new Model()
            .Rod(default, new(15 - i * .8f, 0, 5 + i * .9f), 2.6f, .3f, Foliage.Fading(0x3C8070, 0x9CD0A0, -8, 8))));
        shop.Variants("Cactus", 3, Cactus);
        shop.Variants("Mushroom", 2, dice => Toadstools(dice, 17, Spotted(dice.Pick(0xD8443C, 0xC88840), 0)));
        shop.Variants("GlowCap", 2, dice => Toadstools(dice, 27, Spotted(dice.Pick(0x38B8C8, 0x9C68E0), .55f)));
        shop.Variants("Reeds", 2, Reeds);
        shop.Variants("Flowers", 3, Flowers);
        shop.Scenery("Stump", () => Foliage.Trunk(5, 1, s_bark, new("Stump")).Join(Timber(6, 12), new(0, 0, 6)));
        shop.Scenery("Log", Log, 2);
        shop.Scenery("Wheat", Wheat, 2, 2);
        shop.Scenery("Sunflowers", Sunflowers);
        shop.Scenery("Pumpkins", () => new Model().Join(Pumpkin(), new(-3, 4, 0)).Join(Pumpkin().Scaled(.7f), new(1, -7, 0)));
    }

    /// <summary>A length of trunk along z, with its rings showing at the ends.</summary>
    public static Model Timber(float radius, float length) => new Model().Drum(default, radius, radius, length, Paint.Patterned(p =>
    {
        // Only the distance from the z axis counts, so both ends show the same rings. The outer .8
        // is bark; within it a ring repeats every 1.8 and is dark for the first .3 of that. At 2.0
        // from the heart the fraction is .11, which is dark; at 1.2 it is .67, which is light. The
        // bark paint must carry a Pattern, as Foliage.Bark is relied on to give.
        float fromHeart = new Vector2(p.X, p.Y).Length();
        return fromHeart > radius - .8f ? s_bark.Pattern!(p) : Paint.Rgb(Grain.Frac(fromHeart / 1.8f) < .3f ? 0xB88C54 : 0xE0BC80);
    }));

    public static Model Bush(Dice dice)
    {
        var bush = Shrub(dice, dice.Pick((0x2C783C, 0x84C450), (0x28704C, 0x68B45C), (0x3C843C, 0x9CCC54), (0x2C783C, 0x78BC50)));
        // Variants 0 and 1 stay plain, while 2 and up are dotted with blossom.
        return dice.Variant < 2
            ? bush : bush.Dotted(new(0, 0, 5), 12.5f, 12, 9, 1.4f, Paint.Flat(dice.Pick(0xFFF4E0, 0xF078A0)), dice);
    }

    static Model Shrub(Dice dice, (int, int) leaves)
    {
        var shrub = new Model().Puff(new(1, 1, 9), 9.5f, leaves, dice, .1f);
        // The side puffs stand at about 120, 190, 260 and 330 degrees round the middle one, which
        // leaves a wider gap of 150 degrees centred on 45.
        for (int i = 0; i < 4; i++)
            shrub.Puff(Dice.Round(i * 70 + 120 + dice.Within(20), 7.5f, 4), dice.Between(5.5f, 8), leaves, dice);
        return shrub;
    }

    static Model Rosette(Dice dice, int leaves, Func<int, Model> leaf)
    {
        var plant = new Model();
        // A turn of 137.5 degrees, the golden angle, keeps new leaves from landing on top of
        // earlier ones, whatever the count. The leaf function runs before the yaw is drawn, so its
        // own draws come first.
        for (int i = 0; i < leaves; i++)
            plant.Join(leaf(i), yaw: i * 137.5f + dice.Within(15));
        return plant;
    }

    public static Model Cactus(Dice dice)
    {
        // Nine ribs run round the stem, with brightness from .76 to 1.08. The 9 must stay a whole
        // number, or the ribs would not meet where Atan2 jumps from pi to minus pi.
        var skin = Paint.Patterned(p => Paint.Rgb(0x58A05C) * (.92f + .16f * Sin(Atan2(p.Y, p.X) * 9)));
        float height = dice.Pick(42, 34, 13), girth = dice.Pick(5, 4.6f, 7.5f);
        var cactus = new Model().Rod(default, new(0, 0, height), girth, skin)
            .Ball(new(0, 0, height + girth), 2.2f, Paint.Flat(0xF46C94));
        for (int arm = 0; arm < 2; arm++)
        {
            // The arms leave on opposite sides, the second one higher: at height 42 the elbows sit
            // at 14.7 and 23.1. Variant 2 has both elbows at ground level, so its arms stand
            // beside the stem as separate shoots.
            var elbow = Dice.Round(135 + arm * 180 + dice.Within(25), 11, dice.Variant == 2 ? 0 : height * (.35f + arm * .2f));
            cactus.Rod(new(0, 0, elbow.Z - 1), elbow, 3.1f, skin).Rod(elbow, elbow + new Vector3(0, 0, height * .33f), 3.3f, skin);
        }
        return cactus;
    }

    /// <summary>
    /// The noise reads x and y but not z, so a spot keeps its outline all the way down through the
    /// cap.
    /// </summary>
    static Paint Spotted(int colour, float glow) =>
        Paint.Patterned(p => Paint.Rgb(Grain.Noise(p.X * .45f + 5, p.Y * .45f) > .72f ? 0xFFF4E0 : colour), .2f, glow);

    static Model Toadstools(Dice dice, float height, Paint cap)
    {
        // The cap starts 2 below the top of the stalk, so that the stalk ends inside it and no gap
        // shows. At height 17 the cap runs from 15 to 23.
        var one = new Model().Rod(default, new(0, 0, height), 3, 2, Paint.Flat(0xE8DCC8))
            .Lathe(new(0, 0, height - 2), Outline.Smooth([(8, 0), (11, 0), (8, 6.5f), (0, 8)]), cap);
        return new Model().Join(one, new(2, 2, 0), dice.Within(8), dice.Within(8))
            .Join(one.Scaled(.6f), new(-7, 5, 0), -14).Join(one.Scaled(.42f), new(1, -8, 0), roll: 16);
    }

    public static Model Reeds(Dice dice)
    {
        var reeds = new Model();
        for (int i = 0; i < 13; i++)
        {
            // The square root with the golden angle spreads the roots evenly over a disc, from the
            // centre out to 6.9 at i = 12. The tips stand 1.7 times as far out, so the clump opens
            // upwards.
            var root = Dice.Round(i * 137.5f, 2 * Sqrt(i));
            var tip = root * 1.7f + new Vector3(dice.Within(2), dice.Within(2), dice.Between(14, 26));
            reeds.Rod(root, tip, 1.2f, .45f, Foliage.Fading(0x4C8C44, 0xB4D068, -10, 8));
            // Reeds 0, 4, 8 and 12 carry a brown head over the last fifth of their length.
            if (i % 4 == 0)
                reeds.Rod(Vector3.Lerp(root, tip, .8f), tip, 1.5f, Paint.Flat(0x84502C));
        }
        return reeds;
    }

    static Model Flowers(Dice dice)
    {
        var bed = new Model().Puff(default, 7, (0x3C8840, 0x80C050), dice);
        for (int i = 0; i < 8; i++)
        {
            // The heads form a dome: the first is 11 high in the middle, the eighth 7.9 out and
            // 6.1 high. The stalks all spring from the origin, which the puff of leaves hides.
            var head = Dice.Round(i * 137.5f, 3 * Sqrt(i), 11 - i * .7f);
            bed.Rod(default, head, .6f, s_stalk)
                .Drum(head, 2.7f, 2.9f, 1, Paint.Flat(dice.Pick(0xF45C58, 0xFFF6E4, 0xA890F4)), 25, yaw: 225, teeth: 5)
                .Ball(head + new Vector3(-.2f, -.2f, .5f), 1, Paint.Flat(0xFFC83C));
        }
        return bed;
    }

    /// <summary>
    /// Timber stands along z, so a tilt of 90 lays it down. With radius 6.5 and its middle at 6, it
    /// sinks .5 into the ground.
    /// </summary>
    static Model Log() => new Model().Join(Timber(6.5f, 38), new(0, 0, 6), 90, yaw: 6)
        .Rod(new(4, 0, 8), new(9, -3, 18), 2.4f, 1.6f, s_bark).Puff(new(-5, 0, 11), 5, (0x4C843C, 0x90BC50), new("Log"), squash: .5f);

    public static Model Wheat()
    {
        var (field, dice) = (new Model(), new Dice("Wheat"));
        for (int i = 0; i < 100; i++)
        {
            // The index becomes a cell of a 10 by 10 grid, with i / 10 a whole-number division.
            // Taking off 4.5 centres the grid: i = 37 is column 7, row 3, at x 11 and y -6.6
            // before the jitter.
            var root = new Vector3((i % 10 - 4.5f) * 4.4f + dice.Within(1.5f), (i / 10 - 4.5f) * 4.4f + dice.Within(1.5f), 0);
            // The lean along x is never negative, so the whole field bends one way, as if in a
            // wind.
            var ear = root + new Vector3(dice.Between(0, 2.5f), dice.Within(1), dice.Between(13, 17));
            field.Rod(root, ear, .9f, Paint.Flat(0xC8A440))
                .Ball(ear, new Vector3(1.8f, 1.8f, 4), Paint.Flat(0xF2D068).Shaded(dice.Between(.9f, 1.05f)), 12);
        }
        return field;
    }

    public static Model Sunflowers()
    {
        var bed = new Model();
        // The z of a head doubles as the height of its stalk. No dice are used, so the bed comes
        // out the same at every call.
        foreach (var head in (Vector3[])[new(4, 5, 33), new(-6, 5, 23), new(2, -7, 27)])
        {
            var bloom = new Model().Drum(default, 6.4f, 6.4f, 1, Paint.Flat(0xFFCC30), teeth: 11)
                .Ball(default, new Vector3(3.2f, 3.2f, 1.6f), Paint.Flat(0x6C4020));
            bed.Rod(head with { Z = 0 }, head, 1, s_stalk).Join(bloom, head - new Vector3(1.4f, 1, 0), 62, yaw: 205);
            // The two leaves sit on opposite sides, 3 below and 3 above .45 of the stalk's height:
            // 11.85 and 17.85 for the stalk of 33.
            for (int side = -1; side <= 1; side += 2)
                bed.Ball(head with { Z = head.Z * .45f + side * 3 } + new Vector3(2.5f, -2.5f, 0) * side,
                    new Vector3(4.5f, 2.6f, .8f), s_stalk, yaw: -45);
        }
        return bed;
    }

    public static Model Pumpkin()
    {
        var pumpkin = new Model().Rod(new(0, 0, 8), new(1, 0, 12), 1, s_stalk);
        // Neighbouring lobes are about 2.6 apart but 3.6 in half-width, so they merge into one
        // ribbed body and leave only grooves between them. The stalk starts at 8, inside the
        // lobes.
        for (int lobe = 0; lobe < 8; lobe++)
            pumpkin.Ball(Dice.Round(lobe * 45, 3.4f, 4.6f), new Vector3(3.6f, 3.6f, 5), Paint.Flat(0xEC8428, .2f));
        return pumpkin;
    }

    /// <summary>Bare twigs through the leaves, so that a dry bush is not a mere olive lump.</summary>
    static Model Twiggy(Model shrub, Dice dice)
    {
        var twig = Paint.Flat(0x6E4E30);
        for (int i = 0; i < 7; i++)
        {
            // A twig starts 5 out and 8 up, hidden in the leaves, and must end beyond them to be
            // seen. The side shoot leaves it at .6 of its length. The shrub passed in is itself
            // changed and returned.
            float turn = i * 360f / 7 + dice.Within(20), lean = dice.Between(13, 18);
            var tip = Dice.Round(turn, lean, dice.Between(17, 23));
            shrub.Rod(Dice.Round(turn, 5, 8), tip, .8f, .35f, twig).Rod(Vector3.Lerp(Dice.Round(turn, 5, 8), tip, .6f), tip + Dice.Round(turn + 50, 3, 2), .45f, .3f, twig);
        }
        return shrub;
    }
}

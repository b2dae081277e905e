/*
 * Builds the trees and registers them in two groups, with a Sheet call before each. Most builders
 * take a trunk from Foliage and hang crowns, puffs or balls on it, all added in place to the one
 * model that is returned. Several kinds share a builder: Pine makes full trees and saplings, green
 * or snowy, and Weeping grows on whatever trunk it is given, a plain one for Willow and StiltRoots
 * for SwampTree. The dice from Variants are passed down through every step, so moving a draw can
 * alter what follows it.
 */
namespace EmberCrest.Assets.Scenery.Nature;

/// <summary>The trees of every land.</summary>
public sealed class TreeArt : IFamily
{
    static readonly Paint s_bark = Foliage.Bark(0x7A5234);

    public void Define(Workshop shop)
    {
        shop.Sheet("Lowland");
        shop.Variants("Tree", 4, dice =>
            Broadleaf(dice, dice.Pick((0x2C7A40, 0x8CCC50), (0x256C44, 0x6CBA54), (0x3C823A, 0xA8D454))));
        shop.Variants("AutumnTree", 3, dice =>
            Broadleaf(dice, dice.Pick((0xB85424, 0xF8B040), (0x9C3430, 0xEC7440), (0xB08428, 0xF6D858))));
        shop.Variants("Birch", 2, Birch);
        shop.Variants("Orchard", 2, dice => FruitTree(dice, (0x35823C, 0x98CE54), Paint.Flat(dice.Pick(0xE03C34, 0xF6B830), .4f)));
        shop.Variants("Blossom", 2, dice => FruitTree(dice, dice.Pick((0xD06C98, 0xFFCCDC), (0xC07CA8, 0xF8D4E8))));
        shop.Variants("Poplar", 2, Poplar);
        shop.Variants("Willow", 2, dice => Weeping(dice, Foliage.Trunk(5, 52, s_bark, dice), (0x4C8C48, 0xB4D870), 30));
        shop.Variants("Pine", 3, dice => Pine(dice, 1, snowy: false));
        shop.Variants("Sapling", 2, dice => Pine(dice, .48f, snowy: false));

        shop.Sheet("Far");
        shop.Variants("GiantTree", 2, Giant, 2, 2);
        shop.Variants("SwampTree", 3, dice =>
            Weeping(dice, StiltRoots(dice), dice.Pick((0x2C5240, 0x7C9C54), (0x38543C, 0x94A45C)), 14));
        shop.Variants("SnowPine", 3, dice => Pine(dice, 1, snowy: true));
        shop.Variants("SnowSapling", 2, dice => Pine(dice, .48f, snowy: true));
        shop.Variants("Palm", 3, Palm);
        shop.Variants("DeadTree", 3, dice => Bare(dice, Foliage.Bark(0x8C7862)));
        shop.Variants("BurntTree", 3, dice => Bare(dice, Foliage.Bark(0x3C3038), burnt: true));
    }

    public static Model Broadleaf(Dice dice, (int, int) leaves)
    {
        float height = dice.Between(42, 52);
        // The crown is centred 4 above the top of the trunk, so the bare end is buried in leaves.
        // The same holds for fruit trees and birches.
        return Foliage.Trunk(4.6f, height, s_bark, dice).Crown(new(0, 0, height + 4), dice.Between(26, 31), 30, 13, leaves, dice);
    }

    public static Model FruitTree(Dice dice, (int, int) leaves, Paint? fruit = null)
    {
        var tree = Foliage.Trunk(3.2f, 30, s_bark, dice).Crown(new(0, 0, 35), 20, 19, 9, leaves, dice);
        // With no fruit paint the tree is returned as it is, which is how Blossom uses it.
        return fruit is null ? tree : tree.Dotted(new(0, 0, 33), 21, 20, 13, 2, fruit, dice);
    }

    static Model Birch(Dice dice)
    {
        // Once round the trunk spans only 5.7 units of noise. At radius 2.8 that makes a mark
        // about 3.1 wide for 1.8 high, so the dark flecks lie across the bark.
        var bark = Paint.Patterned(p => Paint.Rgb(Grain.Noise(Atan2(p.Y, p.X) * .9f, p.Z * .55f) > .7f ? 0x40383C : 0xF0EADC));
        return Foliage.Trunk(2.8f, 52, bark, dice).Crown(new(0, 0, 53), 20, 33, 12, (0x5C9C3C, 0xCCE468), dice);
    }

    public static Model Poplar(Dice dice)
    {
        var tree = Foliage.Trunk(3, 24, s_bark, dice);
        for (int i = 0; i < 12; i++)
        {
            // The sine gives the spindle shape: .56 at the lowest puff, 1 at i = 5 and .38 at the
            // top, for puff sizes of 8.2, 11.5 and 6.9. The offset of 3 keeps the foot from
            // tapering to nothing.
            float girth = Sin(PI * (i + 3) / 16);
            tree.Puff(Dice.Round(i * 137, 5 * girth, 26 + i * 5.8f), 4 + 7.5f * girth, (0x2C7444, 0x88C458), dice, i * .03f - .15f,
                1.3f);
        }
        return tree;
    }

    public static Model Giant(Dice dice)
    {
        var leaves = dice.Pick((0x1C5840, 0x5CAA50), (0x20603C, 0x78B84C));
        // The two side crowns hang lower than the main one and on nearly opposite sides. They
        // reach far out, which is why this tree is registered on 2 by 2 tiles.
        return Foliage.Trunk(11, 92, Foliage.Bark(0x6C4C38), dice)
            .Crown(new(0, 0, 104), 40, 38, 18, leaves, dice)
            .Crown(Dice.Round(140, 30, 84), 22, 17, 7, leaves, dice)
            .Crown(Dice.Round(305, 32, 78), 21, 16, 7, leaves, dice)
            .Puff(new(-10, -6, 3), 7, (0x3C7838, 0x88B84C), dice);
    }

    public static Model StiltRoots(Dice dice)
    {
        var bark = Foliage.Bark(0x5C5040);
        var tree = new Model().Join(Foliage.Trunk(4.2f, 38, bark, dice), new(0, 0, 13));
        for (int root = 0; root < 6; root++)
        {
            var knee = Dice.Round(root * 60 + dice.Within(15), 9, 11);
            // Roots start at 17, inside the trunk, whose foot is lifted to 13. Multiplying the
            // knee by (1.45, 1.45, 0) carries it on outwards to 13 and drops it to the ground.
            tree.Rod(new(0, 0, 17), knee, 2.4f, 1.9f, bark).Rod(knee, knee * new Vector3(1.45f, 1.45f, 0), 1.9f, 1.4f, bark);
        }
        return tree;
    }

    public static Model Weeping(Dice dice, Model trunk, (int Dark, int Light) leaves, int strands)
    {
        // The trunk passed in is changed and returned, so hand over a fresh one. The crown sits at
        // a fixed 60, so the trunk must end not far below: Willow's reaches 52 and StiltRoots 13 +
        // 38 = 51.
        trunk.Crown(new(0, 0, 60), 27, 19, 11, leaves, dice);
        for (int i = 0; i < strands; i++)
        {
            float length = dice.Between(11, 19);
            var paint = Foliage.Fading(leaves.Light, leaves.Dark, -length * 1.3f, length * 1.2f);
            // The centre is at 61 - length and the half-height is length, so every strand hangs
            // from 61 whatever its length: 11 reaches down to 39, and 19 to 23.
            trunk.Ball(Dice.Round(i * 360f / strands + dice.Within(8), dice.Between(22, 27), 61 - length), new Vector3(3, 3, length),
                paint);
        }
        return trunk;
    }

    public static Model Pine(Dice dice, float size, bool snowy)
    {
        int tiers = size < 1 ? 3 : 5;
        // Width shrinks less than height, so a sapling is stouter than a pine: at size .48 its
        // girth is .59 of the full one.
        float height = dice.Between(84, 98) * size, girth = dice.Between(22, 25) * Sqrt(size) * (size < 1 ? .85f : 1);
        var (dark, light) = snowy
            ? (0x1C4C54, 0x34786C) : dice.Pick((0x1C5844, 0x4C9C58), (0x205C3C, 0x64A850), (0x1C5450, 0x489468));
        var tree = new Model().Tube(default, new(0, 0, height / 2), 2 + 2.4f * size, 2, s_bark);
        for (int tier = 0; tier < tiers; tier++)
        {
            // The divisor is larger than tiers, so the top tier keeps some width: .3 of the girth
            // with five tiers. Those tiers are .28 of the height tall but start only .14 apart, so
            // they overlap by half and the last one ends at the full height.
            float radius = girth * (1 - tier / (tiers + .7f)), tall = height * 1.55f / (tiers + .5f),
                foot = height * (.15f + .71f * tier / tiers);
            var needles = Foliage.Fading(light, dark, -tall / 2, tall * .25f).Shaded(.9f + .05f * tier);
            // Here p.Z runs from -tall/2 to tall/2, so snow covers all but a ragged fringe at the
            // foot of the tier. Adding foot to the noise gives each tier its own edge.
            var paint = !snowy ? needles : Paint.Patterned(p =>
                p.Z > tall * (.2f * Grain.Noise(p.X * .3f + foot, p.Y * .3f) - .38f) ? Foliage.Snow.Colour : needles.Pattern!(p));
            tree.Drum(new(0, 0, foot + tall / 2), radius, tier == tiers - 1 ? .3f : radius * .22f, tall, paint,
                dice.Within(4), dice.Within(4), dice.Within(90), teeth: 12 - tier);
        }
        return tree;
    }

    public static Model Palm(Dice dice)
    {
        var tree = new Model();
        var (at, lean) = (Vector3.Zero, Dice.Round(dice.Pick(135, 315, 290), .42f));
        for (int ring = 0; ring < 9; ring++)
        {
            // The sideways step shrinks from 3.4 at the first ring to .38 at the last, so the
            // trunk bends near the ground and then straightens. After the loop, at is the top,
            // where the fronds and nuts are hung.
            var next = at + lean * (9 - ring) * .9f + new Vector3(0, 0, dice.Pick(7.4f, 6.6f, 8));
            tree.Tube(at, next, 3.3f - ring * .13f, 4.2f - ring * .15f, Paint.Flat(ring % 2 == 0 ? 0xA87C4C : 0xBC9058));
            at = next;
        }
        for (int i = 0; i < 11; i++)
        {
            // The first seven fronds are long and spread 51 degrees apart; the last four are
            // shorter, paler and a quarter turn apart.
            var leaf = Foliage.Frond(i < 7 ? 33 : 24, 12, i < 7 ? 22 : 58, 85, Paint.Flat(i < 7 ? 0x3C9848 : 0x6CBC50));
            tree.Join(leaf, at, yaw: (i < 7 ? i * 51 : i * 90 + 20) + dice.Within(12));
        }
        return tree.Dotted(at - new Vector3(0, 0, 4), 4.5f, 1, 3, 2.8f, Paint.Flat(0x6C4828), dice);
    }

    /// <param name="burnt">The fire took its twigs and left embers in the cracks at its foot.</param>
    public static Model Bare(Dice dice, Paint bark, bool burnt = false)
    {
        var tree = Foliage.Trunk(4, 8, bark, dice);
        // The trunk made above is only a short foot; this call grows the real one. Three forks
        // give 1 + 3 + 6 + 12 = 22 limbs, two give 1 + 2 + 4 = 7, and the recursion stops at 0.
        Branch(default, Vector3.UnitZ * 24, 4, burnt ? 2 : 3);
        if (!burnt)
            return tree;

        var ember = Paint.Flat(0xFF7A24, 0, 1);
        for (int i = 0; i < 4; i++)
            tree.Ball(Dice.Round(i * 97 + dice.Within(20), 4.4f, 2 + i * 3.2f), new Vector3(1.1f, 1.1f, 1.8f), ember);
        return tree;

        void Branch(Vector3 from, Vector3 way, float radius, int forks)
        {
            tree.Rod(from, from + way, radius, radius * .64f, bark);
            float bearing = dice.Within(40) + 135;
            for (int i = 0; forks > 0 && i < (forks == 3 ? 3 : 2); i++)
            {
                var next = Vector3.Normalize(Vector3.Normalize(way) + Dice.Round(bearing + i * 165, dice.Between(.4f, .95f), .2f));
                // Side limbs leave at the tip, at .88 and at .76 of the parent, so they do not all
                // spring from one point. The direction was normalised, so the parent's length is
                // put back here and shortened. A radius of .62 fits inside the parent's end of
                // .64.
                Branch(from + way * (1 - i * .12f), next * way.Length() * dice.Between(.6f, .8f), radius * .62f, forks - 1);
            }
        }
    }
}

/*
 * Builds stone scenery and registers it by name, with rocks and crags repeated for a table of
 * lands. Boulder is the common piece: Rocks and Crag join several of them, and Shards uses a flat
 * one as the foot for its crystals. One set of dice is passed through all the boulders of a
 * picture, so they draw different shades, seeds and turns. Vent is a clip posed by time, and Bones
 * is fixed and uses no dice.
 */
namespace EmberCrest.Assets.Scenery.Nature;

/// <summary>Rocks, crags and crystals, in the stone of each land.</summary>
public sealed class RockArt : IFamily
{
    public void Define(Workshop shop)
    {
        (string Prefix, int Stone, int Cap)[] lands =
        [
            ("", 0xA8A0A0, 0), ("Snow", 0x8490AC, 0xEAF0FA), ("Sand", 0xD08C58, 0), ("Cave", 0x746A94, 0), ("Lava", 0x6C5A64, 0),
        ];
        foreach (var (prefix, stone, cap) in lands)
        {
            shop.Variants($"{prefix}Rock", 3, dice => Rocks(dice, stone, cap));
            shop.Variants($"{prefix}Crag", 3, dice => Crag(dice, stone, cap), 2, 2);
        }
        shop.Variants("MossRock", 3, dice => Rocks(dice, 0x8C9494, 0x6CA444));
        shop.Variants("Stalagmite", 3, Stalagmites);
        shop.Variants("Crystal", 3, dice =>
            Shards(dice, dice.Pick((0x2068B8, 0x80F0F0), (0x6838B8, 0xE8A8FF), (0x188C88, 0x98FFC8)), 0x686080));
        shop.Variants("IceShard", 2, dice => Shards(dice, (0x5C98D0, 0xD0F0FF), 0xD4E0F4));
        shop.Variants("EmberShard", 2, dice => Shards(dice, (0xB82818, 0xFFC048), 0x584A58));
        shop.Moving("Vent", 10, Vent);
        shop.Scenery("Bones", Bones, 2);
    }

    /// <summary>A boulder half sunk in the ground. A cap of 0 leaves its top bare.</summary>
    public static Model Boulder(Vector3 at, Vector3 half, int stone, int cap, Dice dice)
    {
        // Both are drawn once here and captured. The paint function is run per point, so a draw
        // inside it would give neighbouring points unrelated colours.
        float shade = dice.Between(.9f, 1.08f), seed = dice.Within(50);
        var paint = Paint.Patterned(p =>
        {
            float mottle = Grain.Noise(p.X * .25f + seed, p.Y * .25f + p.Z * .1f);
            // The noise makes the edge of the cap ragged: with half.Z 12 and a mottle of .5 it
            // lies at 12 * .48 = 5.76 above the boulder's middle. As 0 stands for no cap, a pure
            // black cap cannot be asked for.
            if (cap != 0 && p.Z > half.Z * (.28f + .4f * mottle))
                return Paint.Rgb(cap);
            // Floor(bed) stays the same through a layer 6.25 high (1 / .16), so a layer gets one
            // shade from the hash. The mottle bends the borders so that they do not run level.
            float bed = p.Z * .16f + mottle * .35f;
            return Paint.Rgb(stone) * shade * (.82f + .14f * p.Z / half.Z + .14f * Grain.Hash(Floor(bed), seed) + .08f * mottle);
        });
        return new Model().Add(new BoulderShape(half, dice), paint,
            Model.Pose(at + new Vector3(0, 0, half.Z * .3f), yaw: dice.Within(180)));
    }

    static Model Rocks(Dice dice, int stone, int cap) =>
        Boulder(new(1, 1, 0), dice.Pick<Vector3>(new(12, 10, 12), new(9, 9, 14), new(12, 11, 8)), stone, cap, dice)
        .Join(Boulder(Dice.Round(dice.Pick(290, 160, 240), 10), new(5.5f, 5, 5.5f), stone, cap, dice))
        .Join(Boulder(Dice.Round(dice.Pick(170, 270, 140), 11), new(3.4f, 3, 3), stone, cap, dice));

    public static Model Crag(Dice dice, int stone, int cap)
    {
        var crag = Boulder(new(4, 4, 0), dice.Pick<Vector3>(new(18, 16, 46), new(22, 19, 32), new(15, 15, 42)), stone, cap, dice);
        for (int i = 0; i < 5; i++)
        {
            // The boulders dwindle as they move out: the first has size 13 and half-height 28.6 at
            // distance 13, the fifth 5.8 and 5.8 at distance 19.
            float size = 13 - i * 1.8f;
            crag.Join(Boulder(Dice.Round(dice.Pick(130, 310, 150) + i * 137, 13 + i * 1.5f), new(size, size, size * (2.2f - i * .3f)),
                stone, cap, dice));
        }
        return crag;
    }

    static Model Stalagmites(Dice dice)
    {
        // The stone brightens by .007 per unit of height, which comes to .35 at the tip. The noise
        // changes four times as fast along z as along x, which gives level bands.
        var paint = Paint.Patterned(p => Paint.Rgb(0x7C7094) * (.8f + p.Z * .007f + .15f * Grain.Noise(p.Z * .4f, p.X * .1f)), .25f);
        var spire = new Model()
            .Lathe(default, Outline.Smooth([(10, 0), (6.5f, 6), (6.5f, 16), (4, 21), (4, 32), (2, 37), (1.6f, 48), (0, 50)], 1),
                paint);
        return spire.Scaled(dice.Pick(1, .8f, .92f)).Join(spire.Scaled(.55f), Dice.Round(dice.Between(130, 180), 8))
            .Join(spire.Scaled(.36f), Dice.Round(dice.Between(250, 310), 9));
    }

    static Model Shards(Dice dice, (int Dark, int Light) colours, int stone)
    {
        var cluster = Boulder(default, new(11, 11, 4), stone, 0, dice);
        for (int i = 0; i < 6; i++)
        {
            // The added 1.2 keeps short shards from turning into needles: length 33 gives a
            // half-width of 4.17, and 13 gives 2.37.
            float length = i == 0 ? 33 : dice.Between(13, 23), half = length * .09f + 1.2f;
            var shard = new Model()
                .Prism(default, [(-half * .7f, 0), (half * .7f, 0), (half, length * .75f), (0, length), (-half, length * .75f)],
                half * 1.6f, Foliage.Fading(colours.Dark, colours.Light, 0, length, 1, .45f), .2f, yaw: dice.Within(60));
            // Shard 0 is the tall one, nearly upright in the middle. The other five stand round it
            // at 72 to 360 degrees and lean more, so the ring closes only with exactly six shards.
            cluster.Join(shard, Dice.Round(i * 72, i == 0 ? 0 : 4), i == 0 ? 6 : dice.Between(20, 40), yaw: i * 72);
        }
        return cluster;
    }

    /// <summary>
    /// The crater is cut before the molten ball is added, or the cut would take the ball's top away
    /// too. The ball swells by a sine over one full turn, so the pose at time 1 matches the one at
    /// 0.
    /// </summary>
    static Model Vent(float time) => new Model()
        .Drum(new(0, 0, 5), 13, 6.5f, 10, Foliage.Fading(0x483C48, 0x8C4434, 0, 6), teeth: 7)
        .Cut(new Model().Ball(new(0, 0, 11), 5, Foliage.Snow))
        .Ball(new(0, 0, 7), new Vector3(5, 5, 2.4f + Sin(time * Tau) * .6f), Paint.Flat(0xFF8A2A, 0, 1))
        .Join(Stirrings.Smoke(time, 0x8C8088), new(0, 0, 11));

    static Model Bones()
    {
        var bone = Paint.Flat(0xF0E6CC);
        var beast = new Model().Rod(new(-8, 0, 19), new(21, 0, 6), 1.8f, 1, bone)
            .Ball(new(-16, 0, 4), new Vector3(7, 5.5f, 5.5f), bone).Cut(new Model().Ball(new(-18, -4.5f, 6), 2.2f, bone))
            .Cone(new(-14, -3, 8), new(-16, -10, 16), 1.7f, bone).Cone(new(-14, 3, 8), new(-16, 10, 16), 1.7f, bone);
        // The rings shrink and sink as the spine drops: the first tops out near 17.8 under a spine
        // at about 18.1, the last near 9 where the spine is at about 8.2. Changing the slope of
        // the spine means changing these steps too.
        for (int rib = 0; rib < 5; rib++)
            beast.Join(new Model().Ring(default, 9 - rib, 1, bone, 90).Scaled(new Vector3(1, 1, 1.7f)),
                new(rib * 5.5f - 6, 0, 2.5f - rib * .5f));
        return beast;
    }
}

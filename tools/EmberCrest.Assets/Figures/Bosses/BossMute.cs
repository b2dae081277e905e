/*
 * Builds a floating bell with a mask, a yoke above it and two loose hands, each yielded as a Model
 * of its own. Parts reads the moment as a blow and a charging power. One swing pose at the yoke
 * carries bell, mask and beam, while the hands get their place from blow and power directly. Bell,
 * Mask and Hand make the shapes, and the power also decides how brightly the hands are lit.
 */
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>The bell that lost its tongue: it floats, wears a mask with a bolted mouth and speaks with its hands.</summary>
public sealed class BossMute : Contraption
{
    static readonly Paint
        s_verdigris = Paint.Patterned(p =>
            Vector3.Lerp(Paint.Rgb(0x3E9C8A), Paint.Rgb(0x2A6E70), Grain.Noise((p.X - p.Y) * .5f, p.Z * .1f)), .9f),
        s_porcelain = Paint.Flat(0xF4EEE4, .6f, .25f), s_hush = Paint.Flat(0xA050F0, glow: 1);

    public override string Name => nameof(BossMute);

    public override Act[] Acts => [.. base.Acts, Act.Charge];

    public override float Density => 2.25f;

    public override (Vector3 Centre, float Span)? Portrait => (new(8, 0, 62), 66);

    protected override float Scale => 1.9f;

    protected override IEnumerable<Model> Parts(Moment now)
    {
        float blow = Blow(now), power = now.During(Act.Charge, (0, 0), (.8f, 1));
        // The pivot is the yoke, 44 up, so a positive pitch swings the hanging bell backwards. It
        // trails by 8 degrees on the move, and charging lifts it by up to 3 and quickens its sway.
        var swing = Model.Pose(new(0, 0, 44 + 1.4f * now.Wave + 3 * power), (now.IsMoving ? 8 : 0) + 15 * blow,
            4 * now.WaveAt(power > 0 ? 2.5f : 1, .25f));
        // The bell is lowered before the swing is applied, so it turns about the yoke; the other
        // way round it would tilt about its own lip.
        yield return Bell(now).Moved(new(0, 0, -35)).Transformed(swing);
        yield return Mask(power > .3f || blow < 0).Moved(new(9, 0, -12)).Transformed(swing);
        yield return new Model().Box(default, new(5, 24, 4.4f), Timber, 1).Ring(new(0, 0, 4.6f), 3, 1, Brass, 90)
            .Paired(new Model().Box(new(0, 6, 0), new(5.6f, 1.6f, 5), Iron, .4f).Drum(new(0, 10, 4), 1.3f, 1.2f, 4.4f, Linen)
                .Ball(new(0, 10, 8 + .4f * now.WaveAt(2)), new Vector3(1.1f, 1.1f, 2.1f), s_hush))
            .Transformed(swing);

        // A positive blow is the wind-up and a negative one the strike. Without wave or power, a
        // blow of 1 puts the wrist at (-1, 21, 29), back and raised, and -1 puts it at (17, 16,
        // 22), ahead and drawn inwards.
        var wrist = new Vector3(8 - 9 * blow, 21 + 5 * Min(0, blow), 22 + 1.6f * now.WaveAt(1, .2f) + 14 * power + 7 * Max(0, blow));
        var hand = new Model().Join(Hand(power + Max(0, blow), now), wrist, 12 - 25 * blow - 20 * power, -16, -14);
        yield return hand;
        yield return hand.Mirrored();
    }

    static Model Bell(Moment now) => new Model()
        .Lathe(default, Outline.Smooth([(17, 0), (15.4f, 3), (11, 9), (10, 24), (8, 31), (2, 33)]), s_verdigris)
        .Ring(new(0, 0, .6f), 16.4f, 1.4f, Brass).Ring(new(0, 0, 10.6f), 11.2f, .7f, Brass).Ring(new(0, 0, 29), 8, .7f, Brass)
        .Encircled(12, new Model().Box(new(13.2f, 0, 5.8f), new(1.2f, 1.4f, 3.4f), s_hush, .4f, -36))
        .Encircled(3, new Model().Ring(new(9, 0, -2), 1.5f, .55f, Iron, 90)
            .Ring(new(9 + .6f * now.Wave, 0, -4.6f), 1.5f, .55f, Iron, 0, 90))
        .Join(WindingKey(now, Brass).Scaled(1.4f), new(-10, 0, 19));

    /// <summary>
    /// Waking opens the dark sockets from 1.1 to 1.9 and swells the lights in them from .75 to 1.2.
    /// One side is described and Paired adds the other.
    /// </summary>
    static Model Mask(bool isAwake)
    {
        var side = new Model().Ball(new(3.1f, 2.9f, 1.8f), new Vector3(.9f, 2.1f, isAwake ? 1.9f : 1.1f), Dark, roll: -16, yaw: 20)
            .Ball(new(3.7f, 2.8f, 1.8f), isAwake ? 1.2f : .75f, s_hush)
            .Rod(new(3.4f, 3.2f, .4f), new(3.1f, 3.4f, -2.2f), .25f, .5f, s_hush)
            .Rod(new(3.3f, 1.2f, 4.8f), new(2.3f, 4.6f, 3.8f), .3f, Brass).Ball(new(4, 2.6f, -4.8f), .65f, Brass);
        return new Model().Ball(default, new Vector3(4, 7, 9), s_porcelain)
            .Ball(new(3.8f, 0, -.6f), new Vector3(1, .9f, 2.2f), s_porcelain, -14)
            .Box(new(2.8f, 0, -4.8f), new(2.2f, 7.6f, 2.6f), Iron, .6f).Paired(side);
    }

    static Model Hand(float power, Moment now)
    {
        var hand = new Model().Ball(default, new Vector3(1.8f, 3.8f, 4), s_porcelain)
            .Drum(new(0, 0, -4.6f), 3.6f, 2.6f, 2.6f, Brass, teeth: 8)
            .Strand([new(0, -2.8f, -1), new(1.4f, -5.4f, 1), new(2, -6, 3)], 1.2f, .8f, s_porcelain);
        // Taking away Abs(finger) leaves the middle finger 1 longer than its neighbours, 9.4
        // against 8.4. The thumb is the strand above.
        for (int finger = -1; finger <= 1; finger++)
            hand.Strand([new(0, finger * 2.2f, 2.6f), new(0, finger * 3, 6.4f - Abs(finger)),
                new(1.6f, finger * 3.5f, 9.4f - Abs(finger))], 1.15f, .75f, s_porcelain);
        // The light in the palm grows from 1.3 to 3.5 as power goes from 0 to 1. Up to .5 the
        // sparks get size 0 and come back empty; past it they start at a reach of about 5.
        return hand.Ball(new(1.4f + 3 * power, 0, .4f), 1.3f + 2.2f * power, s_hush)
            .Join(Armoury.Sparks(power > .5f ? 10 * power : 0, s_hush, now.Time * 7), new(4, 0, 1));
    }
}

/*
 * Builds the boar as a run of separate Models: body, head and four legs. Parts first turns the
 * moment into toss, crouch and bob, and from these makes one body pose that carries the trunk, the
 * head and the hips. The hooves are placed apart from that pose, by a gait chosen for the act, and
 * the knees are solved in between. Body and Head supply the fixed shapes, with a few details that
 * follow the moment.
 */
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>The beast of the deep wood: an iron boar, grown over with moss, that once dragged timber.</summary>
public sealed class BossBrute : Contraption
{
    /// <summary>
    /// The colour depends on the place on the hide: a dark seam fills the first 8 percent of every
    /// 6 units along X, and noise varies the brightness elsewhere.
    /// </summary>
    static readonly Paint
        s_hide = Paint.Patterned(p =>
            Paint.Rgb(0x8E4E30) * (Grain.Frac(p.X / 6) < .08f ? .6f : .9f + .2f * Grain.Noise(p.X * .4f, p.Y * .4f + p.Z * .3f)),
            .7f),
        s_moss = Paint.Patterned(p => Paint.Rgb(0x4E8A34) * (.8f + .4f * Grain.Noise(p.X * .9f, p.Y * .9f)));

    public override string Name => nameof(BossBrute);

    public override Act[] Acts => [.. base.Acts, Act.Charge, Act.Rush, Act.ChargeAttack];

    public override float Density => 2.25f;

    public override (Vector3 Centre, float Span)? Portrait => (new(26, 0, 48), 82);

    protected override float Scale => 1.85f;

    protected override IEnumerable<Model> Parts(Moment now)
    {
        // A boar winds up by dipping its head and strikes by tossing it.
        float toss = -Blow(now) - 1.3f * Blow(now, Act.ChargeAttack);
        // Charge brings the crouch up to 1 by .4 of the act and Rush holds it at 1, so the rush
        // takes over the pose in which the charge ends.
        float crouch = now.Act == Act.Rush ? 1 : now.During(Act.Charge, (0, 0), (.4f, 1));
        float bob = now.Act == Act.Rush ? 1.8f * now.Wave : now.IsMoving ? .7f * now.WaveAt(2) : .5f * now.Wave;
        // A positive pitch puts the nose down. Crouching therefore adds to it and a positive toss
        // takes from it, while also pushing the body ahead by 3.
        var body = Model.Pose(new(3 * toss, 0, 24 + bob - 2 * crouch), 7 * crouch - 7 * toss, now.Act == Act.Walk ? 3 * now.Wave : 0);
        yield return Body(now).Transformed(body);
        // The head's own pitch comes on top of the body's. Leaving out the small wave, it is 6
        // degrees at rest, 18 in a full crouch and -16 at a toss of 1.
        yield return new Model().Join(Head(now, crouch), new(13, 0, 0), 6 + 12 * crouch - 22 * toss + 2 * now.WaveAt(1, .2f))
            .Transformed(body);

        foreach (var (x, side) in new[] { (7, 1), (7, -1), (-12, 1), (-12, -1) })
        {
            // In a walk the sign of x * side pairs each front leg with the hind leg across from
            // it. In a rush the front pair moves half a cycle apart from the hind pair, with a
            // small lag between left and right. In a charge the front left leg alone paws, twice
            // per act. Otherwise the hooves stay put, but for the front pair while toss is
            // positive.
            var step = now.Act switch
            {
                Act.Walk => Foothold.Stepping(now.Time + (x * side > 0 ? 0 : .5f), Moves.WalkTravel * now.Stretch / Scale, .6f, 3.5f),
                Act.Rush => Foothold.Stepping(now.Time + (x > 0 ? 0 : .5f) + side * .06f, Brute.RushPace * now.Stretch / Scale, .35f, 6),
                Act.Charge when x > 0 && side > 0 => Foothold.Stepping(now.Time * 2, 20, .6f, 5),
                _ => new(0, x > 0 ? 4 * Max(0, toss) : 0),
            };
            // The hip goes through the body pose and the hoof does not, so the trunk can bob and
            // pitch over hooves that keep their place on the ground.
            Vector3 hip = Vector3.Transform(new(x, 9.5f * side, -4), body), hoof = new(x + step.Ahead, 9.5f * side, 2.6f + step.Lift);
            var knee = Limbs.Knee(hip, hoof, 18.5f);
            yield return new Model().Rod(hip, knee, x > 0 ? 5.6f : 4.8f, 3, s_hide).Rod(knee, hoof, 2, Iron).Ball(knee, 3.1f, Brass)
                .Drum(hoof, 4.2f, 3, 5.2f, Iron, step.Dip * .5f)
                .Drum(hip + new Vector3(0, 4.8f * side, 0), 3.4f, 3.4f, 1.8f, Brass, step.Ahead * 6, 90, teeth: 8);
        }
    }

    static Model Body(Moment now)
    {
        var body = new Model().Ball(new(3, 0, 3), new Vector3(14, 12.4f, 14), s_hide)
            .Ball(new(-10, 0, 0), new Vector3(11, 10, 10), s_hide)
            .Ring(new(-4.4f, 0, 1.6f), 11.2f, 1.1f, Brass, 90).Join(WindingKey(now, Brass).Scaled(1.2f), new(-19, 0, 3), 25)
            .Paired(new Model().Join(Smokestack(now, 2.2f, 13, Brass), new(-5, 6, 9), -22, -16));
        // The ridge is highest at the second spike: the five bases stand at about 13, 15.2, 13.8,
        // 11.6 and 9.4. The spikes get shorter towards the tail and the moss changes sides from
        // one to the next.
        for (int i = 0; i < 5; i++)
        {
            var ridge = new Vector3(10 - 5 * i, 0, 15.6f - Abs(i - 1.2f) * 2.2f);
            body.Cone(ridge, ridge + new Vector3(-2.5f, 0, 9 - i), 2.3f, Iron)
                .Ball(ridge + new Vector3(0, i % 2 == 0 ? 3.6f : -3.6f, -1.4f), new Vector3(5, 5.4f, 2.6f), s_moss, 0,
                    i % 2 == 0 ? -22 : 22);
        }
        foreach (var foot in new Vector3[] { new(6, 7.6f, 13), new(2, 9, 12), new(4, -7.6f, 13) })
            body.Drum(foot + Vector3.UnitZ, .7f, .7f, 4, Linen)
                .Cupola(foot + new Vector3(0, 0, 2.6f), new(2.2f, 2.2f, 1.8f), Crimson);
        return body;
    }

    /// <summary>
    /// The rage is the crouch passed in by Parts; above .5 it turns the dark spots on the snout to
    /// flame.
    /// </summary>
    static Model Head(Moment now, float rage) => new Model().Rod(new(2, 0, 0), new(12, 0, -3.4f), 9, 5, s_hide)
        .Drum(new(16.6f, 0, -4), 5, 5.4f, 3, Brass, 96).Box(new(9, 0, -8), new(13, 9, 3.4f), Iron, 1.5f, 8 + 3 * now.Wave)
        .Paired(new Model().Ball(new(18, 2, -4), new Vector3(.8f, 1.2f, 1.8f), rage > .5f ? Flame : Dark)
            .Ball(new(8.2f, 4.8f, 3), 2.3f, Dark).Ball(new(9.1f, 5.3f, 3.2f), 1.5f, Ember)
            .Rod(new(11, 2.6f, 3.4f), new(7, 6.6f, 6), 1.1f, Iron)
            .Strand([new(11, 4, -6.6f), new(15, 8.4f, -5.6f), new(18.4f, 10, -1), new(18.6f, 9, 5.4f)], 2.2f, .4f,
                Linen with { Shine = .6f })
            .Prism(new(2, 6.4f, 5), [(-3, 0), (3, 0), (-2, 9)], 1.8f, Iron, .8f, roll: -36, yaw: -30));
}

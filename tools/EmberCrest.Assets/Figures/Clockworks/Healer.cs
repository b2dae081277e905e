/*
 * Shapes an oil can on the Clockwork frame, with thin inherited limbs and its own torso, head,
 * spanner and attack. The attack throws both arms up and back by .4, then bows the body forward by
 * .8. Torso times the swelling drop of oil to that bow, so the keys in the two methods must be
 * changed together.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>An oil can on legs, with a jar of green mending oil for a hat and a spanner in its hand.</summary>
public sealed class Healer(ClockworkTier tier) : Clockwork(tier)
{
    static readonly Paint s_oil = Paint.Flat(0x62F08A, 1, .75f);

    protected override Physique Physique => new((3.4f, 14), (8, 10), new(0, 0, 19), 10);

    protected override float Bulk => .72f;

    protected override Stance Rest => new() { Main = new(15, 60, 40, 12), Off = new(0, 40, 40) };

    protected override Stance Attack(Moment now) =>
        now.Keyed((0, Rest), (.4f, Rest with { Lean = -14, Main = new(120, 30, 45), Off = new(110, 30, 50) }),
        (.8f, Moves.Braced(Rest) with { Lean = 32, Main = new(-30, 30, 45, 0), Off = new(-40, 20, 45) }));

    protected override Model Torso(Moment now)
    {
        // The spout's end, its flared tip and the drop are all placed from this point, so moving
        // it moves the three together.
        Vector3 nozzle = new(20, 0, 17.5f);
        var can = new Model().Lathe(default, Outline.Smooth([(6, -.5f), (10.4f, 1), (9.6f, 9), (5, 15)]), Plate)
            .Ring(new(0, 0, 1.6f), 8.8f, .9f, Trim)
            .Strand([new(8, 0, 4), new(13, 0, 7), new(15.5f, 0, 14.5f), nozzle], 2.4f, 1, Plate)
            .Tube(nozzle, nozzle + new Vector3(2.4f, 0, .4f), 1.1f, 2.2f, Trim)
            .Ring(new(-10, 0, 8), 4.8f, 1.1f, Trim, roll: 90)
            .Paired(new Model()
                .Join(new Model().Drum(default, 3.6f, 3.6f, 2, Dark, 80).Box(new(1.1f, 0, .1f), new(1, 1.6f, 5), s_oil, .3f, -10)
                .Box(new(1.1f, 0, .1f), new(1, 5, 1.6f), s_oil, .3f, -10), new(6.4f, 6.4f, 6.4f), yaw: 45));
        // In the attack the drop swells from nothing after .4 to 3 at the end; otherwise it hovers
        // around 1. At .3 or less it is left out, and its centre moves outwards as it grows, which
        // keeps it at the mouth of the spout.
        float drip = now.Act == Act.Attack ? now.Curve((.4f, 0), (1, 3)) : 1 + .4f * now.Wave;
        return drip > .3f ? can.Ball(nozzle + new Vector3(2.6f + drip * .7f, 0, -.2f), drip, s_oil) : can;
    }

    protected override Model Head(Moment now) =>
        new Model().Drum(new(0, 0, -2), 4.8f, 4.8f, 6, Dark).Join(Eyes(4.4f, 2.2f, 1.4f), new(0, 0, -1.6f))
        .Drum(new(0, 0, 1.6f), 6, 4.6f, 2, Trim).Ball(new(0, 0, 6.4f), 5 + .3f * now.Wave, s_oil)
        .Drum(new(0, 0, 12), 1.8f, 2.4f, 2.6f, Plate)
        .Encircled(Tier.Rank * 2, new Model()
            .Strand([new(4.4f, 0, 2), new(5.5f, 0, 6.4f), new(4, 0, 10), new(1.5f, 0, 11.6f)], .55f, .55f, Trim), 45)
        .Join(Horns(5.4f, Tier), new(0, 0, 1));

    protected override Model MainTool(Moment now) => new Model().Box(new(0, 0, 3), new(2, 1.2f, 12), Steel, .5f)
        .Drum(new(0, 0, 10.5f), 3.4f, 3.4f, 1.6f, Steel, roll: 90).CutBox(new(0, 0, 13), new(2.8f, 4, 6));
}

/*
 * Builds a lancer whose lower half is a wheeled horse, so that both move and break as one figure.
 * Pose takes the rider from the base class, adds the pieces that Horse yields and tips the whole
 * about the back axle. StanceAt moves the rider's arms and back while Pose moves horse and rider
 * together, so the key times in the two have to agree. Death leaves Pose early and gives the
 * pieces of both to Wreck.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A lancer bolted to a toy horse on wheels.</summary>
public sealed class Knight(ClockworkTier tier) : Clockwork(tier)
{
    public override Act[] Acts => [.. base.Acts, Act.Special];

    /// <summary>
    /// The rider sits at height 24, just above the horse's back, whose rod lies at 17 with a radius
    /// of 6.6 and so tops out at 23.6.
    /// </summary>
    protected override Physique Physique => new((3, 24), (7, 9), new(.4f, 0, 16.5f), 10);

    protected override float Bulk => .88f;

    protected override bool HasLegs => false;

    protected override Stance Rest => new() { Shift = new(-3, 0, 0), Main = new(5, 60, 28, 24), Off = new(25, 50, 16) };

    public override Model Pose(Moment now)
    {
        // Horse and rider go in as separate pieces, not as one joined model, so that wheels, head
        // and body can come apart.
        if (now.Act == Act.Death)
            return Wreck.Of([.. Horse(now), .. Parts(Moves.Reel(Rest), now)], now.Time);

        // Degrees by which the front lifts. In the special it peaks at 36 and is back to 0 at .86,
        // the moment when StanceAt reaches the driven lance and the lunge its full 9.
        float rear = now.During(Act.Special, (0, 0), (.45f, 32), (.6f, 36), (.86f, 0)) + (now.IsMoving ? 3 + 3 * now.Wave : 0);
        float lunge = now.During(Act.Attack, (0, 0), (.5f, -4), (.8f, 6)) + now.During(Act.Special, (0, 0), (.5f, -3), (.86f, 9));
        var whole = base.Pose(now).Join(new(Horse(now).SelectMany(part => part)));
        var backAxle = new Vector3(-9, 0, 5.7f);
        // Shifting by the negative axle first puts the pivot at the origin, and joining at the
        // axle puts it back. The back wheels thus stay on the ground while the rest rears; without
        // the shift the figure would turn about its own origin.
        return new Model().Join(whole.Moved(-backAxle), backAxle + new Vector3(lunge, 0, 0), -rear);
    }

    protected override Stance StanceAt(Moment now)
    {
        var couched = Rest with { Lean = -8, Twist = -16, Main = new(-25, 85, 30, 84) };
        var driven = Rest with { Lean = 16, Twist = 8, Nod = -10, Main = new(70, 15, 22, 76) };
        // The attack holds the couched pose from .45 to .58, then drives the lance home at .8,
        // when the lunge in Pose also reaches its 6.
        return now.Act switch
        {
            Act.Attack => now.Keyed((0, Rest), (.45f, couched), (.58f, couched), (.8f, driven)),
            Act.Special => now.Keyed((0, Rest), (.5f, Rest with { Lean = 12, Main = new(140, 20, 30, 20) }), (.86f, driven)),
            _ => Moves.Breathe(Rest, now) with { Lean = now.IsMoving ? 6 + 5 * now.WaveAt(1, .2f) : 0 },
        };
    }

    protected override Model Torso(Moment now) => new Model().Ball(new(0, 0, 6), new Vector3(5.4f, 6, 6.6f), Plate)
        .Join(Heart(now, 2.8f, Tier), new(5, 0, 7)).Join(WindingKey(now, Brass).Scaled(.85f), new(-5, 0, 7));

    protected override Model Head(Moment now) =>
        new Model().Lathe(default, [(4.4f, -4.5f), (5.2f, -3), (5.2f, 3), (3.6f, 5.4f)], Plate)
        .Box(new(3.6f, 0, .8f), new(3.8f, 7.4f, 1.8f), Tier.Light).Box(new(4.9f, 0, 0), new(1.4f, 1.4f, 8), Trim, .5f)
        .Ring(new(0, 0, 2.8f), 5.1f, .6f, Trim)
        .Strand([new(0, 0, 5.5f), new(-1.5f, 0, 9), new(-5.5f, 0, 10), new(-9.5f, 0, 7 + now.Wave)], 1.4f, 2.5f, Tier.Cloth)
        .Join(Horns(5, Tier), new(0, 0, 2));

    /// <summary>
    /// The stripe winds round the lance and climbs 7 units a turn. On the side where the angle is
    /// 0, height 7 to 10.5 is cloth and 10.5 to 14 linen; a quarter turn on, both start 1.75 lower.
    /// Where the angle jumps from half a turn to minus half, the sum changes by exactly 1, so no
    /// seam shows.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Staff(4, Iron, 6).Drum(new(0, 0, 4), 4, 2, 3, Trim)
        .Cone(new(0, 0, 5), new(0, 0, 33), 2.3f,
            Paint.Patterned(p => Grain.Frac(p.Z / 7 + Atan2(p.Y, p.X) / Tau) < .5f ? Tier.Cloth.Colour : Linen.Colour));

    IEnumerable<Model> Horse(Moment now)
    {
        yield return new Model().Rod(new(-8, 0, 17), new(6, 0, 17), 6.6f, Plate)
            .Box(new(-2.5f, 0, 18.2f), new(12, 14.4f, 12), Tier.Cloth, 4.5f).Box(new(-2.5f, 0, 13), new(12.6f, 14.6f, 1.8f), Trim)
            .Strand([new(-14, 0, 20), new(-18, 0, 20), new(-20, now.Wave, 12)], 2.2f, .9f, Tier.Cloth)
            .Paired(new Model().Rod(new(6, 4, 14), new(9, 5, 5.7f), 1.7f, Iron).Rod(new(-8, 4, 14), new(-9, 5, 5.7f), 1.7f, Iron));

        var head = new Model().Rod(default, new(3.5f, 0, 9), 4.6f, 3.6f, Plate)
            .Rod(new(4, 0, 10), new(11.5f, 0, 6.5f), 4, 2.9f, Plate)
            .Tube(new(9, 0, 7.7f), new(10.2f, 0, 7.1f), 3.7f, 3.5f, Trim)
            .Drum(new(0, 0, 7.5f), 7, 7, 1.8f, Tier.Cloth, roll: 90, teeth: 9)
            .Paired(new Model().Ball(new(6, 3, 10.6f), 1.3f, Tier.Light).Cone(new(3, 2, 12.5f), new(2.5f, 3, 17.5f), 1.4f, Plate));
        // Cone adds to the head in place, so its result can be dropped. The horn grows with rank:
        // at rank 1 its tip is at x 11, z 18.
        if (Tier.Rank > 0)
            head.Cone(new(6, 0, 12), new(9 + Tier.Rank * 2, 0, 15 + Tier.Rank * 3), 1.4f, Trim);
        yield return new Model().Join(head, new(8, 0, 19), 5 * now.Wave);

        // The axles are as high as the wheels' radius, so the rims touch the ground. Half a turn a
        // cycle loops without a jump, because the six spokes look the same every 60 degrees.
        foreach (var (x, y) in new[] { (9, 7), (9, -7), (-9, 7), (-9, -7) })
            yield return SpokedWheel(5.7f, now.IsMoving ? 180 * now.Time : 0, Iron, Trim).Moved(new(x, y, 5.7f));
    }
}

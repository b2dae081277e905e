/*
 * Draws the mole from Parts for ordinary acts and wraps it in earth for the burrowing ones. Pose
 * deals with Mound first, then sends ordinary acts to the base, and lastly sinks or raises the
 * whole base pose through a molehill. In Parts the shell and drill follow the body transform,
 * while the paws are placed on the ground and joined to it by rods.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A tin mole with a drill for a nose and spades for paws.</summary>
public sealed class Burrower(ClockworkTier tier) : Contraption
{
    public override string Name => tier.Prefix + nameof(Burrower);

    public override Act[] Acts => [.. base.Acts, Act.BurrowDown, Act.BurrowUp, Act.Mound];

    public override Model Pose(Moment now)
    {
        // Underground, the mole is just a moving heap with a small drill tilted up through it; no
        // body is built.
        if (now.Act == Act.Mound)
            return Molehill(now, 1).Join(Drill(now).Scaled(.7f), new(2, 0, 5 + now.Wave), -65);
        if (now.Act is not (Act.BurrowDown or Act.BurrowUp))
            return base.Pose(now);

        bool isDiving = now.Act == Act.BurrowDown;
        // Both curves meet the standing height of 13: the dive begins there, hops to 22 and ends
        // at -22, and the return overshoots to 24 before settling.
        float height = isDiving ? now.Curve((0, 13), (.25f, 22), (1, -22)) : now.Curve((0, -16), (.6f, 24), (1, 13));
        float pitch = isDiving ? now.Curve((0, 5), (.45f, 85)) : now.Curve((.35f, -70), (1, 0));
        float heap = isDiving ? now.Curve((0, 0), (.5f, 1)) : now.Curve((.5f, 1), (1, 0));
        // Moving the pose down by 13 before joining it makes the pitch turn about the body's
        // middle and not its feet. At height 13 with no pitch the two moves cancel, which matches
        // the ordinary stance.
        return Molehill(now, heap).Join(base.Pose(now).Moved(new(0, 0, -13)), new(0, 0, height), pitch)
            .Join(Clods(10 + 10 * now.Time, 2.6f * Sin(PI * now.Time), now.Time), new(0, 0, 14 * Sin(PI * now.Time)));
    }

    protected override IEnumerable<Model> Parts(Moment now)
    {
        float blow = Blow(now), bob = now.IsMoving ? now.WaveAt(2) : .5f * now.Wave;
        var body = Model.Pose(new(-4.5f * blow, 0, 13.5f + bob + 2 * Max(0, blow)), -12 - 16 * blow, now.IsMoving ? 6 * now.Wave : 0);
        var shell = new Model().Ball(new(-2, 0, 0), new Vector3(12, 9.6f, 9.6f), tier.Plate)
            .Ring(new(-6, 0, 0), 8.9f, .9f, tier.Trim, 90).Ring(new(.5f, 0, 0), 9.2f, .9f, tier.Trim, 90)
            .Join(WindingKey(now, Brass), new(-11, 0, 4), 38)
            .Paired(new Model().Tube(new(4, 3.8f, 6), new(7.6f, 4.4f, 7.8f), 2.9f, 2.9f, Iron)
                .Ball(new(7.4f, 4.4f, 7.7f), 2.1f, tier.Light))
            .Join(Horns(7, tier), new(0, 0, 5), -25);
        // The loop includes the rank itself, so ranks 0, 1 and 2 get one, two and three fins,
        // pitched at 6, -24 and -54.
        for (int i = 0; i <= tier.Rank; i++)
            shell.Join(new Model()
                .Prism(new(0, 0, 8.4f), [(3, 0), (-3, 6.5f), (-3, 0)], 1.6f, tier.Cloth), new(-2, 0, 0), 6 - 30 * i);
        yield return shell.Transformed(body);
        yield return Drill(now).Moved(new(8, 0, -.6f)).Transformed(body);

        foreach (int side in new[] { 1, -1 })
        {
            // Opposite signs on the quarter-cycle offsets make each forepaw step with the hind paw
            // of the other side, half a cycle from its neighbour. Standing still, the forepaws
            // follow the blow instead.
            var fore = now.IsMoving
                ? Foothold.Stepping(now.Time + side * .25f, Moves.WalkTravel * now.Stretch, .4f, 4)
                : new(-3 * blow, 9 * Max(0, blow), -50 * Max(0, blow));
            var hind = now.IsMoving ? Foothold.Stepping(now.Time - side * .25f, Moves.WalkTravel * now.Stretch, .4f, 3) : default;
            Vector3 paw = new(6 + fore.Ahead, 11 * side, 2.6f + fore.Lift), heel = new(-8 + hind.Ahead, 7 * side, 2 + hind.Lift);
            var spade = new Model().Ball(default, new Vector3(3.8f, 4, 2.4f), tier.Plate);
            for (int claw = -1; claw <= 1; claw++)
                spade.Cone(new(2, claw * 2.2f, 0), new(8, claw * 3.4f, -1.6f), 1.4f, Steel);
            // The rod's upper end is carried through body and its lower end is the paw, so the
            // limb stretches to follow when the body bobs. Without the Transform it would come
            // away from the shell.
            yield return new Model().Rod(Vector3.Transform(new(2, 8 * side, -2), body), paw, 1.7f, Iron)
                .Join(spade, paw, fore.Dip * .5f, yaw: 12 * side);
            yield return new Model().Rod(Vector3.Transform(new(-7, 6 * side, -4), body), heel, 1.6f, Iron)
                .Box(heel, new(7, 4.6f, 4), tier.Plate, 1.7f);
        }
    }

    Model Drill(Moment now)
    {
        float turn = now.Act == Act.Idle ? now.Time : now.Time * 2;
        // One lap of Atan2 over Tau shifts the stripe by one whole repeat, which makes a spiral
        // without a seam. Turn is a whole number of laps per clip, so it loops.
        var thread = Paint.Patterned(p => Steel.Colour * (Grain.Frac(p.Z / 4 + Atan2(p.Y, p.X) / Tau + turn) < .4f ? .45f : 1), 1);
        return new Model().Drum(default, 6.4f, 6.4f, 2.4f, tier.Trim, 90, teeth: 10).Cone(new(1, 0, 0), new(16, 0, 0), 5.4f, thread);
    }

    /// <summary>
    /// Below .1 the heap is an empty model, which covers the start of a dive and the end of a
    /// return.
    /// </summary>
    static Model Molehill(Moment now, float size) => size < .1f ? [] : new Model()
        .Ball(default, new Vector3(12, 11, 7 + .8f * now.WaveAt(1, .25f)) * size, Soil)
        .Join(Clods(11 * size, 3.8f * size, now.Time)).Join(Clods(6 * size, 2.4f * size, -now.Time), new(0, 0, 5.4f * size));
}

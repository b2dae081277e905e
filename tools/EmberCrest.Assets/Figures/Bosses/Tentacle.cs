/*
 * Builds a jointed arm in Coil and stages it in Pose with a hole, loose earth and a depth below
 * ground. Coil is static and knows nothing of the hole, which lets the war machine wear the same
 * arm. It returns a list of pieces: Pose hands them separately to the wreck on death and otherwise
 * joins them into one model.
 */
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>One of the war machine's digging arms: a jointed hose that bursts from the ground and ends in a claw.</summary>
public sealed class Tentacle : Figure
{
    const int Joints = 11;

    public override string Name => nameof(Tentacle);

    public override Act[] Acts => [Act.Rise, Act.Idle, Act.Attack, Act.Retract, Act.Death];

    public override float Density => 2.5f;

    /// <summary>
    /// The arm from the origin upwards, in pieces. <paramref name="curl"/> bends it forward, in degrees at each joint.
    /// </summary>
    public static List<Model> Coil(Moment now, float curl, float gape)
    {
        List<Model> pieces = [];
        var joint = Matrix4x4.Identity;
        for (int i = 0; i < Joints; i++)
        {
            // Hook bends the lowest four joints back and the rest forward, giving an S at rest:
            // -11.56 degrees at joint 0 and 22.44 at joint 10. It fades to nothing as curl reaches
            // 14 either way, so a full strike is an even curve.
            float radius = 6 - i * .26f, hook = (i - 3.4f) * 3.4f * (1 - Min(1, Abs(curl) / 14));
            pieces.Add(new Model().Ball(default, radius * .82f, Iron)
                .Drum(new(0, 0, 2.6f), radius, radius * .86f, 3.8f, i % 3 == 2 ? Brass : Copper)
                .Cone(new(-radius * .7f, 0, 2.6f), new(-radius - 3, 0, 4), 1.3f, Steel).Transformed(joint));
            // The new bend goes before the old joint, so it acts in the frame of the link below
            // and the bends add up along the arm. The growing wave offset makes the sway travel
            // upwards.
            joint = Model.Pose(new(0, 0, 5.4f), curl + hook + 4 * now.WaveAt(1, i * .1f),
                2.5f * now.WaveAt(1, .25f + i * .08f)) * joint;
        }
        var talon = new Model()
            .Join(new Model()
                .Strand([default, new(3, 0, 4.6f), new(2.4f, 0, 9), new(-.6f, 0, 12)], 1.7f, .3f, Steel), new(3, 0, 2), gape);
        pieces.Add(new Model().Ball(new(0, 0, 1), 4.6f, Iron).Ball(new(0, 0, 4.2f), 2.6f, Ember).Encircled(3, talon, 60)
            .Transformed(joint));
        return pieces;
    }

    public override Model Pose(Moment now)
    {
        // Depth below ground. The joints alone measure 59.4, so 66 buries them at the start of
        // Rise; the -3 keys lift the arm a little past its standing height.
        float sunk = now.During(Act.Rise, (0, 66), (.7f, -3), (1, 0)) + now.During(Act.Retract, (0, 0), (.2f, -3), (1, 76));
        float curl = now.During(Act.Attack, (0, 0), (.5f, -9), (.6f, -10), (.82f, 14.5f), (1, 14));
        float heap = now.Act == Act.Retract ? now.Curve((.6f, 1), (1, .45f)) : 1;
        var hole = new Model().Ball(default, new Vector3(10, 10, 2.4f) * heap, Soil.Shaded(.7f)).Join(Clods(10 * heap, 4.4f * heap));
        // The claw opens as the arm draws back and shuts as it strikes: before the wave is added,
        // curl -10 gives 38 and 14.5 gives -11.
        var coil = Coil(now, curl, 18 - curl * 2 + 8 * now.Wave);
        if (now.Act == Act.Death)
            return hole.Join(Wreck.Of(coil, now.Time));
        if (now.Act == Act.Rise)
            hole.Join(Clods(9 + 14 * now.Time, 3 * Sin(PI * now.Time), now.Time), new(0, 0, 18 * Sin(PI * now.Time)));
        return hole.Join(new(coil.SelectMany(piece => piece)), new(0, 0, -sunk));
    }
}

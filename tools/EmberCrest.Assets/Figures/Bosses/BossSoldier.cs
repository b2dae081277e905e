/*
 * Dresses the common Clockwork frame as a boss by handing it a ClockworkTier of its own, so the
 * Plate, Trim, Cloth and Light paints used by the inherited parts come from the constructor call.
 * Torso, Head, the limbs and the tools are shaped here, while Rest, StanceAt and Attack decide how
 * the body holds them. The moving pieces read the same Moment, which keeps jaw, key and arms in
 * step. Both hands rest at the same angles and carry the same sabre. On death the inherited Pose
 * passes the parts to the wreck instead of posing them.
 */
using EmberCrest.Assets.Figures.Clockworks;
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Bosses;

/// <summary>The drum major of the clockworks: a towering nutcracker with a snapping jaw and two sabres.</summary>
public sealed class BossSoldier() : Clockwork(new("", 1, Paint.Flat(0xC8282E, .7f), Brass, Paint.Flat(0x22284A, .5f), Flame))
{
    static readonly Paint s_enamel = Paint.Flat(0xF4CCA4, .6f, .15f);

    public override float Density => 2.5f;

    public override (Vector3 Centre, float Span)? Portrait => (new(0, 0, 85), 64);

    protected override Physique Physique => new((3.6f, 20), (9, 14.5f), new(.4f, 0, 23.5f), 14, 1.75f);

    protected override float WeaponLength => 22;

    protected override Stance Rest => new() { Lean = -3, Main = new(8, 60, 30, 25), Off = new(8, 60, 30, 25) };

    protected override Stance StanceAt(Moment now)
    {
        var stance = base.StanceAt(now);
        // The walk keeps the base stance's timing and stride and raises the feet alone: a lift of
        // 3 becomes 6.6, while a foot at 0 stays on the ground.
        return now.Act == Act.Walk ? stance with { Left = Marching(stance.Left), Right = Marching(stance.Right) } : stance;

        static Foothold Marching(Foothold step) => step with { Lift = step.Lift * 2.2f };
    }

    protected override Stance Attack(Moment now)
    {
        var chop = Moves.Chop(Rest, now);
        // The main arm's angles are copied to the other arm so that both sabres fall together, and
        // Twist is cleared because a turning body would bring one side down ahead of the other.
        return chop with { Off = chop.Main, Twist = 0 };
    }

    protected override Model Torso(Moment now) =>
        new Model().Lathe(default, Outline.Smooth([(7, -2.5f), (5, 3), (8.4f, 13), (7, 16.6f), (2, 17.4f)], 1), Plate)
        .Drum(new(0, 0, 3), 6, 6, 2.6f, Tier.Cloth).Join(Heart(now, 2.8f, Tier), new(6, 0, 3.2f))
        .Drum(new(0, 0, 17), 4.6f, 4.6f, 2.4f, Trim)
        .Paired(new Model().Strand([new(7.4f, 0, 12.6f), new(6.6f, 4, 13.2f)], .6f, .6f, Trim)
            .Strand([new(7.2f, 0, 10), new(6.4f, 3.4f, 10.4f)], .6f, .6f, Trim)
            .Strand([new(6.4f, 0, 7.4f), new(5.8f, 2.8f, 7.7f)], .6f, .6f, Trim)
            .Prism(new(-5.4f, 2.8f, 0), [(-2.6f, 1), (2.6f, 1), (0, -11)], 1.2f, Plate, roll: -16, yaw: 90))
        .Join(WindingKey(now, Brass).Scaled(1.4f), new(-6.6f, 0, 10.5f));

    protected override Model Head(Moment now)
    {
        // How far the jaw hangs. The attack's keys add 2.2 to the idle chatter at half way, then
        // take .5 off it at .8, which is the snap.
        float gape = .5f + .5f * now.Wave + now.During(Act.Attack, (0, 0), (.5f, 2.2f), (.8f, -.5f));
        // A dark gap .26 wide repeats every 1.3 units across the row, and the shift of .1 centres
        // one on the middle, from -.13 to .13.
        var teeth = Paint.Patterned(p => Grain.Frac(p.Y / 1.3f + .1f) < .2f ? Dark.Colour : Vector3.One, glow: .3f);
        // The lower teeth and the beard both subtract gape from their height, so they must change
        // together or the jaw comes apart. The rows are 1.3 tall with centres 1.3 + gape apart, so
        // they just touch when gape is 0.
        return new Model().Box(default, new(11, 11.4f, 12), s_enamel, 4)
            .Cone(new(5, 0, .6f), new(9, 0, -.4f), 1.4f, s_enamel.Shaded(.92f))
            .Box(new(4.2f, 0, -4), new(3, 6.6f, 4.4f), Dark, .4f).Box(new(5, 0, -2.7f), new(2, 6.4f, 1.3f), teeth, .3f)
            .Box(new(5, 0, -4 - gape), new(2, 6.4f, 1.3f), teeth, .3f)
            .Prism(new(4.6f, 0, -4.6f - gape), [(-3.6f, 0), (3.6f, 0), (2.4f, -3.6f), (0, -6), (-2.4f, -3.6f)], 4, Linen, 1.2f,
                yaw: 90)
            .Paired(new Model().Ball(new(5, 2.6f, 2), new Vector3(.9f, 1.8f, 1.7f), Dark).Ball(new(5.6f, 2.5f, 2), .9f, Tier.Light)
                .Rod(new(5.7f, .9f, 3.3f), new(5.2f, 4.4f, 4.6f), .55f, Dark)
                .Strand([new(6, .5f, -1.2f), new(6, 3.6f, -1.6f), new(5.4f, 6.4f, .2f)], .9f, .3f, Dark)
                .Ball(new(-2, 5.4f, -1), new Vector3(4.2f, 2, 5.6f), Linen))
            .Drum(new(-.6f, 0, 10.6f), 6.2f, 7.4f, 11, Tier.Cloth, -5).Ring(new(-.1f, 0, 5.8f), 6.3f, .8f, Trim, -5)
            .Ring(new(-1.1f, 0, 15.8f), 7.1f, .7f, Trim, -5)
            .Drum(new(6, 0, 11.4f), 3, 3, 1.4f, Trim, 90, teeth: 10).Ball(new(4, 0, 19.4f), new Vector3(2.2f, 2.2f, 4.4f), Plate);
    }

    protected override Model ArmThrough(Vector3 elbow, Vector3 hand) =>
        new Model().Strand([default, elbow, hand], 2.6f, 2, Plate).Ball(elbow, 2.5f, Trim)
        .Tube(Vector3.Lerp(elbow, hand, .5f), Vector3.Lerp(elbow, hand, .8f), 2.8f, 2.8f, Tier.Cloth).Ball(hand, 2.4f, Linen)
        .Drum(new(0, .8f, 1.6f), 4.8f, 3.8f, 3, Trim, roll: -14, teeth: 12);

    protected override Model LegThrough(Vector3 hip, Vector3 knee, Vector3 ankle) =>
        new Model().Rod(hip, knee, 3, 2.3f, Linen).Ball(knee, 2.6f, Trim).Tube(knee, ankle, 2.9f, 2.2f, Tier.Cloth);

    protected override Model Foot() => new Model().Box(new(1.6f, 0, -1), new(9, 5, 4), Tier.Cloth, 1.8f);

    protected override Model MainTool(Moment now) => Armoury.Sabre(24, Trim);

    protected override Model OffTool(Moment now) => MainTool(now);
}

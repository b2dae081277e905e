/*
 * Adds a three-part charge to the common clockwork: Charge lowers the body, Rush runs with it
 * lowered, and ChargeAttack heaves it upright. StanceAt chooses the stance for these acts and
 * leaves the others to the base. Torso reads the same act to light the grate. ArmThrough keeps the
 * inherited arm and adds the great fists over it.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A walking boiler with a tiny head and fists like anvils, which lowers its shoulders and charges.</summary>
public sealed class Brute(ClockworkTier tier) : Clockwork(tier)
{
    /// <summary>On screen in one cycle of the rush: the charge speeds up the clip as much as the legs.</summary>
    public const float RushPace = 28;

    public override Act[] Acts => [.. base.Acts, Act.Charge, Act.Rush, Act.ChargeAttack];

    protected override Physique Physique => new((6.4f, 15), (15, 20), new(9.5f, 0, 25.5f), 20);

    protected override float Bulk => 1.6f;

    protected override (float Main, float Off) ArmSwing => (24, 24);

    protected override Stance Rest => new() { Lean = 5, Main = new(-6, 28, 14), Off = new(-6, 28, 14) };

    protected override Stance StanceAt(Moment now)
    {
        // Charge reaches this stance and ChargeAttack starts from it, so one shared value keeps
        // the two clips in line. Rush sets its own similar lean of 32 against 30 here.
        var lowered = Moves.Braced(Rest) with
        {
            Shift = new(-2, 0, -3),
            Lean = 30,
            Nod = -22,
            Main = new(-30, 60, 22),
            Off = new(-30, 60, 22)
        };
        var heaved = Moves.Braced(Rest) with { Shift = new(6, 0, 0), Lean = -8, Main = new(105, 20, 8), Off = new(105, 20, 8) };
        // The with after Keyed or Run overrides the blended result, so in Charge the sway and the
        // pawing right foot are not taken from the keys. In ChargeAttack the lean goes from 30 to
        // 38, swings back to -8 at .75 and settles at -2.
        return now.Act switch
        {
            Act.Charge => now.Keyed((0, Rest), (.4f, lowered)) with
            {
                Sway = 4 * now.WaveAt(2.5f, .25f),
                Right = Foothold.Stepping(now.Time * 2, 20, .6f, 4)
            },
            Act.Rush => Moves.Run(Rest, now, RushPace) with
            {
                Lean = 32,
                Nod = -22,
                Main = new(55, 75, 6),
                Off = new(55, 75, 6)
            },
            Act.ChargeAttack =>
                now.Keyed((0, lowered), (.3f, lowered with { Lean = 38 }), (.75f, heaved), (1, heaved with { Lean = -2 })),
            _ => base.StanceAt(now),
        };
    }

    protected override Stance Attack(Moment now) => Moves.Slam(Rest, now, leap: 1);

    protected override Model Torso(Moment now) => new Model().Ball(new(0, 0, 14.5f), new Vector3(11.5f, 13.5f, 13), Plate)
        .Drum(new(0, 0, 1.5f), 8.4f, 9, 6, Iron).Ring(new(0, 0, 5), 8.8f, 1.1f, Trim)
        .Join(Grate(12, 9.5f, now.Act is Act.Charge or Act.Rush ? Spark : Tier.Light), new(10, 0, 12), 6)
        .Join(Smokestack(now, 2.8f, 11, Trim), new(-6, 5, 23), -10)
        .Join(Tier.Rank > 0 ? Smokestack(now, 2.4f, 8, Trim) : [], new(-6, -5, 23), -10)
        .Join(WindingKey(now, Brass).Scaled(1.3f), new(-10.5f, 0, 14));

    protected override Model Head(Moment now) => new Model().Ball(default, 5.4f, Iron).Join(Eyes(4.5f, 2.1f, 1.2f), new(0, 0, 1.4f))
        .Box(new(2, 0, -2.6f), new(9, 10, 4), Trim, 1.6f).Paired(new Model().Cone(new(5.4f, 3.4f, -1), new(6, 3.8f, 2.4f), 1, Steel))
        .Join(Horns(4.8f, Tier), new(0, 0, 2)).Scaled(1.2f);

    protected override Model ArmThrough(Vector3 elbow, Vector3 hand) => base.ArmThrough(elbow, hand)
        .Box(hand, new(10.8f, 9.6f, 10.8f), Plate, 2.6f, float.RadiansToDegrees(Atan2(elbow.X - hand.X, elbow.Z - hand.Z)))
        .Tube(Vector3.Lerp(elbow, hand, .38f), Vector3.Lerp(elbow, hand, .55f), 4.6f, 5, Trim);
}

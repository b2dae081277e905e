/*
 * Draws the hero, who has more acts than Person provides for. StanceAt picks the pose for running,
 * repairing, the super move and death, and hands the rest to Person. The same act also steers
 * Head, MainTool and ScarfTail, so face, sparks and scarf change along with the body. A new act
 * may therefore need a case in several of these methods, besides its entry in Acts.
 */
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.People;

/// <summary>The hero: a bridge-mender with goggles, a long scarf and a mallet too good for fighting.</summary>
public sealed class Tavrin : Person
{
    /// <summary>
    /// Shared by the collar and the tail of the scarf, which must match; the charge glows so that
    /// its sparks look lit.
    /// </summary>
    static readonly Paint s_scarf = Paint.Flat(0xF5B82E), s_charge = Paint.Flat(0x8BE4FF, glow: 1);

    public override Act[] Acts => [Act.Idle, Act.Run, Act.Walk, Act.Attack, Act.Repair, Act.Super, Act.Death];

    public override Facing[] Facings => Facing.AllRound;

    protected override Visage Visage => new(0xF5C397, 0xC24E1E, 0x2E8A6A) { Smile = .9f, Frown = .15f };

    protected override Outfit Outfit => new(0x1C9A94, 0x3B3F58) { Gloves = Paint.Flat(0x8A5630), Cuffs = Linen, Hem = 3.5f };

    protected override float Stature => 1.06f;

    protected override float WeaponLength => 19;

    /// <summary>Story scenes walk him at six tenths of his running speed, in a shorter cycle.</summary>
    protected override float WalkPace => 38;

    protected override Stance Rest => new() { Main = new(6, 50, 28, 34), Off = new(-8, 28, 22) };

    /// <summary>
    /// The run's travel is divided by Stature because the body is scaled by it: a stride made 1.06
    /// times shorter here comes back to RunTravel at full size. Death is caught before the
    /// fallback, so he falls where other people sit down.
    /// </summary>
    protected override Stance StanceAt(Moment now) => now.Act switch
    {
        Act.Run => Moves.Run(Rest, now, Moves.RunTravel / Stature),
        Act.Repair => Mend(now),
        Act.Super => Moves.Braced(Rest) with
        {
            Shift = new(0, 0, -.6f + .7f * now.WaveAt(2)),
            Lean = -7,
            Nod = -8,
            Main = new(162 + 4 * now.Wave, 8, 38, 8),
            Off = new(-15, 85, 40),
        },
        Act.Death => Moves.Fall(Rest, now, Physique.Hips.Height),
        _ => base.StanceAt(now),
    };

    protected override Stance Attack(Moment now) => Moves.Chop(Rest, now);

    protected override Model Head(Moment now)
    {
        // The copy changes only the expression, and a smile of 1.1 is enough to open the mouth.
        // Brows, fringe and skin still come from the same Visage.
        var face = now.Act is Act.Attack or Act.Super ? Visage with { Frown = .8f, Smile = 1.1f } : Visage;
        var hair = face.Hair;
        // Built once round its own origin, then set on the brow and mirrored, so the two lenses
        // are alike.
        var goggle = new Model().Drum(default, 2.7f, 2.5f, 2.6f, Brass).Ball(new(0, 0, 1), new Vector3(1.9f, 1.9f, .9f), Glass);
        return face.Haired(now).Join(face.Fringe())
            .Ring(new(-1.4f, 0, 4), 8.3f, .85f, Leather, -27).Paired(new Model().Join(goggle, new(5.2f, 3, 8.1f), 48, -10))
            .Rod(new(-1, 0, 8), new(0, 1.5f, 13), 2.8f, .5f, hair).Rod(new(-3, -2, 7.5f), new(-6, -4, 12), 2.8f, .5f, hair)
            .Rod(new(-5, 2, 6), new(-10, 3.5f, 9), 2.8f, .5f, hair).Rod(new(-6, 0, -1), new(-11, 0, -3), 3, .6f, hair)
            .Paired(new Model().Rod(new(-5, 4, -1), new(-8.5f, 7, -4.5f), 2.6f, .5f, hair));
    }

    protected override Model Torso(Moment now) =>
        base.Torso(now).Join(Belt()).Join(Collar(s_scarf, 2.2f)).Join(Buttons(Brass)).Join(ScarfTail(now))
        .Box(new(-7.2f, 0, 6), new(5, 9, 8), Leather.Shaded(1.25f), 1.6f).Box(new(-9.6f, 0, 6.5f), new(1, 2, 2.4f), Brass, .4f)
        .Drum(new(-7.8f, 0, 1), 2, 2, 12, Linen, roll: 90).Box(new(2.5f, 6.2f, 1), new(4, 2.6f, 4.2f), Leather.Shaded(1.25f), 1);

    protected override Model MainTool(Moment now)
    {
        // Polished steel all over burns out in the sun; the worn faces are darker, so the head keeps its shape.
        var mallet = Armoury.Staff(14, Timber, 4).Box(new(0, 0, 15), new(11.5f, 6.4f, 6.4f), Steel.Shaded(.8f), 1.3f)
            .Box(new(0, 0, 15), new(3, 7.2f, 7.2f), Brass)
            .Box(new(5.6f, 0, 15), new(1.2f, 6.8f, 6.8f), Steel.Shaded(.6f), .5f)
            .Box(new(-5.6f, 0, 15), new(1.2f, 6.8f, 6.8f), Steel.Shaded(.6f), .5f);
        // Join changes the mallet in place, so its result can be dropped. The sparks sit at z 15,
        // the middle of the mallet's head.
        if (now.Act == Act.Super)
            mallet.Join(Armoury.Sparks(12 + 2 * now.WaveAt(2, .25f), s_charge, now.Time * 9), new(0, 0, 15));
        // Sparks fly only after .9, as Mend brings the mallet down towards its lowest pose at 1.
        return now is { Act: Act.Repair, Time: > .9f } ? mallet.Join(Armoury.Sparks(9, Flame), new(6, 0, 16), -60) : mallet;
    }

    /// <summary>
    /// Poses one hammer blow: lift until .55, hold until .66, then strike by 1.
    /// </summary>
    Stance Mend(Moment now)
    {
        var stooped = Moves.Braced(Rest) with
        {
            Shift = new(0, 0, -3),
            Lean = 15,
            Nod = -2,
            Main = new(52, 25, 14, 70),
            Off = new(62, 25, 0)
        };
        var raised = stooped with { Shift = new(-1, 0, -1.8f), Lean = 2, Twist = -14, Main = new(95, 60, 32, -35) };
        // The cycle opens a fifth of the way to the raised pose, with a lean of 12.4 rather than
        // 15, so the mallet seems to bounce after the blow when it repeats.
        return now.Keyed((0, Stance.Lerp(stooped, raised, .2f)), (.55f, raised), (.66f, raised), (1, stooped));
    }

    /// <summary>
    /// Chains three boxes backwards from the neck, each starting where the last step ended.
    /// </summary>
    static Model ScarfTail(Moment now)
    {
        var tail = new Model();
        var at = new Vector3(-4.5f, 2.5f, 14.5f);
        bool streams = now.Act is Act.Run or Act.Super;
        for (int i = 0; i < 3; i++)
        {
            // Streaming pieces share one mean angle, while hanging ones steepen from 14 to 42 to
            // 70 before the sway. The phase grows with i, so the ripple runs along the scarf
            // instead of moving it as a board.
            float droop = streams ? 4 + 24 * now.WaveAt(2, i * .25f) : 14 + 28 * i + 7 * now.WaveAt(1, i * .2f);
            var step = Vector3.Transform(new(-4.6f, .7f, 0), Model.Pose(default, -droop));
            // Centred halfway along the step. The box is 6 long and the step about 4.65, so
            // neighbours overlap and no gap opens when they bend.
            tail.Box(at + step / 2, new(6, 3.8f + i * .4f, 1.5f), s_scarf, .7f, -droop, 25);
            at += step;
        }
        return tail;
    }
}

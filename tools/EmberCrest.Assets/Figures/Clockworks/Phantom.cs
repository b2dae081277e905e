/*
 * Builds a hooded figure without legs, whose cloak is a ball with seven loose strips hanging from
 * it. Shroud blends the tier's colours once for hood and cloak alike. StanceAt handles the
 * vanishing itself and passes other acts to the base class, and Attack turns a one-handed chop
 * into a blow with both sickles. Strips and tail sway with the moment, so they need no state
 * between frames.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A hooded mask over an empty cloak, with sickles for hands.</summary>
public sealed class Phantom(ClockworkTier tier) : Clockwork(tier)
{
    public override Act[] Acts => [.. base.Acts, Act.Vanish];

    protected override Physique Physique => new((3, 23), (7.6f, 9), new(3, 0, 16), 14);

    protected override float Bulk => .8f;

    protected override bool HasLegs => false;

    protected override float WeaponLength => 14;

    protected override Stance Rest => new() { Lean = 10, Nod = -8, Main = new(10, 65, 42, 40), Off = new(10, 65, 42, 40) };

    /// <summary>Cloth and plate together, so that a bronze phantom is rust and an elite one plum, not both maroon.</summary>
    Paint Shroud => new(Vector3.Lerp(Vector3.Lerp(Tier.Cloth.Colour, Tier.Plate.Colour, .5f), Paint.Rgb(0x2C2840), .55f));

    /// <summary>
    /// The half sine is 0 at both ends and 1 at the middle, so arms and height leave the rest
    /// stance and return to it, with a lift of 4 at time .5. The spin is one full turn and ends
    /// facing the way it began.
    /// </summary>
    protected override Stance StanceAt(Moment now) => now.Act != Act.Vanish ? base.StanceAt(now) : Rest with
    {
        Spin = 360 * now.Time,
        Main = Arm.Lerp(Rest.Main, new(60, 90, -30), Sin(PI * now.Time)),
        Off = Arm.Lerp(Rest.Off, new(60, 90, -30), Sin(PI * now.Time)),
        Shift = new(0, 0, 4 * Sin(PI * now.Time)),
    };

    protected override Stance Attack(Moment now)
    {
        var chop = Moves.Chop(Rest, now);
        // The off arm copies the main one, and the twist is cleared because it would carry one
        // shoulder ahead of the other and spoil the even blow.
        return chop with { Off = chop.Main, Twist = 0 };
    }

    protected override Model Torso(Moment now)
    {
        var cloak = new Model().Ball(new(-.5f, 0, 6), new Vector3(6, 7.4f, 7), Shroud).Join(Heart(now, 3, Tier), new(5.2f, 0, 5))
            .Join(WindingKey(now, Brass).Scaled(.8f), new(-6, 0, 8));
        for (int i = 0; i < 7; i++)
        {
            var rim = new Vector3(Cos(i * Tau / 7), Sin(i * Tau / 7), 0);
            // Each strip lags the one before it, so the flutter runs round the hem. The hash
            // depends on the strip alone, which keeps its length the same in every frame; a value
            // that changed with time would make the hem flicker.
            float flutter = now.WaveAt(1, i * .3f), length = 13 + 6 * Grain.Hash(i, 2);
            // The three points go from the shoulders out over the body and then back and down, so
            // the cloth trails behind. Shades alternate, but with seven strips the last and the
            // first are both even and share one.
            cloak.Strand([rim * 3.4f + new Vector3(0, 0, 3), rim * 4.6f + new Vector3(-1.5f, 0, -6),
                rim * 4 + new Vector3(-6 + 2 * flutter, flutter, -length)],
                3.8f, .4f, Shroud.Shaded(i % 2 == 0 ? 1 : 1.25f));
        }
        return cloak;
    }

    /// <summary>
    /// The hollow is cut before the mask goes in, so that only the hood is carved. The mask reaches
    /// x 5.4 and the hood 6.6, which leaves the face set back inside the rim.
    /// </summary>
    protected override Model Head(Moment now) => new Model().Ball(default, new Vector3(6.6f, 6.6f, 7), Shroud)
        .Cut(new Model().Ball(new(5.6f, 0, -.6f), new Vector3(5, 4.8f, 5.6f), Dark))
        .Strand([new(-2, 0, 3), new(-6.5f, 0, 7), new(-12, now.Wave, 6)], 4.4f, .5f, Shroud)
        .Ring(new(4.2f, 0, -.4f), 5.2f, .6f, Trim, 90)
        .Ball(new(2.2f, 0, -.6f), new Vector3(3.2f, 4, 5), Linen with { Glow = .5f })
        .Cone(new(4.6f, 0, -1.6f), new(9.5f, 0, -4.6f), 1.5f, Linen)
        .Paired(new Model().Ball(new(4.6f, 1.9f, .6f), new Vector3(.8f, 1.7f, 1.2f), Dark, roll: 25)
            .Ball(new(5.2f, 1.8f, .6f), .7f, Tier.Light))
        .Join(Horns(6, Tier), new(0, 0, 3));

    protected override Model MainTool(Moment now) => new Model().Rod(default, new(0, 0, 6), .9f, Trim)
        .Prism(new(0, 0, 4), Outline.Smooth([(-1, 0), (-2.5f, 7), (2, 12), (9, 11), (14, 5), (8, 8), (3, 7.5f), (1, 4), (1, 0)], 1),
            1.2f, Steel, .6f, yaw: 5);

    /// <summary>
    /// Both hands hold the same sickle, as Attack moves both arms alike.
    /// </summary>
    protected override Model OffTool(Moment now) => MainTool(now);
}

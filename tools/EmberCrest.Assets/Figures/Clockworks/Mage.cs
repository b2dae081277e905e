/*
 * Builds a legless caster whose robe, hat and staff change with its tier. StanceAt sends the
 * charge to Moves.Summon and leaves other acts to the base class, while Attack supplies the
 * casting stance. MainTool reads the same moment, so the orb swells as the arms move. The turning
 * parts in Torso are timed to end a clip looking as they began it.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A floating bell of a robe under a crooked hat, with a staff and cogs in orbit.</summary>
public sealed class Mage(ClockworkTier tier) : Clockwork(tier)
{
    public override Act[] Acts => [.. base.Acts, Act.Charge];

    protected override Physique Physique => new((3, 16), (6.4f, 9), new(.5f, 0, 16.5f), 11);

    protected override float Bulk => .8f;

    protected override bool HasLegs => false;

    protected override Stance Rest => new() { Main = new(20, 55, 42, 4), Off = new(10, 60, 30) };

    protected override Stance StanceAt(Moment now) => now.Act == Act.Charge ? Moves.Summon(Rest, now) : base.StanceAt(now);

    protected override Stance Attack(Moment now) => Moves.Cast(Rest, now);

    /// <summary>
    /// The hem has 12 teeth and turns 30 degrees, one tooth, in a clip. The orbiting cogs likewise
    /// move on by one gap: at rank 0 there are two, and each ends where the other began. Keep the
    /// turn and the count in step, or looping acts will jump.
    /// </summary>
    protected override Model Torso(Moment now) => new Model()
        .Lathe(default, Outline.Smooth([(10, -10), (6.6f, -5), (4.4f, 4), (5.6f, 10), (2, 12)], 1), Tier.Cloth)
        .Drum(new(0, 0, -10), 11.4f, 10.4f, 2, Trim, yaw: 30 * now.Time, teeth: 12)
        .Cone(new(0, 0, -11), new(0, 0, -16), 4, Tier.Light)
        .Ball(new(0, 0, 7), new Vector3(5.6f, 6, 5), Plate).Join(Heart(now, 2.8f, Tier), new(5.2f, 0, 6.6f))
        .Ring(new(0, 0, 1.4f), 5, .8f, Trim)
        .Join(WindingKey(now, Brass).Scaled(.8f), new(-5, 0, 7))
        .Encircled(2 + Tier.Rank, new Model()
            .Drum(new(13.5f, 0, -3), 2.4f, 2.4f, 1, Trim, 70, teeth: 6), 360f / (2 + Tier.Rank) * now.Time + 60);

    protected override Model Head(Moment now) =>
        new Model().Ball(default, 5, Dark).Join(Eyes(4.4f, 2, 1.3f)).Cone(new(3, 0, -2.4f), new(6.6f, 0, -8), 2.6f, Steel)
        .Join(new Model().Drum(default, 10, 9, 1.2f, Plate).Drum(new(0, 0, 1.8f), 5.6f, 5.2f, 2.4f, Trim)
            .Tube(new(0, 0, 1), new(-1.4f, 0, 11), 5.2f, 2.3f, Plate).Rod(new(-1.4f, 0, 10.8f), new(-7, 0, 15), 2.3f, .7f, Plate)
            .Ball(new(-7.6f, 0, 14.6f), 1.5f, Tier.Light).Join(Horns(5, Tier), new(0, 0, 1)), new(-.8f, 0, 3.4f), -16);

    protected override Model MainTool(Moment now)
    {
        // The charge ends at 1 and the attack starts at 1, so the orb keeps its size from one clip
        // to the next before fading after .8. At a power of .5 its radius is 3.6 and the sparks
        // get 5.5; at .3 or less they get 0.
        float power = now.During(Act.Charge, (0, 0), (1, 1)) + now.During(Act.Attack, (0, 1), (.8f, 1), (1, 0));
        return Armoury.Staff(14, Iron, 14).Ring(new(0, 0, 18.5f), 4.4f, .8f, Trim, 90, yaw: 30)
            .Ball(new(0, 0, 18.5f), 2.7f + 1.8f * power, Tier.Light)
            .Join(Armoury.Sparks(power > .3f ? 11 * power : 0, Tier.Light, now.Time * 7), new(0, 0, 18.5f));
    }
}

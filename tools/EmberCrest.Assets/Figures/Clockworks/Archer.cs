/*
 * Supplies the archer's build, stances, torso, head and bow, leaving limbs, feet and the death to
 * Clockwork. Bulk of .74 thins those inherited limbs. The body's shot and the bow's draw are
 * worked out separately from the same Moment, so their timings must be kept in agreement. Tier
 * sets the paints and the rank's extras.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>A spindly marksman with one great lens, a feathered cap and a bow as tall as itself.</summary>
public sealed class Archer(ClockworkTier tier) : Clockwork(tier)
{
    protected override Physique Physique => new((2.8f, 18), (6.2f, 10.5f), new(.8f, 0, 18.5f), 13);

    protected override float Bulk => .74f;

    protected override Stance Rest => new() { Main = new(14, 55, 24, 8), Off = new(-6, 25, 16) };

    protected override Stance Attack(Moment now) => Moves.Shoot(Rest, now);

    protected override Model Torso(Moment now) =>
        new Model().Lathe(default, Outline.Smooth([(1.5f, 2), (4, 5), (6, 11), (2, 13.5f)]), Plate)
        .Ball(new(0, 0, .6f), new Vector3(3.4f, 4, 2.6f), Iron).Drum(new(0, 0, 12.6f), 6.4f, 2.6f, 3, Tier.Cloth, teeth: 8)
        .Join(Heart(now, 2.6f, Tier), new(4.4f, 0, 7.6f)).Join(Armoury.Quiver(Tier.Cloth), new(-6, 1.5f, 8), -12, -24)
        .Join(WindingKey(now, Brass).Scaled(.7f), new(-3, 0, 2));

    protected override Model Head(Moment now)
    {
        var cap = new Model().Prism(default, [(11, -.5f), (2, 5), (-4, 9), (-7.5f, 1), (-6, -.5f)], 9, Tier.Cloth, 4)
            .Ball(new(1, 0, .6f), new Vector3(9.5f, 6.4f, 1.2f), Tier.Cloth.Shaded(.8f))
            .Ball(new(-6, 4.6f, 7.5f), new Vector3(7 + Tier.Rank, .7f, 1.8f), Tier.Rank == 0 ? Linen : Trim, 48);
        return new Model().Ball(default, 5.2f, Plate).Tube(new(3, 0, 0), new(7, 0, 0), 2.8f, 3.4f, Iron)
            .Ring(new(7, 0, 0), 3, .65f, Trim, 90)
            .Ball(new(6.8f, 0, 0), new Vector3(1.3f, 2.5f, 2.5f), Tier.Light).Join(cap, new(-1, 0, 3.8f), -16)
            .Join(Horns(5.4f, Tier).Scaled(.9f), new(-1, 0, 2));
    }

    /// <summary>
    /// Armoury.Draw reads the clip's time, so retiming Moves.Shoot alone would part the string from
    /// the hand.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Bow(16, Trim, Tier.Light, Armoury.Draw(now));
}

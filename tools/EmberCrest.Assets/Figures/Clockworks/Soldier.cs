/*
 * Builds the plain foot soldier from its proportions, a rest stance and the models for body and
 * tools. It overrides neither the acts nor the stances within them, so its movement comes from
 * Clockwork. Rank shows in the size of crest, sword and buckler and in a strip of cloth at the
 * waist, while horns appear for elites only.
 */
using static EmberCrest.Assets.Figures.Clockworks.Mechanisms;
using static EmberCrest.Assets.Figures.Finishes;

namespace EmberCrest.Assets.Figures.Clockworks;

/// <summary>The rank and file: a round tin soldier with a crested helmet, sword and buckler.</summary>
public sealed class Soldier(ClockworkTier tier) : Clockwork(tier)
{
    protected override Physique Physique => new((3.6f, 15), (8.4f, 12), new(.5f, 0, 21.5f), 11.5f);

    protected override float WeaponLength => 19;

    protected override Stance Rest => new() { Main = new(10, 50, 20, 32), Off = new(4, 50, 20) };

    protected override Model Torso(Moment now)
    {
        var torso = new Model().Ball(new(0, 0, 8.5f), new Vector3(6.8f, 7.4f, 7.8f), Plate).Drum(new(0, 0, 1), 5.8f, 4.8f, 3.6f, Iron)
            .Ring(new(0, 0, 3), 5.2f, .8f, Trim).Join(Heart(now, 3.9f, Tier), new(6.4f, 0, 9))
            .Join(WindingKey(now, Brass), new(-6, 0, 9.5f));
        // At rank 0 the torso is returned without the hanging cloth.
        return Tier.Rank > 0

                ? torso.Prism(new(5.6f, 0, 2), [(-3, 0), (3, 0), (2.6f, -6), (0, -8), (-2.6f, -6)], 1, Tier.Cloth, roll: -10, yaw: 90)
                : torso;
    }

    /// <summary>
    /// The crest grows by .6 in length and height with each rank, from 6 by 3.6 to 6.6 by 4.2 at
    /// rank 1. Horns gives an empty model below elite, so joining it needs no test.
    /// </summary>
    protected override Model Head(Moment now) =>
        new Model().Drum(new(0, 0, -.5f), 5.4f, 5.6f, 7, Dark).Join(Eyes(5, 2.4f, 1.45f), new(0, 0, -.2f))
        .Cupola(new(0, 0, 2.2f), new(6.6f, 6.6f, 6), Plate).Ring(new(0, 0, 2.5f), 6.4f, .75f, Trim)
        .Drum(new(0, 0, -3.5f), 5.2f, 6.3f, 2.8f, Plate).Box(new(-3.2f, 0, 0), new(6.4f, 12, 6), Plate, 2.6f)
        .Ball(new(-1.2f, 0, 8.2f), new Vector3(6 + Tier.Rank * .6f, 1.4f, 3.6f + Tier.Rank * .6f), Tier.Cloth, -14)
        .Join(Horns(6.2f, Tier), new(0, 0, 4));

    /// <summary>
    /// Each rank adds 1 to the first measure and .5 to the second, so rank 1 gets 20 and 4.1.
    /// </summary>
    protected override Model MainTool(Moment now) => Armoury.Sword(19 + Tier.Rank, 3.6f + Tier.Rank * .5f, Trim);

    protected override Model OffTool(Moment now) => Armoury.RoundShield(4.4f + Tier.Rank * .4f, Tier.Cloth, Trim);
}
